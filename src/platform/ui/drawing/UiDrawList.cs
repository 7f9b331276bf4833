/*
 * Walks the scene under every UI root and turns its widgets into quads, grouped in batches.
 * Collect starts the walk; CollectObject builds each widget's brush and calls its Draw, which
 * calls back into Add or AddShape, and these append four vertices and extend or open a batch. The
 * quads' order is the order of painting, so a quad can join only the last batch. The current clip
 * is shared state, set by a panel for its children and put back afterwards. Vertices and batches
 * are rebuilt by each Collect, while the atlas lasts until the scale changes or it fills up.
 */
using System.Runtime.InteropServices;
using Turnout.Platform.Graphics;

namespace Turnout.Platform.UI;

/// <summary>One frame of every screen as quads, from back to front. The display keeps one and has it filled anew.</summary>
public sealed class UiDrawList
{
    /// <summary>
    /// Compared with a widget's opacity, and with the sum of both end alphas of a quad, so a
    /// gradient that is clear at one end is still drawn.
    /// </summary>
    private const float Unseen = 0.002f;

    /// <summary>
    /// From this many pixels on, a draw of its own costs a software rasteriser less than the all-purpose shader.
    /// </summary>
    private const float LargeQuad = 6000;

    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private UiClip _clip;

    public Atlas Atlas { get; } = new();

    /// <summary>Four to a quad: bottom left, bottom right, top right, top left.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public Vector2 WindowSize { get; private set; }

    /// <summary>Where the screens leave nothing of the picture beneath them to be seen.</summary>
    public HiddenAreas Hidden { get; } = new();

    internal float PixelsPerUnit { get; private set; }

    public void Collect(UiSystem ui)
    {
        ui.FitToWindow();
        // Stamps are rasterised for one scale, so those of the old scale would only take up room.
        if (PixelsPerUnit != ui.PixelsPerUnit)
            Atlas.Clear();

        PixelsPerUnit = ui.PixelsPerUnit;
        WindowSize = ui.WindowSize;
        CollectScreens(ui);
        if (Atlas.IsFull)
        {
            // Stamps that found no room are blank, and clearing voids the places already in the
            // vertices, so the whole frame is collected again with only its own stamps. Draw and
            // ShowState may therefore run twice in a frame.
            Atlas.Clear();
            CollectScreens(ui);
        }
    }

    /// <summary>Adds a quad whose corners are <paramref name="box"/> under <paramref name="toScreen"/>.</summary>
    internal void Add(Box box, in Matrix3x2 toScreen, Box place, in Ink ink, Vector4 shape, Vector4 style,
        Texture? picture = null)
    {
        var covered = box.Through(toScreen);
        if (ink.From.W + ink.To.W < Unseen || !covered.Overlaps(_clip.Box))
            return;

        // Must come before the vertices are added, since a new batch takes its first quad from
        // their count.
        ExtendBatch((UiPaint)style.X, picture, large: covered.Size.X * covered.Size.Y > LargeQuad);
        Hidden.Note(covered, toScreen, _clip, ink, shape, style);
        for (var i = 0; i < 4; i++)
        {
            Vector2 corner = new(i is 1 or 2 ? 1 : 0, i >= 2 ? 1 : 0);
            _vertices.Add(new UiVertex
            {
                Position = Vector2.Transform(box.Min + corner * box.Size, toScreen),
                Place = place.Min + corner * place.Size,
                Color = ink.At(corner),
                Shape = shape,
                Style = style,
            });
        }
    }

    /// <summary>Adds a rounded rectangle, or an arc (in degrees clockwise from the top) of the circle inside it.</summary>
    internal void AddShape(Box box, in Brush brush, in Ink ink, float radius, float outline = 0, float blur = 0,
        (float Start, float Sweep)? arc = null)
    {
        var scale = brush.PixelsPerUnit;
        var half = box.Size / 2 * scale;
        // At least half a pixel, which smooths the edge even without blur.
        var softness = Math.Max(blur * scale, 0.5f);
        var (start, sweep) = arc.GetValueOrDefault();
        var angles = new Vector2(start + sweep / 2, MathF.Abs(sweep / 2)) * Maths.RadiansPerDegree;
        // Quad and Place grow by the same softness, so Place stays the way from the middle in
        // pixels. A 100 by 40 box at scale 2 has half (100, 40), and its Place runs from (-100.5,
        // -40.5) to (100.5, 40.5). The radius is capped at 40 there.
        Add(box.Grown(softness / scale), brush.ToScreen, new Box(-half, half).Grown(softness), ink,
            new(half, Math.Min(radius * scale, Math.Min(half.X, half.Y)), outline * scale),
            new((float)(arc == null ? UiPaint.Shape : UiPaint.Arc), softness, angles.X, angles.Y));
    }

