using Turnout.Game.World;

namespace Turnout.Content.Sky;

/// <summary>
/// The light of a whole day, and of rain and snow. The sun rises in the east (-z) and passes through the south (-x).
/// </summary>
public static class SkyLooks
{
    // A cell can appear 134 units ahead of the truck, which the camera trails.
    private const float FogEnd = 142;
    private const float FarClip = 160;

    private const uint Moonlight = 0x9FB8FF;

    /// <summary>The sun is also the moon: it changes sides while it is dark, just after dusk and just before dawn.</summary>
    public static RZClimateData[] Day() =>
    [
        Look("Midnight", 0, sun: (0.2f, Moonlight, 48, 110), ambient: 0x4A5578, fog: 0x1D2745, sky: 0x080E26, fogStart: 35),
        Look("Late night", 0.15f, sun: (0.17f, Moonlight, 26, 150), ambient: 0x4A5578, fog: 0x222C4E, sky: 0x0B1230,
            fogStart: 35),
        Look("Moonset", 0.18f, sun: (0, Moonlight, 20, 155), ambient: 0x586088, fog: 0x4A4A74, sky: 0x1A2552, fogStart: 35),
        Look("First light", 0.2f, sun: (0, 0xFF8F5A, 5, 5), ambient: 0x8886A8, fog: 0xB98A94, sky: 0x3C5090, fogStart: 30),
        Look("Sunrise", 0.25f, sun: (1.5f, 0xFFD0A0, 22, 24), ambient: 0xA8B2CE, fog: 0xF8DCCC, sky: 0x72A8E4, fogStart: 35),
        Look("Morning", 0.33f, sun: (1.15f, 0xFFE8C6, 36, 38), ambient: 0xB4BACA, fog: 0xDDE6EA, sky: 0x5F9CE2, fogStart: 60),
        Look("Noon", 0.5f, sun: (0.92f, 0xFFF0D6, 52, 62), ambient: 0xB8BECE, fog: 0xCCE0F0, sky: 0x5096E6, fogStart: 68),
        Look("Afternoon", 0.65f, sun: (1.15f, 0xFFE6BE, 38, 125), ambient: 0xB6B8C6, fog: 0xE0E4E2, sky: 0x5A98DE, fogStart: 64),
        Look("Sunset", 0.75f, sun: (1.8f, 0xFFB468, 20, 150), ambient: 0xACA4C0, fog: 0xFCC084, sky: 0x6280CC, fogStart: 55),
        Look("Afterglow", 0.8f, sun: (0, 0xFF7A48, 4, 175), ambient: 0x8880A6, fog: 0xD88C74, sky: 0x304C94, fogStart: 45),
        Look("Moonrise", 0.82f, sun: (0, Moonlight, 20, 55), ambient: 0x5C6090, fog: 0x5A4C7C, sky: 0x1C2558, fogStart: 40),
        Look("Evening", 0.86f, sun: (0.17f, Moonlight, 26, 62), ambient: 0x4A5578, fog: 0x222C4E, sky: 0x0B1230, fogStart: 35),
    ];

    // Weather counts only half against the day's look, so these two overshoot what is to be seen.
    public static RZClimateData Rain() =>
        Weather("Rain", sun: -0.55f, ambient: 0x9498A0, fog: 0x606468, sky: 0x505458, wetness: 2);

    public static RZClimateData Snow() =>
        Weather("Snow", sun: -0.4f, ambient: 0xC8CACE, fog: 0xC0BEC0, sky: 0x9C9CA0, wetness: 0);

    private static RZClimateData Weather(string name, float sun, uint ambient, uint fog, uint sky, float wetness)
    {
        var look = Look(name, 0, (sun, 0xE4ECF8, 0, 0), ambient, fog, sky, fogStart: -40);
        (look.FogEnd, look.CloudCover, look.Wetness) = (115, 1.65f, wetness);
        return look;
    }

    private static RZClimateData Look(string name, float time, (float Intensity, uint Color, float Height, float Heading) sun,
        uint ambient, uint fog, uint sky, float fogStart) => new()
        {
            name = name,
            time = time,
            SunIntensity = sun.Intensity,
            SunColor = Color.Hex(sun.Color),
            SunAngle = new Vector3(sun.Height, sun.Heading, 0),
            AmbientColor = Color.Hex(ambient),
            FogColor = Color.Hex(fog),
            SkyColor = Color.Hex(sky),
            FogStart = fogStart,
            FogEnd = FogEnd,
            CameraFarClip = FarClip,
            CloudCover = 0.35f,
        };
}
