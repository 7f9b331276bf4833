/*
 * Casts rays straight down along all four borders of one visible cell and asserts that none falls
 * through.
 */
using Turnout.Game.World;

namespace Turnout.Tests.Content.City;

public sealed class GroundTests
{
    [Fact]
    public void A_ray_straight_down_the_seam_between_two_cells_meets_the_ground()
    {
        using var game = Playthrough.Driving();
        var centre = RZManager.Instance!.VisibleCells[0].Transform.Position;
        const float Half = CellGrid.CellSize / 2;
        // Seven places on each of four borders make 28 rays, each from 2 above the cell's centre
        // to 3 below it.
        var missed =
            from along in (float[])[-Half, -20, -2.4f, 0, 2.4f, 20, Half]
            from seam in (Vector3[])[new(Half, 2, along), new(-Half, 2, along), new(along, 2, Half), new(along, 2, -Half)]
            where !game.App.Physics.CastRay(centre + seam, Vector3.Down, 5, out _, Layers.Mask(Layers.Ground, Layers.Default))
            select seam;
        Assert.Empty(missed);
    }
}
