using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Content.City;

/// <summary>The ground that an asset's trigger covers: a rectangle in the asset's frame, seen from above.</summary>
internal sealed record TriggerArea(Transform Frame, Vector2 Middle, Vector2 Half)
{
    // Metres.
    private const float Sampling = 0.25f;
    private const float Tenth = 0.1f;

    public static TriggerArea Of(RZAsset asset)
    {
        // A fire site's trigger is a child of its own, there only while the site burns.
        var box = asset is RZFire
            ? asset.Owner.GetAllInChildren<BoxCollider>(includeInactive: true)
                .Single(collider => collider.Owner.Get<FireTriggerHelper>() is not null)
            : asset.Owner.GetAll<BoxCollider>().Single(collider => collider.IsTrigger);
        return new(box.Transform, new(box.Center.X, box.Center.Z), new Vector2(box.Size.X, box.Size.Z) / 2);
    }

    /// <summary>Whether the line from one place to the other runs through the area.</summary>
    public bool Crosses(Vector3 from, Vector3 to) => Meets(Local(from), Local(to) - Local(from));

    /// <summary>How near the line from one place to the other comes to the area.</summary>
    public float Distance(Vector3 from, Vector3 to)
    {
        var (a, b) = (Local(from), Local(to));
        var nearest = float.MaxValue;
        for (var along = 0f; along <= 1; along += Sampling / MathF.Max(Sampling, Vector2.Distance(a, b)))
            nearest = MathF.Min(nearest, Vector2.Max(Vector2.Abs(Vector2.Lerp(a, b, along)) - Half, Vector2.Zero).Length());
        return nearest;
    }

    /// <summary>How far apart two areas lie; 0 where they overlap.</summary>
    public float Gap(TriggerArea other)
    {
        var (mine, theirs) = (Corners(), other.Corners());
        var gap = float.MaxValue;
        for (var i = 0; i < mine.Length; i++)
        {
            gap = MathF.Min(gap, other.Distance(mine[i], mine[(i + 1) % mine.Length]));
            gap = MathF.Min(gap, Distance(theirs[i], theirs[(i + 1) % theirs.Length]));
        }

        return gap;
    }

    /// <summary>How much further a footprint can move in a direction and still overlap the area, to a tenth of a metre.</summary>
    /// <param name="corners">Its corners on the ground, in order round it.</param>
    public float Room(IReadOnlyList<Vector3> corners, Vector3 direction, float farthest)
    {
        var room = -Tenth;
        while (room < farthest && Overlaps([.. corners.Select(corner => Local(corner + direction * (room + Tenth)))]))
            room += Tenth;
        return MathF.Max(room, 0);
    }

    /// <summary>Whether a convex outline in the area's frame overlaps it: it does unless some edge's line parts them.</summary>
    private bool Overlaps(Vector2[] outline)
    {
        Vector2[] rectangle = [-Half, new(Half.X, -Half.Y), Half, new(-Half.X, Half.Y)];
        return !Parted(outline, rectangle) && !Parted(rectangle, outline);

        static bool Parted(Vector2[] edges, Vector2[] other)
        {
            for (var i = 0; i < edges.Length; i++)
            {
                var (from, to) = (edges[i], edges[(i + 1) % edges.Length]);
                var across = new Vector2(to.Y - from.Y, from.X - to.X);
                var side = Vector2.Dot(edges[(i + 2) % edges.Length] - from, across);
                if (Array.TrueForAll(other, point => Vector2.Dot(point - from, across) * side < 0))
                    return true;
            }

            return false;
        }
    }

    /// <summary>In order round the area, on the ground of its frame.</summary>
    private Vector3[] Corners()
    {
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        return Array.ConvertAll(corners, corner => Frame.PointToWorld(new Vector3(Middle.X, 0, Middle.Y) + Flat3(Half * corner)));

        static Vector3 Flat3(Vector2 v) => new(v.X, 0, v.Y);
    }

    private Vector2 Local(Vector3 world) => Flat(Frame.PointToLocal(world)) - Middle;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>Whether a line, from its start along the way given, meets the area: clipped to it, something is left.</summary>
    private bool Meets(Vector2 start, Vector2 way)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(way[axis]) < 1e-6f)
            {
                if (MathF.Abs(start[axis]) > Half[axis])
                    return false;
                continue;
            }

            var (near, far) = ((-Half[axis] - start[axis]) / way[axis], (Half[axis] - start[axis]) / way[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
        }

        return enter <= leave;
    }
}
