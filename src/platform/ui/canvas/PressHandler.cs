namespace Turnout.Platform.UI;

/// <summary>Acts as soon as the pointer goes down on its object's widget, without waiting for a click.</summary>
public abstract class PressHandler : Behaviour
{
    protected abstract void OnPress();

    protected sealed override void OnWake() => HitArea.Of(Owner).Pressed += pressed =>
    {
        if (pressed && Enabled)
            OnPress();
    };
}
