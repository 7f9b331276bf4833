/*
 * Pictures the fire station from two sides. FromStreet starts in the menu, where upgrades can be
 * bought, and then looks at the station from a fixed point in its own space. Approach starts a
 * drive directly and rolls the truck towards or into the station, so the view is the drive's own.
 */
using Turnout.Game.Gameplay;
using Turnout.Game.Vehicles;

namespace Turnout.Workbench;

/// <summary>The fire station in the city, outside and in, as it is at first and with every upgrade.</summary>
public sealed class StationShots : ISubject
{
    public IEnumerable<Shot> Shots =>
    [
        new("station-setting-out", studio => studio.Game.StartDrive().Run(1)),
        new("station-bare", studio => FromStreet(studio, new Drive(), upgraded: false)),
        new("station-upgraded", studio => FromStreet(studio, new Drive(), upgraded: true)),
        new("station-night", studio => FromStreet(studio, new Drive { Time = 0 }, upgraded: true)),
        new("station-door", studio => Approach(studio, new Drive(), until: -8).Run(0.2f)),
        new("station-door-night", studio => Approach(studio, new Drive { Time = 0 }, until: -3)),
        new("station-entering", studio => Approach(studio, new Drive(), until: 7)),
        new("station-inside", studio => Approach(studio, new Drive { Rain = true }, until: 13).Run(5)),
        new("station-inside-cab", studio =>
            Approach(studio, new Drive(), until: 4).UseCamera(VehicleInputManager.CabCameraTag).Run(1)),
    ];

    /// <summary>
    /// Upgrades have to be bought before the drive starts, and Back leaves the depot page first.
    /// </summary>
    private static void FromStreet(Studio studio, Drive drive, bool upgraded)
    {
        var game = studio.Game.OpenMenu();
        if (upgraded)
            game.BuyDepotUpgrades().Visit("Back");

        // Five seconds pass before the station is looked up and framed.
        var station = game.StartDrive(drive).Run(5).Nearby<RZDepot>().Transform;
        studio.Look(station.PointToWorld(new(15, 6, -33)), station.PointToWorld(new(1, 6, 0)), fieldOfView: 48);
        game.Run(0.1f);
    }

    /// <summary>
    /// A larger value stops the truck further in: -8 is at the door and 13 inside.
    /// </summary>
    private static Playthrough Approach(Studio studio, Drive drive, float until) =>
        studio.Game.StartDrive(drive).RollIntoDepot(until);
}
