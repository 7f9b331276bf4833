namespace Turnout.Desktop;

/// <summary>The parts of a shader that are compiled in only for the draws that need them.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Shadows = 1,
    Lamps = 2,
    LocalLights = 4,
    Windows = 8,
    Textured = 16,

    /// <summary>Leaves give way to the camera. A pixel that may be dropped costs the software rasteriser more.</summary>
    Thinning = 32,

    /// <summary>With <see cref="Thinning"/>: every face of the mesh thins, not only its leaves and bark.</summary>
    ThinsWhole = 64,
}
