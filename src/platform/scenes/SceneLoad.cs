namespace Turnout.Platform;

/// <summary>A scene on its way: built step by step out of sight, then opened.</summary>
public sealed class SceneLoad
{
    private readonly Action<Scene>[] _steps;
    private int _stepsDone;

    internal SceneLoad(Scene scene, Action<Scene>[] steps, bool additive, bool inBackground)
    {
        _steps = steps;
        Scene = scene;
        IsAdditive = additive;
        InBackground = inBackground;
    }

    public Scene Scene { get; }
    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1; the last tenth is the opening of the scene.</summary>
    public float Progress => IsDone ? 1 : 0.9f * _stepsDone / Math.Max(1, _steps.Length);

    internal bool IsAdditive { get; }
    internal bool InBackground { get; }
    internal bool IsBuilt => _stepsDone == _steps.Length;

    internal void BuildStep() => _steps[_stepsDone++](Scene);
}
