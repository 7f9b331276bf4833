namespace Turnout.Game.Gameplay;

/// <summary>Shows whoever holds the hose for as long as it is out, and turns them after it.</summary>
public sealed class HoseCrew : Behaviour
{
    /// <summary>All that is there only during a fight.</summary>
    public required SceneObject Scenery { get; init; }

    public required Transform Firefighter { get; init; }

    protected override void OnEnabled() => Scenery.Active = true;

    protected override void OnDisabled() => Scenery.Active = false;

    protected override void OnAfterFrame() => Firefighter.Rotation = Rotations.Yaw(Transform.Forward.Heading());
}
