using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Game.Gameplay;

/// <summary>The part of the fire station in which a drive can be ended.</summary>
public sealed class FireDepotTrigger : Behaviour
{
    protected override void OnTriggerEntered(Collider other) => Offer(other, inside: true);

    protected override void OnTriggerLeft(Collider other) => Offer(other, inside: false);

    private static void Offer(Collider other, bool inside)
    {
        if (other.Owner.Tag == RZPlayer.HullTag)
            RZGameManager.Current?.EnterDepot(inside);
    }
}
