using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>A page that shows the player's funds, and that the back key leaves.</summary>
public class KVMenuSheet : MenuSheet
{
    public Label? Funds { get; set; }

    /// <summary>The lock panel. The first widget of its <see cref="WidgetHelper"/> is the label that gives the reason.</summary>
    public SceneObject? Locked { get; set; }

    public float TransitionTime { get; set; } = 2;

    protected override float PlainTransitionTime => TransitionTime;

    public override void ActivateSheet()
    {
        base.ActivateSheet();

        // The first funds arrive with the login.
        if (!WelcomeSheet.gbFirstTime)
            UpdateFunds();

        Locked?.Active = false;
    }

    public virtual void UpdateFunds()
    {
        Funds?.Text = Wording.Money(Local.Funds);
        Funds?.Owner.Get<ScaleTween>()?.Replay();
    }
}
