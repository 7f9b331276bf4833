namespace Turnout.Platform.Navigation;

// Path finding: an A* search over the polygons, and then a string pulled tight through the gates that it passed.
public sealed partial class WalkMesh
{
    private readonly PriorityQueue<Patch, float> _open = new();
    private readonly Dictionary<Patch, Arrival> _arrivals = [];
    private readonly List<Gate> _gates = [];

    /// <summary>Fills a list with the corners of the way, the goal last. It is left empty when there is no way.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var (start, goal) = (Locate(from), Locate(to));
        if (!Search(start.Patch, start.Point, goal.Patch, goal.Point))
            return false;

        _gates.Clear();
        _gates.Add(new Gate(goal.Patch, goal.Point, goal.Point));
        for (var arrival = _arrivals[goal.Patch]; arrival.From is not null; arrival = _arrivals[arrival.From])
            _gates.Add(arrival.Gate);
        _gates.Reverse();

        var corner = start.Point;
        for (int gate = 0; gate < _gates.Count; gate++)
        {
            (corner, gate) = NextCorner(corner, gate);
            corners.Add(corner);
        }

        return true;
    }

    private bool Search(Patch first, Vector3 start, Patch last, Vector3 goal)
    {
        _open.Clear();
        _arrivals.Clear();
        _arrivals[first] = new Arrival(null, default, start, 0);
        _open.Enqueue(first, 0);
        while (_open.TryDequeue(out var patch, out _))
        {
            if (patch == last)
                return true;

            var here = _arrivals[patch];
            foreach (var gate in patch.Gates)
            {
                var point = NearestOnEdge(gate.Left, gate.Right, here.Point);
                float walked = here.Walked + Vector3.Distance(here.Point, point);
                if (_arrivals.TryGetValue(gate.Into, out var earlier) && earlier.Walked <= walked)
                    continue;

                _arrivals[gate.Into] = new Arrival(patch, gate, point, walked);
                _open.Enqueue(gate.Into, walked + Vector3.Distance(point, goal));
            }
        }

        return false;
    }

    /// <summary>Narrows the view from a point gate by gate, until one of its sides would cross the other.</summary>
    private (Vector3 Corner, int Gate) NextCorner(Vector3 eye, int first)
    {
        // A gate that the eye stands in narrows nothing.
        while (first < _gates.Count - 1
            && Vector3.Distance(NearestOnEdge(_gates[first].Left, _gates[first].Right, eye), eye) < Tolerance)
        {
            first++;
        }

        (Vector3 Corner, int Gate) left = (_gates[first].Left, first), right = (_gates[first].Right, first);
        for (int i = first + 1; i < _gates.Count; i++)
        {
            if (Rightness(right.Corner - eye, _gates[i].Right - eye) <= 0)
            {
                if (Rightness(left.Corner - eye, _gates[i].Right - eye) < 0)
                    return left;
                right = (_gates[i].Right, i);
            }

            if (Rightness(left.Corner - eye, _gates[i].Left - eye) >= 0)
            {
                if (Rightness(right.Corner - eye, _gates[i].Left - eye) > 0)
                    return right;
                left = (_gates[i].Left, i);
            }
        }

        return (_gates[^1].Left, _gates.Count - 1);
    }

    private readonly record struct Arrival(Patch? From, Gate Gate, Vector3 Point, float Walked);
}
