using Turnout.Content.Buildings;
using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>One cell template: a layout, turned by some quarters, in the dress of a district.</summary>
/// <param name="LayoutIndex">The layout's place in <see cref="Layouts.All"/>.</param>
public sealed record CellDesign(District District, int LayoutIndex, int Quarters)
{
    public RoadLayout Layout => Layouts.All[LayoutIndex].Layout;
    public DistrictStyle Style => DistrictStyle.Of(District);
    public float Yaw => Quarters * 90;

    /// <summary>Reads as district, layout and orientation: 2061 is district 2, layout 6, turned once.</summary>
    public int TemplateId => ((int)District + 1) * 1000 + LayoutIndex * 10 + Quarters;

    public Template Template =>
        Lazily.Make(this, () => new Template($"{District} {Layout} {Yaw}", root => CellKit.Build(this, root), () => CellScenery.Prepare(this)));

    /// <summary>The plots that the template builds on, each with its variant in the district's catalogue.</summary>
    public IEnumerable<(Spot Spot, int Variant)> Fronts => Deal(Layout.Plots.Except(Layout.OpenLots), Plots.FrontCount(District));

    public IEnumerable<(Spot Spot, int Variant)> Backs => Deal(Layout.BackPlots, Plots.BackCount(District));

    public IEnumerable<CellDesign> AllOrientations =>
        Enumerable.Range(0, 4).Select(quarters => this with { Quarters = quarters });

    public RZDirection SideOf(Arm arm) => Arm.SideAt(arm.Yaw + Yaw);

    /// <summary>The road on a side of the cell, or none.</summary>
    public RoadProfile? RoadOn(RZDirection side) => Array.Find(Layout.Arms, arm => SideOf(arm) == side)?.Profile;

    // Dealt like cards, so that no variant comes twice before all have come once.
    private IEnumerable<(Spot, int)> Deal(IEnumerable<Spot> spots, int variants)
    {
        var random = new RandomSource(TemplateId);
        int[] deck = [.. Enumerable.Range(0, variants).OrderBy(_ => random.Value())];
        return spots.Select((spot, index) => (spot, deck[index % variants]));
    }
}
