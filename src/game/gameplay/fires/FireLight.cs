using Turnout.Platform.Graphics;

namespace Turnout.Game.Gameplay;

/// <summary>The flickering light that a fire throws on its surroundings. It sinks with the fire, and pales in daylight.</summary>
public sealed class FireLight : Behaviour
{
    private const float ShareByDay = 0.3f;

    private RZFire _site = null!;
    private Light _light = null!;
    private float _brightest;

    protected override void OnWake()
    {
        (_site, _light) = (Owner.GetInParent<RZFire>()!, Owner.Require<Light>());
        _brightest = _light.Intensity;
    }

    protected override void OnFrame()
    {
        float share = _site.ActiveLod is { } lod ? lod.Health / lod.MaxHealth : 0;

        // Two waves that never fall into step.
        float flicker = 1 + 0.12f * MathF.Sin(Clock.Time * 11) + 0.1f * MathF.Sin(Clock.Time * 17.3f);
        _light.Intensity =
            _brightest * MathF.Sqrt(share) * flicker * Maths.Lerp(ShareByDay, 1, App.Graphics.Atmosphere?.NightGlow ?? 0);
        _light.Enabled = share > 0;
    }
}
