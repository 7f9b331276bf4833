/*
 * Checks that a recorder given the cart alone also puts the cart's child back in place after the
 * child has been displaced.
 */
using Turnout.Game.Vehicles;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Vehicles;

public sealed class SceneRecorderTests
{
    /// <summary>
    /// The cart moves at 10 per second for 2 seconds. An offset of -2 starts the timeline two
    /// seconds before the recording, so share 0.75 means -2 + 0.75 * 4 = 1 second, or z = 10, while
    /// share 0.25 still shows the start.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0.5f, 10)]
    [InlineData(0, 1, 20)]
    [InlineData(-2, 0.25f, 0)]
    [InlineData(-2, 0.75f, 10)]
    public void A_recording_puts_a_body_and_its_parts_back_where_they_were(float offset, float share, float z)
    {
        using var game = new Playthrough(scenes: []);
        var cart = game.Stage(scene => scene.Add("Cart"));
        var flag = cart.AddChild("Flag", new(1, 0, 0));
        var body = cart.Add(new Body { HasGravity = false, Velocity = new(0, 0, 10) });
        var recorder = cart.Add(new SceneRecorder { Objects = [cart.Transform] });

        recorder.Record(offset);
        game.Run(2);
        recorder.Stop();
        body.IsKinematic = true;
        flag.Transform.LocalPosition = default;
        recorder.ShowTime(share);

        Assert.Equal(z, cart.Transform.Position.Z, 0.45f);
        Assert.Equal(cart.Transform.Position + Vector3.Right, flag.Transform.Position);
    }
}
