using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>Holds the controls of the driving screen for whoever works them.</summary>
public sealed class GameMenuHelper : Component
{
    public static GameMenuHelper? Instance => Sole<GameMenuHelper>.Instance;

    public required Sprite Fuel { get; init; }
    public required Label Speed { get; init; }

    protected override void OnWake() => Sole<GameMenuHelper>.Instance = this;
}
