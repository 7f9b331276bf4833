using Turnout.Content.Buildings;
using Turnout.Content.City;
using Turnout.Game.Core;

namespace Turnout.Workbench;

/// <summary>A drive over which the chase and reversing views are watched.</summary>
/// <param name="Group">The name of the course, shared by the drives of it with other trucks and steering.</param>
public sealed record SightRoute(string Group, string Name, Drive Setting, Action<Playthrough> Drive)
{
    private const float BackingStep = 8;
    private const float ClumsyTimeOut = 300;
    private const int Trucks = 5;

    private static readonly InputMode[] Modes = [InputMode.eAxis, InputMode.eButtons, InputMode.eTilt, InputMode.eWheel];

    /// <summary>
    /// The bench's tour and two drives of the test driver's, to the centre's roundabout and through the housing's
    /// tree-lined streets, each ending in a stretch backwards; then the clumsy driver's courses with every truck in every
    /// steering mode.
    /// </summary>
    public static IReadOnlyList<SightRoute> All { get; } =
    [
        new("first call", "the tour", Tour.Setting, game => new Tour(game).Play(_ => game.RunFrames())),
        new("centre", "to the roundabout", new Drive { Traffic = true }, game => Visit(game, Cell(District.Centre, 'O'))),
        new("tree-lined streets", "to the roundabout and the church", new Drive { Traffic = true },
            game => Visit(game, Cell(District.Housing, 'O'), Cell(District.Housing, '1'))),
        .. from route in ClumsyRoute.All
           from truck in Enumerable.Range(0, Trucks)
           from mode in Modes
           select Clumsy(route, truck, mode),
    ];

    private static SightRoute Clumsy(ClumsyRoute route, int truck, InputMode mode) =>
        new($"clumsy {route.Name}", $"truck {truck}, {ClumsyTrial.NameOf(mode)}", route.Setting(truck, mode), game =>
        {
            route.Begin(game);
            var (driver, progress) = (new ClumsyDriver(game), new DriveWatch(game));
            while (!route.HasArrived(game) && progress.Seconds <= ClumsyTimeOut)
            {
                driver.Act();
                game.RunFrames();
                progress.Observe();
            }
        });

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

    /// <summary>
    /// Drives to each cell in turn by the world's route, and after each backs a stretch of the way it came, as far as the
    /// traffic lets it.
    /// </summary>
    private static void Visit(Playthrough game, params PlannedCell[] cells)
    {
        foreach (var cell in cells)
        {
            var driver = game.DriveTo(cell.X, cell.Y);
            var (start, back) = (game.Truck.Transform.Position, -game.Truck.Transform.Forward);
            try
            {
                driver.Manoeuvre(backwards: true, [.. Enumerable.Range(1, 4).Select(step => start + back * (step * BackingStep))]);
            }
            catch (TimeoutException)
            {
                driver.Stop();
            }
        }
    }

    private static PlannedCell Cell(District district, char mark) =>
        TownPlan.Cells.First(cell => cell.Mark == mark && cell.Design.District == district);
}
