namespace Turnout.Game.Vehicles;

/// <summary>Marks a vehicle's template as a mere wrapper round objects that stand on their own once it is spawned.</summary>
public sealed class ExtractChildObjects : Component
{
    /// <summary>The one of the <see cref="Objects"/> that is driven.</summary>
    public required SceneObject MainObject { get; init; }

    public required SceneObject[] Objects { get; init; }
}
