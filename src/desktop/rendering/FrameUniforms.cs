/*
 * Gathers a frame's view, sun, sky, weather and fog from a DrawList into one block of plain
 * numbers for the shaders. The constructor does all the work: it squares colours into light,
 * adapts the matrices to OpenGL, and stores most scalars in the fourth component of a vector.
 */
using System.Runtime.InteropServices;
using Turnout.Platform.Graphics;

namespace Turnout.Desktop;

/// <summary>The uniform block of frame.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    // The ground sends back a warm share of the sky's light and of the sun's.
    private static readonly Vector3 SkyBounce = new(0.78f, 0.7f, 0.6f);
    private static readonly Vector3 SunBounce = new(0.3f, 0.26f, 0.19f);

    /// <summary>
    /// Order matters, since the shader finds fields by offset: two matrices of 64 bytes, then nine
    /// vectors of 16, make 272 bytes.
    /// </summary>
    private readonly Matrix4x4 _worldToClip;
    private readonly Matrix4x4 _worldToShadow;
    private readonly Vector4 _eyeAndTime;
    private readonly Vector4 _toSunAndShadowTexel;
    private readonly Vector4 _sunLightAndNightGlow;
    private readonly Vector4 _skyLightAndWetness;
    private readonly Vector4 _groundLightAndSnowCover;
    private readonly Vector4 _horizonAndFogStart;
    private readonly Vector4 _zenithAndFogRate;
    private readonly Vector4 _lampOriginAndCloudCover;
    private readonly Vector4 _clearingFocus;

    public FrameUniforms(DrawList list, Vector3 lampOrigin)
    {
        Atmosphere air = list.Atmosphere;
        Vector3 toSun = list.Sun is null ? Vector3.Up : -list.Sun.Transform.Forward;
        Vector3 sunLight = list.Sun is null ? default : ToLight(list.Sun.Color) * list.Sun.Intensity;
        Vector3 skyLight = ToLight(air.Ambient);
        Viewpoint shadows = list.ShadowView ?? list.View;

        _worldToClip = ToGlClip(list.View);
        // Moves x and y from -1..1 to the 0..1 of texture coordinates; depth stays as it is.
        _worldToShadow = shadows.WorldToClip * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
        _eyeAndTime = new(list.View.Position, list.Time);
        // In an orthographic projection M11 is 2 / width, so this is the width of one shadow texel
        // in the world.
        _toSunAndShadowTexel = new(toSun, 2 / shadows.Projection.M11 / ShadowFrame.Texels);
        _sunLightAndNightGlow = new(sunLight, air.NightGlow);
        _skyLightAndWetness = new(skyLight, air.Wetness);
        // The sun's share shrinks as it sinks, and the clamp keeps it from turning negative below
        // the horizon.
        _groundLightAndSnowCover = new(skyLight * SkyBounce + sunLight * SunBounce * Math.Max(0, toSun.Y), air.SnowCover);
        _horizonAndFogStart = new(air.FogColor.Rgb, air.FogStart);
        // Fog from 50 to 250 gives 0.005 per unit of distance; a rate of 0 turns it off.
        _zenithAndFogRate = new(air.Sky.Color.Rgb, air.Fog ? 1 / Math.Max(1, air.FogEnd - air.FogStart) : 0);
        _lampOriginAndCloudCover = new(lampOrigin, air.CloudCover);
        _clearingFocus = new(list.Clearing?.Focus ?? default, 0);
    }

    /// <summary>
    /// Squaring approximates the step from display colour to linear light: 0.5 becomes 0.25.
    /// </summary>
    public static Vector3 ToLight(Color color) => color.Rgb * color.Rgb;

    /// <summary>The view's matrix with depth from -1 to 1, as OpenGL clips it.</summary>
    public static Matrix4x4 ToGlClip(in Viewpoint view) =>
        view.WorldToClip * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
}
