/*
 * Stages small scenes, draws them into a 320 by 180 picture and judges the renderer by pixel
 * colours, triangle counts and the objects held on the graphics card. A test first sets up
 * quality, light and models through the studio, then has the darkroom photograph or draw the
 * studio's game. xUnit makes a new instance for each test case, so no case sees what another
 * staged. The studio is built on the darkroom, so it is made after it and disposed before it.
 */
using Turnout.Content.Screens;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Tests.Desktop;

/// <summary>Draws with the real shaders, off screen, and looks at single pixels.</summary>
[Collection(nameof(SdlInProcess))]
public sealed class RendererTests : IDisposable
{
    private static readonly Color Grey = Color.Grey(0.6f);

    /// <summary>
    /// Tests name the centre pixel as [160, 90] and loop to 320 and 180, so a change of this size
    /// has to be carried into them.
    /// </summary>
    private readonly Darkroom _darkroom = new(new PixelSize(320, 180));
    private readonly Studio _studio;

    public RendererTests() => _studio = new Studio(_darkroom);

    public void Dispose()
    {
        _studio.Dispose();
        _darkroom.Dispose();
    }

    [Theory]
    [InlineData(QualityLevel.Normal, null, true)]
    [InlineData(QualityLevel.Normal, 90, true)]
    [InlineData(QualityLevel.Low, null, false)]
    public void A_roof_shades_the_ground_unless_the_quality_is_low(QualityLevel quality, int? lines, bool shaded)
    {
        (_studio.App.Graphics.Quality, _studio.App.Graphics.MaxLines) = (quality, lines);
        _studio.Daylight();
        _studio.Floor(Grey, Surface.Plain);
        // Twenty units back against the light's direction, the box sits on the ray that reaches
        // the origin, so its shadow falls there whatever the sun's angle. Daylight comes first,
        // since Find looks for its light.
        var overhead = -_studio.App.Scenes.Find<Light>()!.Transform.Forward * 20;
        _studio.Show(MeshBuilder.Build(mesh => mesh.Box(Grey, overhead, new(3, 0.2f, 3))));

        var (under, beside) = Sample(Vector3.Zero, new(5, 0, 0));

        // The ratio sets the sun's brightness aside: with 150 beside the roof, a shaded pixel must
        // lie between 75 and 120, an unshaded one between 147 and 153.
        Assert.InRange((float)under.G / beside.G, shaded ? 0.5f : 0.98f, shaded ? 0.8f : 1.02f);
    }

    [Theory]
    [InlineData(LightKind.Lamp)]
    [InlineData(LightKind.Point)]
    [InlineData(LightKind.Spot)]
    public void A_light_reddens_the_ground_below_it_and_no_further(LightKind kind)
    {
        _studio.Floor(Grey, Surface.Plain);
        // The ground below is 2 units from the light. The other sample is 8 aside and 2 down,
        // about 8.2 away and so past the range of 6.
        _studio.Game.Stage(scene =>
            scene.Add("Light", new(-3, 2, 1), new(90, 0, 0)).Add(new Light { Kind = kind, Color = Color.Red, Range = 6 }));

        var (below, away) = Sample(new(-3, 0, 1), new(5, 0, 1));

        Assert.True(below.R > away.R + 30 && Math.Abs(below.G - away.G) <= 2, $"{below} against {away}");
    }

    [Fact]
    public void A_picture_drawn_into_a_texture_is_read_back_from_its_lower_left_corner()
    {
        // The panel is centred on (-2, -2) and 4 wide, so it covers -4 to 0 both ways. The camera
        // sees -4 to 4 on 8 pixels, one to a unit, which leaves red in pixels 0 to 3.
        _studio.Show(MeshBuilder.Build(mesh => mesh.Panel(Color.Red, new(-2, -2, 5), 4, 4)),
            material: new() { Shading = Shading.Unlit });
        var picture = new Texture(8, 8);
        var camera = new Camera { Target = picture, OrthographicHeight = 8, Background = Color.Green };
        _studio.Game.Stage(scene => scene.Add("Camera").Add(camera));

        camera.RenderNow();
        _studio.App.Graphics.ReadBack(picture);

        Assert.Equal([Color.Red, Color.Green, Color.Green],
            new[] { picture[1, 1], picture[6, 1], picture[1, 6] }.Select(pixel => pixel.ToColor()));
    }

