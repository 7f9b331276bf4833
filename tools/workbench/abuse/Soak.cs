using Turnout.Content.City;
using Turnout.Game.Core;
using Turnout.Game.World;

namespace Turnout.Workbench;

/// <summary>
/// One game played for long: rounds from the menu through the loader onto the road with traffic and back, or one long drive
/// about the town. After each round, and every so often on the drive, it takes a <see cref="Census"/>.
/// </summary>
public sealed class Soak : IDisposable
{
    private static readonly PlannedCell[] Roads = [.. TownPlan.Cells.Where(cell => cell.Design.Layout.Arms.Length > 0)];

    private readonly Playthrough _game;

    public Soak(int seed = 1, Func<Playthrough>? start = null)
    {
        _game = start?.Invoke() ?? new Playthrough(seed: seed);
    }

    public Playthrough Game => _game;

    /// <summary>Counts what the graphics card holds, where the game draws on one.</summary>
    public Func<int>? CardObjects { get; init; }

    /// <summary>How often the driver had to back away, over all drives.</summary>
    public int Mishaps { get; private set; }

    /// <summary>How far the truck went, over all drives.</summary>
    public float Metres { get; private set; }

    /// <summary>Game seconds spent on the road.</summary>
    public float SecondsDriving { get; private set; }

    /// <summary>Gets into the menu, goes for a drive of so many game seconds and comes back to the menu.</summary>
    public Census Round(float seconds)
    {
        if (!_game.InMenu)
            _game.OpenMenu();

        APIManager.Instance!.Funds = Math.Max(APIManager.Instance.Funds, 5000);
        LocalPlayer.Instance.Traffic = true;
        _game.Visit("Start").Tap("Go").RunUntil(() => _game.IsDriving, seconds: 120);
        Tour(seconds);
        _game.Tap("ExitButton").TapWhenReady("QuitYes").RunUntil(() => _game.InMenu, seconds: 60).Run(1);
        return Census.Take(_game, CardObjects);
    }

    /// <summary>Drives about the town from the menu for so many game minutes, and counts at the start and every so often.</summary>
    public IEnumerable<(float Minutes, Census Census)> Drive(float minutes, float minutesBetween)
    {
        if (!_game.InMenu)
            _game.OpenMenu();

        APIManager.Instance!.Funds = Math.Max(APIManager.Instance.Funds, 5000);
        LocalPlayer.Instance.Traffic = true;
        _game.Visit("Start").Tap("Go").RunUntil(() => _game.IsDriving, seconds: 120);
        var start = _game.App.Clock.Time;
        for (float minute = 0; ; minute += minutesBetween)
        {
            yield return (minute, Census.Take(_game, CardObjects));
            if (minute >= minutes)
                yield break;
            Tour(minutesBetween * 60);
        }
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Drives from cell to cell with a new goal whenever the last is reached, paying at gates, with a full tank.</summary>
    private void Tour(float seconds)
    {
        var driver = new TestDriver(_game);
        var until = _game.App.Clock.Time + seconds;
        while (_game.App.Clock.Time < until)
        {
            var here = RZPlayer.Instance!.Cell!;
            if (RZManager.Instance!.RouteTarget is not { path.Count: > 0 } route || route.celldata == here.Record)
            {
                var goal = _game.App.Random.Pick(Roads);
                _game.PlanRoute(goal.X, goal.Y);
            }

            _game.Truck.Drivetrain.fuelTanks[0].currentFuel = 100;
            var started = _game.App.Clock.Time;
            _game.RunUntil(() =>
            {
                driver.Act();
                Metres += _game.Truck.Velocity * _game.FrameTime;
                return _game.App.Clock.Time >= until || RZPlayer.Instance.Cell != here
                    || (_game.Truck.Velocity < 1 && _game.CanTap("TollBtn"));
            }, seconds: 600, $"the truck has left {here.GetKey()}");
            SecondsDriving += _game.App.Clock.Time - started;
            if (_game.Truck.Velocity < 1 && _game.CanTap("TollBtn"))
            {
                driver.Stop();
                _game.TapThroughFade("TollBtn").Tap("TollPay").Run(1);
            }
        }

        driver.Stop();
        Mishaps += driver.Mishaps;
    }
}
