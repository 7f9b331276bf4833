/*
 * Hands out linked programs for a kind of shading and a set of features, compiling a combination
 * when it is first asked for and keeping it until Dispose. Build picks the source files, Constants
 * and Switches supply the defines that go before them, and Prepared sets the uniforms that stay
 * the same for the program's whole life. A caller must still call Use, because a program found in
 * the dictionary is not made current.
 */
using Silk.NET.OpenGL;
using Turnout.Platform.Graphics;

namespace Turnout.Desktop;

/// <summary>Builds each variant of the scene's shaders when it is first needed.</summary>
internal sealed class ShaderLibrary(GL gl, bool isSoftware) : IDisposable
{
    private readonly Dictionary<(Shading, ShaderFeatures), ShaderProgram> _programs = [];
    private ShaderProgram? _sky;

    /// <summary>
    /// The sky gets no defines, but goes through Prepared like the others; uniforms that it lacks
    /// are ignored.
    /// </summary>
    public ShaderProgram Sky => _sky ??= Prepared(ShaderProgram.Load(gl, "screen", "sky", []));

    public ShaderProgram For(Shading shading, ShaderFeatures features)
    {
        if (!_programs.TryGetValue((shading, features), out ShaderProgram? program))
            _programs[(shading, features)] = program = Prepared(Build(shading, [.. Constants(), .. Switches(features)]));
        return program;
    }

    public void Dispose()
    {
        _sky?.Dispose();
        foreach (ShaderProgram program in _programs.Values)
            program.Dispose();
    }

    /// <summary>
    /// These carry the C# values into the shaders, so that both sides agree on them. Each entry is
    /// a name, a space and a value. The clearing distances are written with the invariant culture,
    /// since a decimal comma would split one number into two arguments: 2.5 must come out as 2.5,
    /// and 3 as 3.0.
    /// </summary>
    private static IEnumerable<string> Constants() =>
    [
        .. Enum.GetValues<Surface>().Select(surface => $"SURFACE_{surface.ToString().ToUpperInvariant()} {(int)surface}u"),
        $"SURFACE_COUNT {Enum.GetValues<Surface>().Length}",
        $"LIGHTS_PER_DRAW {LocalLight.PerDraw}",
        $"LAMP_MAP_SCALE (1.0 / vec3({LampMap.Span}, {LampMap.Height}, {LampMap.Span}))",
        $"LAMP_MAP_BRIGHTEST {LampMap.Brightest}.0",
        FormattableString.Invariant($"CLEARING_NEAR vec2({Clearing.NearGone:0.0##}, {Clearing.NearWhole:0.0##})"),
        FormattableString.Invariant($"CLEARING_SIGHT vec2({Clearing.SightGone:0.0##}, {Clearing.SightWhole:0.0##})"),
    ];

    /// <summary>
    /// Shadows with Textured yields SHADOWS and TEXTURED, and WIDE_SHADOW_FILTER too unless the
    /// rasteriser is software. That last one is fixed for the whole library, so it need not be in
    /// the dictionary's key.
    /// </summary>
    private IEnumerable<string> Switches(ShaderFeatures features)
    {
        (bool On, string Name)[] switches =
        [
            (features.HasFlag(ShaderFeatures.Shadows), "SHADOWS"),
            (features.HasFlag(ShaderFeatures.Lamps), "LAMPS"),
            (features.HasFlag(ShaderFeatures.LocalLights), "LOCAL_LIGHTS"),
            (features.HasFlag(ShaderFeatures.Windows), "WINDOWS"),
            (features.HasFlag(ShaderFeatures.Textured), "TEXTURED"),
            (features.HasFlag(ShaderFeatures.Thinning), "THINNING"),
            (features.HasFlag(ShaderFeatures.ThinsWhole), "THINS_WHOLE"),
            (!isSoftware, "WIDE_SHADOW_FILTER"),
        ];
        return switches.Where(entry => entry.On).Select(entry => entry.Name);
    }

    private ShaderProgram Build(Shading shading, string[] defines) => shading switch
    {
        Shading.Lit => ShaderProgram.Load(gl, "lit", "lit", defines),
        Shading.Unlit => ShaderProgram.Load(gl, "flat", "unlit", defines),
        Shading.Backdrop => ShaderProgram.Load(gl, "flat", "unlit", [.. defines, "BACKDROP"]),
        Shading.Windscreen => ShaderProgram.Load(gl, "flat", "windscreen", defines),
        Shading.Halo => ShaderProgram.Load(gl, "halo", "halo", defines),
        _ => ShaderProgram.Load(gl, "particle", "particle", defines),
    };

    private ShaderProgram Prepared(ShaderProgram program)
    {
        // The setters act on the program in use, so this must come first.
        program.Use();
        program.Set("shadowMap", ShadowMap.Unit);
        program.Set("lampMap", LampMap.Unit);
        program.Set("looks", SurfaceLook.Table());
        return program;
    }
}
