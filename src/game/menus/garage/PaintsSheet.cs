/*
 * Offers the current vehicle's paints, previewed on the showroom model, and lets three sliders mix
 * the colour of the paint whose ID is Globals.CustomPaintId. When the list settles,
 * OnCenterFinished lets the base class set Current, then shows the sliders only for that paint.
 * Slider changes go through Mix into _customNewColor and onto the paint's material. The vehicle's
 * own CustomColor changes only in OnBought, once a purchase has succeeded.
 */
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>
/// Sells and fits paints. The custom paint takes its colour from three sliders, and is paid for with every new one.
/// </summary>
public sealed class PaintsSheet : ShowroomListSheet
{
    /// <summary>
    /// The colour being mixed. It is reloaded from the vehicle on activation, so a mix that was not
    /// bought is dropped.
    /// </summary>
    private Color _customNewColor;

    public required SceneObject CustomPaintUI { get; init; }

    /// <summary>Each of the three has a sprite named "Glow" below it.</summary>
    public required Slider RedSlider { get; init; }

    public required Slider GreenSlider { get; init; }
    public required Slider BlueSlider { get; init; }

    protected override ShopWording Texts { get; } = new(FiresShort: " 火力, $");

    protected override IEnumerable<IForSale> Entries => Sorted(Vehicle?.Paints);

    /// <summary>
    /// Current outlives a visit until VIM changes, so the page reopens on the paint last looked at,
    /// even one that is not owned.
    /// </summary>
    protected override IForSale? FirstShown => Current ?? Vehicle?.GetPaint();

    private PaintProperties? CustomPaint => Current?.ID == Globals.CustomPaintId ? Current as PaintProperties : null;

    public override void ActivateSheet()
    {
        base.ActivateSheet();
        _customNewColor = Vehicle?.CustomColor ?? Color.White;
        CustomPaintUI.Active = false;
    }

    public override void OnCenterFinished()
    {
        // Has to come first: it sets Current, from which CustomPaint is worked out.
        base.OnCenterFinished();
        CustomPaintUI.Active = CustomPaint != null;
        if (CustomPaint == null)
            return;

        (RedSlider.Value, GreenSlider.Value, BlueSlider.Value) = (_customNewColor.R, _customNewColor.G, _customNewColor.B);
        ShowCustomColor();
    }

    /// <summary>
    /// Replaces one channel and keeps the other two: (0.2, 0.5, 0.8) with red moved to 1 gives (1,
    /// 0.5, 0.8).
    /// </summary>
    public void OnCustomPaint_Red() => Mix(_customNewColor with { R = RedSlider.Value });

    public void OnCustomPaint_Green() => Mix(_customNewColor with { G = GreenSlider.Value });

    public void OnCustomPaint_Blue() => Mix(_customNewColor with { B = BlueSlider.Value });

    /// <summary>
    /// Keeps the custom paint for sale when owned. It also stops UpdateBuySellInfo from fitting it
    /// merely because it was centred; a purchase fits it instead.
    /// </summary>
    protected override bool IsSoldAgain(IForSale item) => item is PaintProperties { Custom: true };

    protected override void Fit(IForSale item) => Vehicle?.ActivePaint = item.ID;

    protected override void Preview(IForSale item) => VIM?.SetPaint((PaintProperties)item);

    protected override void OnBought(IForSale item)
    {
        // Runs before Deliver fits the paint and saves the player, so the save includes the new
        // colour.
        if (IsSoldAgain(item))
            Vehicle?.CustomColor = _customNewColor;
    }

    private static void Light(Slider slider, Color color) => slider.Owner.Find("Glow")?.Get<Sprite>()?.Color = color;

    private void Mix(Color color)
    {
        if (CustomPaint == null || !SheetVisible)
            return;

        _customNewColor = color;
        ShowCustomColor();
    }

    private void ShowCustomColor()
    {
        CustomPaint?.Mat?.Color = _customNewColor;
        Light(RedSlider, new(_customNewColor.R, 0, 0));
        Light(GreenSlider, new(0, _customNewColor.G, 0));
        Light(BlueSlider, new(0, 0, _customNewColor.B));
    }
}
