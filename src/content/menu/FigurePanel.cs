/*
 * Builds a card that grows downwards as rows are added. The constructor makes the card with its
 * header, and Row and Note both go through Extend, which uses _height as the place for the next
 * row. Callers keep the labels they get back, and fill Name and the row values through them.
 */
using Turnout.Content.Screens;
using Turnout.Platform.UI;

namespace Turnout.Content.Menu;

/// <summary>A card at the left of a page: a name, and under it rows of figures. It grows with each row.</summary>
internal sealed class FigurePanel
{
    private const float Width = 288;
    private const float Header = 84;
    private const float RowHeight = 52;

    private float _height = Header;

    public FigurePanel(SceneObject page, string name, string caption)
    {
        Card = page.AddCard(name, At.TopLeft(Theme.Margin, MenuStage.Top, Width, Header));
        Card.AddText("Caption", At.TopRow(20, 16, 20), caption.ToUpperInvariant(), TextStyle.Caption.In(Theme.Accent));
        Name = Card.AddText("Name", At.TopRow(40, 32, 20), "", TextStyle.Heading);
    }

    public SceneObject Card { get; }
    public Label Name { get; }

    /// <summary>
    /// The caption also names the row and its value label, so captions should differ within a card.
    /// The value starts at 104, clear of the caption, which ends at 36 + 64 = 100.
    /// </summary>
    public Label Row(string icon, string caption)
    {
        var row = Extend(caption + "Row", RowHeight);
        row.AddBlock("Rule", At.TopRow(0, 1), Theme.Hairline);
        row.AddIcon(icon, At.Left(0, 0, 24, 24), Theme.Muted);
        row.AddText("Caption", At.Left(36, 0, 64, 20), caption, TextStyle.Note with { Wrap = false });
        return row.AddText(caption, At.Fill(104, 0, 0, 0), "", TextStyle.Strong.Right);
    }

    public Label Note(string text, float height = 72) =>
        Extend("NoteRow", height).AddText("Note", At.Fill(), text, TextStyle.Note);

    private SceneObject Extend(string name, float height)
    {
        var row = Card.AddGroup(name, At.TopRow(_height, height, 20));
        // Raised after the row is placed and before the card is resized. Two rows give 84 + 2 × 52
        // = 188, and the card becomes 196 high with its 8 of space below.
        _height += height;
        Card.Require<Widget>().Place(At.TopLeft(Theme.Margin, MenuStage.Top, Width, _height + 8));
        return row;
    }
}
