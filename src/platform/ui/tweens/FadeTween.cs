namespace Turnout.Platform.UI;

/// <summary>Fades the widget on its object, with everything below it.</summary>
public sealed class FadeTween : Tween
{
    public float From { get; set; }

    public float To { get; set; } = 1;

    /// <summary>The widget's opacity. Setting it moves the tween there, so that playing goes on from it.</summary>
    public float Value
    {
        get => Owner.Get<Widget>()?.Opacity ?? 0;
        set
        {
            Progress = From == To ? 0 : Math.Clamp((value - From) / (To - From), 0, 1);
            Owner.Get<Widget>()?.Opacity = value;
        }
    }

    /// <summary>Switches the object on and fades it in from nothing, whatever it was doing.</summary>
    public void Appear()
    {
        Owner.Active = true;
        WhenDone.Clear();
        Value = 0;
        Play();
    }

    /// <summary>Fades the object out, switches it off and then runs <paramref name="gone"/>.</summary>
    public void Disappear(Action? gone = null)
    {
        WhenDone.Set(() =>
        {
            WhenDone.Clear();
            Owner.Active = false;
            gone?.Invoke();
        });
        PlayBack();
    }

    protected override void Apply(float share) => Owner.Get<Widget>()?.Opacity = From + (To - From) * share;
}
