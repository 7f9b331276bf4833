/*
 * Turns a shared triangle mesh into scenery, with one solver shape for each triangle. The shapes
 * are made on first use and kept, and Collider.Place moves the anchor body that holds them, not
 * the shapes.
 */
using Jitter2.Collision.Shapes;

namespace Turnout.Platform.Physics;

/// <summary>Solid scenery of any form, never scaled. Each triangle costs about as much as a whole box.</summary>
public sealed class MeshCollider : Collider
{
    private RigidBodyShape[]? _faces;

    public required CollisionMesh Mesh { get; init; }

    public override Bounds Bounds
    {
        get
        {
            var pose = Pose.Of(Transform);
            var bounds = Bounds.Empty;
            foreach (var vertex in Mesh.Triangles.Vertices)
                bounds = bounds.Including(pose.Place(vertex));
            return bounds;
        }
    }

    /// <summary>
    /// The same array has to come back each time, because removal must name the very shapes that
    /// were added.
    /// </summary>
    private protected override ReadOnlySpan<RigidBodyShape> Shapes => _faces ??= MakeFaces();

    protected override void OnWake()
    {
        // Fit ignores the body it is given, and FindOverlaps casts a body's colliders to
        // ConvexCollider, so a mesh under a body would break both.
        base.OnWake();
        if (IsTrigger || Body is not null)
            throw new InvalidOperationException("A mesh collider can be neither a trigger nor a part of a body.");
    }

    /// <summary>
    /// The faces are fixed in the anchor's frame, so a new pose changes nothing about them.
    /// </summary>
    private protected override bool Fit(Body? body, in Pose world) => false;

    private RigidBodyShape[] MakeFaces() =>
        [.. Enumerable.Range(0, Mesh.Triangles.Indices.Length).Select(index => new Face(this, index))];

    private sealed class Face(MeshCollider collider, int index) : TriangleShape(collider.Mesh.Triangles, index), IColliderShape
    {
        public Collider Collider => collider;
    }
}
