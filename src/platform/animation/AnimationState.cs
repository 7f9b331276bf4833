namespace Turnout.Platform.Animation;

/// <summary>One movement that an <see cref="Animator"/> can be in.</summary>
/// <param name="Pose">Puts the parts where they are at a share of the movement, from 0 to 1.</param>
public sealed record AnimationState(string Name, float Seconds, Action<float> Pose)
{
    /// <summary>The state that follows, which may be this one. Without one the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Messages for the animator's object, each sent as its share of the movement is passed.</summary>
    public IReadOnlyList<(float At, string Message)> Events { get; init; } = [];

    /// <summary>How many metres the whole movement carries the body forward.</summary>
    public float Travel { get; init; }

    /// <summary>The number that says how many metres a second to travel. The movement plays just that fast.</summary>
    public string? PacedBy { get; init; }

    /// <summary>The number that says how many degrees a second the body turns to the right.</summary>
    public string? TurnedBy { get; init; }
}