    /// <summary>Adds a glyph or an icon with its origin at a point of the widget.</summary>
    internal void Add(in Stamp stamp, Vector2 origin, in Brush brush, in Ink ink)
    {
        if (stamp.Pixels.Size.X <= 0)
            return;

        var pixel = Vector2.Transform(origin, brush.ToScreen);
        // Stamps are already in window pixels, so a plain brush needs only a shift. Otherwise the
        // screen's scale is divided out of the brush, leaving just the extra turn or scaling.
        var toScreen = brush.IsPlain(PixelsPerUnit) ? Matrix3x2.Identity : brush.ToScreen * (1 / PixelsPerUnit);
        // Whole pixels make the stamp's texels fall exactly on those of the window.
        toScreen.Translation = toScreen.M11 == 1 ? Vector2.Round(pixel) : pixel;
        Add(stamp.Pixels, toScreen, stamp.Place, ink, default, new((float)UiPaint.Atlas, 0, 0, 0));
    }

    private void CollectScreens(UiSystem ui)
    {
        _vertices.Clear();
        _batches.Clear();
        _clip = new(new(Vector2.Zero, WindowSize));
        Hidden.Clear();
        foreach (var root in ui.Roots)
            CollectChildren(root.Owner, new(root.ToScreen, root.Opacity));
        // Waits for the last quad, because a box may be hidden only by several layers together.
        Hidden.Finish();
    }

    private void CollectChildren(SceneObject parent, in Brush brush)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                CollectObject(children[i], brush);
        }
    }

    private void CollectObject(SceneObject item, in Brush inherited)
    {
        var toScreen = UiSpace.ToParent(item.Transform) * inherited.ToScreen;
        if (item.Get<Widget>() is not { } widget)
        {
            CollectChildren(item, inherited with { ToScreen = toScreen });
            return;
        }

        item.Get<Control>()?.ShowState();
        // The squeeze comes first, so it works about the widget's own origin, and the children
        // inherit it with the brush.
        Brush brush = new(Matrix3x2.CreateScale(widget.Squeeze) * toScreen, inherited.Opacity * widget.Opacity * widget.Dimming);
        if (brush.Opacity < Unseen)
            return;

        // A disabled widget is not drawn itself, but its children still are; one too faded to see,
        // above, drops its children too.
        if (widget.Enabled)
            widget.Draw(this, brush);

        // The panel itself was drawn under the outer clip; only its children get the narrower one.
        var outer = _clip;
        if (widget is Panel panel)
        {
            var scale = brush.PixelsPerUnit;
            var radius = Math.Min(panel.Radius, Math.Min(panel.Size.X, panel.Size.Y) / 2);
            _clip = new(panel.Box.Through(brush.ToScreen).Within(outer.Box), radius * scale, panel.SideFade * scale);
        }

        CollectChildren(item, brush);
        _clip = outer;
    }

    private void ExtendBatch(UiPaint paint, Texture? picture, bool large)
    {
        // A quad without a picture fits beside any, and a batch without one adopts the first that
        // comes. A large quad opens a batch for its paint alone, which later quads of that paint
        // may join; a mixed batch takes any paint, but no large quad.
        if (_batches is [.., var last] && last.Clip == _clip && (picture == null || (last.Picture ?? picture) == picture)
            && (last.SolePaint == paint || (last.SolePaint == null && !large)))
        {
            _batches[^1] = last with { QuadCount = last.QuadCount + 1, Picture = picture ?? last.Picture };
        }
        else
        {
            _batches.Add(new(_vertices.Count / 4, 1, _clip, picture, large ? paint : null));
        }
    }
}
