/*
 * Turns the scene and one camera into a DrawList. Build copies the settings, gathers the lights,
 * frames the shadows, then hands each renderer's parts to the opaque, blended and shadow passes,
 * which batch themselves at the end. The order matters: gathering lights reads the list's
 * atmosphere, the shadow view needs the chosen sun, and every draw's light mask counts into the
 * trimmed light list. Each Build refills the same list. MarkSeen does only the visibility test and
 * touches no list.
 */
using System.Runtime.InteropServices;
using Turnout.Platform.UI;

namespace Turnout.Platform.Graphics;

/// <summary>Works out what a camera sees, what casts shadows into its view and which lights shine on each thing.</summary>
internal sealed class DrawListBuilder
{
    /// <summary>
    /// A light's index is its bit in BatchState.Lights, a ushort, so a seventeenth would have no
    /// bit.
    /// </summary>
    private const int MaxLights = 16;
    private const float DimmestLight = 0.02f;

    // Whatever is switched on nearer than this is meant to be seen at once.
    private const float NearestFade = 35;
    private const float DepthOfFarFade = 16;

    private readonly DrawList _list = new();
    private readonly Material _plain = new();

    /// <param name="hidden">The boxes of the window that the screens hide, for a camera that draws into the window.</param>
    public DrawList Build(GraphicsSystem graphics, Camera camera, Clock clock, ReadOnlySpan<Box> hidden = default)
    {
        Viewpoint view = camera.Viewpoint();
        _list.Target = camera.Target;
        _list.Size = camera.Target is null ? graphics.Resolution : camera.PictureSize;
        _list.Quality = graphics.Quality;
        _list.View = view;
        _list.Background = camera.Background;
        _list.Clearing = camera.Clearing;
        _list.Time = clock.Time;
        _list.Atmosphere = graphics.Atmosphere;
        GatherLights(graphics.Lights.Members, view);
        // The boxes come in window pixels: for a picture 720 high in a window of 1080 they shrink
        // to two thirds. For another target the last picture's boxes must go, or they would hide
        // things there.
        if (camera.Target is null)
            _list.Hidden.Set(hidden, (float)_list.Size.Height / graphics.ScreenSize.Height, view, _list.Size);
        else
            _list.Hidden.Clear();

        _list.Opaque.Clear();
        _list.Blended.Clear();
        _list.Shadows.Clear();
        bool shadowed = graphics.Quality != QualityLevel.Low && camera.ShadowDistance > 0;
        _list.ShadowView = shadowed && _list.Sun is { } sun ? ShadowFrame.Around(camera, sun) : null;
        Viewpoint shadowView = _list.ShadowView.GetValueOrDefault();

        foreach (Renderer renderer in graphics.Renderers.Members)
        {
            if (!IsShownBy(camera, renderer))
                continue;

            Bounds bounds = renderer.Bounds;
            if (view.Sees(bounds))
                AddSeen(renderer, bounds, view, age: clock.RealTime - renderer.EnabledAt);
            // Tested apart from the camera's view, because a thing out of sight may still throw
            // its shadow into the picture.
            if (_list.ShadowView.HasValue && renderer.CastsShadows && shadowView.Sees(bounds))
                AddCaster(renderer, shadowView);
        }

        _list.Opaque.Finish(view, _list.Hidden);
        _list.Blended.Finish(view, _list.Hidden);
        _list.Shadows.Finish(shadowView);
        return _list;
    }

    /// <summary>Only marks what the camera sees, as <see cref="Build"/> does, for a display that shows nothing.</summary>
    public static void MarkSeen(GraphicsSystem graphics, Camera camera)
    {
        Viewpoint view = camera.Viewpoint();
        foreach (Renderer renderer in graphics.Renderers.Members)
        {
            if (IsShownBy(camera, renderer) && view.Sees(renderer.Bounds))
                renderer.SeenThisFrame = true;
        }
    }

    private static bool IsShownBy(Camera camera, Renderer renderer) =>
        Layers.Contains(camera.LayerMask, renderer.Owner.Layer) && !renderer.IsEmpty;

    private static float DistanceTo(in Bounds box, Vector3 point) => Vector3.Distance(box.NearestTo(point), point);

    /// <summary>
    /// The sign of the axes' triple product. With X scaled by -1, X cross Y points along -Z and the
    /// dot with Z is -1, so it mirrors; two flipped axes cancel out.
    /// </summary>
    private static bool Mirrors(in Matrix4x4 placement) =>
        Vector3.Dot(Vector3.Cross(placement.X.AsVector3(), placement.Y.AsVector3()), placement.Z.AsVector3()) < 0;

