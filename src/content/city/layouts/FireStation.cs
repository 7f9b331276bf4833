using Turnout.Content.Buildings;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>The street of the fire station and its apron; every drive from the depot begins in the lane before it.</summary>
public sealed class FireStation : Forecourt
{
    private const float ApronWidth = 28;
    private const float ApronDepth = 20;

    // Bollards line the far kerb opposite the apron, so that a truck that leaves the yard straight ahead stops short of the
    // gardens over the road and can back out. They stand where the lamps do, clear of the walkers' lines, and far enough
    // along the street for a truck that glances off them.
    private const float BollardReach = 26;
    private const float BollardSpacing = 1.5f;
    private const float BollardWidth = 0.24f;
    private const float BollardHeight = 1.2f;

    // Drawn out of the yard and standing in the near lane, pointing the way of the first call, so that the accelerator alone
    // sets off up the lane. From the mouth of the yard, square to the road, the truck needed a long hold on full lock to come
    // round, and a new player who let go early crossed the street into the bollards; pointed a little over the road, it drifted
    // into the oncoming lane.
    private static readonly Spot Spawn = new(RoadProfile.Street.Lanes[0], -3, 0);

    // The way out to the first call runs on up the lane from the truck's nose. The other way leaves the yard behind the
    // truck, as the truck must turn round for it.
    private const float AheadOfTheNose = 6;
    private const float BehindTheTruck = -12;

    public FireStation(string name) : base(name, ApronWidth, ApronDepth, reach: Border - Frontage)
    {
        Fixtures.Add(new Fixture(AssetId.DepotMarker, new Spot(Frontage, 0, 90)));
        Fixtures.Add(new Fixture(AssetId.Depot, new Spot(Frontage + ApronDepth, 0, 90)));
        Fixtures.Add(new Fixture(AssetId.Hydrant, new Spot(9, -20, 90)));
        foreach (float side in (float[])[-1, 1])
            Fixtures.Add(new Fixture(AssetId.Lantern, new Spot(Frontage + 1, side * (ApronWidth / 2 - 1), 90)));
    }

    public override RZDestinationType Destination => RZDestinationType.RZDestination3;

    public override RZCell MakeCell(CellKit kit) => new RZFireDepotCell
    {
        Spawn = Spawn.In(kit.Frame, "Spawn").Transform,
        TurnRightEntry = kit.SideOf(Near),
        TurnRightExit = kit.SideOf(Far),
        EnterTurnRight = ArrowIn(kit, Near, at: 0),
        EnterTurnLeft = ArrowIn(kit, Far, at: 0),
        ExitTurnRight = RouteArrow.Add(kit.Frame, (this, "out", Far), () => new Course(
            [Spawn.Moved(0, AheadOfTheNose).Position, Far.Outbound(36, RoadProfile.Street.Lanes[0]).Position])),
        ExitTurnLeft = ArrowOut(kit, Near, at: BehindTheTruck),
    };

    /// <summary>Where the bollards stand on the pavement over the road; none where a lamp or a tree is already.</summary>
    private IEnumerable<Vector3> Bollards
    {
        get
        {
            var line = -(RoadProfile.Street.Kerb + FurnitureLine);
            var posts = Lamps.Concat(StreetTrees).Select(spot => spot.Position).ToList();
            for (float along = -BollardReach; along <= BollardReach; along += BollardSpacing)
            {
                var foot = new Vector3(line, 0, along);
                if (!posts.Exists(post => Vector3.Distance(post, foot) < BollardSpacing))
                    yield return foot;
            }
        }
    }

    public override void AddStructureColliders(SceneObject ground, SceneObject obstacles)
    {
        base.AddStructureColliders(ground, obstacles);
        foreach (var foot in Bollards)
            obstacles.AddSolid(Bounds.Around(foot + Vector3.Up * BollardHeight / 2,
                new Vector3(BollardWidth, BollardHeight, BollardWidth)));
    }

    public override void DrawStructures(MeshBuilder mesh, DistrictStyle style)
    {
        base.DrawStructures(mesh, style);
        foreach (var foot in Bollards)
            Props.Bollard(mesh.At(foot));
        var yellow = Paint with { Color = Palette.SafetyYellow };
        foreach (float side in (float[])[-1, 1])
            mesh.Floor(yellow, Frontage + 1, side * 5.9f, Frontage + ApronDepth, side * 6.1f, YardLevel + 0.01f);

        foreach (float yaw in (float[])[0, 180])
        {
            var lane = mesh.Turned(yaw).At(RoadProfile.Street.Lanes[0], RoadLevel + 0.02f, -16).Scaled(1, 1, 2.6f).Pitched(90);
            lane.Lettering(yellow, "KEEP", new Vector3(0, 0.6f, 0), height: 0.8f);
            lane.Lettering(yellow, "CLEAR", new Vector3(0, -0.6f, 0), height: 0.8f);
        }
    }
}
