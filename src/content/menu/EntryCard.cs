/*
 * Shows one thing for sale as a card in a list. For gives a template that builds the card's
 * widgets and hands the changing ones to the component. The item itself arrives through the card's
 * Tag, which must be filled before the first frame: OnFirstFrame reads it once to choose the
 * picture, while OnFrame watches for a change of ownership and then rewrites the texts.
 */
using Turnout.Content.Screens;
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.UI;

namespace Turnout.Content.Menu;

/// <summary>
/// An entry of a garage list. Under the name that the page gives it, it shows its price and the fires it takes.
/// </summary>
internal sealed class EntryCard(Sprite picture, Label price, Label fires) : Behaviour
{
    public const float Width = 184;

    /// <summary>
    /// Null until something is shown, so the first check differs from both true and false and fills
    /// the card.
    /// </summary>
    private bool? _shownAsOwned;

    public static Template For(string icon) => new("Entry", entry =>
    {
        entry.Add(new Sprite { Size = new(Width, 120), Color = Theme.Night, Radius = Theme.CardRadius });
        entry.AddText("Name", At.TopRow(60, 24, 12), "", TextStyle.Strong.Centered);
        entry.Add(new Tag());
        var unlock = entry.AddGroup("Unlock", At.TopRight(12, 12, 48, 20));
        unlock.AddIcon("Flame", At.Right(0, 0, 16, 16), Theme.Accent);
        entry.Add(new EntryCard(
            entry.AddIcon(icon, At.Top(0, 16, 36, 36)),
            entry.AddText("Price", At.TopRow(86, 20, 12), "", TextStyle.Strong.Centered.Sized(14)),
            unlock.AddText("Fires", At.Fill(0, 0, 18, 0), "", TextStyle.Strong.Right.Sized(14).In(Theme.Muted))));
    });

    protected override void OnFirstFrame()
    {
        switch (Owner.Require<Tag>().ObjectValue)
        {
            // A ready-made paint shows a disc of its own colour, the huge radius rounding off the
            // square; a custom one keeps the template's icon.
            case PaintProperties { Custom: false, Mat: { } paint }:
                (picture.Icon, picture.Color, picture.Radius) = (null, paint.Color, float.MaxValue);
                picture.Owner.AddBorder(Color.White.WithAlpha(0.5f));
                break;
            case AccessoryProperties accessory:
                // The enum's value is the index, so AccessoryTypes must keep the enum's order.
                picture.Icon = GaragePages.AccessoryTypes[(int)accessory.Type].Icon;
                break;
        }
    }

    protected override void OnFrame()
    {
        if (Owner.Require<Tag>().ObjectValue is not IForSale item || item.Owned == _shownAsOwned)
            return;

        _shownAsOwned = item.Owned;
        var water =
            item is VehicleProperties vehicle ? $"[{Markup.Code(Theme.Water)}]  {Wording.Real(vehicle.WaterCapacity)} L[-]" : "";
        // A negative price marks an item that cannot be bought; zero is still written as money.
        price.Text = (item.Owned ? "Owned" : item.Price < 0 ? "Not for sale" : Wording.Money(item.Price)) + water;
        fires.Text = $"{item.UnlockValue}";
        fires.Owner.Parent!.Active = !item.Owned && item.UnlockValue > 0;
        price.Color = item.Owned ? Theme.Good : Theme.Gold;
    }
}
