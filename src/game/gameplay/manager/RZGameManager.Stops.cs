using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Physics;

namespace Turnout.Game.Gameplay;

// What every stop on a drive needs, be it for a fire, a service or the end: the fader, the camera and a word to the player.
public sealed partial class RZGameManager
{
    private const string StopFirst = "你必须要停下来";
    private const float WalkingPace = 1;
    private const float GroundReach = 20;

    /// <summary>A vehicle's origin is level with its tyres, and a ray that starts inside the road would miss it.</summary>
    private const float GroundClearance = 1;

    private static OverlayManager Fader =>
        OverlayManager.Instance ?? throw new InvalidOperationException("The scene has no fader.");

    private GameMenuHelper Hud => _gmh ?? throw new InvalidOperationException("The scene has no HUD.");

    private VehicleInputManager Truck => _vim ?? throw new InvalidOperationException("No vehicle has been spawned.");

    private VehicleProperties? VehicleRecord => GameData.GetVehicle(Local.VehicleID);

    /// <summary>Lets the camera follow the vehicle and the player's finger, or holds it still.</summary>
    public void FollowWithCamera(bool follow) => _vim?.CameraScript?.Enabled = follow;

    private static IEnumerator<Wait> AwaitFader(Action request)
    {
        while (Fader.IsFading)
            yield return Wait.NextFrame;
        request();
    }

    // A busy fader drops requests. A button may simply be pressed again, but what has been paid for must wait its turn.
    private void WhenFaderIsIdle(Action request) => StartRoutine(AwaitFader(request));

    private void CycleWhenIdle(KVTools.Callback whileBlack, KVTools.Callback? whenClear = null) =>
        WhenFaderIsIdle(() => Fader.DoCycle(whileBlack, whenClear));

    private void Toast(string text) => Notification.Add(text, queue: true);

    private bool IsStandingStill(string complaint)
    {
        bool still = Truck.Velocity <= WalkingPace;
        if (!still)
            Toast(complaint);
        return still;
    }

    private Collider? FindGround() =>
        App.Physics.CastRay(Truck.Transform.Position + Vector3.Up * GroundClearance, -Vector3.Up, GroundClearance + GroundReach,
            out var hit, Layers.Mask(Layers.Ground))
            ? hit.Collider
            : null;
}
