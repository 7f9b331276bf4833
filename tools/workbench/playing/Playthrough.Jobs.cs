using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

// The stops of a drive: fires and services.
public sealed partial class Playthrough
{
    public VehicleProperties TruckRecord => Manager.GameData.GetVehicle(LocalPlayer.Instance.VehicleID)!;

    /// <summary>Taps a button that fades to a dialog, a fight or back to the street, and waits for the screen to clear.</summary>
    public Playthrough TapThroughFade(string name) =>
        TapWhenReady(name).RunUntil(() => !IsDriving, 1).RunUntil(() => IsDriving, 5);

    /// <summary>Fights the fire beside which the truck stands, and collects the reward.</summary>
    public Playthrough FightFire() => TapThroughFade("FireBtn").PutOut(RZFire.current!).TapThroughFade("FireOutButton");

    /// <summary>Lifts the truck to a place given in an asset's frame, for those who need not drive there.</summary>
    public Playthrough StandAt(RZAsset asset, Vector3 place, float yaw)
    {
        var frame = asset.Transform;
        Truck.Transform.SetPose(frame.PointToWorld(place), frame.Rotation * Rotations.FromAngles(0, yaw, 0));
        Truck.Owner.Require<Body>().Velocity = Vector3.Zero;
        Truck.ResetDistancePosition();
        return Run(1);
    }

    /// <summary>Lifts the truck to where it is served by the service point of this kind in its cell.</summary>
    public T PullUpAt<T>() where T : ServicePoint
    {
        var point = Nearby<T>();
        var (place, yaw) = point switch
        {
            RZFuelStation => (new Vector3(-2, 0.1f, 7.6f), 270),
            RZCarWash => (new Vector3(0, 0.1f, 8), 0),
            RZTollGate => (new Vector3(2.4f, 0, -7), 0),
            _ => (new Vector3(-2, 0, -4), 90),
        };
        StandAt(point, place, yaw);
        return point;
    }

    /// <summary>The first asset of a kind in the player's cell.</summary>
    public T Nearby<T>(Func<T, bool>? wanted = null) where T : RZAsset =>
        RZPlayer.Instance!.Cell!.Assets.OfType<T>().First(wanted ?? (_ => true));

    /// <summary>Logs in and drives on with whatever the save holds, changing nothing.</summary>
    public Playthrough DriveOn()
    {
        if (!InMenu)
            OpenMenu();
        return EnterDrivingScene(minimap: false).RunUntil(() => IsDriving);
    }
}
