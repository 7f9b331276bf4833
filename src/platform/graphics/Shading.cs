namespace Turnout.Platform.Graphics;

/// <summary>The way a material turns a face into colours.</summary>
public enum Shading
{
    /// <summary>Sun, sky, lamps and the pattern of each vertex's <see cref="Surface"/>.</summary>
    Lit,

    /// <summary>The plain colour, whatever the light; only fog dims it.</summary>
    Unlit,

    /// <summary>
    /// A see-through veil of far scenery: untouched by fog, dimmed by the hour, and the first thing to be blended.
    /// </summary>
    Backdrop,

    /// <summary>
    /// Rain on glass, over uv 0 to 1. "_Drops1" and "_Drops2" show two layers of drops; two blades hinged on the lower edge
    /// stand at "_WiperAlpha" of their sweep, move as "_WiperDir" says and leave "_WiperAdd" of water behind.
    /// </summary>
    Windscreen,

    /// <summary>The disc of a <see cref="Graphics.Halo"/>.</summary>
    Halo,

    /// <summary>The soft shapes of a <see cref="ParticleEmitter"/>.</summary>
    Particle,
}
