using Turnout.Platform.Physics;

namespace Turnout.Content.City;

/// <summary>Short ways to give scenery its colliders.</summary>
public static class Solids
{
    public static void AddSolid(this SceneObject owner, Bounds box) =>
        owner.Add(new BoxCollider { Center = box.Center, Size = box.Size });

    public static void AddSolid(this SceneObject owner, Vector3 corner, Vector3 opposite) =>
        owner.AddSolid(Bounds.Empty.Including(corner).Including(opposite));

    /// <summary>A wall along a straight course that runs with one of the axes.</summary>
    public static void AddBarrier(this SceneObject owner, Course course, float thickness, float height) =>
        owner.AddSolid(Barrier(course, thickness, height));

    public static Bounds Barrier(Course course, float thickness, float height) => Bounds.Empty
        .Including(course.Start.Moved(-thickness / 2, 0, -1).Position).Including(course.End.Moved(thickness / 2, 0, height).Position);
}
