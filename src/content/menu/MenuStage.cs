using Turnout.Content.Screens;
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Menu;

/// <summary>What the pages are built on, and the parts that most of them have.</summary>
internal sealed record MenuStage(
    SceneObject Pages, SceneObject Offers, MenuViews Views, DepotConfigurator Depot, Transform Showroom)
{
    public const float ChipWidth = 176;

    /// <summary>Where the cards of a page begin, below its title.</summary>
    public const float Top = 104;

    private const float Margin = Theme.Margin;
    private const float QuickChange = 0.6f;

    /// <summary>Dark enough for the green lettering that the pages put on it.</summary>
    private static readonly ControlLook BuyLook =
        new(Color.Hex(0x14532D), Color.Hex(0x1A6A3A), Color.Hex(0x0F4023), Theme.Secondary.Disabled);

    /// <summary>An empty page, switched off. Its parent carries the sheet, and stays on for the sheet's routines.</summary>
    public SceneObject Page(string name) =>
        Pages.AddGroup(name + "Sheet").AddWidget(name + "Page", At.Fill(), new Widget()).Hidden().Owner;

    /// <summary>A page with a title and a back button, which <see cref="Bind"/> connects.</summary>
    /// <param name="veiled">For a page whose cards fill the window: it dims the hall and leaves no room for an offer.</param>
    public SceneObject Page(string name, string title, bool veiled = false)
    {
        var page = Page(name);
        if (veiled)
            page.AddBlock("Veil", At.Fill(), Color.Hex(0x2A3547, 0.78f)).Owner.Add(new TakesThePlaceOf(Offers));

        page.AddBlock("Shade", At.TopRow(0, 168), Theme.Night.WithAlpha(0.85f)).EndColor = Theme.Night.WithAlpha(0);
        page.AddIconButton("Back", At.TopLeft(Margin, Margin, 56, 56), "Left");
        page.AddText("Title", At.TopLeft(96, Margin, 296, 56), title.ToUpperInvariant(), TextStyle.Title.Shadowed);
        return page;
    }

    /// <summary>Makes a sheet of a page. One that shows the funds gets their chip, and is the kind that Escape leaves.</summary>
    public static T Bind<T>(SceneObject page, T sheet) where T : MenuSheet
    {
        sheet.Objs = [page];
        if (sheet is KVMenuSheet shop)
        {
            shop.Funds ??= Chip(page, "Funds", "Coins", Theme.Gold, Margin).WithPop(1.15f);
            shop.TransitionTime = QuickChange;
        }

        page.Find("Back")?.Get<Button>()?.WithKey(sheet is KVMenuSheet ? Key.Escape : Key.Backspace).OnClick(sheet.OnPrevButton);
        return page.Parent!.Add(sheet);
    }

    /// <summary>Sets the way back, which undoes the flight that led to the page.</summary>
    public static void LeadBack(MenuSheet from, MenuSheet to, PathTween? flight = null) =>
        (from.PrevSheet, from.PrevAnim, from.ReversePrevAnim) = (to, flight, true);

    /// <summary>A figure with its icon, at the top right.</summary>
    public static Label Chip(SceneObject page, string name, string icon, Color color, float fromRight)
    {
        var chip = page.AddCard(name + "Chip", At.TopRight(fromRight, Margin, ChipWidth, 56), Theme.ButtonRadius);
        chip.AddIcon(icon, At.Left(16, 0, 28, 28), color);
        return chip.AddText(name, At.Fill(52, 0, 16, 0), "", TextStyle.Heading.Sized(22).Right);
    }

    /// <summary>A page on which the menu ends: the screen goes dark around the emblem.</summary>
    public T Curtain<T>(SceneObject parent, string name, T sheet) where T : MenuSheet
    {
        var page = (this with { Pages = parent }).Page(name);
        page.AddBlock("Curtain", At.Fill(), Color.Hex(0x0F1520)).Owner.Add(new HitArea());
        page.AddLogo(At.Center(0, 144, 96 * Logo.Aspect, 96));
        return Bind(page, sheet);
    }

    /// <summary>Adds the price, the buy button and the lock panel at the bottom right, and binds the sheet.</summary>
    public static T BindShop<T>(SceneObject page, T sheet) where T : ShopSheet
    {
        const float Width = 240;
        var card = page.AddCard("BuyArea", At.BottomRight(Margin, Margin, Width, 128));
        card.AddCaption("Price", At.TopLeft(16, 16, 64, 32));
        sheet.ItemPrice = card.AddText("ItemPrice", At.TopRight(16, 16, 136, 32), "", TextStyle.Figure.Right.In(Theme.Gold));
        sheet.BuySellBtn = card.AddButton("Buy", At.BottomRow(16, 52, 16), "", BuyLook, "Coins", Key.Enter, fontSize: 20)
            .OnClick(sheet.OnBuySellButton);
        sheet.DefaultColor = Theme.Text;

        var locked = sheet.Locked = page.AddCard("Locked", At.BottomRight(Margin, Margin + 136, Width, 56), Theme.ButtonRadius);
        locked.AddBorder(Theme.Accent);
        locked.AddIcon("Padlock", At.Left(16, 0, 24, 24), Theme.Accent);
        locked.AddText("Caption", At.Fill(52, 8, 16, 32), "NOT YET", TextStyle.Caption.In(Theme.Accent));
        var reason = locked.AddText("LockReason", At.Fill(52, 24, 16, 8), "", TextStyle.Strong);
        locked.Add(new WidgetHelper { Widgets = [reason] });
        return Bind(page, sheet);
    }

    /// <summary>Places one of a row of equal tiles along the bottom of a page.</summary>
    public static At Tile(int index, int count, float width) =>
        At.Bottom((index - (count - 1) / 2f) * (width + 12), Margin + 8, width, 104);
}
