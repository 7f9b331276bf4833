using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>The test panel, which slides open to show a diagnostic text. It is made on first use.</summary>
public sealed class NativeTestManager : SlidingPanel
{
    public const string ResourceName = "PQTestCanvas";

    private string _defaultInfo = "";

    public static NativeTestManager? instance => Sole<NativeTestManager>.Instance;

    public required Label _infoText { get; init; }

    private bool IsOpenOrOpening => PanelInAnimal ? PanelInOpenAnimal : _openPanel;

    /// <param name="info">None shows the text that the panel was made with.</param>
    public static void ShowTestNative(string? info = null)
    {
        if (instance is null)
            Template.Named(ResourceName)?.Instantiate();

        if (instance is { } panel)
            panel.OpenPanel(info);
        else
            App.Current.Log.Warning($"There is no \"{ResourceName}\" to show this on: {info}");
    }

    public override void OpenPanel(string? info = null)
    {
        _infoText.Text = info ?? _defaultInfo;
        if (!IsOpenOrOpening)
            Slide(open: true);
    }

    public override void ClosePanel()
    {
        if (IsOpenOrOpening)
            Slide(open: false);
    }

    protected override void OnWake()
    {
        _defaultInfo = _infoText.Text;
        if (instance is not null)
            return;

        Sole<NativeTestManager>.Instance = this;
        Owner.SurviveSceneChanges();
    }

    protected override void OnFirstFrame() => SetSize(initSize);
}
