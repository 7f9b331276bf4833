namespace Turnout.Platform.Animation;

/// <summary>An arm or a leg: three joints, each hanging straight down from the one before while they are not turned.</summary>
/// <param name="Bend">The way that the middle joint points, in the frame of the body part that carries the limb.</param>
public sealed record Limb(Transform Upper, Transform Middle, Transform End, Vector3 Bend)
{
    // A limb that is dead straight or folded flat has no side to bend to.
    private const float Slack = 0.001f;

    /// <summary>Bends the limb to put its end at a pose in the world, or as near to it as the limb is long.</summary>
    public void Reach(Vector3 position, Quaternion rotation)
    {
        var body = Upper.Parent!;
        float upper = Middle.LocalPosition.Length(), lower = End.LocalPosition.Length();
        var way = body.PointToLocal(position) - Upper.LocalPosition;
        float span = Maths.Clamp(way.Length(), MathF.Abs(upper - lower) + Slack, upper + lower - Slack);
        float Corner(float side, float other, float opposite) =>
            MathF.Acos(Maths.Clamp((side * side + other * other - opposite * opposite) / (2 * side * other), -1, 1));

        // Knees fold backwards and elbows forwards, so that neither limb is twisted half round.
        float front = Maths.Sign(Bend.Z);
        var aim = Rotations.Facing(way, Bend * front) * Quaternion.CreateFromAxisAngle(Vector3.Right, -MathF.PI / 2);
        Upper.LocalRotation = aim * Quaternion.CreateFromAxisAngle(Vector3.Right, -front * Corner(upper, span, lower));
        Middle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Right, front * (MathF.PI - Corner(upper, lower, span)));
        End.Rotation = rotation;
    }
}
