using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>
/// A page that sells from a list which settles with one entry in the middle. That entry is previewed and, when it is
/// owned, fitted at once.
/// </summary>
public abstract class ListSheet : ShopSheet
{
    private SceneObject? _initialCenterOn;
    private bool _init;

    /// <summary>One entry of the list, with a label and a <see cref="Tag"/>.</summary>
    public Template MenuItemTemplate { get; set; } = null!;

    public Carousel CoC { get; set; } = null!;
    public Color CenteredColor { get; set; } = Color.White;

    public Row Grid => CoC.Row;

    /// <summary>The vehicle that was current when the page opened.</summary>
    protected VehicleProperties? Vehicle { get; private set; }

    protected override int Fires => Vehicle?.Fires ?? 0;

    /// <summary>In the order in which they are listed.</summary>
    protected abstract IEnumerable<IForSale> Entries { get; }

    /// <summary>The entry that is in the middle when the page opens.</summary>
    protected abstract IForSale? FirstShown { get; }

    public override void ActivateSheet()
    {
        base.ActivateSheet();
        Vehicle = CurrentVehicle;
    }

    public override void DeactivateSheet()
    {
        base.DeactivateSheet();
        SavePlayer();
    }

    public override void OnFadeInStarted()
    {
        Grid.Clear();
        Current = FirstShown;
        _initialCenterOn = null;
        foreach (var item in Entries)
        {
            var entry = MenuItemTemplate.Instantiate(Grid.Owner, made =>
            {
                made.Name = item.Name;
                made.GetInChildren<Label>()?.Text = item.Name;
                made.Require<Tag>().ObjectValue = item;
            });
            if (_initialCenterOn == null || item.ID == Current?.ID)
                _initialCenterOn = entry;
        }

        // Nothing is sold until the list has settled and the entry's lock has been looked at.
        BuySellBtn.Enabled = false;
        _init = true;
    }

    public virtual void OnCenterFinished()
    {
        if (CoC.Centered is not { } centered || centered.Get<Tag>()?.ObjectValue is not IForSale item)
            return;

        foreach (var entry in Grid.Owner.Children)
            entry.GetInChildren<Label>()?.Color = entry == centered ? CenteredColor : DefaultColor;

        UpdateBuySellInfo(item);
        Current = item;
    }

    /// <summary>
    /// Ignored while the list is on its way to another entry, which the player may take to be the one on offer.
    /// </summary>
    public override void OnBuySellButton()
    {
        if (CoC.Centered?.Get<Tag>()?.ObjectValue == Current)
            base.OnBuySellButton();
    }

    public override void UpdateBuySellInfo(IForSale item)
    {
        if (item.Owned && !IsSoldAgain(item))
            Fit(item);

        base.UpdateBuySellInfo(item);
        Preview(item);
    }

    protected static IEnumerable<IForSale> Sorted(IEnumerable<IForSale>? items) => (items ?? [])
        .OrderBy(item => item.UnlockValue).ThenBy(item => item.Price).ThenBy(item => item.Name, StringComparer.InvariantCulture);

    protected override void OnWake()
    {
        base.OnWake();
        CoC.Settled.Add(OnCenterFinished);
    }

    protected override void OnFrame()
    {
        if (!_init)
            return;

        _init = false;
        Grid.Arrange();
        CoC.JumpTo(_initialCenterOn);
    }

    protected override IForSale? Find(int id) => Entries.FirstOrDefault(item => item.ID == id);

    protected abstract void Preview(IForSale item);
}
