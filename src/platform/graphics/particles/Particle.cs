namespace Turnout.Platform.Graphics;

/// <summary>One live particle of an emitter.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>From 0 to 1; it sets this particle's shape and spin apart from the others'.</summary>
    public float Seed;
}
