/*
 * Registers itself as the scene's manager on waking and gives access to the catalogue, the local
 * player and the frame statistics. The catalogue and the player are looked up on first use and
 * then kept.
 */
using Turnout.Game.Core;
using Turnout.Game.Vehicles;

namespace Turnout.Game.Gameplay;

/// <summary>The manager of a scene that is played in.</summary>
public class GameManager : Behaviour
{
    public static GameManager? Instance => Sole<GameManager>.Instance;

    /// <summary>Makes the catalogue's object when the scene is started without the menu.</summary>
    public required Template GameDataTemplate { get; init; }

    public GameDataProperties GameData => field ??= FindOrMakeGameData();
    public LocalPlayer Local => field ??= LocalPlayer.Instance;
    public PerformanceStats? PerfStats { get; private set; }
    public bool IsGamepad => GamepadInput is not null;

    protected GamepadPlayerInput? GamepadInput { get; set; }

    protected override void OnWake() => Sole<GameManager>.Instance = this;

    /// <summary>
    /// Null until the first frame, and afterwards too if the object has no such component.
    /// </summary>
    protected override void OnFirstFrame() => PerfStats = Owner.Get<PerformanceStats>();

    private GameDataProperties FindOrMakeGameData()
    {
        var holder = App.Scenes.Find(GameDataProperties.ObjectName) ?? GameDataTemplate.Instantiate();
        // A new object needs this name for later searches to find it instead of making another.
        holder.Name = GameDataProperties.ObjectName;
        return holder.Require<GameDataProperties>();
    }
}
