using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Turnout.Platform.Physics;

/// <summary>
/// Triangles for a <see cref="MeshCollider"/>, made once and shared. A triangle a, b, c is solid only from the side
/// that (b - a) x (c - a) points to.
/// </summary>
public sealed class CollisionMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
{
    internal TriangleMesh Triangles { get; } = new(MemoryMarshal.Cast<Vector3, JVector>(vertices), indices, true);
}
