/*
 * Starts on the home panel; StartGame swaps it for the loading panel and runs LoadGame, which
 * loads the game's scene in the background and ends on the info panel. Closing the panels and
 * showing the info panel go through two events kept per app, which this object joins on its first
 * frame and leaves when destroyed. Closing hides all three panels, so it has to come before the
 * one to be shown is activated.
 */
using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>The publisher's first screen: a home panel, a loading panel that brings in the game, and an info panel.</summary>
public sealed class PQ_CanvasController : Behaviour
{
    private const int FirstGameScene = 1;

    // The rest of a load is the opening of the scene, during which nothing is drawn.
    private const float AllButOpened = 0.9f;

    private static readonly PerApp<PQ_Event?> Closers = new();
    private static readonly PerApp<PauseEvent?> InfoPanels = new();

    public delegate void PQ_Event();

    public delegate void PauseEvent(string info);

    public static event PQ_Event ALL_PQ_Panel_Close { add => Closers.Value += value; remove => Closers.Value -= value; }

    public static event PauseEvent ShowPausePanel { add => InfoPanels.Value += value; remove => InfoPanels.Value -= value; }

    public static PQ_CanvasController? instance => Sole<PQ_CanvasController>.Instance;

    /// <summary>The shortest time for which the loading panel stays up, in seconds.</summary>
    public float MINI_LOADING_TIME { get; init; } = 2;

    public required SceneObject HomePanel { get; init; }
    public required SceneObject LoadingPanel { get; init; }

    /// <summary>The info panel. Only a control of its own closes it.</summary>
    public required SceneObject PausePanel { get; init; }

    public required CanvasButton StartButton { get; init; }
    public required CanvasSlider LoadingSlider { get; init; }
    public required Label _infoText { get; init; }

    public void StartGame()
    {
        RaisePanelClose();
        LoadingPanel.Active = true;
        StartRoutine(LoadGame());
    }

    public void ShowPauseInfo(string info)
    {
        PQADManager.ShowOV();
        PausePanel.Active = true;
        _infoText.Text = info;
    }

    public void closeallPanel() => HomePanel.Active = LoadingPanel.Active = PausePanel.Active = false;

    internal static void RaiseShowPausePanel(string info) => InfoPanels.Value?.Invoke(info);

    protected override void OnFirstFrame()
    {
        ALL_PQ_Panel_Close += closeallPanel;
        ShowPausePanel += ShowPauseInfo;
        // LoadGame runs on this object and goes on after the game's scene has opened, so the
        // object must outlive the change.
        if (this.BecomeSole())
            Owner.SurviveSceneChanges();

        LoadingSlider.ReadOnly = true;
        // Reaches closeallPanel only because that was subscribed above.
        RaisePanelClose();
        StartButton.Clicked.Add(StartGame);
        HomePanel.Active = true;
    }

    protected override void OnDestroyed()
    {
        ALL_PQ_Panel_Close -= closeallPanel;
        ShowPausePanel -= ShowPauseInfo;
    }

    private static void RaisePanelClose() => Closers.Value?.Invoke();

    private IEnumerator<Wait> LoadGame()
    {
        var seconds = 0f;
        var load = App.Scenes.LoadInBackground(FirstGameScene);
        while (!load.IsDone)
        {
            // A progress of 0.5 is shown as it is; from 0.9 on the bar stands full, since it
            // cannot be redrawn while the scene opens.
            LoadingSlider.Amount = load.Progress < AllButOpened ? load.Progress : 1;
            yield return Wait.NextFrame;
            seconds += Clock.DeltaTime;
        }

        // With the default of 2, a load that took 0.5 seconds waits another 1.5.
        if (seconds < MINI_LOADING_TIME)
        {
            // Holds game time in the opened scene while the loading panel still covers it. The
            // wait has to count real seconds, because scaled time stands still at 0.
            Clock.TimeScale = 0;
            yield return Wait.RealSeconds(MINI_LOADING_TIME - seconds);
        }

        // Runs after slow loads too, so the game begins at normal speed whatever the scale was
        // before.
        Clock.TimeScale = 1;
        RaisePanelClose();
        // Raised after the close, which would otherwise hide the info panel again.
        RaiseShowPausePanel("进入游戏");
    }
}
