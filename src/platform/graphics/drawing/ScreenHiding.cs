using System.Runtime.InteropServices;
using Turnout.Platform.UI;

namespace Turnout.Platform.Graphics;

/// <summary>
/// The boxes of a picture that the screens hide and that may be left undrawn, and whether a thing lies wholly behind one.
/// </summary>
public sealed class ScreenHiding
{
    /// <summary>
    /// How far inside what the screens hide the undrawn boxes begin. A filter over the finished picture may read this far
    /// round a pixel that shows: the edge smoother follows an edge for up to 17 pixels.
    /// </summary>
    public const float Margin = 18;

    // Rasterising may reach a pixel beyond a thing's box.
    private const float Spill = 1;

    // Nearer than this, or behind the eye, a corner has no place on the screen worth trusting.
    private const float NearestDepth = 1e-3f;

    private readonly List<Box> _boxes = [];
    private Matrix4x4 _worldToClip;
    private Vector2 _halfPicture;

    /// <summary>In the picture's pixels, from the bottom left, and already <see cref="Margin"/> inside the screens' own.</summary>
    public ReadOnlySpan<Box> Boxes => CollectionsMarshal.AsSpan(_boxes);

    /// <param name="hidden">In the window's pixels.</param>
    internal void Set(ReadOnlySpan<Box> hidden, float scale, in Viewpoint view, PixelSize picture)
    {
        _boxes.Clear();
        foreach (Box box in hidden)
        {
            var inside = new Box(box.Min * scale, box.Max * scale).Grown(-Margin);
            if (inside.Size.X > 0 && inside.Size.Y > 0)
                _boxes.Add(inside);
        }

        (_worldToClip, _halfPicture) = (view.WorldToClip, new Vector2(picture.Width, picture.Height) / 2);
    }

    internal void Clear() => _boxes.Clear();

    /// <summary>True only when the whole box, in world space, is certainly behind the screens.</summary>
    internal bool Hides(in Bounds world) => _boxes.Count > 0 && HidesSeen(world, _worldToClip);

    /// <summary>The same for a box in the space of a thing at the placement.</summary>
    internal bool Hides(in Bounds local, in Matrix4x4 placement) =>
        _boxes.Count > 0 && HidesSeen(local, placement * _worldToClip);

    private bool HidesSeen(in Bounds box, in Matrix4x4 toClip)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            Vector3 corner = new((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            Vector4 clip = Vector4.Transform(new Vector4(corner, 1), toClip);
            if (clip.W < NearestDepth)
                return false;

            Vector2 pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * _halfPicture;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        foreach (Box hidden in _boxes)
        {
            if (hidden.Min.X + Spill <= min.X && hidden.Min.Y + Spill <= min.Y && hidden.Max.X - Spill >= max.X
                && hidden.Max.Y - Spill >= max.Y)
                return true;
        }

        return false;
    }
}
