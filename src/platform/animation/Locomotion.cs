namespace Turnout.Platform.Animation;

/// <summary>Turns a wish to go somewhere into the two numbers by which an animator walks.</summary>
public sealed class Locomotion(Animator animator)
{
    /// <summary>In metres a second.</summary>
    public const string Pace = "Pace";

    /// <summary>In degrees a second, to the right.</summary>
    public const string Turn = "Turn";

    private const float Acceleration = 4;
    private const float SecondsToFaceTheWay = 0.25f;
    private const float FastestTurn = 220;

    // Short steps keep a sharp turn tight, so that nobody circles round their goal.
    private const float SharpTurn = 80;
    private const float PaceInASharpTurn = 0.3f;

    /// <param name="angle">From straight ahead to the way to go, in degrees to the right.</param>
    public void Drive(float speed, float angle)
    {
        float pace = speed * Maths.Lerp(1, PaceInASharpTurn, MathF.Abs(angle) / SharpTurn);
        animator.SetNumber(Pace, Maths.MoveTowards(animator.Number(Pace), pace, Acceleration * animator.App.Clock.DeltaTime));
        animator.SetNumber(Turn, Maths.Clamp(angle / SecondsToFaceTheWay, -FastestTurn, FastestTurn));
    }
}
