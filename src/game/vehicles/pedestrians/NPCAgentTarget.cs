namespace Turnout.Game.Vehicles;

/// <summary>A place that pedestrians go to. They stand there facing the way it faces.</summary>
public sealed class NPCAgentTarget : Component
{
    private readonly HashSet<NPCAgent> _agent = [];

    /// <summary>How many may be heading for it or standing at it at a time.</summary>
    public int AgentLimit { get; init; } = 1;

    public bool IsAvailable() => _agent.Count < AgentLimit;

    public bool AddAgent(NPCAgent agent) => _agent.Add(agent);

    public bool RemoveAgent(NPCAgent agent) => _agent.Remove(agent);

    public bool IsAgentTarget(NPCAgent agent) => _agent.Contains(agent);

    public int GetAgentCount() => _agent.Count;
}
