/*
 * Turns the design of a fire site into scene objects: the intact lot, its solids, a street
 * trigger, the hose team, a camera and one stage for each level of fire. Prepare can make the
 * shared meshes ahead of time; Build asks for them under the same keys and so reuses them. The
 * trigger and the stages start inactive and the camera disabled, and the returned RZFire holds the
 * stages. TargetOf sizes both what the water must hit and what the camera has to frame.
 */
using Turnout.Content.Buildings;
using Turnout.Content.City;
using Turnout.Content.Sounds;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Content.Fires;

/// <summary>Builds fire sites. Each fills a <see cref="Plot"/>, and is fought from the street before it.</summary>
public static class FireSites
{
    /// <summary>
    /// Levels count from 0 and this one is included, so there are three. Loops over them need &lt;=
    /// or + 1.
    /// </summary>
    public const int TopLevel = 2;

    /// <summary>
    /// A share either way: a design health of 100 gives a range from 92 to 108.
    /// </summary>
    private const float HealthSpread = 0.08f;
    private const float TargetDepth = 1.4f;

    private static readonly Color Firelight = Color.Hex(0xFF8A34);

    // Across the street to the far plots, and along it as far as it runs before the turns into a street across. A truck is
    // never in two sites' triggers at once: the nearest two stand 40 m apart along one street.
    private static readonly Bounds Street = new(new(-15, -1, -24), new(15, 5, 6));
    /// <summary>
    /// Relative to the hose stand: to its left, above it, and 5 m further from the fire, which lies
    /// towards positive Z.
    /// </summary>
    private static readonly Vector3 OverTheShoulder = new(-2.1f, 1.25f, -5);

    /// <summary>
    /// Worked out from the designs, so a new design with more hearths also gives the fight screen
    /// more labels.
    /// </summary>
    public static int MostPoints => SiteDesigns.All.Values.Max(design => design.Hearths.Length);

    public static FireCategory CategoryOf(FireSiteKind kind) => SiteDesigns.All[kind].Category;

    /// <summary>Makes the meshes that every instance of the site shares: the lot, and its scorched look at each level.</summary>
    public static void Prepare(FireSiteKind kind)
    {
        // The results are dropped on purpose: the calls matter for what Lazily.Make keeps.
        var plot = PlotOf(kind);
        for (int level = 0; level <= TopLevel; level++)
            _ = ScorchedOf(kind, plot, level);
    }

    public static RZFire Build(SceneObject root, FireSiteKind kind)
    {
        var design = SiteDesigns.All[kind];
        var plot = PlotOf(kind);
        foreach (var solid in plot.Solids)
            root.AddSolid(solid);
        root.AddSightBlocker(SightMargins.Of(plot));

        var intact = root.AddChild("Intact");
        intact.Add(new MeshRenderer { Mesh = plot.Mesh });

        // In the root's own space the box is centred on (0, 2, -9) and measures 30 by 6 by 30.
        var trigger = root.AddChild("Trigger");
        (trigger.Active, trigger.Layer) = (false, Layers.IgnoreRays);
        trigger.Add(new BoxCollider { IsTrigger = true, Center = Street.Center, Size = Street.Size });
        trigger.Add(new FireTriggerHelper());

        // Takes in all hearths of the design, not those of one level, because a single camera
        // serves every level. Starting from Bounds.Empty keeps the origin from counting as part of
        // the blaze.
        var blaze = design.Hearths.Aggregate(Bounds.Empty, (all, hearth) => all.Including(TargetOf(hearth)));
        var stand = root.AddChild("HoseLocation", new(0.8f, HoseTeam.ChestHeight, -design.Standoff));
        // With X set to 0 the stand faces the plot's middle line, even when the hearths lie more
        // to one side.
        stand.Transform.LocalRotation = Rotations.Facing(blaze.Center.WithX(0) - stand.Transform.LocalPosition);
        var camera = AddCamera(root, stand.Transform.LocalPosition + OverTheShoulder, blaze);

        // The index in Lods is the level, so the range must stay in order.
        return root.Add(new RZFire
        {
            Type = RZAssetType.Building,
            DrawDistance = RZDrawDistance.Always,
            FireCat = design.Category,
            DefaultObject = intact,
            Steam = HoseTeam.AddSteam(root),
            Hose = HoseTeam.Add(root, stand.Transform.LocalPosition),
            Lods = [.. Enumerable.Range(0, TopLevel + 1).Select(level =>
                AddLevel(root, kind, plot, level, camera, stand.Transform))],
        });
    }

