using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>A lane point as a layout describes it; each cell of that layout makes a waypoint of it.</summary>
public sealed class LanePoint(Spot spot, float limit)
{
    public Spot Spot => spot;

    /// <summary>In km/h.</summary>
    public float Limit => limit;

    public TurnDirection Turn { get; set; }

    /// <summary>Lies where lanes cross, so that nothing may be set down on it.</summary>
    public bool InJunction { get; set; }

    /// <summary>How far the trigger reaches to either side of the lane's middle.</summary>
    public (float Left, float Right) Reach { get; set; } = (2.4f, 3.6f);

    public List<LanePoint> Next { get; } = [];
    public List<LanePoint> YieldsTo { get; } = [];
}
