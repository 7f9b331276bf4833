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
            Assert.Equal(name == "Empty", _list.Vertices.IsEmpty);
        });
    }

    [Fact]
    public void A_moving_screen_is_drawn_without_allocating()
    {
        _game.Load(SceneNames.Intro).Run(1);
        _list.Collect(_game.App.UI);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            _game.App.RunFrame(_game.FrameTime);
            _list.Collect(_game.App.UI);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(_list.Vertices.IsEmpty);
    }
}