    [Fact]
    public void Every_shading_compiles_and_what_is_no_longer_drawn_leaves_the_graphics_card()
    {
        _studio.App.Graphics.Quality = QualityLevel.Low;
        var camera = _studio.Look(new(0, 0, -5), Vector3.Zero);
        // A frame with nothing shown makes what the renderer needs for itself, so the baseline
        // count already holds it.
        _darkroom.DrawFrame(_studio.Game);
        var empty = _darkroom.Display.CardObjects;
        // ToList stages the things at once; left lazy, the selection would not have run before the
        // frame is drawn. Each gets a mesh and a texture of its own, hence two held objects for
        // each shading.
        var shown = Enum.GetValues<Shading>().Select(shading =>
            _studio.Show(MeshBuilder.Build(mesh => mesh.Panel(Grey, default, 1, 1)),
                material: new() { Shading = shading, Texture = new Texture(2, 2) })).ToList();
        _darkroom.DrawFrame(_studio.Game);
        Assert.Equal(2 * shown.Count, _darkroom.Display.HeldObjects);

        camera.Enabled = false;
        for (int frame = 0; frame < 1200; frame++)
            _darkroom.DrawFrame(_studio.Game);

        Assert.Equal(0, _darkroom.Display.HeldObjects);
        // The shaders that were built stay for the next time; nothing else that the shown things needed is left.
        var card = _darkroom.Display.CardObjects;
        Assert.Equal(empty with { Programs = card.Programs }, card);
        Assert.Equal(0, card.Shaders);
    }

    [Fact]
    public void A_display_that_is_let_go_leaves_nothing_on_the_graphics_card()
    {
        var darkroom = new Darkroom(new PixelSize(320, 180));
        using (var studio = new Studio(darkroom))
        {
            studio.Daylight();
            studio.Look(new(0, 3, -5), Vector3.Zero);
            studio.Show(MeshBuilder.Build(mesh => mesh.Box(Grey, default, new(1))));
            darkroom.DrawFrame(studio.Game);
        }

        Assert.True(darkroom.Display.CardObjects.Buffers > 2, $"{darkroom.Display.CardObjects}");
        darkroom.Dispose();
        Assert.Equal(default, darkroom.Display.CardObjects);
    }

    [Theory]
    [InlineData(10, 1, 1)]
    [InlineData(60, 0.5f, 1)]
    [InlineData(120, 0, 0)]
    public void What_is_switched_on_far_away_fades_in_and_beyond_the_fog_nothing_shows(float distance, float halfWay, float atLast)
    {
        // Fog and box are both white on a black background, so a box drawn at 120, past the fog's
        // end, would show as 1; the expected 0 means it is not drawn at all.
        var air = new Atmosphere { FadeInTime = 1, FogStart = 99, FogEnd = 100, FogColor = Color.White };
        _studio.Game.Stage(scene => scene.Add("Air").Add(air));
        _studio.Look(Vector3.Zero, Vector3.Forward).Background = Color.Black;
        _studio.Show(MeshBuilder.Build(mesh => mesh.Box(Color.White, default, new(8))), Vector3.Forward * distance,
            material: new() { Shading = Shading.Unlit });
        // Each call moves the game on by half a second, so the first reading falls halfway through
        // the fade of 1 second and the second at its end: at 60 units 0.5, then 1.
        float Shown() => _darkroom.Photograph(_studio.Game.Run(0.5f))[160, 90].ToColor().R;

        Assert.Equal(halfWay, Shown(), tolerance: 0.05f);
        Assert.Equal(atLast, Shown(), tolerance: 0.05f);
    }

