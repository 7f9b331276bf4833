using System.Globalization;
using Turnout.Content.Screens;

namespace Turnout.Desktop;

/// <summary>Counts a fire-safety card down in place of a rewarded video. Game time stands still behind it.</summary>
internal sealed class SafetyVideo(SafetyCard card) : Behaviour
{
    private const float Duration = 5;

    private static readonly PerApp<int> NextTip = new(() => App.Current.Random.Range(0, SafetyCard.TipCount));

    private Action? _whenWatched;
    private float _secondsLeft = Duration;
    private int _secondsShown;
    private float _outerTimeScale;

    /// <summary>A request made while a video runs takes that video over.</summary>
    public static void Play(Action whenWatched)
    {
        var video = Sole<SafetyVideo>.Instance ??= Open();
        video._whenWatched = whenWatched;
    }

    protected override void OnWake()
    {
        Owner.SurviveSceneChanges();
        card.Close.OnClick(End);
        (_outerTimeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
        ShowTimeLeft();
    }

    protected override void OnFrame()
    {
        _secondsLeft -= Clock.RealDeltaTime;
        if (_secondsLeft > 0)
        {
            ShowTimeLeft();
            return;
        }

        End();
        _whenWatched?.Invoke();
    }

    private static SafetyVideo Open()
    {
        var root = new SceneObject(nameof(SafetyVideo));
        return root.Add(new SafetyVideo(new SafetyCard(root, NextTip.Value++ % SafetyCard.TipCount)));
    }

    private void ShowTimeLeft()
    {
        card.Dial.Fill = _secondsLeft / Duration;
        int seconds = (int)MathF.Ceiling(_secondsLeft);
        if (seconds != _secondsShown)
            card.Seconds.Text = (_secondsShown = seconds).ToString(CultureInfo.InvariantCulture);
    }

    private void End()
    {
        // If the game has started its clock again meanwhile, that holds.
        if (Clock.TimeScale == 0)
            Clock.TimeScale = _outerTimeScale;
        Enabled = false;
        Owner.Destroy();
    }
}
