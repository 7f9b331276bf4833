/*
 * Shows the truck's fittings at work by pressing the player's keys and stopping at a chosen
 * moment. InCab switches to the cab camera before the action, while Outside acts first and then
 * sets up a camera beside the truck.
 */
using Turnout.Game.Vehicles;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>What a truck shows in use: wipers, mirror, the lean out of the window, dirt and lamps.</summary>
public sealed class FittingShots : ISubject
{
    private static readonly Drive Street = new() { Place = "-172_-139 RZNorth", Time = 0.42f };
    private static readonly Drive Night = Street with { Time = 0 };

    /// <summary>
    /// The last Run of each view chooses the moment that is seen, since the picture is the very
    /// next frame.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        InCab("fitting-wipers", Street with { Rain = true }, game => game.Run(3).Type(Key.V).Run(0.6f)),
        InCab("fitting-wipers-fast", Street with { Rain = true }, game => game.Run(3).Type(Key.V).Type(Key.V).Run(0.45f)),
        InCab("fitting-mirror", Street, game => game.Look(-35).Run(1.5f)),
        InCab("fitting-cab-night", Night, game => game.Type(Key.B).Type(Key.K).Type(Key.E).Hold(Key.W).Run(2.1f)),
        InCab("fitting-lean-out", Street, game => game.Look(-85).Look(-85).Run(1)),
        Outside("fitting-dirt", Street with { Prepare = record => record.Dirt = 0 }, new(-7, 3, -9), game => game.Run(1)),
        Outside("fitting-skid", Street, new(-5, 5, -18), Slide),
        Outside("fitting-lamps-front", Night, new(-6, 2.5f, 13), game => game.Type(Key.B).Type(Key.Q).Run(0.5f)),
        Outside("fitting-lamps-rear", Night, new(-4, 3, -13), game => game.Type(Key.Q).Hold(Key.W).Run(2).Release(Key.W)
            .Hold(Key.S).Run(0.1f)),
    ];

    // Its wheels stand still while it is already doing 70.
    private static void Slide(Playthrough game)
    {
        // The speed is set directly on the body, so no run-up is needed. The short braking ends
        // within 8.4 metres, 14 times 0.6, if nothing adds speed.
        game.Truck.Owner.Require<Body>().Velocity = game.Truck.Transform.Forward * 14;
        game.Hold(Key.S).Run(0.6f);
    }

    private static Shot InCab(string name, Drive drive, Action<Playthrough> act) =>
        new(name, studio => act(studio.Game.StartDrive(drive).UseCamera(VehicleInputManager.CabCameraTag)));

    private static Shot Outside(string name, Drive drive, Vector3 from, Action<Playthrough> act) => new(name, studio =>
    {
        // The camera is placed after the action, so it is aimed at where the truck has got to. The
        // offset is in the truck's own frame: z of 13 looks from the front, -13 from behind.
        act(studio.Game.StartDrive(drive));
        var truck = studio.Game.Truck.Transform;
        studio.Look(truck.PointToWorld(from), truck.Position + Vector3.Up * 1.4f);
    });
}
