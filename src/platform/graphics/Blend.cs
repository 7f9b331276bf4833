namespace Turnout.Platform.Graphics;

/// <summary>How a face's colour meets what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Covers by its alpha; drawn after the opaque faces, far to near, and casts no shadow.</summary>
    Transparent,

    /// <summary>Like <see cref="Transparent"/>, but it only adds light.</summary>
    Additive,
}
