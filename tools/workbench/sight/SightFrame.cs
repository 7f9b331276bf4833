namespace Turnout.Workbench;

/// <summary>What one frame of the chase or reversing view showed.</summary>
/// <param name="InsideLeaves">The camera is inside leaves that it sees round it.</param>
/// <param name="InsideSolid">The name of the object whose solid holds the camera, if one does.</param>
/// <param name="HiddenBy">"leaves" or "trunk" when a tree hides the middle of the truck.</param>
public sealed record SightFrame(bool InsideLeaves, string? InsideSolid, string? HiddenBy)
{
    /// <summary>Leaves lie across the line of sight, whether or not they are drawn there.</summary>
    public bool LeavesInTheWay { get; init; }

    /// <summary>The camera is inside a lump of leaves, whether or not they are drawn round it.</summary>
    public bool LeavesRound { get; init; }

    /// <summary>The camera is inside the truck's own body, where it sees its insides.</summary>
    public bool InsideTruck { get; init; }

    /// <summary>The camera has leapt one way and straight back, as when a solid cuts its line of sight for a frame.</summary>
    public bool LeapsBack { get; init; }

    /// <summary>The camera stands nearer the truck than nine tenths of its distance: something has pulled it in.</summary>
    public bool PulledIn { get; init; }

    public bool IsFaulty => InsideLeaves || InsideSolid is not null || InsideTruck || HiddenBy is not null;

    public override string ToString() =>
        InsideLeaves ? "in-leaves" : InsideSolid is not null ? "in-solid" : InsideTruck ? "in-truck" : HiddenBy is not null ? $"hidden-by-{HiddenBy}" : "clear";
}
