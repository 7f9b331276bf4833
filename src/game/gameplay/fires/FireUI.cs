using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>The fire fight's screen: the aiming knob, the progress, the floating numbers and the way out.</summary>
public sealed class FireUI : Behaviour
{
    private const float KnobReturnRadiiPerSecond = 2;

    private bool _done;
    private KVTools.Callback? _onCloseCallback;
    private int _knobRadius;
    private Vector3 _defaultKnobPos;
    private bool _knobStays;
    private int _shownPercent = -1;

    public required SceneObject JoyKnob { get; init; }

    public required SceneObject WaterBtn { get; init; }

    /// <summary>One for each burning point, and each keeps the <see cref="HealthText"/> of the same index over it.</summary>
    public required WorldMarker[] HealthTarget { get; init; }

    public required FloatingText[] HealthText { get; init; }

    public required Label ProgressLbl { get; init; }

    public required Sprite ProgressBar { get; init; }

    /// <summary>Tells the player that the fire is out, and to close the dialog for the reward.</summary>
    public required SceneObject OutNotice { get; init; }

    /// <summary>Tells the player why the hose has stopped.</summary>
    public required SceneObject DryNotice { get; init; }

    /// <summary>The knob's deflection from -1 to 1, squared so that the middle aims finely.</summary>
    public float ValueX { get; private set; }

    public float ValueY { get; private set; }

    public bool Drag { get; private set; }

    public bool WaterPressed { get; private set; }

    /// <summary>Whether a finger points at the scene.</summary>
    public bool IsTouch =>
        !Drag && App.Input.Touches.Length > 0 && HitArea.Of(WaterBtn) is { IsPressed: false } or { IsHeldByKey: true };

    public Vector2 TouchPosition => App.Input.Touches is [var first, ..] ? first.Position : default;

    public void Show(KVTools.Callback closeCallback)
    {
        (_done, _onCloseCallback) = (false, closeCallback);
        ShowOutcome(extinguished: false, dry: false);
        Owner.Active = true;
        JoyKnob.Transform.LocalPosition = _defaultKnobPos;
        (Drag, _knobStays) = (false, false);

        StopListening();
        var knob = HitArea.Of(JoyKnob);
        knob.DragStarted += OnDragStart;
        knob.DragEnded += OnDragEnd;
        knob.Dragged += OnDrag;
    }

    public void Hide()
    {
        _done = true;
        Owner.Active = false;
    }

    public void OnClose()
    {
        if (_done)
            return;

        StopListening();
        _onCloseCallback?.Invoke();
    }

    public void OnPressWater(SceneObject control, bool pressed)
    {
        if (control == WaterBtn)
            WaterPressed = pressed;
    }

    public void SetProgress(float current, float max)
    {
        ProgressBar.Fill = current / max;
        int percent = Maths.RoundToInt(current / max * 100);
        if (percent != _shownPercent)
            (_shownPercent, ProgressLbl.Text) = (percent, $"{percent}%");
    }

    public void ShowOutcome(bool extinguished, bool dry) =>
        (OutNotice.Active, DryNotice.Active) = (extinguished, dry && !extinguished);

    protected override void OnFirstFrame()
    {
        _knobRadius = (int)JoyKnob.Parent!.Require<Widget>().Size.X / 2;
        _defaultKnobPos = JoyKnob.Transform.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (Drag || _knobStays)
            return;

        var knob = JoyKnob.Transform;
        knob.LocalPosition =
            Maths.MoveTowards(knob.LocalPosition, _defaultKnobPos, KnobReturnRadiiPerSecond * _knobRadius * Clock.DeltaTime);
    }

    private void StopListening()
    {
        var knob = HitArea.Of(JoyKnob);
        knob.DragStarted -= OnDragStart;
        knob.DragEnded -= OnDragEnd;
        knob.Dragged -= OnDrag;
    }

    // Keys can only push the knob, not hold it: if it sprang back, every new stroke would throw the aim to the middle.
    private void OnDragStart() => (Drag, _knobStays) = (true, HitArea.Of(JoyKnob).IsHeldByKey);

    private void OnDragEnd() => Drag = false;

    private void OnDrag(Vector2 delta)
    {
        var position = JoyKnob.Transform.LocalPosition + new Vector3(delta, 0);
        if (Vector3.Distance(position, _defaultKnobPos) > _knobRadius)
            position = Vector3.Round(position * (_knobRadius / position.Length()));

        JoyKnob.Transform.LocalPosition = position;
        var deflection = (position - _defaultKnobPos) / _knobRadius;
        (ValueX, ValueY) = (deflection.X * MathF.Abs(deflection.X), deflection.Y * MathF.Abs(deflection.Y));
    }
}
