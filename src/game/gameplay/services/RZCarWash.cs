using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Game.Gameplay;

/// <summary>Offers a wash while the player's vehicle stands between its brushes.</summary>
public sealed class RZCarWash : ServicePoint
{
    protected override void Report(bool entered) => RZGameManager.Current?.OnCarwash(entered);

    protected override bool IsPlayer(Collider other) => other.Owner.Tag == RZPlayer.HullTag && base.IsPlayer(other);
}
