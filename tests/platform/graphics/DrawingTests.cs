/*
 * Checks what the renderer decides to draw by catching its output instead of looking at pixels.
 * Studio sets up a game with one camera, Show puts cubes in front of it, and a frame then hands a
 * DrawList to the Spy, which keeps the last one. Tests read either the totals in Counts or the
 * batches, placements and view in that list. The remaining tests cover visibility notices,
 * conversion between screen and world, and picture files.
 */
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Tests.Graphics;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Sharing one mesh is what allows copies to be drawn together. A cube has 12 triangles, the
    /// unit behind the triangle totals below.
    /// </summary>
    private static readonly Mesh Cube = MeshBuilder.Build(mesh => mesh.Box(Color.White, Vector3.Zero, Vector3.One));

    private readonly Playthrough _game;
    private readonly Spy _display = new();
    private readonly Camera _camera;

    public DrawingTests() => (_game, _camera) = Studio(_display);

    /// <summary>
    /// Every read runs a new frame, so changes made to the scene since the last read are included.
    /// </summary>
    private DrawCounts Counts => _game.RunFrames().App.Graphics.LastFrame;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Copies_in_sight_share_a_draw_and_the_rest_cost_nothing()
    {
        for (int i = 0; i < 10; i++)
            Show(new(i - 5, 0, 20));
        // Four cubes that must not count: behind the camera, past its far distance of 100, on a
        // layer it leaves out, and switched off.
        Show(new(0, 0, -20));
        Show(new(0, 0, 120));
        Show(new(0, 0, 20)).Owner.Layer = Layers.Cab;
        Show(new(0, 0, 20)).Owner.Active = false;
        // Ten cubes of 12 triangles in one draw.
        Assert.Equal(new DrawCounts(1, 120), Counts);

        // Another material needs a draw of its own, and so does a mirrored copy, because mirroring
        // reverses the winding of its triangles. That makes 3 draws and 12 * 12 = 144 triangles.
        Show(new(0, 0, 20)).Material = Material.Paint(Color.Red);
        Show(new(0, 0, 20)).Transform.LocalScale = new(-1, 1, 1);
        Assert.Equal(new DrawCounts(3, 144), Counts);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 37, 0)]
    [InlineData(0, 0, 200)]
    public void Only_the_stretch_in_sight_of_a_long_mesh_is_drawn_however_it_stands(float yaw, float roll, float ahead)
    {
        var row = Show(new(0, 0, ahead));
        row.Transform.LocalAngles = new(0, yaw, roll);
        // 401 cubes over 800 units stand 2 apart, so about 50 fit within the camera's far distance
        // of 100. The allowed 50 to 70 leaves room for pieces that straddle the edge.
        row.Mesh = MeshBuilder.Build(mesh => mesh.Row(401, new(0, 0, -400), new(0, 0, 400), place => place.Add(Cube)));

        Assert.InRange(Counts.Triangles, 50 * 12, 70 * 12);
    }

    [Fact]
    public void What_stands_behind_the_camera_still_casts_its_shadow_except_at_low_quality()
    {
        _game.Stage(scene => scene.Add("Sun", angles: new(40, 0, 0)).Add(new Light { Kind = LightKind.Sun }));
        // The sun shines forwards and 40 degrees down, so from 10 up and 5 behind, the shadow
        // reaches the camera's height some 12 units on, at about z = 7, which is in view.
        Show(new(0, 10, -5));
        Assert.Equal(1, Counts.DrawCalls);

        _game.App.Graphics.Quality = QualityLevel.Low;
        // At low quality the cube has no shadow to cast and is itself out of sight, so no draw
        // remains.
        Assert.Equal(0, Counts.DrawCalls);
    }

    [Fact]
    public void Glass_is_drawn_far_to_near_and_a_light_keeps_to_its_range_and_layers()
    {
        var glass = new Material { Blend = Blend.Transparent };
        // Added out of order, so that the far-to-near result must come from sorting.
        foreach (var (z, layer) in new[] { (10, Layers.Default), (40, Layers.Default), (12, Layers.Wheel) })
        {
            var pane = Show(new(0, 0, z));
            (pane.Material, pane.Owner.Layer) = (glass, layer);
        }

        // The bulb hangs near the panes at 10 and 12 but skips the Wheel layer, while the pane at
        // 40 is beyond its reach.
        _game.Stage(scene => scene.Add("Bulb", new(0, 2, 11)).Add(new Light { LayerMask = ~Layers.Mask(Layers.Wheel) }));
        _game.RunFrames();

        var pass = _display.Last!.Blended;
        Assert.Equal([40, 12, 10], pass.Placements.ToArray().Select(placement => placement.Translation.Z));
        // The panes at 40 and 12 are neighbours in depth and both unlit by the bulb, so they share
        // a batch. The pane at 10 is lit and needs its own.
        Assert.Equal([(2, 0), (1, 1)], pass.Batches.ToArray().Select(batch => (batch.Placements.Count, (int)batch.State.Lights)));
    }

    [Fact]
    public void A_material_is_shared_until_it_is_copied_and_ignores_names_it_does_not_know()
    {
        var lamp = new Material();
        Show(new(0, 0, 20)).Material = lamp;
        Show(new(1, 0, 20)).Material = lamp;
        // Copied before the values change, so this cube keeps the defaults expected below while
        // the other two change together.
        Show(new(2, 0, 20)).Material = lamp.Copy();

        lamp.SetFloat("_Intensity", 0.25f);
        lamp.SetColor("_ReflectColor", Color.Red);
        lamp.SetFloat("_Shine", 5);
        lamp.SetColor("_Shine", Color.Red);
        _game.RunFrames();

        // Sorting by count makes the comparison independent of the order of the batches.
        Assert.Equal([(2, 0.25f, Color.Red), (1, 1, new(0.5f, 0.5f, 0.5f))], _display.Last!.Opaque.Batches.ToArray()
            .Select(batch => (batch.Placements.Count, batch.Material.GetFloat("_Intensity"), batch.Material.ReflectColor))
            .OrderByDescending(batch => batch.Count));
        Assert.Equal(0, lamp.GetFloat("_Shine"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_behaviour_is_told_once_of_each_change_of_visibility_whether_or_not_the_display_shows_it(bool shows)
    {
        var (game, camera) = shows ? (_game, _camera) : Studio(new HeadlessDisplay());
        // The class disposes of its own game, so just the extra one made for the headless case is
        // disposed of here.
        using var owned = shows ? null : game;
        var cube = Show(new(0, 0, 10), game);
        var watcher = cube.Owner.Add<Watcher>();
        var inCab = Show(new(0, 0, 10), game);
        inCab.Owner.Layer = Layers.Cab;
        var cabWatcher = inCab.Owner.Add<Watcher>();
        var empty = Show(new(0, 0, 10), game);
        empty.Mesh = null;
        var emptyWatcher = empty.Owner.Add<Watcher>();

        // Three frames after each change would reveal a notice that is repeated while nothing
        // changes.
        game.RunFrames(3);
        camera.Transform.Angles = new(0, 180, 0);
        game.RunFrames(3);
        camera.Transform.Angles = Vector3.Zero;
        game.RunFrames(3);
        cube.Enabled = false;
        game.RunFrames(3);

        // In view, camera turned away, camera turned back, renderer disabled.
        Assert.Equal([true, false, true, false], watcher.Notices);
        Assert.Empty(cabWatcher.Notices);
        Assert.Empty(emptyWatcher.Notices);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(30f)]
    public void Screen_positions_agree_with_the_picture_and_lead_back_to_the_point(float? orthographicHeight)
    {
        _camera.OrthographicHeight = orthographicHeight;
        _camera.Transform.SetPose(new(3, 4, 5), Rotations.FromAngles(20, 70, 0));
        // Right of, above and ahead of the camera in its own space, so the screen position must
        // lie beyond the centre at (640, 360) on both axes, with y counted upwards.
        var point = _camera.Transform.PointToWorld(new(4, 2, 25));
        // The Spy has no view to compare with until a frame has been drawn.
        _game.RunFrames();

        var screen = _camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, _display.Last!.View.WorldToClip);
        Assert.True(screen is { X: > 640, Y: > 360 });
        // Dividing by W gives -1 to 1; adding one and multiplying by half the screen size turns
        // that into pixels.
        Assert.Equal(0, Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) * new Vector2(640, 360), screen.AsVector2()),
            0.01f);
        // Z holds the depth that is lost on a flat screen, and with it the way back is exact.
        Assert.Equal(0, Vector3.Distance(point, _camera.ScreenToWorld(screen.AsVector2(), screen.Z)), 0.001f);
    }

    [Fact]
    public void A_picture_survives_its_file_the_right_way_up()
    {
        var picture = new Texture(3, 2);
        picture.Fill(new Pixel(0, 0, 255));
        // One odd pixel in a corner of an uneven picture would move if either axis were flipped.
        picture[2, 0] = new Pixel(255, 0, 0);

        Assert.Equal(picture.Pixels, Texture.Decode(picture.ToPng()).Pixels);
        Assert.Throws<InvalidDataException>(() => Texture.Decode([1, 2, 3]));
    }

    private static (Playthrough Game, Camera Camera) Studio(IDisplay display)
    {
        var game = new Playthrough(new Devices { Display = display });
        // The far distance and the missing Cab layer are relied on by the tests above that count
        // draws or notices.
        return (game, game.Stage(scene => scene.Add("Camera").Add(new Camera { FarClip = 100, LayerMask = ~Layers.Mask(Layers.Cab) })));
    }

    private MeshRenderer Show(Vector3 at) => Show(at, _game);

    private static MeshRenderer Show(Vector3 at, Playthrough game) =>
        game.Stage(scene => scene.Add("Cube", at).Add(new MeshRenderer { Mesh = Cube }));

    private sealed class Watcher : Behaviour
    {
        public List<bool> Notices { get; } = [];

        protected override void OnVisibilityChanged(bool visible) => Notices.Add(visible);
    }

    /// <summary>
    /// Stands in for a screen of fixed size. Last is null until the first draw and is replaced by
    /// each later one.
    /// </summary>
    private sealed class Spy : IDisplay
    {
        public PixelSize Size => new(1280, 720);
        public DrawList? Last { get; private set; }

        public void Draw(DrawList list) => Last = list;

        public void Draw(UiSystem ui)
        {
        }

        public void Clear() => Last = null;

        public void ReadBack(Texture target) => throw new NotSupportedException();
    }
}
