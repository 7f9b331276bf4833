using Turnout.Platform.UI;

namespace Turnout.Game.Core;

/// <summary>One-line notices that slide in at an edge of their panel, one after another, for five seconds each.</summary>
public sealed class KVNotification : Behaviour
{
    private const float DisplayTime = 5;

    private readonly List<string> _messages = [];
    private DelayedCall? _timer;
    private bool _placed;

    public ENotificationPlacement Placement { get; init; }

    private Label Label => Owner.Require<Label>();

    private MoveTween Tween => Owner.Require<MoveTween>();

    /// <param name="queue">Wait behind the others; otherwise they are dropped and the shown one is cut short.</param>
    public void Add(string text, bool queue)
    {
        if (ContainsMessage(text))
            return;

        if (!queue)
            _messages.Clear();

        _messages.Add(text);
        if (queue || _timer == null)
            ShowMessage();
        else
            HideMessage();
    }

    public bool ContainsMessage(string text) => Label.Text == text || _messages.Contains(text);

    /// <summary>Shows the next toast unless one is up. False when none is up and none waits.</summary>
    public bool ShowMessage()
    {
        if (_timer != null)
            return true;
        if (_messages.Count == 0)
            return false;

        _timer = After(DisplayTime, HideMessage);
        Label.Text = _messages[0];
        _messages.RemoveAt(0);
        Owner.Active = true;
        PlaceOutside();
        Tween.WhenDone.Clear();
        Tween.Play();
        return true;
    }

    public void HideMessage()
    {
        StopTimer();
        Tween.WhenDone.Add(OnHidden);
        Tween.PlayBack();
    }

    public void CancelActiveMessage(bool clearQueue)
    {
        if (_timer != null)
        {
            StopTimer();
            Tween.Rewind();
            Owner.Active = false;
        }

        if (clearQueue)
            _messages.Clear();
    }

    private void StopTimer()
    {
        _timer?.Cancel();
        _timer = null;
    }

    private void OnHidden()
    {
        if (ShowMessage())
            return;

        Label.Text = "";
        Owner.Active = false;
    }

    /// <summary>The place that the scene gave the toast is where it shows; it waits just beyond the panel's edge.</summary>
    private void PlaceOutside()
    {
        if (_placed || Owner.GetInParent<Panel>() is not { } panel)
            return;

        _placed = true;
        var beyond = panel.Box.Grown(Label.Size.Y / 2);
        Tween.To = Transform.LocalPosition;
        Tween.From = Tween.To with { Y = Placement == ENotificationPlacement.eTop ? beyond.Max.Y : beyond.Min.Y };
    }
}
