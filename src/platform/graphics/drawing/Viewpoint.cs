using System.Runtime.CompilerServices;

namespace Turnout.Platform.Graphics;

/// <summary>Where a picture is taken from and what lies within it: a camera's view, or the sun's for the shadows.</summary>
public readonly struct Viewpoint
{
    private readonly Sides _sides;

    /// <param name="projection">With depth from 0 to 1.</param>
    internal Viewpoint(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Projection = projection;
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up) * projection;

        Matrix4x4 clip = Matrix4x4.Transpose(WorldToClip);
        (_sides[0], _sides[1]) = (clip.W + clip.X, clip.W - clip.X);
        (_sides[2], _sides[3]) = (clip.W + clip.Y, clip.W - clip.Y);
        (_sides[4], _sides[5]) = (clip.Z, clip.W - clip.Z);
    }

    private Viewpoint(in Viewpoint view, in Sides sides)
    {
        (Position, Right, Up, Forward) = (view.Position, view.Right, view.Up, view.Forward);
        (Projection, WorldToClip, _sides) = (view.Projection, view.WorldToClip, sides);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 Projection { get; }
    public Matrix4x4 WorldToClip { get; }

    /// <summary>
    /// The same view with its sides taken into the space of a thing that stands at the placement, so that boxes told in that
    /// space are tested as they stand, turned, without being moved first. Only for <see cref="Sees"/>.
    /// </summary>
    internal Viewpoint Within(in Matrix4x4 placement)
    {
        Sides sides = default;
        Matrix4x4 back = Matrix4x4.Transpose(placement);
        for (int i = 0; i < 6; i++)
            sides[i] = Vector4.Transform(_sides[i], back);
        return new Viewpoint(this, sides);
    }

    /// <summary>False only when the box is certainly out of sight.</summary>
    public bool Sees(in Bounds box)
    {
        Vector4 centre = new(box.Center, 1), extents = new(box.Size / 2, 0);
        foreach (Vector4 side in _sides)
        {
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), extents) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 _plane;
    }
}
