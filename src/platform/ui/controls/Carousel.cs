using Turnout.Platform.Input;

namespace Turnout.Platform.UI;

/// <summary>
/// A row of entries behind a panel that comes to rest with one of them in the middle. It is moved by dragging, by the
/// mouse wheel, by the arrow keys or by a click on an entry.
/// </summary>
public sealed class Carousel : Behaviour
{
    private const float SpringRate = 16;
    private const float RestingDistance = 2;
    private const float SideShrink = 0.14f;
    private const float SideFade = 0.12f;

    /// <summary>How many seconds of its speed a flick carries the row on.</summary>
    private const float FlickTime = 0.12f;

    private float _speed;
    private float _offsetBefore;
    private float _notches;
    private bool _wasDragged;
    private bool _springing;

    public required Row Row { get; init; }

    /// <summary>The entry in the middle, or the one that is on its way there.</summary>
    public SceneObject? Centered { get => field.IfAlive(); private set; }

    /// <summary>Raised when the row has come to rest.</summary>
    public Handlers Settled { get; } = new();

    private HitArea Area => field ??= HitArea.Of(Owner);

    private float Offset
    {
        get => -Row.Transform.LocalPosition.X;
        set => Row.Transform.LocalPosition = Row.Transform.LocalPosition with { X = -value };
    }

    /// <summary>Keys wait until it has come to rest, so that they act on the entry in the middle.</summary>
    public void CenterOn(SceneObject? entry)
    {
        Centered = entry;
        _springing = entry != null;
        App.UI.HoldKeys(this, _springing);
    }

    /// <summary>Puts an entry in the middle without a spring; the row settles there on its next frame.</summary>
    public void JumpTo(SceneObject? entry)
    {
        CenterOn(entry);
        _offsetBefore = Offset = entry?.Transform.LocalPosition.X ?? 0;
    }

    /// <summary>Moves on by a number of entries, as far as there are any.</summary>
    public void Step(int entries) => CenterNear((Centered?.Transform.LocalPosition.X ?? Offset) + entries * Row.Step);

    protected override void OnWake()
    {
        Area.Pressed += pressed => _wasDragged &= !pressed;
        Area.DragStarted += () => _wasDragged = true;
        Area.Dragged += moved => Offset = Math.Clamp(Offset - moved.X, -Row.Step, Row.Owner.Children.Count * Row.Step);
        Area.DragEnded += () => CenterNear(Offset + _speed * FlickTime);
        Area.Clicked += () =>
        {
            if (!_wasDragged)
                CenterNear(Offset + Area.Pointer.X);
        };
        Area.Scrolled += notches =>
        {
            // A touch pad sends many small parts of a notch.
            _notches -= notches;
            if ((int)_notches != 0)
                Step((int)_notches);

            _notches %= 1;
        };
    }

    protected override void OnEnabled() => App.UI.HoldKeys(this, _springing);

    protected override void OnFrame()
    {
        var arrows = (App.Input.WentDown(Key.Right) ? 1 : 0) - (App.Input.WentDown(Key.Left) ? 1 : 0);
        if (arrows != 0 && App.UI.CanReach(Area))
            Step(arrows);

        var seconds = Clock.RealDeltaTime;
        if (seconds > 0)
            _speed = float.Lerp(_speed, (Offset - _offsetBefore) / seconds, 0.5f);

        _offsetBefore = Offset;
        if (_springing && !Area.IsDragged && Centered is { } entry)
            SpringTo(entry.Transform.LocalPosition.X, seconds);

        ShowDistance();
    }

    private void CenterNear(float offset)
    {
        var entries = Row.Owner.Children;
        if (entries.Count > 0)
            CenterOn(entries[Math.Clamp((int)MathF.Round(offset / Row.Step), 0, entries.Count - 1)]);
    }

    private void SpringTo(float offset, float seconds)
    {
        Offset = float.Lerp(offset, Offset, MathF.Exp(-SpringRate * seconds));
        if (MathF.Abs(Offset - offset) > RestingDistance)
            return;

        Offset = offset;
        _springing = false;
        App.UI.HoldKeys(this, false);
        Settled.Raise();
    }

    private void ShowDistance()
    {
        var entries = Row.Owner.Children;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Get<Widget>() is not { } widget)
                continue;

            var away = Math.Min(1, MathF.Abs(entries[i].Transform.LocalPosition.X - Offset) / Row.Step);
            (widget.Squeeze, widget.Dimming) = (1 - SideShrink * away, 1 - SideFade * away);
        }
    }
}
