using Turnout.Game.Core;

namespace Turnout.Workbench;

/// <summary>How one drive of a course went.</summary>
/// <param name="Truck">The truck's name.</param>
/// <param name="Seconds">Game seconds to arrive, or until it gave up.</param>
/// <param name="Stuck">How often it stood below 1 km/h on the speedometer for 2 s with the accelerator held.</param>
/// <param name="Backed">How often the driver backed away from something.</param>
/// <param name="Fault">Why the drive could not be played or does not count, if so.</param>
public sealed record ClumsyRun(
    string Truck, bool Arrived, float Seconds, int Stuck, int Backed, IReadOnlyList<Contact> Contacts, string? Fault = null)
{
    /// <summary>Drives a course in a headless game of its own, seeded, with a clock wound by hand.</summary>
    /// <param name="driver">Makes the driver, which presses keys for the next frame.</param>
    /// <param name="watch">Is told of each frame, with the driver and the seconds driven.</param>
    public static ClumsyRun Play(ClumsyRoute route, int truck, InputMode input, int seed, float timeOut,
        Func<Playthrough, IKeyDriver> driver, Action<Playthrough, IKeyDriver, float>? watch = null)
    {
        using var game = Playthrough.Driving(route.Setting(truck, input), seed);
        route.Begin(game);
        var contacts = game.Truck.Owner.Add(new ContactLog());
        var driving = driver(game);
        contacts.Driver = driving;
        var progress = new DriveWatch(game);
        while (!route.HasArrived(game) && progress.Seconds <= timeOut)
        {
            driving.Act();
            game.RunFrames();
            progress.Observe();
            watch?.Invoke(game, driving, progress.Seconds);
        }

        bool arrived = progress.Seconds <= timeOut;
        var missed = route.Via.Where(cell => !progress.Visited.Contains(cell)).ToList();
        string? fault = arrived && missed.Count > 0 ? $"it did not pass {string.Join(", ", missed)}" : null;
        return new(game.TruckRecord.Name, arrived && fault is null, progress.Seconds, progress.Stuck, driving.Mishaps,
            [.. contacts.Contacts], fault);
    }

    /// <summary>The project's own test driver on the course.</summary>
    public static ClumsyRun ByTestDriver(ClumsyRoute route, int truck, InputMode input, int seed, float timeOut,
        Action<Playthrough, IKeyDriver, float>? watch = null) =>
        Play(route, truck, input, seed, timeOut, game => new TestDriver(game), watch);

    public static ClumsyRun ByClumsyDriver(ClumsyRoute route, int truck, InputMode input, int seed, float timeOut,
        Action<Playthrough, IKeyDriver, float>? watch = null) =>
        Play(route, truck, input, seed, timeOut, game => new ClumsyDriver(game), watch);
}
