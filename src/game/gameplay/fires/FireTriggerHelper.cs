using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Game.Gameplay;

/// <summary>
/// The stretch of street from which a fire can be fought: it offers the fire button while the player is inside.
/// </summary>
public sealed class FireTriggerHelper : Behaviour
{
    private RZFire _fire = null!;

    protected override void OnWake() => _fire = Owner.GetInParent<RZFire>()!;

    protected override void OnTriggerEntered(Collider other) => Offer(other, inside: true);

    protected override void OnTriggerLeft(Collider other) => Offer(other, inside: false);

    private void Offer(Collider other, bool inside)
    {
        if (other.Owner.Tag != RZPlayer.HullTag || _fire.ActiveLod is null)
            return;

        RZFire.current = inside ? _fire : null;
        _fire.Control?.ShowFireButton(inside);
    }
}
