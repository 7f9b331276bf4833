namespace Turnout.Game.Gameplay;

/// <summary>The sign of waiting for the server: a few lit dots that sweep to and fro along a row.</summary>
public sealed class NetworkUI : Behaviour
{
    private const float StepSeconds = 0.2f;

    private int _idx;
    private float _nextUpdate;
    private bool _reverse;

    /// <summary>At least two more than <see cref="CycleSize"/>, or the sweep never turns.</summary>
    public required SceneObject[] Dots { get; init; }

    /// <summary>How many dots are lit at once.</summary>
    public int CycleSize { get; init; } = 3;

    protected override void OnFirstFrame() => Light(from: -CycleSize);

    protected override void OnFrame()
    {
        if (Clock.Time <= _nextUpdate)
            return;

        Light(_reverse ? _idx - CycleSize + 1 : _idx);
        if (!_reverse && ++_idx > Dots.Length - CycleSize)
            (_reverse, _idx) = (true, Dots.Length - 2);
        else if (_reverse && _idx-- == CycleSize)
            (_reverse, _idx) = (false, 0);
    }

    private void Light(int from)
    {
        _nextUpdate = Clock.Time + StepSeconds;
        for (var i = 0; i < Dots.Length; i++)
            Dots[i].Active = i >= from && i < from + CycleSize;
    }
}
