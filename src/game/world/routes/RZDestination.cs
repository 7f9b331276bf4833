namespace Turnout.Game.World;

/// <summary>A place in a cell template at which a route can end. The map says which placed asset serves it.</summary>
public sealed class RZDestination : Component
{
    public RZDestinationType Type { get; set; } = RZDestinationType.RZDestination1;

    public TrafficWaypoint? Waypoint { get; set; }

    /// <summary>The asset that serves the slot while the cell is live.</summary>
    public RZAsset? Asset { get; set; }

    /// <summary>The entry sides by which arriving counts.</summary>
    public RZDirection AccessFrom { get; set; }

    public bool Serves(RZDestinationType type, RZDirection entry) => Type == type && AccessFrom.Overlaps(entry);
}
