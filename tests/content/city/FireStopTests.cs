using Turnout.Content.City;
using Turnout.Game.Gameplay;
using Turnout.Platform.Input;

namespace Turnout.Tests.Content.City;

/// <summary>Every fire site of the map, come to along its street in every truck by a driver who brakes once it shows.</summary>
public sealed class FireStopTests
{
    /// <summary>About as fast as a new player comes along a street to the fire that the arrows lead to.</summary>
    private const float ShownKmh = 50;

    /// <summary>Seconds from the button showing to the foot on the brake, for a driver who was not looking out for it.</summary>
    private const float Reaction = 0.5f;

    /// <summary>
    /// Where the street winds, the straight run-up is short, and the gearbox has not quite settled in its gear when the button
    /// shows: the speed may then fall a little short.
    /// </summary>
    private const float SlowestKmh = ShownKmh - 2;

    /// <summary>Enough for a truck whose brakes were a little weaker, or a driver a little slower, to stop in time too.</summary>
    private const float RoomToSpare = 2;

    /// <summary>A truck that comes so slowly stops just inside the trigger; one at the street's speed, before the site.</summary>
    private const float SlowKmh = 20;

    /// <summary>Metres above the street, clear of any trigger.</summary>
    private const float Aloft = 50;

    [Fact]
    public void A_truck_braking_hard_half_a_second_after_a_fire_shows_stops_with_its_button_shown() =>
        EveryTruck.Drive((truck, game, driver, fault) =>
        {
            foreach (var (x, y) in MapCells.With<RZFire>())
            {
                var cell = MapCells.Bring(game, x, y);
                var lanes = MapCells.LanesAround(cell);
                foreach (var site in cell.Assets.OfType<RZFire>())
                {
                    var approaches = ServiceApproach.To(LightAlone(game, site, lanes), lanes).ToList();

                    // At a bend no truck comes at a street's speed, but a lane must pass the site all the same.
                    if (approaches.Count == 0 && !ServiceApproach.To(site, lanes, atSpeed: false).Any())
                        fault($"truck {truck}, fire {site.Number}: no lane runs through its trigger");
                    foreach (var approach in approaches)
                    {
                        var stop = driver.BrakeLate(approach, ShownKmh, Reaction);
                        bool fine = stop.ShownAtKmh >= SlowestKmh
                            && stop is { ShownAtRest: true, Touched: null, Room: >= RoomToSpare };
                        if (!fine)
                            fault($"truck {truck}, fire {site.Number} in {cell.GetKey()}, {approach.Name}: {stop}");
                    }
                }
            }
        });

    [Fact]
    public void Wherever_a_truck_stops_in_a_fire_s_trigger_the_fight_shows_the_hose_at_its_stand_from_the_site_s_camera() =>
        EveryTruck.Drive((truck, game, driver, fault) =>
        {
            var cell = MapCells.Bring(game, TownPlan.FirstFire.X, TownPlan.FirstFire.Y);
            var lanes = MapCells.LanesAround(cell);
            var site = LightAlone(game, cell.Assets.OfType<RZFire>().Single(), lanes);
            (string How, Func<ServiceApproach, ServiceStop> Drive)[] stops =
            [
                ("before the site", approach => driver.BrakeLate(approach, ShownKmh, Reaction)),
                ("just inside the trigger", approach => driver.BrakeLate(approach, SlowKmh, Reaction)),
            ];
            for (var lane = 0; lane < ServiceApproach.To(site, lanes).Count(); lane++)
            {
                foreach (var (how, drive) in stops)
                {
                    // A fight moves the world's origin, and the lanes with it.
                    var approach = ServiceApproach.To(site, lanes).ElementAt(lane);
                    var where = $"truck {truck}, {approach.Name}, {how}";
                    var stop = drive(approach);
                    if (!stop.ShownAtRest)
                    {
                        fault($"{where}: {stop}");
                        continue;
                    }

                    game.TapThroughFade("FireBtn");
                    var level = site.ActiveLod!;
                    var hose = site.Hose.Transform;
                    if (!(site.Hose.Active && Vector3.Distance(hose.Position, level.HoseLocation.Position) < 0.01f
                        && level.FireCam.Enabled && !game.Manager.MainCamera.Enabled && !game.Truck.Owner.Active))
                        fault($"{where}: the fight is not seen from the site's camera with the hose at its stand");

                    game.Type(Key.Escape).RunUntil(() => game.CanTap("FireBtn"), 1, $"{where}: the fire is offered again");
                    if (!game.Truck.Owner.Active || !game.Manager.MainCamera.Enabled)
                        fault($"{where}: the truck and its camera are not back after the fight");
                }
            }
        });

    /// <summary>
    /// Sets the site alight at its top level, unless the drive already has it burning, and puts out every other site nearby,
    /// once the truck has left them, so that it is driven to through no trigger but its own.
    /// </summary>
    private static RZFire LightAlone(Playthrough game, RZFire site, LaneMap lanes)
    {
        var truck = game.Truck.Transform;
        truck.SetPose(truck.Position + Vector3.Up * Aloft, truck.Rotation);
        game.RunUntil(() => RZFire.current is null && !game.CanTap("FireBtn"), 1, "the truck is out of every fire's trigger");
        foreach (var other in lanes.Cells.SelectMany(cell => cell.Assets).OfType<RZFire>().Where(other => other != site))
            other.Reset();

        var fire = game.Manager.GameData.GetFireObjectDataNum(site.Number)!;
        if (!game.Manager.BurningFires.Contains(fire))
            (fire.FireLod, fire.FireTime) = (fire.MaxLod, int.MaxValue);
        site.Initialize(fire);
        return site;
    }
}
