using Turnout.Game.Core;

namespace Turnout.Workbench;

/// <summary>How a drive is to start. Left alone it is a new player's first, but at noon, dry and on empty roads.</summary>
public sealed record Drive
{
    /// <summary>The vehicle's id; it is given to the player if need be.</summary>
    public int Truck { get; init; }

    public InputMode Input { get; init; } = InputMode.eTilt;
    public GearboxType Gearbox { get; init; }
    public bool Gamepad { get; init; }

    /// <summary>0 is midnight and 0.5 noon.</summary>
    public float Time { get; init; } = 0.5f;

    public bool Rain { get; init; }
    public bool Traffic { get; init; }

    /// <summary>A cell and perhaps the side to come in by, such as "-172_-140 RZNorth"; none for the fire station.</summary>
    public string? Place { get; init; }

    /// <summary>Photographing the city for the minimap takes a frame for each cell, so it is left out unless asked for.</summary>
    public bool Minimap { get; init; }

    /// <summary>Changes the vehicle's record last of all, before the scene is loaded.</summary>
    public Action<VehicleProperties>? Prepare { get; init; }
}
