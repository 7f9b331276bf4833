/*
 * Poses one truck for each shot, with Park doing the work that portraits and cab views share. Park
 * takes the vehicle's record from newly instantiated game data, fits it if asked, lays out light
 * and ground, and only then creates the truck and hands it the record. The caller places the
 * camera last, because the framing depends on the truck.
 */
using Turnout.Content;
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>The trucks on a bare floor: each from two corners, fully fitted and from its cab, and the first from four sides.</summary>
public sealed class TruckPortraits : ISubject
{
    /// <summary>
    /// The position in this list is passed on as the vehicle's id, so the order must match the game
    /// data: "tanker" is id 3.
    /// </summary>
    private static readonly string[] Names = ["pumper", "rescue", "classic", "tanker", "airfield"];

    public IEnumerable<Shot> Shots =>
    [
        .. Names.Index().SelectMany(truck => (Shot[])
        [
            Portrait($"{truck.Item}-front-corner", truck.Index, new(-9, 3, 11)),
            Portrait($"{truck.Item}-rear-corner", truck.Index, new(-8, 6.5f, -11)),
            Portrait($"{truck.Item}-fitted", truck.Index, new(9, 3, 11), fitted: true),
            Cab(truck.Item, truck.Index),
        ]),
        Portrait("pumper-front", 0, new(0, 1.8f, 13)),
        Portrait("pumper-left", 0, new(-13, 1.8f, 0)),
        Portrait("pumper-rear", 0, new(0, 1.8f, -13)),
        Portrait("pumper-right", 0, new(13, 1.8f, 0)),
    ];

    private static Shot Portrait(string name, int id, Vector3 from, bool fitted = false) => new($"truck-{name}", studio =>
    {
        // The sun shines the way the camera looks, turned 35 degrees aside, so the visible sides
        // are lit but still shaded.
        var truck = Park(studio, id, fitted, sunHeading: (-from).Heading() + 35);
        // The view widens with the truck's length: one 10 long gets 12 + 16 = 28 degrees.
        studio.Look(from, new(0, 1.4f, 0), fieldOfView: 12 + truck.GetBounds().Size.Z * 1.6f);
    });

    private static Shot Cab(string name, int id) => new($"truck-{name}-cab", studio =>
    {
        var truck = Park(studio, id, fitted: false, sunHeading: 60);
        truck.ExteriorObjects[0].Active = false;
        var eye = Array.Find(truck.DrivingCameras, mount => mount.Owner.Tag == VehicleInputManager.CabCameraTag)!;
        // The near plane is brought close so that the parts of the cab around the eye are not cut
        // away.
        studio.Look(eye.Position, eye.Position + eye.Forward, fieldOfView: 60).NearClip = 0.2f;
        studio.Game.RunFrames(8);
    });

    private static VehicleInputManager Park(Studio studio, int id, bool fitted, float sunHeading)
    {
        var record = GameData.Template.Instantiate().Require<GameDataProperties>().GetVehicle(id)!;
        // Even ids get rank 1 and odd ids rank 2, so an odd id needs at least three wheels and
        // three accessories of each type.
        if (fitted)
            Fit(record, rank: 1 + id % 2);

        studio.Daylight();
        studio.App.Scenes.Find<Light>()!.Transform.Angles = new(42, sunHeading, 0);
        studio.Floor(Palette.Pavement);
        // The box is 2 high and centred 1 below zero, so its top is at height 0, where the truck
        // can settle during the half second below.
        studio.Game.Stage(scene => scene.Add("Ground").Add(new BoxCollider { Center = Vector3.Down, Size = new(50, 2, 50) }));

        var truck = record.Template!.Instantiate().Require<VehicleInputManager>();
        truck.SetProperties(record);
        // Switched off before the game runs, so that the component does not update the parked
        // truck.
        truck.Enabled = false;
        truck.Beacons!.Activate(fitted);
        studio.Game.Run(0.5f);
        return truck;
    }

    private static void Fit(VehicleProperties record, int rank)
    {
        record.ActiveWheel = record.Wheels[rank].ID;
        // Goes by id and not by rank, so each truck takes a different position in its paint list:
        // id 0 takes the second paint.
        record.ActivePaint = record.Paints[record.ID + 1].ID;
        // Sets one accessory for each type, the one at the given rank among those of its type.
        // ElementAt throws if a type has too few.
        foreach (var type in record.Items.OfType<AccessoryProperties>().GroupBy(accessory => accessory.Type))
            record.SetAccessory(type.Key, type.ElementAt(rank).ID);
    }
}
