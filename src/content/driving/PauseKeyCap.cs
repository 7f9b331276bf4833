namespace Turnout.Content.Driving;

/// <summary>
/// Hides the Escape cap of the pause button while a fire's Leave button shows: that one answers Escape first then, and one
/// key shown on two buttons leaves the player guessing which of them it works.
/// </summary>
internal sealed class PauseKeyCap : Behaviour
{
    public required SceneObject Cap { get; init; }

    public required SceneObject Leave { get; init; }

    protected override void OnFrame() => Cap.Active = !Leave.IsActiveInScene;
}
