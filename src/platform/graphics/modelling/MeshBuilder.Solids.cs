namespace Turnout.Platform.Graphics;

// Closed shapes. Outlines and profiles may be given in either direction: faces always end up pointing outwards.
public sealed partial class MeshBuilder
{
    /// <summary>A box about its centre: 12 triangles, or 60 with bevelled edges.</summary>
    public void Box(Finish finish, Vector3 at, Vector3 size, float bevel = 0)
    {
        if (bevel <= 0)
        {
            Block(finish, at - new Vector3(0, size.Y / 2, 0), size);
            At(at).Scaled(1, -1, 1).Floor(finish, -size.X / 2, -size.Z / 2, size.X / 2, size.Z / 2, size.Y / 2);
            return;
        }

        const float DeepestBevel = 0.49f;
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * DeepestBevel);
        Vector3[] Section(float y, float inset) => Array.ConvertAll(
            Outlines.RoundedRectangle(size.X - 2 * inset, size.Z - 2 * inset, bevel - inset, steps: 1),
            point => at + new Vector3(point.Item1, y, point.Item2));
        float top = size.Y / 2;
        Loft(finish, Section(-top, bevel), Section(bevel - top, 0), Section(top - bevel, 0), Section(top, bevel));
    }

    /// <summary>A box between two opposite corners.</summary>
    public void BoxBetween(Finish finish, Vector3 from, Vector3 to, float bevel = 0) =>
        Box(finish, (from + to) / 2, Vector3.Abs(to - from), bevel);

    /// <summary>A box that stands on the middle of its foot and has no underside.</summary>
    public void Block(Finish finish, Vector3 foot, Vector3 size, Finish? top = null)
    {
        Vector3 low = foot - new Vector3(size.X / 2, 0, size.Z / 2), high = low + size;
        Vector3 Corner(bool right, bool upper, bool far) =>
            new(right ? high.X : low.X, upper ? high.Y : low.Y, far ? high.Z : low.Z);
        void Wall(bool fromRight, bool fromFar, bool toRight, bool toFar) => Quad(finish, Corner(fromRight, false, fromFar),
            Corner(fromRight, true, fromFar), Corner(toRight, true, toFar), Corner(toRight, false, toFar));

        Wall(false, false, true, false);
        Wall(true, false, true, true);
        Wall(true, true, false, true);
        Wall(false, true, false, false);
        Floor(top ?? finish, low.X, low.Z, high.X, high.Z, high.Y);
    }

    /// <summary>
    /// A cylinder about its centre; with another <paramref name="endRadius"/> at the axis's positive end, a cone.
    /// </summary>
    public void Cylinder(Finish finish, Vector3 at, float radius, float length, Axis axis = Axis.Y, int sides = 12,
        float? endRadius = null) =>
        At(at).Along(axis).Lathe(finish, sides, (0, -length / 2), (radius, -length / 2),
            (endRadius ?? radius, length / 2), (0, length / 2));

    public void Sphere(Finish finish, Vector3 at, float radius, int sides = 12) => Sphere(finish, at, new Vector3(radius), sides);

    public void Sphere(Finish finish, Vector3 at, Vector3 radii, int sides = 12)
    {
        var profile = Outlines.Arc(0, 0, 1, -90, 90, Math.Max(sides / 2, 2));
        profile[0] = (0, -1);
        profile[^1] = (0, 1);
        (_creaseDegrees > 0 ? Smooth : this).At(at).Scaled(radii.X, radii.Y, radii.Z).Lathe(finish, sides, profile);
    }

    /// <summary>Spins a profile of (radius, height) about y. An end is closed only where the profile reaches radius 0.</summary>
    public void Lathe(Finish finish, int sides, params (float Radius, float Y)[] profile)
    {
        float volume = 0;
        for (int i = 1; i < profile.Length; i++)
            volume += (profile[i].Y - profile[i - 1].Y) * (profile[i].Radius + profile[i - 1].Radius);

        var rings = Array.ConvertAll(profile, point => Ring(point.Radius, point.Y, sides));
        if (volume < 0)
            Array.Reverse(rings);
        Skin(finish, rings, round: true);
    }

    /// <summary>Draws an outline out along an axis. Its points are (z, y) along x, (x, z) along y, and (x, y) along z.</summary>
    public void Extrude(Finish finish, Axis axis, float from, float to, params (float, float)[] outline) =>
        Extrude(finish, axis, from, to, 0, outline);

    /// <summary>The same, with the edges of both ends bevelled.</summary>
    public void Extrude(Finish finish, Axis axis, float from, float to, float bevel, params (float, float)[] outline)
    {
        var full = Array.ConvertAll(outline, point => new Vector2(point.Item1, point.Item2));
        if (bevel <= 0)
        {
            Loft(finish, Section(axis, from, full), Section(axis, to, full));
            return;
        }

        var inset = Outlines.Inset(full, bevel);
        float step = MathF.CopySign(bevel, to - from);
        Loft(finish, Section(axis, from, inset), Section(axis, from + step, full),
            Section(axis, to - step, full), Section(axis, to, inset));
    }

    /// <summary>An outline set at a place on an axis, as a section for <see cref="Loft"/>. Points as for an extrusion.</summary>
    public static Vector3[] Section(Axis axis, float at, params (float, float)[] outline) =>
        Section(axis, at, Array.ConvertAll(outline, point => new Vector2(point.Item1, point.Item2)));

    /// <summary>Stretches a skin over closed sections of equally many points, and caps both ends.</summary>
    public void Loft(Finish finish, params Vector3[][] sections) => CappedSkin(finish, sections, round: false);

    /// <summary>A round pipe, rail or hose through the points.</summary>
    public void Tube(Finish finish, float radius, params Vector3[] path) => Tube(finish, 6, radius, path);

    public void Tube(Finish finish, int sides, float radius, params Vector3[] path)
    {
        var rings = new Vector3[path.Length][];
        var side = PatternAxes(Vector3.Normalize(path[1] - path[0])).Across;
        for (int i = 0; i < path.Length; i++)
        {
            var arriving = Vector3.Normalize(path[Math.Max(i, 1)] - path[Math.Max(i, 1) - 1]);
            var leaving = i == path.Length - 1 ? arriving : Vector3.Normalize(path[i + 1] - path[i]);
            var heading = Vector3.Normalize(arriving + leaving);

            // Carrying the side along, instead of choosing it anew, keeps the pipe from twisting.
            side = Vector3.Normalize(side - heading * Vector3.Dot(side, heading));
            Vector3 centre = path[i], across = side, up = Vector3.Cross(heading, side);
            rings[i] = Array.ConvertAll(Ring(radius, 0, sides), point => centre + across * point.X + up * point.Z);
        }
        CappedSkin(finish, rings, round: true);
    }

    /// <summary>A square-cut bar between two points. Its width lies level.</summary>
    public void Beam(Finish finish, Vector3 from, Vector3 to, float width, float? height = null)
    {
        var (across, up) = PatternAxes(Vector3.Normalize(to - from));
        across *= width / 2;
        up *= (height ?? width) / 2;
        Vector3[] End(Vector3 at) => [at - across - up, at - across + up, at + across + up, at + across - up];
        Loft(finish, End(from), End(to));
    }

    private static Vector3[] Section(Axis axis, float at, Vector2[] outline) => Array.ConvertAll(outline, point => axis switch
    {
        Axis.X => new Vector3(at, point.Y, point.X),
        Axis.Y => new Vector3(point.X, at, point.Y),
        _ => new Vector3(point.X, point.Y, at),
    });

    // Clockwise from above, and half a step round, so that four sides make a square that is true to the axes.
    private static Vector3[] Ring(float radius, float y, int sides)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = new Vector3(sin * radius, y, cos * radius);
        }
        return ring;
    }
}
