using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>A drawer at the side of the screen, whose button points the way it will move.</summary>
public sealed class PopOutController : SlidingPanel
{
    public required Label Btn_text { get; init; }
    public string _openStr { get; init; } = ">";
    public string _closeStr { get; init; } = "<";

    public override void OpenPanel(string? info = null) => Slide(open: true);

    public override void ClosePanel() => Slide(open: false);

    protected override void OnFirstFrame()
    {
        initSize = _rect.Size.X;
        SetSize(initSize);
        Btn_text.Text = _closeStr;
    }

    protected override void OnArrived() => Btn_text.Text = _openPanel ? _openStr : _closeStr;
}
