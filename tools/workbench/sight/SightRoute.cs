using Turnout.Content.Buildings;
using Turnout.Content.City;

namespace Turnout.Workbench;

/// <summary>A drive over which the chase and reversing views are watched.</summary>
public sealed record SightRoute(string Name, Drive Setting, Action<Playthrough> Drive)
{
    private const float BackingStep = 8;

    /// <summary>The bench's tour, the centre's avenue to its roundabout, and the housing's tree-lined streets.</summary>
    public static IReadOnlyList<SightRoute> All { get; } =
    [
        new("first call", Tour.Setting, game => new Tour(game).Play(_ => game.RunFrames())),
        new("centre", new Drive { Traffic = true }, game => Visit(game, Cell(District.Centre, 'O'))),
        new("tree-lined streets", new Drive { Traffic = true }, game => Visit(game, Cell(District.Housing, 'O'), Cell(District.Housing, '1'))),
    ];

    /// <summary>Plays the route from a fresh start and tells what the views saw in every frame of it.</summary>
    /// <param name="darkroom">Draws the frames that are photographed, if given.</param>
    /// <param name="watch">Is given the sight before the drive starts.</param>
    public CameraSight Play(int seed = 1, Darkroom? darkroom = null, Action<Playthrough, CameraSight>? watch = null)
    {
        var devices = darkroom is null ? null : new Devices { Display = darkroom.Display };
        using var game = new Playthrough(devices, seed: seed).StartDrive(Setting);
        var sight = new CameraSight(game);
        game.FrameRan += sight.Look;
        watch?.Invoke(game, sight);
        Drive(game);
        return sight;
    }

    /// <summary>Drives to each cell in turn by the world's route, and after each backs a stretch of the way it came.</summary>
    private static void Visit(Playthrough game, params PlannedCell[] cells)
    {
        foreach (var cell in cells)
        {
            var driver = game.DriveTo(cell.X, cell.Y);
            var (start, back) = (game.Truck.Transform.Position, -game.Truck.Transform.Forward);
            driver.Manoeuvre(backwards: true, [.. Enumerable.Range(1, 4).Select(step => start + back * (step * BackingStep))]);
        }
    }

    private static PlannedCell Cell(District district, char mark) =>
        TownPlan.Cells.First(cell => cell.Mark == mark && cell.Design.District == district);
}
