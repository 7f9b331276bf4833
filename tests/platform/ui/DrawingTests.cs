/*
 * Tests what the interface hands to the renderer: how labels break and shrink, and which vertices
 * and hidden boxes UiDrawList holds. Most tests stage a screen, call Collect on the game's
 * interface and read the list, which each Collect fills afresh. The last one measures allocations
 * over frames of a real scene.
 */
using Turnout.Content.Screens;
using Turnout.Game.Menus;
using Turnout.Platform.UI;

namespace Turnout.Tests.Platform.UI;

public sealed class DrawingTests : IDisposable
{
    private readonly Playthrough _game = new();
    private readonly UiDrawList _list = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Fits", true, 1, false)]
    [InlineData("One\nTwo", false, 2, false)]
    [InlineData("Several words break into lines", true, 2, false)]
    [InlineData("刹车时间燃烧速度输出功率还需要", true, 2, false)]
    [InlineData("Several words break into lines", false, 1, true)]
    [InlineData("Unbreakableandfartoolongforit", true, 1, true)]
    public void A_text_breaks_where_it_may_and_shrinks_when_it_must(string text, bool wrap, int lines, bool shrinks)
    {
        // All cases share a box of 200 by 60. Line feeds break even without wrapping, Chinese
        // breaks between characters, and a single long word can only shrink.
        var label = new Label { Text = text, FontSize = 20, Wrap = wrap, Size = new(200, 60) };

        Assert.Equal((lines, shrinks), (label.LineCount, label.FittedSize < 20));
        Assert.InRange(label.TextWidth, 1, 200);
    }

    [Fact]
    public void Colour_codes_nest_and_other_brackets_are_text()
    {
        _game.Stage(scene => scene.AddScreen("Screen")
            .AddText("Text", At.Fill(), "a[ff0000]b[0000FF]c[-]d[-][x]", TextStyle.Strong));

        _list.Collect(_game.App.UI);

        var (white, red, blue) = (Color.White.Rgba, Color.Red.Rgba, new Vector4(0, 0, 1, 1));
        // [-] returns to the colour before, so d is red again. [x] is no code and gives three
        // white glyphs, which makes seven quads of four vertices.
        Assert.Equal([white, red, blue, red, white, white, white],
            _list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    [Fact]
    public void Every_icon_draws_something()
    {
        var sprite = _game.Stage(scene => scene.AddScreen("Screen").AddIcon("Empty", At.Center(0, 0, 24, 24)));

        Assert.All(Icons.All.Keys, name =>
        {
            sprite.Icon = name;
            _list.Collect(_game.App.UI);
            // The sprite is alone on its screen, so any vertex comes from the icon; only "Empty"
            // may give none.
            Assert.Equal(name == "Empty", _list.Vertices.IsEmpty);
        });
    }

    /// <summary>A block of 400 by 300 in the middle, alone or on a veil, and how much of it is left for the scene.</summary>
    [Theory]
    [InlineData("opaque", true)]
    [InlineData("dark glass on a veil", true)]
    [InlineData("dark glass", false)]
    [InlineData("outline", false)]
    [InlineData("faded", false)]
    [InlineData("fading to clear", false)]
    [InlineData("small", false)]
    public void Only_a_box_that_the_screens_all_but_hide_is_left_out_of_the_scene(string block, bool hidden)
    {
        var place = At.Center(0, 0, block == "small" ? 40 : 400, 300);
        _game.Stage(scene =>
        {
            var screen = scene.AddScreen("Screen");
            // The veil lets 22 % through. The glass alone leaves too much of the scene visible,
            // but both together hide enough.
            if (block.EndsWith("on a veil", StringComparison.Ordinal))
                screen.AddBlock("Veil", At.Fill(), Color.Hex(0x2A3547, 0.78f));
            var sprite = block.StartsWith("dark glass", StringComparison.Ordinal)
                ? screen.AddCard("Block", place).Get<Sprite>()!
                : screen.AddBlock("Block", place, Color.Red, radius: 12);
            // With an outline only the rim is drawn, so the scene shows through the middle.
            sprite.Outline = block == "outline" ? 4 : 0;
            sprite.Opacity = block == "faded" ? 0.5f : 1;
            sprite.EndColor = block == "fading to clear" ? Color.Red.WithAlpha(0) : null;
            return screen;
        });

        _list.Collect(_game.App.UI);

        var boxes = _list.Hidden.Boxes.ToArray();
        Assert.Equal(hidden ? 1 : 0, boxes.Length);
        if (hidden)
        {
            var (size, middle) = (new Vector2(400, 300) * _game.App.UI.PixelsPerUnit, _list.WindowSize / 2);
            // The rounded corners do not cover the scene, so the box must stay a little inside the
            // block, but keep at least 90 % of its area.
            Assert.InRange(boxes[0].Size.X * boxes[0].Size.Y, 0.9f * size.X * size.Y, size.X * size.Y);
            // Clipping the hidden box to the block must leave it unchanged, which means that it
            // lies wholly inside.
            Assert.True(Box.Around(middle, size).Within(boxes[0]) == boxes[0], $"{boxes[0]} outside the block");
        }
    }

    [Fact]
    public void A_moving_screen_is_drawn_without_allocating()
    {
        _game.Load(SceneNames.Intro).Run(1);
        // Lets the list grow to its working size before the count begins.
        _list.Collect(_game.App.UI);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            // Steps the app directly, so that the test harness adds nothing to the count.
            _game.App.RunFrame(_game.FrameTime);
            _list.Collect(_game.App.UI);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Rules out that nothing was allocated because nothing was drawn.
        Assert.False(_list.Vertices.IsEmpty);
    }
}
