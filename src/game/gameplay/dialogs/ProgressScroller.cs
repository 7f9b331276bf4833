using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>Makes the label on its object count up to a figure.</summary>
public sealed class ProgressScroller : Behaviour
{
    private const int Steps = 12;
    private const float StepSeconds = 0.04f;

    private DelayedCall? _timer;

    public string Prefix { get; init; } = "";

    public string Suffix { get; init; } = "";

    /// <summary>Shows a figure at once, and stops counting.</summary>
    public void Set(int figure)
    {
        _timer?.Cancel();
        Owner.Require<Label>().Text = $"{Prefix}{figure}{Suffix}";
    }

    public void CountTo(int figure, KVTools.Callback? done = null) => Step(0, figure, done);

    private void Step(int step, int figure, KVTools.Callback? done)
    {
        Set(Maths.RoundToInt((float)figure * step / Steps));
        if (step < Steps)
            _timer = After(StepSeconds, () => Step(step + 1, figure, done));
        else
            done?.Invoke();
    }
}
