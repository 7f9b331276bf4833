/*
 * Draws three boats, each as a hull with its fittings set on top. Hull puts the deck at the
 * freeboard it is given, and the fittings repeat that height as a plain number, so the two must
 * change together.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>What lies moored in the harbour. The waterline is y = 0 and the bow points to +z.</summary>
public static class Boats
{
    public static void Fishing(MeshBuilder mesh)
    {
        Hull(mesh, Palette.Teal, length: 11, beam: 3.8f, freeboard: 1.3f);
        Wheelhouse(mesh.At(0, 1.3f, -2), new(2.3f, 2.2f, 2.8f));
        mesh.Beam(Palette.Timber, new(0, 1.3f, 1.6f), new(0, 7, 1.6f), 0.16f);
        // The boom climbs aft from the mast and passes over the wheelhouse: at its front wall, z =
        // -0.6, it is about 4.25 high, and the walls end at 3.5.
        mesh.Beam(Palette.Timber, new(0, 3.2f, 1.6f), new(0, 5.4f, -3), 0.12f);
        mesh.Block(Palette.Rust, new(0.3f, 1.3f, 0.4f), new(1.2f, 0.6f, 0.9f));
    }

    public static void Sailing(MeshBuilder mesh)
    {
        Hull(mesh, Palette.Navy, length: 8.5f, beam: 2.7f, freeboard: 0.9f);
        mesh.Box(Palette.Trim, new(0, 1.1f, -0.4f), new(1.5f, 0.6f, 2.8f), bevel: 0.15f);
        mesh.Beam(Palette.Timber, new(0, 0.9f, 0.8f), new(0, 10.5f, 0.8f), 0.13f);
        mesh.Extrude(Palette.Trim, Axis.X, -0.02f, 0.02f, (0.7f, 2), (0.7f, 10.2f), (-3.4f, 2));
        mesh.Extrude(Palette.Rose, Axis.X, -0.02f, 0.02f, (1, 1.7f), (0.95f, 9), (4, 1.4f));
    }

    public static void Barge(MeshBuilder mesh)
    {
        Hull(mesh, Palette.Iron, length: 26, beam: 6.4f, freeboard: 1.5f);
        Wheelhouse(mesh.At(0, 1.5f, -10), new(4, 3.8f, 3.2f));
        foreach (var (x, z, color) in (ReadOnlySpan<(float, float, Color)>)
            [(-1.3f, -4.6f, Palette.Rust), (1.3f, -4.6f, Palette.Navy), (-1.3f, 1.8f, Palette.Mustard),
                (1.3f, 1.8f, Palette.Teal)])
            Yards.Container(mesh.At(x, 1.5f, z).Turned(90), color);
    }

    private static void Hull(MeshBuilder mesh, Color color, float length, float beam, float freeboard)
    {
        // One outline of the hull at height y. Fullness narrows the beam in full but the length by
        // only two fifths as much: 0.72 gives 0.72 of the beam and 0.888 of the length. Every
        // outline has the same nine points in the same order, so that Loft can join them.
        Vector3[] Line(float y, float fullness)
        {
            float x = beam / 2 * fullness, z = length / 2 * float.Lerp(fullness, 1, 0.6f);
            return MeshBuilder.Section(Axis.Y, y,
                (-x * 0.8f, -z), (-x, -z * 0.4f), (-x, z * 0.3f), (-x * 0.6f, z * 0.75f), (0, z),
                (x * 0.6f, z * 0.75f), (x, z * 0.3f), (x, -z * 0.4f), (x * 0.8f, -z));
        }

        mesh.Loft(new Finish(color, Surface.Gloss), Line(-0.3f, 0.72f), Line(freeboard - 0.25f, 0.97f));
        mesh.Loft(Palette.Trim, Line(freeboard - 0.25f, 1), Line(freeboard, 1));
        // The deck rises slightly above the trim, so that their tops do not share a plane.
        mesh.Loft(Finishes.Boards, Line(freeboard, 0.88f), Line(freeboard + Wall.Proud, 0.88f));
    }

    private static void Wheelhouse(MeshBuilder mesh, Vector3 size)
    {
        mesh.Block(Palette.Trim, default, size);
        // Set forward and cut short, the glass stands 0.03 out of the front and sides, while its
        // back stays hidden 0.27 inside the rear wall.
        mesh.Block(Finishes.Glass, new(0, size.Y - 1, 0.15f), new(size.X + 0.06f, 0.7f, size.Z - 0.24f));
        mesh.Box(Palette.Tile, new(0, size.Y, 0), new(size.X + 0.4f, 0.14f, size.Z + 0.4f));
    }
}
