/*
 * Checks generated shapes by measuring them instead of comparing vertex lists, so a shape may be
 * divided into triangles differently and still pass. Solids pairs each drawing with its volume
 * worked out by hand, and AssertSolid compares that with what the triangles enclose, along with
 * their normals. Separate tests cover smooth shading on a cylinder and the direction of lettering.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Tests.Graphics;

/// <summary>Shapes must be closed, face outwards and be lit from the side that shows, however they are given or placed.</summary>
public sealed class MeshBuilderTests
{
    private static readonly Finish Paint = new Color(1, 1, 1, 1);
    /// <summary>
    /// An L shape: a 2 by 2 square without one 1 by 1 corner, area 3. Extruded over a length of 2
    /// it has volume 6.
    /// </summary>
    private static readonly (float, float)[] Elbow = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// The volumes follow from the arguments: the cone is pi * 1 * 3 / 3, the beam 4 * 0.5 * 0.5,
    /// and the tube, about 10 long in two stretches, pi * 0.01 * 10. Bevels take a little off, as
    /// from 8 to 7.89.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Paint, new(1, 2, 3), new(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.Box(Paint, new(1, 2, 3), new(2, 2, 2), bevel: 0.1f), 7.89f),
        ["cylinder"] = (mesh => mesh.Cylinder(Paint, new(1, 0, 0), 1, 2, Axis.X, sides: 64), MathF.Tau),
        ["cone from the top"] = (mesh => mesh.Lathe(Paint, 64, (0, 3), (1, 0), (0, 0)), MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(Paint, new(0, 5, 0), new Vector3(1, 2, 3), sides: 64), 8 * MathF.PI),
        ["concave along x"] = (mesh => mesh.Extrude(Paint, Axis.X, 1, 3, Elbow), 6),
        ["concave along y"] = (mesh => mesh.Extrude(Paint, Axis.Y, 3, 1, Elbow), 6),
        ["concave along z, reversed"] = (mesh => mesh.Extrude(Paint, Axis.Z, 1, 3, [.. Enumerable.Reverse(Elbow)]), 6),
        ["bevelled extrusion"] = (mesh => mesh.Extrude(Paint, Axis.Z, 0, 2, bevel: 0.1f, Elbow), 5.92f),
        ["upright beam"] = (mesh => mesh.Beam(Paint, new(1, 4, 1), new(1, 0, 1), 0.5f), 1),
        ["tube"] = (mesh => mesh.Tube(Paint, 48, 0.1f, new(0, 0, 0), new(0, 5, 0), new(0, 9.9f, 1)), 0.1f * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_encloses_its_volume_and_its_normals_point_out_even_when_mirrored_and_stretched(string name)
    {
        var (draw, volume) = Solids[name];

        AssertSolid(MeshBuilder.Build(draw), volume);
        // Moving and turning keep the volume, while the scale of -1, 2 and 1 doubles it. The
        // mirroring would turn the faces inside out if the builder did not allow for it.
        AssertSolid(MeshBuilder.Build(mesh => draw(mesh.At(3, 1, 2).Turned(30).Scaled(-1, 2, 1).Pitched(20))), 2 * volume);
    }

    [Fact]
    public void A_cylinder_is_smooth_round_its_side_and_sharp_at_its_rims()
    {
        var mesh = MeshBuilder.Build(mesh => mesh.Cylinder(Paint, default, radius: 1, length: 2, sides: 6));

        // A vertex belongs either to a flat end, with its normal along y, or to the side, with its
        // normal straight out from the axis. Flat shading on six sides would give cos 30 = 0.87
        // and fail.
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.True(
            MathF.Abs(vertex.Normal.Y) > 0.999f || Vector3.Dot(vertex.Normal, vertex.Position with { Y = 0 }) > 0.999f));
    }

    [Fact]
    public void Lettering_faces_its_reader_and_is_never_mirror_writing()
    {
        const string Text = "ABCDEFGHIJKLMNOPQRSTUVWXYZ 0123456789-+.!'/$";
        var plain = MeshBuilder.Build(mesh => mesh.Lettering(Paint, Text, default, 1));
        var mirrored = MeshBuilder.Build(mesh => mesh.Scaled(-1, 1, 1).Lettering(Paint, Text, default, 1));

        // The summed face normals point to -z, towards a reader who looks along +z.
        Assert.True(Triangles(plain).Sum(face =>
            Vector3.Cross(face.B.Position - face.A.Position, face.C.Position - face.A.Position).Z) < 0);
        // Mirroring the builder must leave the letters exactly where they were.
        Assert.Equal(plain.Vertices.ToArray().Select(v => v.Position), mirrored.Vertices.ToArray().Select(v => v.Position));
    }

    private static void AssertSolid(Mesh mesh, float volume)
    {
        float enclosed = 0;
        foreach (var (a, b, c) in Triangles(mesh))
        {
            var facing = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            // Smooth shading may tilt a normal away from its face, here by up to about 45 degrees,
            // but a normal pointing inwards gives a negative value.
            Assert.All([a, b, c], corner => Assert.InRange(Vector3.Dot(corner.Normal, facing), 0.7f, 1.001f));
            // Adds the signed volume of the tetrahedron from the origin to this triangle. Over a
            // closed surface the parts outside cancel, so the solid may stand anywhere; faces
            // wound inwards would make the sum negative.
            enclosed += Vector3.Dot(a.Position, Vector3.Cross(b.Position, c.Position)) / 6;
        }
        // The one per cent allows for round shapes made of flat sides, which enclose slightly less
        // than the true curve.
        Assert.InRange(enclosed / volume, 0.99f, 1.01f);
    }

    private static IEnumerable<(Vertex A, Vertex B, Vertex C)> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Chunk(3).Select(face => (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]));
}
