/*
 * Turns a stack of rings into quads, one band between each two rings and one side between each two
 * neighbouring points. CappedSkin first puts the rings in the order that makes faces point
 * outwards, then closes both ends; Skin alone relies on its caller for that order. Skin works out
 * all the face normals before it adds a vertex, because CornerNormal blends those of neighbouring
 * faces.
 */
namespace Turnout.Platform.Graphics;

// The one routine behind every lathe, loft, extrusion and tube: a grid of faces over a stack of rings.
public sealed partial class MeshBuilder
{
    private void CappedSkin(Finish finish, Vector3[][] rings, bool round)
    {
        // FaceOf pairs points by their index, so each point needs a partner in the next ring.
        if (Array.Exists(rings, ring => ring.Length != rings[0].Length))
            throw new ArgumentException("Every section of a loft needs the same number of points.", nameof(rings));

        // Reversing the stack flips the winding of every side face, and swaps which ring gets
        // which cap.
        if (EnclosedVolume(rings) < 0)
            rings = [.. Enumerable.Reverse(rings)];
        Skin(finish, rings, round);
        // The first cap looks back down the stack, so its points run the other way round. Polygon
        // adds vertices of its own, which keeps the rim a hard edge.
        Polygon(finish, [.. Enumerable.Reverse(rings[0])]);
        Polygon(finish, rings[^1]);
    }

    private void Skin(Finish finish, Vector3[][] rings, bool round)
    {
        int bands = rings.Length - 1, sides = rings[0].Length;
        var normals = new Vector3?[bands, sides];
        for (int band = 0; band < bands; band++)
        {
            for (int side = 0; side < sides; side++)
                normals[band, side] = NormalOf(FaceOf(rings, band, side));
        }

        // Corners share a vertex only if position, normal and uv are all equal. A crease or a
        // pattern seam therefore keeps separate vertices at one position.
        var shared = new Dictionary<(Vector3 Position, Vector3 Normal, Vector2 Uv), int>();
        for (int band = 0; band < bands; band++)
        {
            for (int side = 0; side < sides; side++)
            {
                if (normals[band, side] is not { } flat)
                    continue;

                Vector3[] face = FaceOf(rings, band, side);
                // The steps point to the neighbouring faces that touch this corner: corner 0 looks
                // to the previous band and side, corner 2 to the next of both.
                int Corner(int index, int bandStep, int sideStep)
                {
                    var normal = CornerNormal(normals, band, side, bandStep, sideStep, round);
                    var uv = round
                        ? WrappedUv(rings, band + Math.Max(bandStep, 0), side + Math.Max(sideStep, 0))
                        : FlatUv(face[index], flat);
                    if (!shared.TryGetValue((face[index], normal, uv), out int vertex))
                        shared[(face[index], normal, uv)] = vertex = AddVertex(finish, face[index], normal, uv);
                    return vertex;
                }

                // Where a ring shrinks to a point, as at the tip of a cone, two corners coincide
                // and one of the two triangles has no area. Only the other is drawn.
                if (NormalOf([face[0], face[1], face[2]]) is not null)
                    AddTriangle(Corner(0, -1, -1), Corner(1, -1, 1), Corner(2, 1, 1));
                if (NormalOf([face[0], face[2], face[3]]) is not null)
                    AddTriangle(Corner(0, -1, -1), Corner(2, 1, 1), Corner(3, 1, -1));
            }
        }
    }

    /// <summary>The mean normal of the faces at one corner of a face that no crease parts from it.</summary>
    private Vector3 CornerNormal(Vector3?[,] normals, int band, int side, int bandStep, int sideStep, bool round)
    {
        // Sides wrap round, so side 0 steps back to the last one. Bands don't: the stack has two
        // open ends.
        int sides = normals.GetLength(1), nextBand = band + bandStep, nextSide = (side + sideStep + sides) % sides;
        var own = normals[band, side]!.Value;
        if (_creaseDegrees <= 0)
            return own;

        float crease = MathF.Cos(float.DegreesToRadians(_creaseDegrees));
        // At 40 degrees the limit is about 0.77: faces 30 degrees apart (0.87) blend, those at a
        // right angle (0) don't.
        bool Joins(Vector3? other) => other is { } normal && Vector3.Dot(own, normal) >= crease;
        bool around = round || Joins(normals[band, nextSide]);
        bool along = nextBand >= 0 && nextBand < normals.GetLength(0) && Joins(normals[nextBand, side]);
        Vector3 Pair(int row) => normals[row, side]!.Value + (around ? normals[row, nextSide] ?? default : default);
        // With both neighbours joined, the diagonal face counts too, without a crease test of its
        // own.
        var sum = Pair(band) + (along ? Pair(nextBand) : default);
        // Opposite normals can cancel out, and a sum near zero has no direction.
        return sum.Length() > SmallestArea ? Vector3.Normalize(sum) : own;
    }

    private static Vector3[] FaceOf(Vector3[][] rings, int band, int side)
    {
        int next = (side + 1) % rings[band].Length;
        return [rings[band][side], rings[band][next], rings[band + 1][next], rings[band + 1][side]];
    }

    private static Vector2 FlatUv(Vector3 point, Vector3 normal)
    {
        var (across, up) = PatternAxes(normal);
        return new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, up));
    }

    // Measured round the widest ring, so that a pattern's columns run straight over a cone.
    private static Vector2 WrappedUv(Vector3[][] rings, int ring, int side)
    {
        float step = 0, climbed = 0;
        for (int i = 0; i < rings.Length; i++)
        {
            step = MathF.Max(step, Vector3.Distance(rings[i][0], rings[i][1]));
            if (i > 0 && i <= ring)
                climbed += Vector3.Distance(rings[i - 1][0], rings[i][0]);
        }
        // The side is not wrapped: the last of 12 faces runs from -11 to -12 steps, not back to 0,
        // which would squeeze the whole pattern into it.
        return new Vector2(-side * step, climbed);
    }

    /// <summary>Six times the volume inside the capped skin; negative when its faces would point inwards.</summary>
    private static float EnclosedVolume(Vector3[][] rings)
    {
        Vector3 origin = rings[0][0];
        // Six times the signed volume of the tetrahedron from origin to a triangle, positive if
        // the triangle faces away from origin.
        float Cone(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - origin, Vector3.Cross(b - origin, c - origin));

        float volume = 0;
        for (int band = 0; band < rings.Length - 1; band++)
        {
            for (int side = 0; side < rings[0].Length; side++)
            {
                Vector3[] face = FaceOf(rings, band, side);
                volume += Cone(face[0], face[1], face[2]) + Cone(face[0], face[2], face[3]);
            }
        }
        // Only the last cap is added. A fan over the first would start at origin itself and add
        // nothing.
        for (int i = 1; i < rings[^1].Length - 1; i++)
            volume += Cone(rings[^1][0], rings[^1][i], rings[^1][i + 1]);
        return volume;
    }
}
