/*
 * Fixes the conventions of rotations, interpolation and parent-child transforms with small cases
 * that can be worked out by hand. Rotations are tested by what they do to a direction and not by
 * their quaternion parts, since a quaternion and its negative turn things alike. Vector results go
 * through Near, which allows for rounding.
 */
namespace Turnout.Tests.Platform;

public sealed class SpaceTests
{
    [Fact]
    public void Angles_turn_left_handed_and_apply_z_then_x_then_y()
    {
        Near(Vector3.Right, Rotations.Yaw(90) * Vector3.Forward);
        Near(Vector3.Down, Rotations.FromAngles(90, 0, 0) * Vector3.Forward);
        // Z takes right to up, x takes up to forward and y takes forward back to right; another
        // order would end elsewhere.
        Near(Vector3.Right, Rotations.FromAngles(90, 90, 90) * Vector3.Right);
        // The direction has length 5, so the expected vector is (3, 0, 4) / 5.
        Near(new Vector3(0.6f, 0, 0.8f), Rotations.Facing(new Vector3(3, 0, 4)) * Vector3.Forward);
        Near(Vector3.Down, Rotations.Facing(Vector3.Down) * Vector3.Forward);
        // Opposite directions have no single axis between them, so a plain cross product would
        // give nothing to turn about.
        Near(-Vector3.Forward, Rotations.Between(Vector3.Forward, -Vector3.Forward) * Vector3.Forward);
    }

    /// <summary>
    /// Negative angles come back with 360 added: -10 as 350 and -141.2 as 218.8.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -141.2f, -5, 350, 218.8f, 355)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Angles_read_back_within_a_whole_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new Vector3(readX, readY, readZ), Rotations.FromAngles(x, y, z).ToAngles());

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(-1, 0)]
    public void Every_lerp_stops_at_its_ends(float share, float end)
    {
        Assert.Equal(2 + 2 * end, Maths.Lerp(2, 4, share));
        // A share of 1.5 gives the value 6, beyond 4, and -1 gives 1, below 2; both lie outside
        // the range and must be clamped.
        Assert.Equal(end, Maths.InverseLerp(2, 4, 3 + 2 * share));
        // From 0 to 340 degrees the short way is 20 backwards, hence -20.
        Assert.Equal(-20 * end, Maths.LerpAngle(0, 340, share), 0.001f);
        Near(new Vector3(2 + 2 * end), Maths.Lerp(new Vector3(2), new Vector3(4), share));
        Assert.Equal(end == 1 ? Color.White : Color.Black, Color.Lerp(Color.Black, Color.White, share));
        Near(new Vector3(0, 20 * end, 0), Rotations.Slerp(Quaternion.Identity, Rotations.Yaw(20), share).ToAngles());
        Near(new Vector3(0, 20 * end, 0), Rotations.Lerp(Quaternion.Identity, Rotations.Yaw(20), share).ToAngles());
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        using var game = new Playthrough();
        var parent = new SceneObject("parent");
        var child = parent.AddChild("middle").AddChild("child", new Vector3(0, 0, 1));
        var version = child.Transform.Version;

        parent.Transform.SetPose(new Vector3(10, 0, 0), Rotations.Yaw(90));
        parent.Transform.LocalScale = new Vector3(2);
        // The child's offset of 1 is doubled, turned from z to x and added to 10, giving 12. The
        // object in between passes the changes on.
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(new Vector3(0, 0, 1), child.Transform.PointToLocal(new Vector3(14, 0, 0)));
        Assert.NotEqual(version, child.Transform.Version);

        // Leaving keeps the world pose, so with no parent the local values become the former world
        // ones.
        child.SetParent(null);
        Near(new Vector3(12, 0, 0), child.Transform.LocalPosition);
        Near(new Vector3(0, 90, 0), child.Transform.LocalAngles);
        Near(new Vector3(2), child.Transform.LocalScale);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but found {actual}.");
}
