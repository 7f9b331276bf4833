using Turnout.Content.Buildings;
using Turnout.Game.Core;

namespace Turnout.Content.Fires;

/// <summary>
/// One kind of fire site: what stands there, and where it catches fire, in the order in which the fire spreads.
/// </summary>
/// <param name="Standoff">How far out in the street the hose stands.</param>
internal sealed record SiteDesign(FireCategory Category, Action<Lot> Draw, float Standoff, params Hearth[] Hearths)
{
    public bool Snowy { get; init; }

    /// <summary>
    /// A point's health. The first pump takes about 90 off it in a second, so this and the number of points set how long a fight
    /// lasts.
    /// </summary>
    public float Health => Category switch
    {
        FireCategory.eSimple => 440,
        FireCategory.eNormal => 560,
        _ => 900,
    };

    /// <summary>All of them burn at the top level; each level below has fewer.</summary>
    public Hearth[] HearthsAt(int level) =>
        Hearths[..^((FireSites.TopLevel - level) * (Category == FireCategory.eDifficult ? 2 : 1))];
}