    private void AddSeen(Renderer renderer, in Bounds bounds, in Viewpoint view, float age)
    {
        // Marked before the screens are asked, so a thing behind them still counts as seen, just
        // as in MarkSeen.
        renderer.SeenThisFrame = true;
        if (_list.Hidden.Hides(bounds))
            return;

        Mesh mesh = renderer.MeshFor(view);
        var state = new BatchState(LightsOn(bounds, renderer.Owner.Layer), Mirrors(renderer.Placement), renderer.ReceivesShadows,
            GivesWay: renderer.GivesWayToCamera);
        float distance = DistanceTo(bounds, view.Position);
        // Rounded down: an opacity of 0.5, as at 8 past the fog's end, gives 127. At 0 a solid
        // part stays in the opaque pass, at 255 it is left out, and between them it is blended.
        byte faded = (byte)(byte.MaxValue * (1 - Opacity(renderer, distance, age)));
        for (int part = 0; part < mesh.Parts.Length; part++)
        {
            Material material = renderer.MaterialOf(part) ?? _plain;
            // Half the width serves as a backdrop's distance: one 2000 wide sorts as 1000 away,
            // and so is drawn before the blended things nearer than that.
            if (material.Shading == Shading.Backdrop)
                _list.Blended.Add(renderer, mesh, part, material, state, bounds.Size.X / 2);
            else if (material.Blend != Blend.Opaque)
                _list.Blended.Add(renderer, mesh, part, material, state, Vector3.Distance(bounds.Center, view.Position));
            else if (faded == 0)
                _list.Opaque.Add(renderer, mesh, part, material, state, NearToFar(bounds, distance));
            else if (faded < byte.MaxValue)
                _list.Blended.Add(renderer, mesh, part, material, state with { Faded = faded }, distance);
        }
    }

    // Even in the thickest fog a tower would be cut out of the clouds behind it, so beyond the fog's end things dissolve.
    private float Opacity(Renderer renderer, float distance, float age)
    {
        Atmosphere air = _list.Atmosphere;
        if (!air.Fog || distance < NearestFade)
            return 1;

        // With a fade-in time of 0 the comparison fails for any age from 0 up, so nothing is
        // divided by zero.
        float arrived = renderer.FadesIn && age < air.FadeInTime ? age / air.FadeInTime : 1;
        return arrived * (1 - Maths.Clamp01((distance - air.FogEnd) / DepthOfFarFade));
    }

    // Ground lies under everything that stands on it, however near its edge comes: the higher a top, the sooner it is drawn.
    private static float NearToFar(in Bounds bounds, float distance) =>
        bounds.Size.Y < 1 && bounds.Size.X > 30 ? 1e4f - bounds.Max.Y : distance;

    private void AddCaster(Renderer renderer, in Viewpoint view)
    {
        Mesh mesh = renderer.MeshFor(view);
        var state = new BatchState(0, Mirrors(renderer.Placement), false);
        for (int part = 0; part < mesh.Parts.Length; part++)
        {
            // Single-sided casters all take the plain material, so copies of a mesh in different
            // colours can share one call; double-sided ones keep their own.
            if ((renderer.MaterialOf(part) ?? _plain) is { Blend: Blend.Opaque, Shading: Shading.Lit } material)
                _list.Shadows.Add(renderer, mesh, part, material.DoubleSided ? material : _plain, state, 0);
        }
    }

    private void GatherLights(ReadOnlySpan<Light> lights, in Viewpoint view)
    {
        _list.Sun = null;
        _list.Lights.Clear();
        _list.Lamps.Clear();
        float nightGlow = _list.Atmosphere.NightGlow;
        foreach (Light light in lights)
        {
            float intensity = light.FadesByDay ? light.Intensity * nightGlow : light.Intensity;
            // This holds for the sun as well: when none is brighter, Sun stays null and the
            // picture has no shadows.
            if (intensity < DimmestLight)
                continue;

            if (light.Kind == LightKind.Sun)
                _list.Sun = _list.Sun is null || intensity > _list.Sun.Intensity ? light : _list.Sun;
            else if (view.Sees(Bounds.Around(light.Transform.Position, new Vector3(2 * light.Range))))
                (light.Kind == LightKind.Lamp ? _list.Lamps : _list.Lights).Add(LocalLight.Of(light, intensity));
        }

        KeepTheLightsThatMatter(view.Position);
    }

    // Ordered by how large they loom, so that every draw prefers the same ones and no seam shows between neighbours.
    private void KeepTheLightsThatMatter(Vector3 eye)
    {
        Span<LocalLight> lights = CollectionsMarshal.AsSpan(_list.Lights);
        Span<float> remoteness = stackalloc float[lights.Length];
        for (int i = 0; i < lights.Length; i++)
            remoteness[i] = Vector3.Distance(lights[i].Position, eye) / lights[i].Range;
        // Reorders the list itself in step with the keys. A light of range 40 at distance 40
        // scores 1 and goes before one of range 10 at distance 20, which scores 2.
        remoteness.Sort(lights);
        CollectionsMarshal.SetCount(_list.Lights, Math.Min(lights.Length, MaxLights));
    }

    private ushort LightsOn(in Bounds bounds, int layer)
    {
        int chosen = 0;
        ReadOnlySpan<LocalLight> lights = CollectionsMarshal.AsSpan(_list.Lights);
        // Takes the first four that reach the box, so those that loom largest win. Lights 0, 2 and
        // 5 give 1 + 4 + 32 = 37.
        for (int i = 0; i < lights.Length && int.PopCount(chosen) < LocalLight.PerDraw; i++)
        {
            if (Layers.Contains(lights[i].LayerMask, layer) && DistanceTo(bounds, lights[i].Position) < lights[i].Range)
                chosen |= 1 << i;
        }

        return (ushort)chosen;
    }
}
