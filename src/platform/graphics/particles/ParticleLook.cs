namespace Turnout.Platform.Graphics;

/// <summary>The shape that the shader gives a particle.</summary>
public enum ParticleLook
{
    /// <summary>A ragged puff, lit by the sun and the sky.</summary>
    Smoke,

    /// <summary>A softer, brighter puff.</summary>
    Steam,

    /// <summary>An upright, licking tongue that shines, hottest at its core.</summary>
    Flame,

    /// <summary>A shining point with a hard core.</summary>
    Spark,

    /// <summary>A soft shining disc: the halo of a lamp or a fire.</summary>
    Glow,

    /// <summary>A burst of spray.</summary>
    Water,
    Rain,
    Snow,
}
