/*
 * Throws a truck and a car across flat ground and pictures them in mid-slide. The ground and the
 * skid mark layer are staged first, then the vehicles are created, left to settle and given the
 * same velocity.
 */
using Turnout.Content;
using Turnout.Content.Traffic;
using Turnout.Content.Trucks;
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>The first truck and a physics car, thrown sideways across bare asphalt to show their roll and their marks.</summary>
public sealed class SkidPan : ISubject
{
    public IEnumerable<Shot> Shots => [new("truck-skid", Stage)];

    private static void Stage(Studio studio)
    {
        studio.Game.Stage(scene =>
        {
            // The box is 2 high and centred at -1, so its top is at height 0.
            scene.Add("Ground").Add(new BoxCollider { Center = Vector3.Down, Size = new(200, 2, 200) });
            return SkidMarkLayer.AddTo(scene);
        });
        var record = GameData.Template.Instantiate().Require<GameDataProperties>().GetVehicle(0)!;
        var truck = record.Template!.Instantiate().Require<VehicleInputManager>();
        truck.SetProperties(record);
        // Switched off once the properties are set, so the truck slides without its input manager
        // running.
        truck.Enabled = false;
        var car = PhysicsCar.Templates[1].Instantiate(new(0, 0, 9), Quaternion.Identity);

        studio.Daylight();
        studio.Floor(Palette.Asphalt, Surface.Asphalt);
        // One second lets both vehicles settle on their wheels before the push.
        studio.Game.Run(1);
        // The push is mainly along x, at about 15.3 units a second in all.
        truck.Owner.Require<Body>().Velocity = car.Require<Body>().Velocity = new(15, 0, 3);
        studio.Game.Run(0.8f);
        studio.Look(new(-2, 7, -15), new(6, 0.5f, 4));
        studio.Game.RunFrames();
    }
}
