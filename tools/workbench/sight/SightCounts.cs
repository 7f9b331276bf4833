namespace Turnout.Workbench;

/// <summary>What one view of the truck saw over a drive, frame by frame.</summary>
public sealed class SightCounts(string view)
{
    private readonly Dictionary<string, int> _solids = [];

    public string View => view;
    public int Frames { get; private set; }
    public int InsideLeaves { get; private set; }
    public int InsideSolids { get; private set; }

    /// <summary>Frames in which the camera is inside the truck's own body.</summary>
    public int InsideTruck { get; private set; }

    /// <summary>Frames in which the camera leapt back the way it had leapt the frame before.</summary>
    public int LeapsBack { get; private set; }

    /// <summary>Frames in which a tree hides the middle of the truck, by leaves that are drawn or by a trunk.</summary>
    public int Hidden { get; private set; }

    public int HiddenByTrunks { get; private set; }

    /// <summary>Frames in which leaves lie across the line of sight, drawn or cleared away.</summary>
    public int LeavesInTheWay { get; private set; }

    /// <summary>Frames in which the camera is inside leaves, drawn or cleared away.</summary>
    public int LeavesRound { get; private set; }

    /// <summary>Frames in which something has pulled the camera in towards the truck.</summary>
    public int PulledIn { get; private set; }

    /// <summary>How many frames the camera spent inside the solids of each name.</summary>
    public IReadOnlyDictionary<string, int> Solids => _solids;

    public double HiddenShare => Frames == 0 ? 0 : (double)Hidden / Frames;

    public void Count(SightFrame frame)
    {
        Frames++;
        InsideLeaves += frame.InsideLeaves ? 1 : 0;
        InsideTruck += frame.InsideTruck ? 1 : 0;
        LeapsBack += frame.LeapsBack ? 1 : 0;
        Hidden += frame.HiddenBy is null ? 0 : 1;
        HiddenByTrunks += frame.HiddenBy == "trunk" ? 1 : 0;
        LeavesInTheWay += frame.LeavesInTheWay ? 1 : 0;
        LeavesRound += frame.LeavesRound ? 1 : 0;
        PulledIn += frame.PulledIn ? 1 : 0;
        if (frame.InsideSolid is not { } solid)
            return;

        InsideSolids++;
        _solids[solid] = _solids.GetValueOrDefault(solid) + 1;
    }

    public void Add(SightCounts other)
    {
        (Frames, InsideLeaves, InsideSolids) = (Frames + other.Frames, InsideLeaves + other.InsideLeaves, InsideSolids + other.InsideSolids);
        (Hidden, HiddenByTrunks, LeavesInTheWay, LeavesRound) = (Hidden + other.Hidden, HiddenByTrunks + other.HiddenByTrunks,
            LeavesInTheWay + other.LeavesInTheWay, LeavesRound + other.LeavesRound);
        (PulledIn, InsideTruck, LeapsBack) = (PulledIn + other.PulledIn, InsideTruck + other.InsideTruck, LeapsBack + other.LeapsBack);
        foreach (var (name, frames) in other.Solids)
            _solids[name] = _solids.GetValueOrDefault(name) + frames;
    }

    public override string ToString() => FormattableString.Invariant(
        $"{view,-9} {Frames,6} frames: inside leaves {InsideLeaves}, inside solids {InsideSolids}{Breakdown()}, inside the truck {InsideTruck}, a tree hides the truck {Hidden} ({HiddenShare:P2}; {HiddenByTrunks} by a trunk); leaves round the camera {LeavesRound} and in the way {LeavesInTheWay}, drawn or not; pulled in {PulledIn}; leapt back {LeapsBack}");

    private string Breakdown() =>
        _solids.Count == 0 ? "" : $" ({string.Join(", ", _solids.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"))})";
}
