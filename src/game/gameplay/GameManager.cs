namespace Turnout.Game.Gameplay;

/// <summary>The manager of a scene that is played in.</summary>
public class GameManager : Behaviour
{
    public static GameManager? Instance => Sole<GameManager>.Instance;

    public bool IsGamepad { get; protected set; }

    protected override void OnWake() => Sole<GameManager>.Instance = this;
}
