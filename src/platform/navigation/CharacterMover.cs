using Turnout.Platform.Physics;

namespace Turnout.Platform.Navigation;

/// <summary>Moves someone on foot: along walls, up and down kerbs, and off higher edges under gravity.</summary>
public sealed class CharacterMover : Behaviour
{
    private const float Gap = 0.02f;
    private const float ClimbingSpeed = 1.5f;
    private const float LongestSettling = 2;
    private const int Slides = 2;

    private float _fallSpeed;
    private bool _isSettled;

    public float Radius { get; init; } = 0.25f;

    public float Height { get; init; } = 1.75f;

    /// <summary>Anything lower is stepped onto.</summary>
    public float StepHeight { get; init; } = 0.35f;

    /// <summary>The layers that carry and block the character, of those that its own layer meets.</summary>
    public int Solids { get; init; } = Layers.DefaultRayMask;

    // What passes through the character's layer does not stop the character either, as it would not stop a body.
    private int Blocking => Solids & App.Physics.LayersMeeting(Owner.Layer);

    /// <summary>What the last move achieved.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves for this frame. Only the level part of the velocity counts.</summary>
    public void Walk(Vector3 velocity)
    {
        float seconds = Clock.DeltaTime;
        if (seconds == 0)
            return;

        var from = Transform.Position;
        var to = Slide(from, velocity.Flat() * seconds);
        to.Y = HeightAt(to, seconds);
        Transform.Position = to;
        Velocity = (to - from) / seconds;
    }

    protected override void OnEnabled() => (_isSettled, _fallSpeed, Velocity) = (false, 0, Vector3.Zero);

    protected override void OnFirstFrame() => Settle();

    protected override void OnAfterFrame() => Settle();

    // Someone who has just been set down stands on the ground, whether or not they walk.
    private void Settle()
    {
        if (!_isSettled && GroundUnder(Transform.Position, LongestSettling) is { } ground)
            Transform.Position = Transform.Position.WithY(ground);
        _isSettled = true;
    }

    private Vector3 Slide(Vector3 feet, Vector3 way)
    {
        var toMiddle = Vector3.Up * (Height + StepHeight) / 2;
        for (int slide = 0; slide < Slides && way.Length() is var length and > 0; slide++)
        {
            if (!App.Physics.CastCapsule(feet + toMiddle, Radius, Height - StepHeight, way, length + Gap, out var wall, Blocking))
                return feet + way;

            var free = way * Maths.Clamp01((wall.Distance - Gap) / length);
            var normal = wall.Normal.Flat().Normalized();
            feet += free;
            way -= free;
            way -= normal * Vector3.Dot(way, normal);
        }

        return feet;
    }

    private float HeightAt(Vector3 feet, float seconds)
    {
        float fall = (_fallSpeed - PhysicsWorld.Gravity.Y * seconds) * seconds;
        if (GroundUnder(feet, MathF.Max(StepHeight, fall)) is not { } ground)
        {
            _fallSpeed = fall / seconds;
            return feet.Y - fall;
        }

        _fallSpeed = 0;
        return Maths.MoveTowards(feet.Y, ground, MathF.Max(ClimbingSpeed * seconds, fall));
    }

    private float? GroundUnder(Vector3 feet, float depth)
    {
        var knee = feet + Vector3.Up * StepHeight;
        bool found = App.Physics.CastRay(knee, Vector3.Down, StepHeight + depth, out var hit, Blocking, solidOnly: true);
        return found ? hit.Point.Y : null;
    }
}
