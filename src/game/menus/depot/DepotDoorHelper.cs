using Turnout.Game.Gameplay;
using Turnout.Game.World;

namespace Turnout.Game.Menus;

/// <summary>Has the depot open its door for as long as the player is near it. In the menu there is no depot to ask.</summary>
public sealed class DepotDoorHelper : Behaviour
{
    private RZDepot? _depot;

    /// <summary>Where the middle of the player's vehicle keeps the door open, seen from this object.</summary>
    public Bounds Reach { get; init; }

    protected override void OnFirstFrame() => _depot = Owner.GetInParent<RZDepot>();

    // Looked at in every frame, because a trigger would not tell of a vehicle that is towed away or hidden.
    protected override void OnFrame()
    {
        if (_depot is null || RZPlayer.Instance is not { } player)
            return;

        bool near = Reach.Contains(Transform.PointToLocal(player.Transform.Position));
        if (near != _depot.IsDoorOpen)
            _depot.OperateDoor(near);
    }
}