    /// <summary>Frames everything from the firefighter's boots to the air above the highest flames.</summary>
    private static Camera AddCamera(SceneObject root, Vector3 position, Bounds blaze)
    {
        const float BootsDegrees = -31, HeadroomDegrees = 9;
        // The angle from the camera up to the top of the blaze, plus headroom. Flames 5 m above
        // the camera and 10 m away give 26.6 + 9 = 35.6 degrees.
        float top = MathF.Atan2(blaze.Max.Y - position.Y, blaze.Center.Z - position.Z) * Maths.DegreesPerRadian + HeadroomDegrees;
        // Low fires still get a view up to 24 degrees, which makes the field of view at least 55.
        top = Math.Max(top, 24);
        // The view is centred between its two limits: for a top of 35.6 it opens 66.6 degrees and
        // tips up by 2.3. A negative pitch looks up.
        return root.AddChild("FireCam", position, new(-(top + BootsDegrees) / 2, 4, 0))
            .Add(new Camera { Enabled = false, FieldOfView = top - BootsDegrees, ShadowDistance = 50, Order = 1 });
    }

    private static RZFire.FireLod AddLevel(SceneObject root, FireSiteKind kind, Plot plot, int level,
        Camera camera, Transform stand)
    {
        var design = SiteDesigns.All[kind];
        var hearths = design.HearthsAt(level);
        var stage = root.AddChild($"Level{level}");
        stage.Active = false;
        stage.Add(new MeshRenderer { Mesh = ScorchedOf(kind, plot, level) });

        // Needs at least one hearth at each level; dividing by a length of zero would leave the
        // glow without a valid position.
        var middle = hearths.Aggregate(Vector3.Zero, (sum, hearth) => sum + hearth.Foot) / hearths.Length;
        var glow = stage.AddChild("Glow", middle + new Vector3(0, 1, -3));
        // The 5f keeps the division fractional; with whole numbers levels 1 and 2 would add
        // nothing. Level 2 gives an intensity of 1.6 and a range of 28.
        glow.Add(new Light { Kind = LightKind.Point, Color = Firelight, Intensity = 1.2f + level / 5f, Range = 22 + 3 * level });
        glow.Add(new FireLight());

        return new RZFire.FireLod
        {
            LodObject = stage,
            FireCam = camera,
            HoseLocation = stand,
            Fires = Array.ConvertAll(hearths, hearth => AddPoint(stage, hearth, design.Health, hearths.Length)),
        };
    }

    /// <summary>
    /// The number behind the kind goes into Lot.Build, so reordering FireSiteKind changes what the
    /// lots are built from.
    /// </summary>
    private static Plot PlotOf(FireSiteKind kind)
    {
        var design = SiteDesigns.All[kind];
        return Lazily.Make(kind, () => Lot.Build((int)kind, design.Snowy, design.Draw));
    }

    /// <summary>
    /// Keyed by kind and level together, as each level has its own hearths and a wider reach: 1.05,
    /// 1.25, then 1.45.
    /// </summary>
    private static Mesh ScorchedOf(FireSiteKind kind, Plot plot, int level) => Lazily.Make((kind, level),
        () => Scorching.Of(plot.Mesh, SiteDesigns.All[kind].HearthsAt(level), reach: 1.05f + 0.2f * level));

    /// <summary>
    /// The count covers this level's hearths only; the smoke and the glow thin out by it.
    /// </summary>
    private static RZFire.Fire AddPoint(SceneObject stage, Hearth hearth, float health, int pointsOnSite)
    {
        var point = stage.AddChild("Fire", hearth.Foot);
        var target = TargetOf(hearth);
        // The point stands at the hearth's foot, so the foot is taken off again to get a local
        // centre. A hearth of size 2 gets a box 2.4 wide and 2.6 high, centred 0.9 above its foot.
        point.Add(new BoxCollider { Center = target.Center - hearth.Foot, Size = target.Size });

        // Each at its own pitch, or the same loop would phase against itself.
        float pitch = 0.85f + 0.04f * stage.Children.Count;
        // The child count includes the glow and this point itself, so the first pitch is 0.93 and
        // the next 0.97. The glow must therefore be added first.
        point.Add(new SoundSource { Clip = Clips.Fire, Loop = true, Pitch = pitch, Doppler = 0, NearDistance = 14 });
        return new RZFire.Fire
        {
            MinHealth = health * (1 - HealthSpread),
            MaxHealth = health * (1 + HealthSpread),
            FireCollider = point.Add(new WaterParticles()),
            Particles = Flames.Add(point, hearth.Size, pointsOnSite),
        };
    }

    /// <summary>What the water must hit: a little more than the flames fill.</summary>
    private static Bounds TargetOf(Hearth hearth) =>
        Bounds.Around(hearth.Foot + new Vector3(0, hearth.Size * 0.45f, 0),
            new(hearth.Size * 1.2f, hearth.Size * 1.3f, TargetDepth));
}
