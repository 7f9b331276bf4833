namespace Turnout.Platform;

/// <summary>How a scene is built. A background load runs one of its steps each frame and counts them as its progress.</summary>
public sealed record SceneDefinition(string Name, params Action<Scene>[] Steps);
