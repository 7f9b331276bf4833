/*
 * Forms the common base of the driving modes. GetInput polls the pedals and steering that a
 * subclass reads, while indicator and horn presses go out through the callbacks given to
 * BindCallbacks. In the other direction, the caller sets what is shown: the whole mode, single
 * buttons and the indicator tint. The gear panel's clutch check runs from the frame update here.
 */
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Vehicles;

/// <summary>One way for the player to drive: pedals and steering, the indicators, the horn and a gear panel.</summary>
public abstract partial class PlayerInput : Behaviour
{
    private KVTools.Callback? _dirLeftAction;
    private KVTools.Callback? _dirRightAction;
    private KVTools.CallbackArg? _hornAction;

    public Button? DirLeft { get; set; }
    public Button? DirRight { get; set; }
    public Button? Horn { get; set; }

    /// <summary>
    /// Read from the player at each use, so a changed setting applies from the next frame.
    /// </summary>
    protected static float Sensitivity => LocalPlayer.Instance.SSensitivity;

    /// <summary>Throttle and brake from 0 to 1, steering from -1 (left) to 1. No mode has a handbrake.</summary>
    public void GetInput(ref float throttleInput, ref float brakeInput, ref float steerInput, ref float handbrakeInput)
    {
        (throttleInput, brakeInput) = ReadPedals();
        (steerInput, handbrakeInput) = (ReadSteering(), 0);
    }

    /// <summary>
    /// Until this is called, presses are silently dropped.
    /// </summary>
    public void BindCallbacks(KVTools.Callback dirleft, KVTools.Callback dirright, KVTools.CallbackArg horn) =>
        (_dirLeftAction, _dirRightAction, _hornAction) = (dirleft, dirright, horn);

    public virtual void Show(bool show) => Owner.Active = show;

    public void ShowDirections(bool show)
    {
        DirLeft?.Owner.Active = show;
        DirRight?.Owner.Active = show;
    }

    public void ShowHorn(bool show) => Horn?.Owner.Active = show;

    /// <param name="on">The lit half of the blink.</param>
    public void SetDirLights(bool left, bool right, bool on)
    {
        // The tint changes only on a call, so the caller must report both halves of the blink; a
        // side that is not signalling stays white.
        DirLeft?.Tint = left && on ? Color.Green : Color.White;
        DirRight?.Tint = right && on ? Color.Green : Color.White;
    }

    public void OnDirLeft() => _dirLeftAction?.Invoke();

    public void OnDirRight() => _dirRightAction?.Invoke();

    /// <summary>
    /// Values outside the zone are not rescaled: with a zone of 0.2, 0.19 gives 0 but 0.2 gives
    /// 0.2, a small jump at the edge.
    /// </summary>
    protected static float OutsideDeadZone(float value, float zone) => MathF.Abs(value) < zone ? 0 : value;

    protected abstract (float Throttle, float Brake) ReadPedals();

    protected abstract float ReadSteering();

    /// <summary>
    /// Gets true on press and false on release, so the receiver can sound the horn for as long as
    /// it is held.
    /// </summary>
    protected void OnHorn(bool pressed) => _hornAction?.Invoke(pressed);

    /// <summary>
    /// Horn must be assigned before the first frame, as a button set later is not subscribed.
    /// </summary>
    protected override void OnFirstFrame() => Horn?.Area.Pressed += OnHorn;

    /// <summary>
    /// An override that leaves out this base call also leaves out the clutch warning.
    /// </summary>
    protected override void OnFrame() => WatchClutch();
}
