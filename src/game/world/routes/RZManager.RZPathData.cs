namespace Turnout.Game.World;

public sealed partial class RZManager
{
    /// <summary>A cell entered by one side: a node of the search, and then a step of the route.</summary>
    public sealed class RZPathData(int x, int y, RZDirection entry, RZCellData cd)
    {
        public int X { get; } = x;

        public int Y { get; } = y;

        public string key => field ??= CellGrid.Key(X, Y);

        public RZCellData cd { get; } = cd;

        public RZDirection entry { get; } = entry;

        /// <summary>None on the last step.</summary>
        public RZDirection exit { get; set; }

        /// <summary>The search takes the node with the least first.</summary>
        public int distance { get; init; }

        public RZPathData? prev { get; init; }

        public override bool Equals(object? obj) => obj is RZPathData other && (X, Y) == (other.X, other.Y);

        public override int GetHashCode() => HashCode.Combine(X, Y);

        public override string ToString() => $"{key}_{Brief(entry)}->{Brief(exit)}";

        private static string Brief(RZDirection side) => side.IsSingle() ? side.Text()["RZ".Length..] : " ? ";
    }
}
