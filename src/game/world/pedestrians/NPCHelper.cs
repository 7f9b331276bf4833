using Turnout.Platform.Physics;

namespace Turnout.Game.World;

/// <summary>Sits on a walker's visible body and tells the walker when it comes into sight or leaves it.</summary>
public sealed class NPCHelper : Behaviour
{
    public required RZNPCMovement NPC { get; init; }

    /// <summary>What cars brake for. It is off while the walker is frozen out of sight, or they would wait for ever.</summary>
    public Collider? RightOfWay { get; init; }

    protected override void OnDisabled() => RightOfWay?.Enabled = false;

    protected override void OnVisibilityChanged(bool visible)
    {
        NPC.SetVisible(visible);
        RightOfWay?.Enabled = visible;
    }
}
