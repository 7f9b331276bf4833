/*
 * Makes a burnt copy of a model from a list of hearths. Of passes the model's triangles to Burn,
 * which halves long edges near a hearth until the pieces are fine enough to carry a gradient, then
 * hands the corners to Blacken. Blacken darkens, dulls and lowers each corner and gathers the
 * result in _vertices, _indices and _shared, which serve a single run of Of. Once the triangles
 * are done, Of builds the new mesh from those lists and adds rafters at the hearths that have a
 * slope.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Fires;

/// <summary>Burns a model: soot above each hearth, black holes for windows, and roofs that sag between bare rafters.</summary>
internal sealed class Scorching
{
    /// <summary>
    /// Edges of this length or less are left whole, which is what ends the recursion in Burn.
    /// </summary>
    private const float FinestEdge = 0.75f;
    private const float CharredFrom = 0.7f;
    private const float DeepestSag = 1.3f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<(Vector3, Vector3, Vector2, Color, Surface), int> _shared = [];
    private readonly Hearth[] _hearths;
    private readonly float _reach;

    private Scorching(Hearth[] hearths, float reach) => (_hearths, _reach) = (hearths, reach);

    /// <param name="reach">How far the soot has spread, as a multiple of each hearth's size.</param>
    public static Mesh Of(Mesh intact, Hearth[] hearths, float reach)
    {
        // Reach and hearth sizes must be above zero, since SootAt divides by their product.
        var fire = new Scorching(hearths, reach);
        for (int i = 0; i < intact.Indices.Length; i += 3)
            fire.Burn(intact.Vertices[intact.Indices[i]], intact.Vertices[intact.Indices[i + 1]],
                intact.Vertices[intact.Indices[i + 2]]);

        return MeshBuilder.Build(mesh =>
        {
            mesh.Add(new Mesh([.. fire._vertices], [.. fire._indices]));
            foreach (var hearth in hearths)
                Rafters(mesh.At(hearth.Foot), hearth);
        });
    }

    private static void Rafters(MeshBuilder mesh, Hearth hearth)
    {
        if (hearth.Slope is not { } slope)
            return;

        // A size of 3 and a slope of 0.8 give (0, 1.2, 1.5), so each beam spans 3 m of depth and
        // climbs 2.4 m. The beams bypass Burn and so keep the roof's old line while the covering
        // sinks.
        var upwards = new Vector3(0, slope, 1) * (hearth.Size / 2);
        mesh.Row(4, new(-0.45f * hearth.Size, 0, 0), new(0.45f * hearth.Size, 0, 0), rafter =>
            rafter.Beam(Palette.Soot, -upwards, upwards, 0.16f));
    }

    // Whether an edge is halved depends on that edge alone, so the faces on both sides of it agree and no crack opens.
    private void Burn(Vertex a, Vertex b, Vertex c)
    {
        float ab = Excess(a, b), bc = Excess(b, c), ca = Excess(c, a), most = Math.Max(ab, Math.Max(bc, ca));
        if (most == 0)
        {
            // Judged once, at the centre, so that a pane turns black as a whole face.
            bool charred = SootAt((a.Position + b.Position + c.Position) / 3) > CharredFrom;
            _indices.AddRange([Blacken(a, charred), Blacken(b, charred), Blacken(c, charred)]);
            return;
        }

        (a, b, c) = most == ab ? (a, b, c) : most == bc ? (b, c, a) : (c, a, b);
        // The turn above puts the longest edge between a and b and keeps the winding, so both
        // halves face the same way as the whole. A 2 m edge is cut to 1 m, then to 0.5 m.
        var middle = new Vertex((a.Position + b.Position) / 2, Vector3.Normalize(a.Normal + b.Normal),
            Color.Lerp(a.Color, b.Color, 0.5f), (a.Uv + b.Uv) / 2, a.Surface);
        Burn(a, middle, c);
        Burn(middle, b, c);
    }

    /// <summary>The edge's length if it is too long to carry the soot near it, else 0.</summary>
    private float Excess(in Vertex from, in Vertex to)
    {
        float length = Vector3.Distance(from.Position, to.Position);
        var middle = (from.Position + to.Position) / 2;
        bool near = Array.Exists(_hearths, hearth =>
            Vector3.Distance(middle, SootCentre(hearth)) < hearth.Size * _reach + length / 2);
        return near && length > FinestEdge ? length : 0;
    }

    private int Blacken(Vertex vertex, bool charred)
    {
        bool glazed = vertex.Surface is Surface.Window or Surface.ShopWindow or Surface.Glass or Surface.NightGlow;
        vertex.Color = Color.Lerp(vertex.Color, Palette.Soot, charred && glazed ? 1 : SootAt(vertex.Position) * 0.94f);
        if (charred && (glazed || vertex.Surface == Surface.Gloss))
            vertex.Surface = Surface.Plain;
        // Lowered last, because soot is measured from where the point stood before the roof fell.
        vertex.Position.Y -= SagAt(vertex.Position);

        var key = (vertex.Position, vertex.Normal, vertex.Uv, vertex.Color, vertex.Surface);
        // The count is read before the vertex is added, so it is the index that a new vertex
        // takes; a known one keeps its old index.
        if (_shared.TryAdd(key, _vertices.Count))
            _vertices.Add(vertex);
        return _shared[key];
    }

    private float SootAt(Vector3 point)
    {
        // Soot climbs in streaks.
        float streaks = 1 + 0.13f * MathF.Sin(point.X * 4.1f + point.Z * 3.3f)
            + 0.08f * MathF.Sin(point.X * 1.7f + point.Y * 2.3f);
        float soot = 0;
        foreach (var hearth in _hearths)
        {
            float distance = Vector3.Distance(point, SootCentre(hearth)) * streaks / (hearth.Size * _reach);
            soot = Math.Max(soot, Maths.Smooth(Maths.InverseLerp(1, 0.4f, distance)));
        }
        return soot;
    }

    private float SagAt(Vector3 point)
    {
        float sag = 0;
        foreach (var hearth in _hearths)
        {
            // The sag ignores the reach: at a size of 3 the roof drops fully within 0.9 m of the
            // foot and not at all from 2.25 m.
            if (hearth.Slope is not null)
                sag = Math.Max(sag,
                    Maths.Smooth(Maths.InverseLerp(0.75f, 0.3f, Vector3.Distance(point, hearth.Foot) / hearth.Size)));
        }
        return sag * DeepestSag;
    }

    private static Vector3 SootCentre(Hearth hearth) => hearth.Foot + Vector3.Up * (hearth.Size * 0.4f);
}
