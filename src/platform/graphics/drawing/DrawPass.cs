/*
 * Collects the parts that one stage must draw and turns them into draw calls. Clear comes first,
 * then an Add for each part, then a single Finish, which sorts the entries, joins neighbours with
 * equal keys and cuts large meshes down to their visible runs. Batches hold only ranges into the
 * placement and run lists, so sorting the batches leaves those lists alone. A second Finish
 * without Clear would add everything twice.
 */
using System.Runtime.InteropServices;

namespace Turnout.Platform.Graphics;

/// <summary>The draw calls of one stage of a picture, in the order in which they are to be made.</summary>
public sealed class DrawPass(bool farToNear)
{
    // A mesh smaller than this is cheaper drawn whole, and may share a call with its copies.
    private const float ClusteredSpan = 30;
    private const int ClusteredIndices = 300 * 3;

    private readonly List<Entry> _entries = [];
    private readonly List<Batch> _batches = [];
    private readonly List<Matrix4x4> _placements = [];
    private readonly List<IndexRange> _runs = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);
    public ReadOnlySpan<Matrix4x4> Placements => CollectionsMarshal.AsSpan(_placements);
    public DrawCounts Counts { get; private set; }

    /// <summary>
    /// The batch must come from this pass, as its range counts into this pass's own runs.
    /// </summary>
    public ReadOnlySpan<IndexRange> RunsOf(in Batch batch) =>
        CollectionsMarshal.AsSpan(_runs).Slice(batch.Runs.First, batch.Runs.Count);

    internal void Clear()
    {
        _entries.Clear();
        _batches.Clear();
        _placements.Clear();
        _runs.Clear();
        Counts = default;
    }

    internal void Add(Renderer renderer, Mesh mesh, int part, Material material, BatchState state, float distance)
    {
        if (mesh.Parts[part].Count > 0)
            _entries.Add(new Entry(renderer, mesh, part, material, state, distance));
    }

    /// <summary>Gathers what was added into batches and orders them.</summary>
    /// <param name="hiding">Leaves out the parts of large meshes that lie behind the screens.</param>
    internal void Finish(in Viewpoint view, ScreenHiding? hiding = null)
    {
        // Far to near, distance rules, and mesh and part settle ties because the sort is not
        // stable. Otherwise equal keys come together, nearest first, so a group's first entry
        // gives its batch the nearest distance.
        Span<Entry> entries = CollectionsMarshal.AsSpan(_entries);
        if (farToNear)
            entries.Sort(static (a, b) => (b.Distance, a.Mesh.Id, a.Part).CompareTo((a.Distance, b.Mesh.Id, b.Part)));
        else
            entries.Sort(static (a, b) => a.Key == b.Key ? a.Distance.CompareTo(b.Distance) : a.Key.CompareTo(b.Key));

        while (!entries.IsEmpty)
        {
            int alike = 1;
            if (IsClustered(entries[0]))
            {
                AddClusters(entries[0], view, hiding);
            }
            else
            {
                // Only neighbours are joined, which keeps the blending order: A, A, B, A by
                // distance makes three calls, not two.
                while (alike < entries.Length && entries[alike].Key == entries[0].Key)
                    alike++;
                _runs.Add(entries[0].Mesh.Parts[entries[0].Part]);
                AddBatch(entries[..alike], _runs.Count - 1);
            }

            entries = entries[alike..];
        }

        // Near things first, so that what they hide is never shaded.
        if (!farToNear)
            CollectionsMarshal.AsSpan(_batches).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private static bool IsClustered(in Entry entry) => entry.Mesh is not RewritableMesh
        && entry.Mesh.Parts[entry.Part].Count > ClusteredIndices && entry.Mesh.Bounds.Size.Length() > ClusteredSpan
        && entry.Material.Shading != Shading.Backdrop;

    private void AddClusters(in Entry entry, in Viewpoint view, ScreenHiding? hiding)
    {
        int firstRun = _runs.Count;
        Viewpoint within = view.Within(entry.Renderer.Placement);
        foreach (MeshCluster cluster in entry.Mesh.ClustersOf(entry.Part))
        {
            if (!within.Sees(cluster.Bounds) || hiding?.Hides(cluster.Bounds, entry.Renderer.Placement) == true)
                continue;

            // Clusters that touch are merged: indices 0 to 300 and 300 to 900 become one run of
            // 900. The count check keeps the previous batch's last run from growing.
            if (_runs.Count > firstRun && _runs[^1].End == cluster.Range.First)
                _runs[^1] = _runs[^1] with { Count = _runs[^1].Count + cluster.Range.Count };
            else
                _runs.Add(cluster.Range);
        }

        // With every cluster out of sight no batch is made and no draw call counted.
        if (_runs.Count > firstRun)
            AddBatch(new ReadOnlySpan<Entry>(in entry), firstRun);
    }

    /// <summary>
    /// Takes every run from firstRun to the end of the list, so the caller must add them just
    /// before.
    /// </summary>
    private void AddBatch(ReadOnlySpan<Entry> alike, int firstRun)
    {
        ref readonly Entry first = ref alike[0];
        IndexRange placements = new(_placements.Count, alike.Length), runs = new(firstRun, _runs.Count - firstRun);
        _batches.Add(new Batch(first.Mesh, first.Material, first.State, placements, runs, first.Distance));
        foreach (ref readonly Entry entry in alike)
            _placements.Add(entry.Renderer.Placement);

        int indices = 0;
        for (int run = firstRun; run < _runs.Count; run++)
            indices += _runs[run].Count;
        // For example, 900 indices at 4 placements count as one call and 1200 triangles.
        Counts += new DrawCounts(1, indices / 3 * alike.Length);
    }

    private readonly record struct Entry(Renderer Renderer, Mesh Mesh, int Part, Material Material, BatchState State,
        float Distance)
    {
        /// <summary>
        /// Worked out once, since sorting compares it many times. Equal keys mean the same mesh,
        /// part, material and state, as one call needs; distance stays out of it.
        /// </summary>
        public (long, long) Key { get; } = ((long)Mesh.Id << 32 | (uint)Part, (long)Material.Id << 32 | (uint)State.SortKey);
    }
}
