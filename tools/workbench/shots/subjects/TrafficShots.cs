/*
 * Shows the ambient cars in a bare studio row and on live streets. A street scene calls Visit
 * first, because the world is then reached through Tourist.World, and lets the game run before it
 * asks for lanes. SendOut fills consecutive lane points, Watch sets a camera relative to a lane,
 * and the game runs again so that the cars act. Car builds each vehicle, and its number alone
 * decides shape and paint.
 */
using Turnout.Content;
using Turnout.Content.Buildings;
using Turnout.Content.City;
using Turnout.Content.Sky;
using Turnout.Content.Traffic;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>The ambient cars and the traffic lights, in the studio and at work in the town.</summary>
public sealed class TrafficShots : ISubject
{
    private const float Afternoon = 0.55f;
    private const float Night = 0.95f;

    public IEnumerable<Shot> Shots =>
    [
        new("traffic-cars-front", studio => LineUp(studio, new(9, 3.2f, 13))),
        new("traffic-cars-rear", studio => LineUp(studio, new(-7, 3, -15))),
        new("traffic-queue", studio => Queue(studio, Afternoon)),
        new("traffic-night", studio => Queue(studio, Night)),
        new("traffic-pulling-over", PullingOver),
    ];

    private static void LineUp(Studio studio, Vector3 from)
    {
        studio.Daylight();
        studio.Floor(Palette.Asphalt, Surface.Asphalt);
        // Cars stand 3.2 apart and the third is at x = 0, so the first is at -6.4. The row is
        // centred on the camera's target only with five shapes.
        foreach (int i in Enumerable.Range(0, CarShape.All.Length))
            Car(studio, i, new(3.2f * (i - 2), 0.5f, 0), Quaternion.Identity);

        studio.Look(from, new(0, 1, 0));
    }

    private static void Queue(Studio studio, float time)
    {
        var junction = TownPlan.Cells.First(cell => cell.Mark == '*' && cell.Design.District == District.Centre);
        Visit(studio, junction).Transform.Position = Vector3.Zero;
        // Gives the town time to load around the tourist, since the neighbouring cell is used
        // below without a null check.
        studio.Game.Run(2);

        var cell = Tourist.World.GetCell(junction.X, junction.Y);
        var (waiting, crossing) = (junction.Design.Layout.Arms[1], junction.Design.Layout.Arms[0]);
        var side = junction.Design.SideOf(waiting);
        // This queue starts in the neighbouring cell, on the lane that leaves it towards the
        // junction, hence the opposite side. The three calls use car numbers 0 to 2, 3 to 4 and 6
        // to 7, so no number comes twice.
        SendOut(studio, cell.Neighbour(side)!.ExitLanes(side.Opposite())[0]!, count: 3, firstCar: 0);
        SendOut(studio, cell.EntryLanes(side.Opposite())[0]!, count: 2, firstCar: 3);
        SendOut(studio, cell.EntryLanes(junction.Design.SideOf(crossing))[0]!, count: 2, firstCar: 6);

        Watch(studio, cell.EntryLanes(side)[0]!.Transform, new(-3.4f, 3, 3), time);
        studio.Game.Run(9);
    }

    private static void PullingOver(Studio studio)
    {
        var street = TownPlan.Cells.First(cell =>
            cell.Design.Layout == Layouts.Straight && cell.Design.District == District.Housing);
        var tourist = Visit(studio, street);
        (tourist.Transform.Position, tourist.Beacons) = (Vector3.Zero, true);
        studio.Game.Run(2);

        var lanes = Tourist.World.GetCell(street.X, street.Y).GetAllTrafficEntries([]);
        SendOut(studio, lanes[0].waypoint, count: 3, firstCar: 1);
        SendOut(studio, lanes[1].waypoint, count: 2, firstCar: 5);
        // SendOut builds from the front of the lane to the rear, so the third car built is the
        // rearmost of the first group. Index 2 relies on the search keeping that order, and on
        // this line coming after the cars are sent out.
        var last = studio.App.Scenes.FindAll<SimpleTraffic>()[2];

        // From high enough to see the gap between a car that has pulled over and those parked beside it.
        Watch(studio, lanes[0].waypoint.Transform, new(0.5f, 5, 5), Afternoon);
        // After five seconds, waits for that car's right indicator to be lit, so the picture
        // doesn't fall in the dark half of a blink.
        studio.Game.Run(5).RunUntil(() => last.TurnRightLight!.Material!.Intensity > 0);
    }

    /// <summary>
    /// Speed is zeroed so that the tourist stays where the caller puts it while the game runs.
    /// </summary>
    private static Tourist Visit(Studio studio, PlannedCell cell)
    {
        var tourist = Tourist.Start(studio.Game, cell: cell.Key);
        tourist.Speed = 0;
        return tourist;
    }

    /// <summary>Puts a car on each of a lane's first points, the leading one first.</summary>
    private static void SendOut(Studio studio, TrafficWaypoint lane, int count, int firstCar)
    {
        // Places the cars ahead before this one. With count 3 and firstCar 0, car 2 goes on the
        // third point, car 1 on the second and car 0 on the lane's own point, so firstCar is the
        // rearmost. Each point but the last needs a first destination.
        if (count > 1)
            SendOut(studio, lane.Destinations![0]!, count - 1, firstCar + 1);

        Car(studio, firstCar, lane.Transform.Position, lane.Transform.Rotation);
    }

    /// <summary>
    /// Shape and paint wrap round separately, so any number from zero up is valid. When the two
    /// lists differ in length, a shape that comes round again can have another paint.
    /// </summary>
    private static void Car(Studio studio, int number, Vector3 position, Quaternion rotation) => studio.Game.Stage(scene =>
    {
        var car = TrafficCar.Build(scene.Add("Car", position, rotation.ToAngles()), CarShape.All[number % CarShape.All.Length]);
        return car.Require<SimpleTraffic>().Body!.Material = Material.Paint(CarShape.Paints[number % CarShape.Paints.Length]);
    });

    /// <summary>
    /// The eye and the target are in the lane's own space, so the view turns with the lane. The
    /// target lies 4 across, 1.5 down and 40 along from the eye.
    /// </summary>
    private static void Watch(Studio studio, Transform lane, Vector3 from, float time)
    {
        var camera = studio.Look(lane.PointToWorld(from), lane.PointToWorld(from + new Vector3(4, -1.5f, 40)), fieldOfView: 50);
        var climate = studio.Game.Stage(scene => SkyScenery.Add(scene, camera));
        // Rain is ruled out so that the weather cannot change the picture.
        climate.CanRain = false;
        studio.Game.RunFrames();
        climate.SetTime(time);
    }
}
