/*
 * Feeds the base class's fade by comparing the drivetrain's gear with its first reverse index,
 * using the drivetrain that its own object must carry at waking.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>Lights the reversing lamps while reverse gear is in.</summary>
public sealed class ReverseLights : FadingLamp
{
    private Drivetrain _drivetrain = null!;

    public Material? ReverseMat { get => Lamp; init => Lamp = value; }

    protected override bool IsLit => _drivetrain.gear == _drivetrain.firstReverse;

    protected override void OnWake()
    {
        _drivetrain = Owner.Require<Drivetrain>();
        base.OnWake();
    }
}
