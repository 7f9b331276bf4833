using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Game.Gameplay;

/// <summary>A place that has something to offer while the player's vehicle is inside the trigger on its object.</summary>
public abstract class ServicePoint : RZAsset
{
    // Colliders, not vehicles: a truck may have several, and they come and go one by one.
    private int _counter;

    protected bool HoldsPlayer => _counter > 0;

    protected abstract void Report(bool entered);

    protected virtual bool IsPlayer(Collider other) => other.Body?.Owner.Get<VehicleInputManager>() is not null;

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsPlayer(other) && _counter++ == 0)
            Report(entered: true);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (IsPlayer(other) && _counter-- == 1)
            Report(entered: false);
    }

    protected override void OnDisabled() => _counter = 0;
}
