/*
 * Plays out fights against fires with the hose, water and screen of the running game.
 * FireDrill.Stage sets up one site; Light then sets it burning at a level, and Begin opens the
 * fight, in that order. Spray, PutOut or held keys work the hose while game time runs, and the
 * tests read health, water and the dialogs. Two tests go beyond a simple fight: one walks the
 * whole town to look for blocked sight lines, and one follows how a site offers itself through the
 * static RZFire.current.
 */
using Turnout.Content.City;
using Turnout.Content.Fires;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Gameplay;

/// <summary>Real sites, real water and the real screen, worked by mouse and keys.</summary>
public sealed class FireFightTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each theory row gets its own
    /// game, which Dispose closes afterwards.
    /// </summary>
    private readonly Playthrough _game = new();

    /// <summary>
    /// Read from the enum, so a new kind of site is tested without touching this class.
    /// </summary>
    public static TheoryData<FireSiteKind> Kinds => [.. Enum.GetValues<FireSiteKind>()];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_level_of_a_fully_grown_fire_can_be_put_out_with_the_first_pump_and_one_tank(FireSiteKind kind)
    {
        var drill = FireDrill.Stage(_game, kind);
        for (int level = 0; level <= FireSites.TopLevel; level++)
        {
            // Fetched after lighting, because the active level of detail belongs to the level just
            // lit; one kept from the previous round would be stale.
            var lod = drill.Light(level).Site.ActiveLod!;
            _game.RunUntil(() => lod.Health == lod.MaxHealth);
            // The tank is refilled for each level, which makes the claim one tank per fire and not
            // one for the whole series. The clock is read after this, so growing time is not
            // counted.
            drill.Begin().Water = drill.WaterCapacity;
            float start = _game.App.Clock.Time;

            _game.PutOut(drill.Site);

            float seconds = _game.App.Clock.Time - start;
            Assert.True(drill.Site.Extinguished && drill.Water > 0 && _game.Shows("Extinguished!") && _game.Shows("0%"));
            Assert.False(_game.RunFrames().CanTap("FireClose"), "Leave stands beside Collect once the fire is out.");
            if (drill.Site.FireCat == FireCategory.eSimple)
                Assert.InRange(seconds, 10, 25);
            // The hardest case bounds the balance from both sides: finishing with less than 20% of
            // the water is too tight, with more than 40% too easy.
            if (drill.Site.FireCat == FireCategory.eDifficult && level == FireSites.TopLevel)
                Assert.InRange(drill.Water / drill.WaterCapacity, 0.2f, 0.4f);
            // Dismisses the result so that the next round can light the same site again.
            _game.Tap("FireOutButton");
        }
    }

    [Fact]
    public void At_every_site_of_the_town_nothing_stands_between_the_flames_and_the_hose_or_the_camera()
    {
        var world = _game.Stage(scene => scene.AddCity());
        world.LoadWorld(world.SavePath);
        var blocked = new List<string>();
        int sites = 0;
        foreach (var planned in TownPlan.Cells.Where(cell => cell.Design.Layout is not River))
        {
            var cell = world.GetCell(planned.X, planned.Y);
            foreach (var site in cell.Assets.OfType<RZFire>())
            {
                sites++;
                // The site is lit at its highest level, so the sight lines are tested against its
                // largest fire.
                site.Initialize(new FireObjectData(site.Number, "", 0, 0, 1, site.GetMaxLod()) { FireLod = site.GetMaxLod() });
                var lod = site.ActiveLod!;
                // One ray runs from the hose and one from the camera to the first flames of each
                // fire. The first thing struck must be the owner of that fire's own collider. A
                // ray that strikes nothing within 60 units gives null and is reported as well.
                blocked.AddRange(
                    from eye in (Transform[])[lod.HoseLocation, lod.FireCam.Transform]
                    from fire in lod.Fires
                    let struck = FirstInLine(eye.Position, fire.Particles[0].Transform.Position)
                    where struck != fire.FireCollider.Owner
                    select $"Fire {site.Number}: the {eye.Owner.Name} sees {struck}");
            }
            world.ReleaseCell(cell);
        }

        // The minimum of 120 sites keeps the test from passing because few or no sites were
        // loaded.
        Assert.True(sites >= 120 && blocked.Count == 0, $"{sites} sites\n{string.Join('\n', blocked)}");

        SceneObject? FirstInLine(Vector3 from, Vector3 to) =>
            _game.App.Physics.CastRay(from, (to - from).Normalized(), 60, out var hit) ? hit.Collider.Owner : null;
    }

    [Theory]
    [InlineData(12)]
    [InlineData(30)]
    [InlineData(60)]
    public void At_any_frame_rate_a_fire_grows_from_half_health_and_water_bites_harder_with_suppressant(int framesPerSecond)
    {
        _game.FrameTime = 1f / framesPerSecond;
        var drill = FireDrill.Stage(_game, FireSiteKind.Warehouse).Light(0).Begin();
        // This fire starts at half health and gains 10 a second, whatever the frame length.
        var fire = drill.Site.ActiveLod!.Fires[0];
        Assert.Equal("50%", _game.TextOf("FireProgress"));
        Assert.Equal(10, ChangeInASecond(), tolerance: 0.1f);

        _game.RunUntil(() => fire.Health == fire.FullHealth).Spray(drill.Site, 0).Run(1.5f);
        // Growth continues under the water, so the net change is 10 - 100 = -90 a second; the
        // tolerance accepts -98 to -82. The spray has 1.5 seconds to arrive before measuring
        // starts.
        Assert.Equal(10 - 100, ChangeInASecond(), tolerance: 8f);
        // A suppressant of 0.5 is expected to double the bite to 200, a net -190. It is set
        // between two fights, and the fire first regrows to full health, so the second measurement
        // starts from the same state as the first.
        drill.Suppressant = 0.5f;
        _game.Lift().Tap("FireClose").RunUntil(() => fire.Health == fire.FullHealth);
        _game.Spray(drill.Begin().Site, 0).Run(1.5f);

        Assert.Equal(10 - 200, ChangeInASecond(), tolerance: 16f);

        // Measuring moves the game on by one second, so each call changes the state that the next
        // one sees.
        float ChangeInASecond()
        {
            float before = fire.Health;
            _game.Run(1);
            return fire.Health - before;
        }
    }

    [Fact]
    public void The_hose_stops_when_the_tank_is_dry_and_works_again_in_the_next_fight()
    {
        var drill = FireDrill.Stage(_game, FireSiteKind.Car).Light(0).Begin();
        drill.Water = 5;

        _game.Spray(drill.Site, 0).Run(4);
        Assert.Equal(0, drill.Water);
        // An empty tank alone would not prove that the spray stopped; no hits on the collider
        // does.
        Assert.Equal(0, drill.Site.ActiveLod!.Fires[0].FireCollider.HitCount);

        _game.Lift().Tap("TankDryButton");
        drill.Water = drill.WaterCapacity;
        _game.PutOut(drill.Begin().Site);
        Assert.True(drill.Site.Extinguished);
    }

    /// <summary>
    /// A drag of 300 goes past the end of the knob's travel and gives the full 70 degrees. A drag
    /// of -44 gives a quarter of that with its sign kept, since 0.5 squared is 0.25, which puts
    /// full travel at 88.
    /// </summary>
    [Theory]
    [InlineData(300, 70)]
    [InlineData(-44, -17.5f)]
    public void The_knob_turns_the_hose_by_the_square_of_its_deflection(float dragged, float degrees)
    {
        var site = FireDrill.Stage(_game, FireSiteKind.House).Light(0).Begin().Site;

        // The finger stays down, so the heading is read while the knob is still deflected.
        _game.Drag("JoyKnob", new(dragged, 0), lift: false);

        Assert.Equal(degrees,
            site.ActiveLod!.HoseLocation.DirectionToLocal(site.Hose.Transform.Forward).Heading(), tolerance: 0.5f);
    }

    [Fact]
    public void Keys_alone_put_out_a_fire_and_keep_their_aim_between_strokes()
    {
        var site = FireDrill.Stage(_game, FireSiteKind.House).Light(0).Begin().Site;
        // The fire's position as seen from the hose: X is the error to the side, Y the error in
        // height, and both near zero mean the hose points at it.
        Vector3 Miss(RZFire.Fire fire) => site.Hose.Transform.PointToLocal(fire.Particles[0].Transform.Position);

        foreach (var fire in site.ActiveLod!.Fires)
        {
            // The signs are fixed before the strokes, so that error times sign starts positive and
            // shrinks. With X at -2 the sign is -1 and Left is held until the product falls from 2
            // to below 0.3; overshooting also ends the stroke.
            var (across, up) = (MathF.Sign(Miss(fire).X), MathF.Sign(Miss(fire).Y));
            Stroke(across > 0 ? Key.Right : Key.Left, () => Miss(fire).X * across < 0.3f);
            Stroke(up > 0 ? Key.Up : Key.Down, () => Miss(fire).Y * up < 0.3f);
            Stroke(Key.Space, () => fire.Health == 0);
        }
        _game.RunFrames().Type(Key.Enter);

        Assert.True(site.Extinguished);
        Assert.False(site.Hose.Active);

        // The half second after release is where a hose that sprang back to its centre would lose
        // its aim.
        void Stroke(Key key, Func<bool> done) => _game.Hold(key).RunUntil(done, 15).Release(key).Run(0.5f);
    }

    [Fact]
    public void Only_a_burning_site_offers_a_fight_and_it_does_so_again_when_one_is_given_up()
    {
        var drill = FireDrill.Stage(_game, FireSiteKind.Kiosk, at: new(0, 0, 12));
        drill.Owner.Tag = "RZTrigger";
        drill.Owner.Add(new Body { HasGravity = false });
        drill.Owner.Add(new BoxCollider { Center = Vector3.Up, Size = Vector3.One });

        drill.Light(1, burntOut: true);
        _game.Run(1);
        Assert.Null(RZFire.current);
        Assert.All(drill.Site.ActiveLod!.Fires, fire => Assert.All(fire.Particles, flames => Assert.Equal(0, flames.Count)));

        drill.Light(0);
        _game.RunUntil(() => RZFire.current == drill.Site, 1);
        drill.Begin();
        Assert.False(drill.Owner.Active);
        Assert.Same(drill.Site, RZFire.current);

        // Cleared by hand, so that the wait after Escape succeeds only if the site offers itself
        // anew and not because the old value was left over.
        RZFire.current = null;
        _game.Type(Key.Escape).RunUntil(() => RZFire.current == drill.Site, 1);

        // Loading a number into a site must also reset its looks: the unburnt object shows and no
        // fire level does.
        drill.Site.DeSerializeCustom(new List<object?> { 7L });
        Assert.Equal(7, drill.Site.Number);
        Assert.True(drill.Site.DefaultObject.Active && drill.Site.Lods.All(lod => !lod.LodObject.Active));
    }
}
