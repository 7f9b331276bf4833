using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>The tip canvas: a tip, whose button leads to a pause panel with a promotional image, and from there back.</summary>
public sealed partial class PQ_PausePanelManager : Behaviour
{
    private const float FirstTipFactor = 1.5f;

    private Routine? _countdown;
    private string _plainCaption = "";

    public static PQ_PausePanelManager? instance => Sole<PQ_PausePanelManager>.Instance;

    /// <summary>The text of the timed tip.</summary>
    public string 健康提示 { get; init; } = "健康游戏提醒：请合理安排游戏时间。";

    /// <summary>The promotional images. They lie in one place of the pause panel, and one is shown at a time.</summary>
    public IReadOnlyList<Widget> 宣传图 { get; init; } = [];

    /// <summary>Whether the timed tip is on.</summary>
    public bool 定时提示 { get; init; }

    /// <summary>Game seconds from one timed tip to the next.</summary>
    public int TipDelay { get; init; } = 30;

    /// <summary>Whether the canvas survives scene changes.</summary>
    public bool 跨场景展示 { get; init; } = true;

    public required SceneObject TipPanel { get; init; }
    public required Label TipPanelText { get; init; }

    public SceneObject PausePanel
    {
        get => field ??= Owner.Find(PQ_PausePanelController.PanelName)
            ?? throw new InvalidOperationException($"{this} has no pause panel.");
        init;
    }

    /// <summary>The pace of game time when the player continues.</summary>
    public float m_TimeScale { get; private set; } = 1;

    /// <summary>Shows the timed tip, and from now on again and again.</summary>
    public void ShowTip()
    {
        StoreTimeScale();
        if (_relay is null)
            OpenTip(健康提示);
        After(TipDelay, ShowTip);
    }

    public void ShowTip(string info)
    {
        StoreTimeScale();
        App.Log.Info(_relay?.Name ?? "");
        if (_relay is null)
            OpenTip(info);
    }

    /// <summary>Shows a tip whose button first counts down so many real seconds.</summary>
    public void ShowTip(string info, int Delay)
    {
        // A countdown that is cut short has left its number in the caption.
        var button = FirstButton(TipPanel);
        if (_countdown is not { IsRunning: true })
            _plainCaption = button.Caption!.Text;

        _countdown?.Stop();
        _countdown = StartRoutine(CountDown(button, Delay));
        ShowTip(info);
    }

    public Widget? RandomImage() => 宣传图.Count == 0 ? null : App.Random.Pick(宣传图);

    protected override void OnWake()
    {
        if (this.BecomeSole() && 跨场景展示)
            Owner.SurviveSceneChanges();
    }

    protected override void OnFirstFrame()
    {
        FirstButton(TipPanel).Clicked.Add(OnTipOk);
        FirstButton(PausePanel).Clicked.Add(OnContinue);
        TipPanel.Active = PausePanel.Active = false;
        if (定时提示)
            After(TipDelay * FirstTipFactor, ShowTip);
    }

    private static CanvasButton FirstButton(SceneObject panel) => panel.GetInChildren<CanvasButton>(includeInactive: true)!;

    private void StoreTimeScale()
    {
        // Under the pause panel the scale is its 0, and restoring that would freeze the game for good.
        if (!PausePanel.Active)
            m_TimeScale = Clock.TimeScale;
    }

    private void OpenTip(string info)
    {
        TipPanelText.Text = info;
        TipPanel.Active = true;
    }

    private IEnumerator<Wait> CountDown(CanvasButton button, int seconds)
    {
        button.Enabled = false;
        for (; seconds > 0; seconds--)
        {
            button.Caption!.Text = $"{_plainCaption}({seconds})";
            yield return Wait.RealSeconds(1);
        }

        button.Caption!.Text = _plainCaption;
        button.Enabled = true;
    }

    private void OnTipOk()
    {
        TipPanel.Active = false;
        var chosen = RandomImage();
        foreach (var image in 宣传图)
            image.Owner.Active = image == chosen;

        PausePanel.Active = true;
        PQADManager.TryCall("ShowOPPO");
        PQADManager.TryCall("ShowVIVO");
    }

    private void OnContinue()
    {
        if (_relay is not null)
            After(CallBackDelay, CallBack);

        PausePanel.Active = false;
        Clock.TimeScale = m_TimeScale;
    }
}
