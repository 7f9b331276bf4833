using Turnout.Platform.Graphics;

namespace Turnout.Content.Fires;

/// <summary>
/// The particles of one burning point at full health. The rules turn a start lifetime L into (L + 1) / 2, which is why the
/// lifetimes here look long.
/// </summary>
internal static class Flames
{
    /// <summary>Puffs a second over a whole site, however many points share them: large, overlapping puffs are dear to draw.</summary>
    private const float SmokeRate = 8;

    private static readonly Vector3 Upwards = new(-90, 0, 0);

    private static readonly Ramp Burning = new(
        (0, Color.Hex(0xFFB02E, 0)), (0.12f, Color.Hex(0xFF9A1C)), (0.5f, Color.Hex(0xFA6410)), (0.8f, Color.Hex(0xD83A0C, 0.75f)),
        (1, Color.Hex(0x80200A, 0)));

    private static readonly Ramp Smoking = new(
        (0, Color.Hex(0x4A3226, 0)), (0.07f, Color.Hex(0x322A28, 0.85f)), (0.45f, Color.Hex(0x48464A, 0.75f)), (1, Color.Hex(0x85858A, 0)));

    public static ParticleEmitter[] Add(SceneObject point, float size, int pointsOnSite) =>
        [Tongues(point, size), Smoke(point, size, pointsOnSite), Sparks(point, size), Halo(point, size)];

    private static ParticleEmitter Tongues(SceneObject point, float size) =>
        point.AddChild("Flames", new(0, size * 0.32f, 0), Upwards).Add(new ParticleEmitter
        {
            Look = ParticleLook.Flame,
            Capacity = 40,
            StartsFull = true,
            Rate = 26,
            Box = new(size * 0.62f, 0.5f, size * 0.15f),
            Spread = 9,
            StartSpeed = size * 0.75f,
            StartSize = size * 0.85f,
            StartLifetime = 0.8f,
            Variation = 0.35f,
            Growth = 0.4f,
            GravityScale = -0.22f,
            Flutter = 1.4f,
            ColorOverLife = Burning,
        });

    private static ParticleEmitter Smoke(SceneObject point, float size, int pointsOnSite) =>
        point.AddChild("Smoke", new(0, size * 1.15f, 0.3f), Upwards).Add(new ParticleEmitter
        {
            Look = ParticleLook.Smoke,
            Capacity = 64,
            StartsFull = true,
            Rate = SmokeRate / pointsOnSite,
            Box = new(size * 0.4f),
            Spread = 10,
            StartSpeed = 3,
            StartSize = 1.2f + size * 0.7f,
            StartLifetime = 17,
            Growth = 4.6f,
            Wind = new(0.9f, 6, 0.7f),
            Drag = 0.5f,
            Flutter = 0.5f,
            ColorOverLife = Smoking,
        });

    private static ParticleEmitter Sparks(SceneObject point, float size) =>
        point.AddChild("Sparks", new(0, size * 0.5f, -0.3f), Upwards).Add(new ParticleEmitter
        {
            Look = ParticleLook.Spark,
            Capacity = 24,
            Rate = 8,
            Box = new(size * 0.5f),
            Spread = 35,
            StartSpeed = 4.2f,
            SpeedVariation = 0.5f,
            StartSize = 0.1f,
            StartLifetime = 3,
            StartColor = Color.Hex(0xFFA336),
            Flutter = 4,
            Stretch = 0.04f,
        });

    private static ParticleEmitter Halo(SceneObject point, float size) =>
        point.AddChild("Halo", new(0, size * 0.55f, 0), Upwards).Add(new ParticleEmitter
        {
            Look = ParticleLook.Glow,
            Capacity = 3,
            StartsFull = true,
            Rate = 2,
            StartSpeed = 0.2f,
            StartSize = size * 2.4f,
            StartColor = Color.Hex(0xFF6A14, 0.22f),
        });
}
