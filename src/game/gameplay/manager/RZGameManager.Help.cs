using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Game.Gameplay;

// Roadside help: a can of fuel, and for a vehicle that has not merely run dry, a tow back to the road.
public sealed partial class RZGameManager
{
    private const float HelpLitres = 20;
    private const float LaneReach = 10;
    private const float DropHeight = 0.8f;

    public void OnHelp()
    {
        if (_vim is null || _fight is not null || _leaving)
            return;

        CycleWhenIdle(() =>
        {
            Hud.QuitConfirm.Active = false;
            bool grounded = FindGround() is not null;
            UpdateWorldOrigin();
            VehicleRecord?.State = grounded ? Truck.SerializeState() : [];
            Hud.Help.Show(Local.AdValue, ads: true, OnHelpPay, OnHelpAd, OnHelpCancel);
        });
    }

    /// <summary>Stands the vehicle on the ground below a place, facing the way that does.</summary>
    public void ResetVehiclePosition(Transform location)
    {
        bool grounded = App.Physics.CastRay(location.Position, -Vector3.Up, LaneReach, out var hit, Layers.Mask(Layers.Ground));
        Truck.Transform.SetPose(grounded ? hit.Point + Vector3.Up * DropHeight : location.Position, location.Rotation);

        // It may have been falling, or rolling while the dialog was open.
        var body = Truck.Owner.Require<Body>();
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        Truck.ResetDistancePosition();
    }

    // Help may have been called from the quit dialog, so however it ends, time must go on.
    private void OnHelpPay() => Pay(Local.AdValue, r => CycleWhenIdle(CompleteHelp, () => ApplyFunds(r)), refused: OnQuit_No);

    private void OnHelpAd() => ClaimVideo(_ => CycleWhenIdle(CompleteHelp), refused: OnQuit_No);

    private void OnHelpCancel()
    {
        FollowWithCamera(true);
        OnQuit_No();
    }

    private void CompleteHelp()
    {
        if (_checkFuel)
            HelpResetVehicle();

        _checkFuel = true;
        Truck.AddFuel(HelpLitres);
        OnQuit_No();
    }

    private void HelpResetVehicle()
    {
        TrafficSystem.Instance?.Clear();
        if (RZPlayer.Instance?.Cell?.GetAllTrafficEntries([]) is not [var first, ..] entries)
            return;

        var lane = entries.FirstOrDefault(entry => entry.direction == _activeCellEntry, first).waypoint;
        while (lane.Owner.Tag == TrafficWaypoint.NoTruckSpawnTag && lane.Destinations is [{ } next, ..])
            lane = next;

        ResetVehiclePosition(lane.Transform);
    }
}
