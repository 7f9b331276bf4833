using Turnout.Platform.Graphics;

namespace Turnout.Game.Gameplay;

/// <summary>The manager of a scene in which the player drives.</summary>
public class CarGameManager : GameManager
{
    public required Camera MainCamera { get; init; }
}
