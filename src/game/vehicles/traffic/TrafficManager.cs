namespace Turnout.Game.Vehicles;

/// <summary>Runs a junction's traffic lights: one group has green, and the lanes of all the others are held.</summary>
public sealed class TrafficManager : Behaviour
{
    private const int BlinkSteps = 5;
    private const float BlinkTime = 0.3f;
    private const float YellowTime = 0.5f;

    private int _activeIdx;

    /// <summary>How long a group's green stays steady.</summary>
    public float CycleTime { get; set; } = 10;

    /// <summary>The groups, in the order in which they take their turns.</summary>
    public TrafficSet[] Sets { get; set; } = [];

    public void SetActiveSet()
    {
        if (_activeIdx >= Sets.Length)
            return;

        for (int i = 0; i < Sets.Length; i++)
        {
            bool held = i != _activeIdx;
            foreach (var point in Sets[i].Waypoints)
                point.Stop = held;
            foreach (var signal in Sets[i].Lights)
                signal.SetLights(red: held, yellow: false, green: !held);
        }
    }

    public void BlinkGreen(bool off) => SetLights(red: false, yellow: false, green: !off);

    /// <summary>Sets the signals of the active group.</summary>
    public void SetLights(bool red, bool yellow, bool green)
    {
        if (_activeIdx >= Sets.Length)
            return;

        foreach (var signal in Sets[_activeIdx].Lights)
            signal.SetLights(red, yellow, green);
    }

    protected override void OnEnabled()
    {
        StopRoutines();
        if (Sets.Length > 0)
            StartRoutine(TrafficCycle());
    }

    private IEnumerator<Wait> TrafficCycle()
    {
        while (true)
        {
            SetActiveSet();
            yield return Wait.Seconds(CycleTime);

            for (int step = 0; step < BlinkSteps; step++)
            {
                BlinkGreen(off: step % 2 == 0);
                yield return Wait.Seconds(BlinkTime);
            }

            SetLights(red: false, yellow: true, green: false);
            yield return Wait.Seconds(YellowTime);

            _activeIdx = (_activeIdx + 1) % Sets.Length;
            SetLights(red: true, yellow: true, green: false);
            yield return Wait.Seconds(YellowTime);
        }
    }
}
