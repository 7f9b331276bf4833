using Turnout.Game.Gameplay;

namespace Turnout.Content.Driving;

/// <summary>Tells how to reverse only while the truck stands or creeps, where the brake pedal can do it.</summary>
internal sealed class ReverseHint : Behaviour
{
    /// <summary>In metres a second: about 7 on the speedometer.</summary>
    private const float Creeping = 1.4f;

    public required SceneObject Hint { get; init; }

    protected override void OnFrame() => Hint.Active = RZGameManager.Current?.VIM is not { } truck || Math.Abs(truck.Velocity) < Creeping;
}
