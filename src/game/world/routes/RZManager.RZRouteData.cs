namespace Turnout.Game.World;

public sealed partial class RZManager
{
    /// <summary>A target cell and the way to it.</summary>
    public sealed class RZRouteData(int x, int y, RZDirection entry)
    {
        public string key { get; } = CellGrid.Key(x, y);

        public int x { get; } = x;

        public int y { get; } = y;

        /// <summary>The sides of the target cell by which arriving counts.</summary>
        public RZDirection entry { get; } = entry;

        public RZDirection exit { get; set; }

        /// <summary>How often a tour has come this way.</summary>
        public int visitcount { get; set; }

        public RZDestinationType type { get; set; }

        public RZCellData? celldata { get; set; }

        /// <summary>One step for each cell from the start to the target; empty when there is no way.</summary>
        public List<RZPathData> path { get; set; } = [];

        /// <summary>The step that the player is on.</summary>
        public int pathidx { get; set; }

        public string RouteKey => $"{key}_{entry.Text()}";

        public override string ToString() =>
            $"Target:{string.Join(", ", path)} [{key} IN ({entry.Text()}) -> OUT ({exit.Text()})";

        internal bool IsAt(int cellX, int cellY) => (x, y) == (cellX, cellY);
    }
}
