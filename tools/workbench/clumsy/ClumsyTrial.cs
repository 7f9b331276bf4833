using Turnout.Game.Core;

namespace Turnout.Workbench;

/// <summary>One truck in one steering mode on one course: the test driver's drive, and then the clumsy driver's.</summary>
public sealed class ClumsyTrial(ClumsyRoute route, int truck, InputMode input)
{
    public ClumsyRoute Route => route;
    public int Truck => truck;
    public InputMode Input => input;
    public ClumsyRun? TestDriver { get; private set; }
    public ClumsyRun? Clumsy { get; private set; }

    public string Title => $"truck {truck}, {NameOf(input)}, course {route.Name}";

    /// <summary>The clumsy driver's time over the test driver's; none unless the test driver arrived.</summary>
    public float? Ratio => TestDriver is { Arrived: true } test && Clumsy is { } clumsy ? clumsy.Seconds / test.Seconds : null;

    public static string NameOf(InputMode mode) => mode.ToString()[1..].ToLowerInvariant();

    /// <summary>Plays both drives with the same seed. The clumsy driver's time depends on the test driver's.</summary>
    /// <param name="watch">Is told of each frame of the clumsy driver's drive.</param>
    /// <param name="watchTest">Is told of each frame of the test driver's drive.</param>
    public void Play(int seed, float testTimeOut, Func<float, float> clumsyTimeOut,
        Action<Playthrough, IKeyDriver, float>? watch = null, Action<Playthrough, IKeyDriver, float>? watchTest = null)
    {
        TestDriver = Guarded(() => ClumsyRun.ByTestDriver(route, truck, input, seed, testTimeOut, watchTest), testTimeOut);
        float timeOut = TestDriver.Arrived ? clumsyTimeOut(TestDriver.Seconds) : testTimeOut;
        Clumsy = Guarded(() => ClumsyRun.ByClumsyDriver(route, truck, input, seed, timeOut, watch), timeOut);
    }

    private static ClumsyRun Guarded(Func<ClumsyRun> drive, float timeOut)
    {
        try
        {
            return drive();
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            return new ClumsyRun("", Arrived: false, timeOut, Stuck: 0, Backed: 0, [], failure.Message);
        }
    }
}
