using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>A directed line across a cell: a kerb, a lane, a painted stripe.</summary>
public sealed class Course
{
    private const float SamePoint = 0.02f;
    private const float WidestArcStep = 12;
    private const float LongestChord = 3.2f;

    private readonly float[] _distances;

    public Course(params IEnumerable<Vector3> points)
    {
        var distinct = new List<Vector3>();
        foreach (var point in points)
        {
            if (distinct.Count == 0 || Vector3.Distance(distinct[^1], point) > SamePoint)
                distinct.Add(point);
        }

        Points = [.. distinct];
        _distances = new float[Points.Length];
        for (int i = 1; i < Points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(Points[i - 1], Points[i]);
    }

    public Vector3[] Points { get; }
    public float Length => _distances[^1];
    public Spot Start => SpotAt(0);
    public Spot End => SpotAt(Length);

    /// <summary>Part of a circle, between two bearings from its centre.</summary>
    public static Course Arc(Vector3 centre, float radius, float fromYaw, float toYaw) => Trace(
        (int)MathF.Ceiling(MathF.Abs(toYaw - fromYaw) / MathF.Min(WidestArcStep, LongestChord / radius * Maths.DegreesPerRadian)),
        share => centre + Spot.Towards(float.Lerp(fromYaw, toYaw, share)) * radius);

    /// <summary>
    /// From one spot to another that faces a quarter turn away: straight, round the corner, and straight again.
    /// </summary>
    public static Course Corner(Spot from, Spot to, float radius)
    {
        float hand = MathF.Sign(Maths.AngleBetween(from.Yaw, to.Yaw));
        float toCorner = Vector3.Dot(to.Position - from.Position, from.Forward);
        var centre = from.Moved(hand * radius, toCorner - radius).Position;
        return new Course([from.Position, .. Arc(centre, radius, from.Yaw - hand * 90, from.Yaw).Points, to.Position]);
    }

    /// <param name="place">Gives the point for a share of the way, from 0 to 1.</param>
    public static Course Trace(int steps, Func<float, Vector3> place) =>
        new(Enumerable.Range(0, steps + 1).Select(step => place((float)step / steps)));

    public Course Then(Course next) => new([.. Points, .. next.Points]);

    public Course Reversed() => new(Enumerable.Reverse(Points));

    /// <summary>The parallel course, so far to the right and so far up.</summary>
    public Course Shifted(float right, float up = 0) => new(Points.Select((point, i) =>
    {
        Vector3 before = RightOf(Math.Max(i - 1, 0)), after = RightOf(Math.Min(i, Points.Length - 2));
        return point + (before + after) * right / (1 + Vector3.Dot(before, after)) + Vector3.Up * up;
    }));

    public Course Between(float from, float to) => new([
        SpotAt(from).Position, .. Points.Where((_, i) => _distances[i] > from && _distances[i] < to), SpotAt(to).Position]);

    public Spot SpotAt(float distance)
    {
        int leg = 0;
        while (leg < Points.Length - 2 && _distances[leg + 1] < distance)
            leg++;

        float share = Maths.InverseLerp(_distances[leg], _distances[leg + 1], distance);
        return new Spot(Vector3.Lerp(Points[leg], Points[leg + 1], share), (Points[leg + 1] - Points[leg]).Heading());
    }

    /// <summary>The spot of the course that is nearest to a point, seen from above.</summary>
    public Spot Nearest(Vector3 point)
    {
        var (best, least) = (0f, float.MaxValue);
        for (int leg = 0; leg < Points.Length - 1; leg++)
        {
            Vector3 way = (Points[leg + 1] - Points[leg]).Flat(), offset = (point - Points[leg]).Flat();
            float share = Maths.Clamp01(Vector3.Dot(offset, way) / way.LengthSquared());
            float gap = (offset - way * share).LengthSquared();
            if (gap < least)
                (best, least) = (float.Lerp(_distances[leg], _distances[leg + 1], share), gap);
        }

        return SpotAt(best);
    }

    /// <summary>
    /// Distances along the course, both ends included, that lie close together in bends and far apart elsewhere.
    /// </summary>
    public List<float> Stations(float least, float most)
    {
        List<float> stations = [0];
        for (int i = 1; i < Points.Length; i++)
        {
            float last = stations[^1], gap = _distances[i] - last;
            if (i < Points.Length - 1 && (gap < least || Length - _distances[i] < least))
                continue;

            int steps = (int)MathF.Ceiling(gap / most);
            stations.AddRange(Enumerable.Range(1, steps).Select(step => last + gap * step / steps));
        }

        return stations;
    }

    /// <summary>Fills the strip between this course and one of as many points on its right.</summary>
    public void Span(MeshBuilder mesh, Finish finish, Course right)
    {
        for (int i = 0; i < Points.Length - 1; i++)
            mesh.Quad(finish, Points[i], Points[i + 1], right.Points[i + 1], right.Points[i]);
    }

    /// <summary>Draws a level strip between two distances to the right of the course.</summary>
    public void Band(MeshBuilder mesh, Finish finish, float from, float to, float up = 0) =>
        Shifted(from, up).Span(mesh, finish, Shifted(to, up));

    /// <summary>Draws a wall along the course, with its two faces and its top.</summary>
    public void Wall(MeshBuilder mesh, Finish finish, float thickness, float foot, float top)
    {
        Shifted(-thickness / 2, foot).Span(mesh, finish, Shifted(-thickness / 2, top));
        Band(mesh, finish, -thickness / 2, thickness / 2, top);
        Shifted(thickness / 2, top).Span(mesh, finish, Shifted(thickness / 2, foot));
        foreach (var end in (ReadOnlySpan<Spot>)[Start, End.Turned(180)])
            end.In(mesh).Panel(finish, Vector3.Up * (foot + top) / 2, thickness, top - foot);
    }

    private Vector3 RightOf(int leg) => Vector3.Cross(Vector3.Up, Points[leg + 1] - Points[leg]).Normalized();
}
