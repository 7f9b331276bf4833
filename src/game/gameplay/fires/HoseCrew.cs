using Turnout.Platform.Physics;

namespace Turnout.Game.Gameplay;

/// <summary>
/// Whoever holds the hose: shown for as long as it is out, turning after it, and lifting the nozzle just so far that the
/// water's arc comes down on what the hose points at.
/// </summary>
public sealed class HoseCrew : Behaviour
{
    private static readonly float Gravity = -PhysicsWorld.Gravity.Y;
    private const float FarthestAim = 26;
    private const float LiftResponse = 8;

    private Hose _hose = null!;
    private float _lift;

    /// <summary>All that is there only during a fight.</summary>
    public required SceneObject Scenery { get; init; }

    public required Transform Firefighter { get; init; }

    /// <summary>A child of the hose that carries the nozzle and its water.</summary>
    public required Transform Grip { get; init; }

    protected override void OnWake() => _hose = Owner.Require<Hose>();

    protected override void OnEnabled() => Scenery.Active = true;

    protected override void OnDisabled() => Scenery.Active = false;

    protected override void OnAfterFrame()
    {
        var aim = Transform.Forward;
        bool struck = App.Physics.CastRay(Transform.Position, aim, FarthestAim, out RayHit hit, solidOnly: true);
        float range = struck ? hit.Distance : FarthestAim;
        _lift = Maths.Lerp(_lift, LiftToReach(aim * range, _hose.maxPower), LiftResponse * Clock.DeltaTime);
        Grip.LocalAngles = new(-_lift, 0, 0);
        Firefighter.Rotation = Rotations.Yaw(aim.Heading());
    }

    /// <summary>
    /// Degrees above the straight line for the flatter of the two arcs; beyond reach, for about the longest throw.
    /// </summary>
    private static float LiftToReach(Vector3 target, float speed)
    {
        float level = target.Flat().Length(), squared = speed * speed;
        float room = squared * squared - Gravity * (Gravity * level * level + 2 * target.Y * squared);
        float elevation = MathF.Atan2(squared - MathF.Sqrt(Math.Max(room, 0)), Gravity * level);
        return (elevation - MathF.Atan2(target.Y, level)) * Maths.DegreesPerRadian;
    }
}