    /// <summary>
    /// A hedge of leaves, or a wall, stands across the view of a thing that the camera keeps in sight. The shader's dither
    /// draws as many of a patch's pixels as the clearing's measure says, on the line of sight, beside it, and near the eye.
    /// So it does on every face of a renderer that gives way to the camera, lit or unlit, as a sign does.
    /// </summary>
    [Theory]
    [InlineData(Surface.Foliage, 10, 0, 0)]
    [InlineData(Surface.Foliage, 10, 2.5f, 0)]
    [InlineData(Surface.Foliage, 10, 4.5f, 0)]
    [InlineData(Surface.Foliage, 3.5f, 1.2f, -30)]
    [InlineData(Surface.Plain, 10, 0, 0)]
    [InlineData(Surface.Plain, 10, 2.5f, 0, true)]
    [InlineData(Surface.Plain, 3.5f, 1.2f, -30, true)]
    [InlineData(Surface.Plain, 10, 2.5f, 0, true, Shading.Unlit)]
    public void Leaves_thin_away_about_the_line_of_sight_and_round_the_eye(
        Surface surface, float ahead, float aside, float subjectAside, bool givesWay = false, Shading shading = Shading.Lit)
    {
        // The smoothing of normal quality would blur the dither.
        _studio.App.Graphics.Quality = QualityLevel.Low;
        var eye = new Vector3(0, 3, -10);
        var camera = _studio.Look(eye, eye + Vector3.Forward);
        camera.Background = Color.Black;
        // At 30 aside the line of sight passes x = -5.25 where the hedge stands 3.5 ahead, well
        // away from the patch at 1.2, so there it is nearness to the eye that thins the leaves.
        var subject = _studio.Game.Stage(scene => scene.Add("Subject", eye + new Vector3(subjectAside, 0, 20)));
        camera.KeepsInSight = (subject.Transform, Vector3.Zero);
        var hedge = eye.Z + ahead;
        _studio.Daylight();
        _studio.Show(MeshBuilder.Build(mesh => mesh.Panel(new Finish(Color.Green, surface), new(0, 3, hedge), 30, 30)),
            material: new() { Shading = shading }).GivesWayToCamera = givesWay;

        var picture = _darkroom.Photograph(_studio.Game);
        var middle = camera.WorldToScreen(new Vector3(aside, 3, hedge));
        var (drawn, expected) = (0, 0f);
        for (int x = (int)middle.X - 10; x < (int)middle.X + 10; x++)
        {
            for (int y = (int)middle.Y - 10; y < (int)middle.Y + 10; y++)
            {
                drawn += picture[x, y].ToColor().G > 0.05f ? 1 : 0;
                var (origin, direction) = camera.RayThrough(new Vector2(x + 0.5f, y + 0.5f));
                var onHedge = origin + direction * ((hedge - origin.Z) / direction.Z);
                expected += surface == Surface.Foliage || givesWay ? camera.Clearing!.Value.Opacity(onHedge) : 1;
            }
        }

        // The patch is 20 by 20 pixels. If the opacities add up to 200, between 168 and 232 pixels
        // may be drawn.
        Assert.Equal(expected / 400, drawn / 400f, tolerance: 0.08f);
    }

    [Fact]
    public void What_an_opaque_screen_hides_is_not_drawn_and_beside_it_the_picture_is_the_same()
    {
        _studio.Daylight();
        _studio.Floor(Grey, Surface.Plain);
        _studio.Look(new(0, 4, -7), Vector3.Zero).Background = Color.Black;
        var model = _studio.Show(MeshBuilder.Build(mesh => mesh.Box(Color.Red, default, new(1))));
        var panel = _studio.Game.Stage(scene => scene.AddScreen("Screen").AddBlock("Panel", At.Center(0, 0, 480, 360), Color.Blue));

        panel.Color = Color.Blue.WithAlpha(0.9f);
        // The tuple is evaluated from left to right, so LastFrame is the photograph just taken.
        var (seenThrough, drawn) = (_darkroom.Photograph(_studio.Game), _studio.App.Graphics.LastFrame.Triangles);
        panel.Color = Color.Blue;
        var (hidden, drawnBehind) = (_darkroom.Photograph(_studio.Game), _studio.App.Graphics.LastFrame.Triangles);

        Assert.True(drawnBehind < drawn, $"{drawnBehind} triangles drawn with the panel opaque, {drawn} without");
        Assert.True(model.IsVisible);
        // At 0.25 pixels to a unit the panel would cover 120 by 90 pixels. Growing the box keeps
        // the panel's edge, where colours may blend, out of the comparison.
        var covered = Box.Around(new Vector2(160, 90), new Vector2(480, 360) * _studio.App.UI.PixelsPerUnit).Grown(1);
        var changed = 0;
        for (int x = 0; x < 320; x++)
        {
            for (int y = 0; y < 180; y++)
                changed += !covered.Contains(new(x + 0.5f, y + 0.5f)) && hidden[x, y] != seenThrough[x, y] ? 1 : 0;
        }

        Assert.Equal(0, changed);
        Assert.Equal(Color.Blue, hidden[160, 90].ToColor());
    }

    /// <summary>
    /// Takes one photograph and reads the pixels that two points fall on, so both are seen in the
    /// same light by the same camera. The scene must be staged beforehand and both points must lie
    /// in view.
    /// </summary>
    private (Pixel, Pixel) Sample(Vector3 first, Vector3 second)
    {
        var camera = _studio.Look(new(0, 7, -9), Vector3.Zero);
        var picture = _darkroom.Photograph(_studio.Game);
        Pixel At(Vector3 point) => picture[(int)camera.WorldToScreen(point).X, (int)camera.WorldToScreen(point).Y];
        return (At(first), At(second));
    }
}
