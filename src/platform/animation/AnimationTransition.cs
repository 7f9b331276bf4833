namespace Turnout.Platform.Animation;

/// <summary>A way from one state of an <see cref="Animator"/> into another, taken as soon as its condition holds.</summary>
/// <param name="Seconds">How long the old pose takes to fade.</param>
public sealed record AnimationTransition(string From, string To, float Seconds, Func<Animator, bool> When)
{
    public string Name { get; } = $"From{From}To{To}";
}
