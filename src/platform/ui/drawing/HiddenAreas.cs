using System.Runtime.InteropServices;

namespace Turnout.Platform.UI;

/// <summary>
/// The boxes of the window that the screens all but hide, where the picture beneath them need not be drawn. Only upright
/// shapes of one colour count. A shape's box is hidden when it and the other shapes that hold the whole of it together let
/// less than <see cref="MostShowing"/> of what lies beneath show through, as a card on a veil does.
/// </summary>
public sealed class HiddenAreas
{
    /// <summary>At most a few levels of 256 in what shows, which nobody sees.</summary>
    public const float MostShowing = 1 / 64f;

    /// <summary>A smaller box saves less than it costs to mark.</summary>
    private const float LeastSide = 48;

    private const float LeastOpacity = 0.2f;
    private const int MostBoxes = 24;

    // A box inside a rounded rectangle, by this share of the radius, stays clear of the corners.
    private const float CornerInset = 0.3f;

    private readonly List<(Box Box, float Passing)> _layers = [];
    private readonly List<Box> _hidden = [];

    /// <summary>In window pixels from the bottom left, none inside another.</summary>
    public ReadOnlySpan<Box> Boxes => CollectionsMarshal.AsSpan(_hidden);

    internal void Clear()
    {
        _layers.Clear();
        _hidden.Clear();
    }

    /// <summary>Notes a quad as it is added, if it covers a box evenly enough to count.</summary>
    /// <param name="covered">The quad's box on the screen, which for a shape holds its soft edge too.</param>
    internal void Note(Box covered, in Matrix3x2 toScreen, in UiClip clip, in Ink ink, Vector4 shape, Vector4 style)
    {
        var paint = (UiPaint)style.X;
        if (toScreen.M12 != 0 || toScreen.M21 != 0 || paint is not (UiPaint.Flat or UiPaint.Shape) || shape.W > 0)
            return;

        // A shape's full colour begins one softness inside its edge, which lies one softness inside the quad.
        var inset = paint == UiPaint.Shape ? 2 * style.Y + CornerInset * shape.Z : 0;
        var solid = covered.Grown(-inset).Within(clip.Box.Grown(-(CornerInset * clip.Radius + clip.SideFade)));
        var opacity = Math.Min(ink.From.W, ink.To.W);
        if (opacity >= LeastOpacity && solid.Size.X >= LeastSide && solid.Size.Y >= LeastSide)
            _layers.Add((solid, 1 - Math.Min(opacity, 1)));
    }

    internal void Finish()
    {
        foreach (var (box, _) in _layers)
        {
            if (_hidden.Count < MostBoxes && Passing(box) < MostShowing && !IsHidden(box))
            {
                for (var i = _hidden.Count - 1; i >= 0; i--)
                {
                    if (Holds(box, _hidden[i]))
                        _hidden.RemoveAt(i);
                }

                _hidden.Add(box);
            }
        }
    }

    private static bool Holds(Box outer, Box inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    private float Passing(Box box)
    {
        float passing = 1;
        foreach (var (layer, through) in _layers)
        {
            if (Holds(layer, box))
                passing *= through;
        }

        return passing;
    }

    private bool IsHidden(Box box)
    {
        foreach (var hidden in _hidden)
        {
            if (Holds(hidden, box))
                return true;
        }

        return false;
    }
}
