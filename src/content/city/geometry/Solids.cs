using Turnout.Platform.Physics;

namespace Turnout.Content.City;

/// <summary>Short ways to give scenery its colliders.</summary>
public static class Solids
{
    /// <summary>
    /// In metres over the object: a wall whose top is lower goes on <see cref="Layers.Low"/>. The chase camera's ray starts at
    /// the wheels, so pulled in by a hedge beside the truck it would drop to the hedge's height, under the truck's side.
    /// </summary>
    public const float LowTop = 2;

    /// <summary>A solid on the object's layer; on an ordinary one, a wall lower than <see cref="LowTop"/> goes on its own.</summary>
    public static void AddSolid(this SceneObject owner, Bounds box) =>
        (box.Max.Y < LowTop && owner.Layer == Layers.Default ? LowPart(owner) : owner)
            .Add(new BoxCollider { Center = box.Center, Size = box.Size });

    public static void AddSolid(this SceneObject owner, Vector3 corner, Vector3 opposite) =>
        owner.AddSolid(Bounds.Empty.Including(corner).Including(opposite));

    /// <summary>A wall along a straight course that runs with one of the axes.</summary>
    public static void AddBarrier(this SceneObject owner, Course course, float thickness, float height) =>
        owner.AddSolid(Barrier(course, thickness, height));

    public static Bounds Barrier(Course course, float thickness, float height) => Bounds.Empty
        .Including(course.Start.Moved(-thickness / 2, 0, -1).Position).Including(course.End.Moved(thickness / 2, 0, height).Position);

    private static SceneObject LowPart(SceneObject owner)
    {
        foreach (var child in owner.Children)
        {
            if (child.Layer == Layers.Low)
                return child;
        }

        var low = owner.AddChild(owner.Name);
        low.Layer = Layers.Low;
        return low;
    }
}
