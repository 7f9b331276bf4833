using Turnout.Platform.Graphics;

namespace Turnout.Content.Fires;

/// <summary>
/// The particles of one burning point at full health. The rules turn a start lifetime L into (L + 1) / 2, which is why the
/// lifetimes here look long.
/// </summary>
internal static class Flames
{
    /// <summary>
    /// Puffs a second over a whole site, however many points share them: large, overlapping puffs are dear to draw.
    /// </summary>
    private const float SmokeRate = 11;

    private static readonly Vector3 Upwards = new(-90, 0, 0);

    private static readonly Ramp Burning = new(
        (0, Color.Hex(0xF07818, 0)), (0.1f, Color.Hex(0xF67814)), (0.4f, Color.Hex(0xEE480A)), (0.75f, Color.Hex(0xD02C08, 0.8f)),
        (1, Color.Hex(0x701808, 0)));

    private static readonly Ramp Smoking = new(
        (0, Color.Hex(0x4A3226, 0)), (0.05f, Color.Hex(0x3A2E2A, 0.6f)), (0.16f, Color.Hex(0x333033, 0.8f)),
        (0.45f, Color.Hex(0x48464A, 0.75f)), (1, Color.Hex(0x85858A, 0)));

    private static readonly Ramp Cooling = new(
        (0, Color.Hex(0xFFE0A0, 0)), (0.08f, Color.Hex(0xFFE0A0)), (0.45f, Color.Hex(0xFF9A50, 0.9f)),
        (0.8f, Color.Hex(0xC03010, 0.6f)), (1, Color.Hex(0x801000, 0)));

    /// <summary>Faint about the flames, which shine by themselves, and brightest where the smoke rises clear of the roofs.</summary>
    private static readonly Ramp Underlit = new(
        (0, Color.Hex(0xFFFFFF, 0)), (0.15f, Color.Hex(0xFFFFFF, 0.45f)), (0.4f, Color.Hex(0xFFB080)),
        (0.75f, Color.Hex(0xD06040, 0.45f)), (1, Color.Hex(0x803020, 0)));

    public static ParticleEmitter[] Add(SceneObject point, float size, int pointsOnSite) =>
        [Tongues(point, size), Smoke(point, size, pointsOnSite), Sparks(point, size), Halo(point, size, pointsOnSite)];

    private static ParticleEmitter Tongues(SceneObject point, float size) =>
        point.AddChild("Flames", new(0, size * 0.32f, 0), Upwards).Add(new ParticleEmitter
        {
            Look = ParticleLook.Flame,
            Capacity = 40,
            StartsFull = true,
            Rate = 29,
            Box = new(size * 0.7f, 0.5f, size * 0.15f),
            Spread = 9,
            StartSpeed = size * 0.8f,
            SpeedVariation = 0.45f,
            StartSize = size * 0.85f,
            StartLifetime = 0.8f,
            Variation = 0.35f,
            Growth = 0.4f,
            GravityScale = -0.22f,
            Flutter = 1.4f,
            ColorOverLife = Burning,
        });

    private static ParticleEmitter Smoke(SceneObject point, float size, int pointsOnSite) =>
        point.AddChild("Smoke", new(0, size * 1.05f, 0.6f), Upwards).Add(new ParticleEmitter
        {
            Look = ParticleLook.Smoke,
            Capacity = 72,
            StartsFull = true,
            Rate = SmokeRate / pointsOnSite,
            Box = new(size * 0.4f),
            Spread = 10,
            StartSpeed = 1.2f,
            StartSize = 1.6f + size * 0.8f,
            StartLifetime = 17,
            Growth = 4,
            Wind = new(0.9f, 6, 0.7f),
            Drag = 0.35f,
            Flutter = 0.5f,
            ColorOverLife = Smoking,
        });

    // Embers ride the hot air up the column and cool from yellow to red on the way; left to fly straight, they drift across
    // the whole front like confetti.
    private static ParticleEmitter Sparks(SceneObject point, float size) =>
        point.AddChild("Sparks", new(0, size * 0.5f, -0.3f), Upwards).Add(new ParticleEmitter
        {
            Look = ParticleLook.Spark,
            Capacity = 24,
            Rate = 9,
            Box = new(size * 0.5f),
            Spread = 25,
            StartSpeed = 3.4f,
            SpeedVariation = 0.5f,
            StartSize = 0.075f,
            StartLifetime = 2.2f,
            StartColor = Color.Hex(0xFF8A1E),
            ColorOverLife = Cooling,
            Wind = new(0.5f, 3.6f, 0.3f),
            Drag = 1.1f,
            Flutter = 2.6f,
            Stretch = 0.04f,
        });

    // The glow climbs into the smoke, which the flames light from below: by night it is what shows a street away.
    private static ParticleEmitter Halo(SceneObject point, float size, int pointsOnSite) =>
        point.AddChild("Halo", new(0, size * 0.55f, -0.4f), Upwards).Add(new ParticleEmitter
        {
            Look = ParticleLook.Glow,
            Capacity = 8,
            StartsFull = true,

            // Where many points burn side by side, their glows would add up to a haze over the whole front.
            Rate = 4 / MathF.Sqrt(pointsOnSite + 1),
            Box = new(size * 0.3f),
            StartSpeed = 1.3f,
            StartSize = size * 1.9f,
            StartLifetime = 6,
            Growth = 1.7f,
            Wind = new(0.9f, 3.5f, 0.7f),
            Drag = 0.35f,
            StartColor = Color.Hex(0xFF6A14, 0.34f),
            ColorOverLife = Underlit,
        });
}
