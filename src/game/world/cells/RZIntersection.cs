/*
 * Looks up the arrow for a pair of entry and exit sides and hands it to the base cell, which
 * switches off the one shown before and remembers the new one for hiding.
 */
using static Turnout.Game.World.RZDirection;

namespace Turnout.Game.World;

/// <summary>A crossing with an arrow of its own for every way through it.</summary>
public sealed class RZIntersection : RZCell
{
    public SceneObject? N2S { get; set; }
    public SceneObject? S2N { get; set; }
    public SceneObject? E2W { get; set; }
    public SceneObject? W2E { get; set; }
    public SceneObject? N2E { get; set; }
    public SceneObject? N2W { get; set; }
    public SceneObject? S2W { get; set; }
    public SceneObject? S2E { get; set; }
    public SceneObject? E2N { get; set; }
    public SceneObject? E2S { get; set; }
    public SceneObject? W2N { get; set; }
    public SceneObject? W2S { get; set; }

    /// <summary>
    /// The entry comes first: in by the north and out by the east gives N2E. A pair with equal,
    /// combined or no sides gives null, as does an unset arrow, and ShowArrow then keeps the
    /// present one.
    /// </summary>
    public override void ShowDirectionArrow(RZDirection cellentry, RZDirection cellexit) => ShowArrow((cellentry, cellexit) switch
    {
        (RZNorth, RZSouth) => N2S,
        (RZNorth, RZEast) => N2E,
        (RZNorth, RZWest) => N2W,
        (RZSouth, RZNorth) => S2N,
        (RZSouth, RZEast) => S2E,
        (RZSouth, RZWest) => S2W,
        (RZEast, RZWest) => E2W,
        (RZEast, RZNorth) => E2N,
        (RZEast, RZSouth) => E2S,
        (RZWest, RZEast) => W2E,
        (RZWest, RZNorth) => W2N,
        (RZWest, RZSouth) => W2S,
        _ => null,
    });
}
