using System.Runtime.CompilerServices;
using Turnout.Content.Buildings;
using Turnout.Platform.Physics;

namespace Turnout.Content.City;

/// <summary>
/// The room that the chase camera keeps in front of walls, buildings and parked cars, which only its ray meets. The camera
/// goes a little further than its ray's hit, by some 7 % of the distance, so without the margin it would end up to a metre
/// inside the wall. A wider margin would pull the camera in at every corner, and a truck touching the wall would stand in it,
/// where its ray, which starts in the truck's middle, would pass it by.
/// </summary>
public static class SightMargins
{
    private const float Margin = 1.3f;

    // Lamp posts, trunks and bollards are left out: the camera would jump at every one that it passed.
    private const float LowestWall = 1;
    private const float ShortestWall = 1;

    // Weakly keyed by the shared models, and made by static calls, so that a copy placed as the town streams in makes nothing.
    private static readonly ConditionalWeakTable<Plot, Bounds[]> s_plots = [];
    private static readonly ConditionalWeakTable<object, Bounds[]> s_others = [];

    public static Bounds[] Of(Plot plot) => s_plots.GetValue(plot, static plot => Around(plot.Solids));

    /// <summary>For a model that is not a plot, such as a car shape or a street: its solids, made at most once.</summary>
    public static Bounds[] Of<T>(T model, Func<T, IEnumerable<Bounds>> solids) where T : class =>
        s_others.TryGetValue(model, out var margins) ? margins : Make(model, solids);

    public static Bounds[] Around(IEnumerable<Bounds> solids) =>
    [
        .. from solid in solids
           where solid.Size.Y >= LowestWall && solid.Max.Y >= Solids.LowTop && MathF.Max(solid.Size.X, solid.Size.Z) >= ShortestWall
           select new Bounds(solid.Min - new Vector3(Margin, 0, Margin), solid.Max + new Vector3(Margin)),
    ];

    private static Bounds[] Make<T>(T model, Func<T, IEnumerable<Bounds>> solids) where T : class =>
        s_others.GetValue(model, _ => Around(solids(model)));

    /// <summary>Keeps the chase camera out of these boxes of the object.</summary>
    public static void AddSightBlocker(this SceneObject owner, Bounds[] margins)
    {
        if (margins.Length > 0)
            owner.Add(new SightBlocker { Boxes = margins });
    }
}
