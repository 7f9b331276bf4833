/*
 * Draws the boundaries of a plot and enters solids for them in its Lot. A street fence is cut into
 * stretches between the gaps, and each stretch goes to a Style, which draws from its own origin
 * along x and knows nothing of the plot. The side and back are plain blocks that take no Style.
 * Pickets, Railings and Rails differ only in the numbers they hand to Bars.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>What parts a garden or a yard from the street.</summary>
internal static class Fences
{
    private const float Line = 0.5f;
    private const float Edge = Plot.Size / 2 - 0.2f;

    /// <summary>Draws a stretch that starts at the origin and runs along x.</summary>
    public delegate void Style(MeshBuilder mesh, float length);

    /// <summary>
    /// Hedge stands here twice, so a full round of Lot.Deal gives it two times in four.
    /// </summary>
    public static readonly Style[] ForGardens = [Hedge, Pickets, LowWall, Hedge];

    /// <summary>Fences the street side of the plot, but for the gaps, which are given from left to right.</summary>
    public static void Fence(this Lot lot, Style style, params (float X, float Width)[] gaps)
    {
        float from = -Edge;
        // The gap of no width added at Edge closes the last stretch, so without gaps one fence
        // runs the full 2 * Edge. A gap 2 wide at x = 0 leaves -Edge to -1 and 1 to Edge.
        foreach (var (x, width) in gaps.Append((Edge, 0)))
        {
            float length = x - width / 2 - from;
            // A stretch of 0.5 or less, or a negative one where gaps overlap, gets neither fence
            // nor solid.
            if (length > 0.5f)
            {
                style(lot.Mesh.At(from, 0, Line), length);
                lot.Solid(from + length / 2, Line, length, 0.5f, 1.2f);
            }
            from = x + width / 2;
        }
    }

    /// <summary>Fences the right side and the back; the neighbour on the left does the same.</summary>
    public static void FenceBehind(this Lot lot, Finish finish, float height)
    {
        const float Thickness = 0.2f, Length = Plot.Size - 1;
        lot.Mesh.Block(finish, new(Edge, 0, Plot.Size / 2 + 0.3f), new(Thickness, height, Length));
        // Shorter by one Thickness, so that its end meets the inner face of the side fence at Edge
        // - 0.1.
        lot.Mesh.Block(finish, new(0, 0, Plot.Size - Thickness), new(2 * Edge - Thickness, height, Thickness));
        lot.Solid(Edge, Plot.Size / 2, 0.4f, Length, height);
    }

    public static void Hedge(MeshBuilder mesh, float length) =>
        mesh.Extrude(Finishes.Hedge, Axis.X, 0, length, (-0.42f, 0), (-0.42f, 0.85f), (-0.22f, 1.1f), (0.22f, 1.1f),
            (0.42f, 0.85f), (0.42f, 0));

    public static void LowWall(MeshBuilder mesh, float length)
    {
        mesh.Block(Finishes.Brick, new(length / 2, 0, 0), new(length, 0.7f, 0.3f));
        mesh.Block(Palette.Stone, new(length / 2, 0.7f, 0), new(length + 0.1f, 0.1f, 0.42f));
    }

    public static void Pickets(MeshBuilder mesh, float length) =>
        Bars(mesh, Palette.Trim, length, 0.95f, spacing: 0.5f, bar: 0.2f);

    public static void Railings(MeshBuilder mesh, float length) =>
        Bars(mesh, Palette.Iron, length, 1.8f, spacing: 0.7f, bar: 0.09f);

    public static void Rails(MeshBuilder mesh, float length) =>
        Bars(mesh, Palette.DarkTimber, length, 1.15f, spacing: 2, bar: 0.18f);

    private static void Bars(MeshBuilder mesh, Finish finish, float length, float height, float spacing, float bar) =>
        mesh.MirroredInZ(face =>
        {
            // The outer bars sit half a bar inside the ends, to finish flush. Rounding down and
            // adding two keeps at least two bars: pickets 4 long ask for 8 + 2 = 10.
            face.Row((int)(length / spacing) + 2, new(bar / 2, 0, 0), new(length - bar / 2, 0, 0),
                post => post.Panel(finish, new(0, height / 2, -0.02f), bar, height));
            face.Panel(finish, new(length / 2, height * 0.78f, -0.02f), length, 0.1f);
            face.Panel(finish, new(length / 2, height * 0.35f, -0.02f), length, 0.1f);
        });
}
