namespace Turnout.Content.City;

/// <summary>A kerb or lane that swings off an arm, runs round the cell's centre and swings out onto an arm again.</summary>
/// <param name="Offset">From the arm's centre line.</param>
/// <param name="Fillet">The radius of the two swings.</param>
public sealed record Circle(float Radius, float Offset, float Fillet)
{
    /// <summary>How many degrees round the circle from an arm the swing meets it.</summary>
    public float Mouth => MathF.Asin((Offset + Fillet) / (Radius + Fillet)) * Maths.DegreesPerRadian;

    /// <summary>How far from the centre the swing meets the arm.</summary>
    public float Throat => (Radius + Fillet) * Maths.Cos(Mouth);

    public Course SwingIn(Arm arm) =>
        Course.Arc(arm.Inbound(Throat, Offset + Fillet).Position, Fillet, arm.Yaw + 90, arm.Yaw + 180 - Mouth);

    public Course SwingOut(Arm arm) =>
        Course.Arc(arm.Outbound(Throat, Offset + Fillet).Position, Fillet, arm.Yaw + 180 + Mouth, arm.Yaw + 270);

    /// <summary>The whole way, between two distances from the centre. Leaving by the same arm takes a full round.</summary>
    public Course Round(Arm from, float start, Arm to, float end)
    {
        float sweep = Maths.Wrap(from.Yaw - to.Yaw - 1, 360) + 1;
        return new Course(from.Inbound(start, Offset).Position)
            .Then(SwingIn(from))
            .Then(Course.Arc(Vector3.Zero, Radius, from.Yaw - Mouth, from.Yaw - sweep + Mouth))
            .Then(SwingOut(to))
            .Then(new Course(to.Outbound(end, Offset).Position));
    }
}
