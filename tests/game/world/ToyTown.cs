using System.Collections.Concurrent;
using Turnout.Game.World;
using Turnout.Platform.Physics;
using Turnout.Platform.Storage;

namespace Turnout.Tests.World;

/// <summary>A world of bare roads. A template's id is the set of sides on which it has one, and every turn is allowed.</summary>
internal sealed class ToyTown : IDisposable
{
    public const int Crossing = 15;
    public const int NorthSouth = 3;
    public const int NearAsset = 1;
    public const int AlwaysAsset = 2;

    public ToyTown(string map, string? subLevel = null, Action<RZManager>? prepare = null, MemoryStorage? storage = null)
    {
        var resources = Resources.BesideProgram().With("toy", map).With("hills", subLevel);
        Game = new Playthrough(new Devices { Resources = resources, Storage = storage ?? new() });
        World = Game.Stage(scene =>
        {
            var world = scene.Add("World").Add(new RZManager
            {
                CellTemplates =
                [
                    .. Enumerable.Range(1, Crossing)
                        .Select(sides => Cell<RZCell>(sides, (RZDirection)sides, () => Prepared.Enqueue($"Cell {sides}"))),
                ],
                Assets = [Asset(NearAsset, RZDrawDistance.Near), Asset(AlwaysAsset, RZDrawDistance.Always)],
                DirectionTemplates = [new("Left", _ => { }), new("Right", _ => { }), new("Straight", _ => { })],
            });
            prepare?.Invoke(world);
            return world;
        });
        IsLoaded = World.LoadWorld("Assets/Maps/toy.rz");
    }

    public Playthrough Game { get; }
    public RZManager World { get; }
    public bool IsLoaded { get; }

    /// <summary>The templates whose shared parts have been made, in the order in which that was done.</summary>
    public ConcurrentQueue<string> Prepared { get; } = new();

    /// <summary>A map of cells given as their key and the members of their object.</summary>
    public static string Map(params IEnumerable<(string Key, string Members)> cells) =>
        $"{{\"Cells\":{{{string.Join(",", cells.Select(cell => $"\"{cell.Key}\":{{{cell.Members}}}"))}}}}}";

    public static IEnumerable<(string Key, string Members)> Crossings(int size) =>
        from x in Enumerable.Range(0, size) from y in Enumerable.Range(0, size) select ($"{x}_{y}", $"\"id\":{Crossing}");

    public static Template Cell<T>(int id, RZDirection sides, Action? makeShared = null) where T : RZCell, new() => new($"Cell {id}", root =>
    {
        var fuel = root.Add(new RZDestination { Type = RZDestinationType.RZDestination4, AccessFrom = RZDirection.Any });
        var cell = root.Add(new T { TemplateId = id, Exits = sides, Destinations = [fuel] });
        var roads = Sides.All.ToArray().Where(cell.IsExit).ToList();
        foreach (var side in roads)
        {
            var outward = side.Outward();
            cell.SetLanes(side, [Point(root, outward * 52, -outward)], [Point(root, outward * 52, outward)]);
        }

        foreach (var side in roads)
        {
            var line = Point(root, side.Outward() * 12, -side.Outward());
            cell.EntryLanes(side)[0]!.Destinations = [line];
            line.Destinations = [.. roads.Where(other => other != side).Select(other => cell.ExitLanes(other)[0])];
        }
    }, makeShared);

    /// <summary>A lane point on the right-hand half of a road, with its trigger just beyond it.</summary>
    public static TrafficWaypoint Point(SceneObject parent, Vector3 onCentreLine, Vector3 heading)
    {
        var point = parent.AddChild("Lane", onCentreLine + Vector3.Cross(Vector3.Up, heading) * 2, new(0, heading.Heading(), 0));
        point.Layer = Layers.Lane;
        point.Add(new BoxCollider { IsTrigger = true, Center = new(0, 0, 0.5f), Size = new(4, 3, 1) });
        return point.Add(new TrafficWaypoint());
    }

    /// <summary>Starts a drive in a cell, with a player who goes wherever the test puts them.</summary>
    public ToyDriver Start(string key, RZDirection entry)
    {
        World.InitializeSpawn(key, entry);
        var driver = Game.Stage(scene => scene.Add("Player", World.SpawnPoint!.Position).Add(new ToyDriver()));
        var tracker = driver.Owner.Add(new RZPlayer());
        World.InitializePlayer(tracker);
        driver.Lane = tracker.Waypoint;
        return driver;
    }

    public TrafficWaypoint Entry(int x, int y, RZDirection side) => World.GetCell(x, y).EntryLanes(side)[0]!;

    public void Dispose() => Game.Dispose();

    private Template Asset(int id, RZDrawDistance distance) => new($"Asset {id}",
        root => root.Add(new RZAsset { TemplateId = id, DrawDistance = distance }), () => Prepared.Enqueue($"Asset {id}"));
}
