/*
 * Runs on timers alone: the first frame hides the tip and books the first showing, and each
 * showing starts the countdown that unlocks the button and books the next one. Confirming hides
 * the tip but leaves that schedule as it is.
 */
using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>Shows its first child as a recurring tip, which is confirmed after a countdown and leads to the info panel.</summary>
public sealed class TipTimer : Behaviour
{
    private const float FirstDelay = 60;
    private const float Interval = 48;
    private const int CountdownSeconds = 3;

    public required CanvasButton Confirm_btn { get; init; }

    private SceneObject TipPanel => Owner.Children[0];

    private Label Confirm_Text => Confirm_btn.Caption!;

    protected override void OnFirstFrame()
    {
        TipPanel.Active = false;
        Confirm_btn.Clicked.Add(Confirm);
        After(FirstDelay, ShowTip);
    }

    private void ShowTip()
    {
        TipPanel.Active = true;
        Confirm_btn.Enabled = false;
        StartRoutine(CountDown());
        // Counted from this showing and not from the confirmation, so tips come at 60, 108 and 156
        // seconds; one still open then starts its countdown again.
        After(Interval, ShowTip);
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var seconds = CountdownSeconds; seconds > 0; seconds--)
        {
            Confirm_Text.Text = $"{seconds}";
            yield return Wait.Seconds(1);
        }

        Confirm_Text.Text = "确认";
        Confirm_btn.Enabled = true;
    }

    private void Confirm()
    {
        PQ_CanvasController.RaiseShowPausePanel("继续游戏");
        TipPanel.Active = false;
    }
}
