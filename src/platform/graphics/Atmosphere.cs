namespace Turnout.Platform.Graphics;

/// <summary>The air and sky of a scene. The one enabled last counts; with none, a clear day holds.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The light from above. The ground throws a dimmer, warmer share of it back up.</summary>
    public Color Ambient { get; set; } = new(0.66f, 0.7f, 0.78f);

    public bool Fog { get; set; } = true;

    /// <summary>Also the colour of the sky at the horizon, so that far things melt into it.</summary>
    public Color FogColor { get; set; } = new(0.82f, 0.89f, 0.94f);

    public float FogStart { get; set; } = 60;
    public float FogEnd { get; set; } = 300;

    /// <summary>While there is fog, what is switched on far from the camera takes this many seconds to appear.</summary>
    public float FadeInTime { get; set; }

    /// <summary>Its "_Color" is the colour of the sky overhead. Stars come out as that darkens.</summary>
    public Material Sky { get; set; } = new() { Color = new(0.33f, 0.58f, 0.9f) };

    /// <summary>Holds <see cref="NightGlow"/>, so that swapping a material can bring the night to every lit face.</summary>
    public Material Night { get; set; } = new();

    /// <summary>Holds <see cref="SnowCover"/> in the same way.</summary>
    public Material Snow { get; set; } = new();

    /// <summary>How brightly windows, signs and lamps shine, 0 to 1: "_NightGlow" of <see cref="Night"/>.</summary>
    public float NightGlow
    {
        get => Night.GetFloat("_NightGlow");
        set => Night.SetFloat("_NightGlow", value);
    }

    /// <summary>How much snow lies on roofs, lawns and pavements, 0 to 1: "_SnowCover" of <see cref="Snow"/>.</summary>
    public float SnowCover
    {
        get => Snow.GetFloat("_SnowCover");
        set => Snow.SetFloat("_SnowCover", value);
    }

    /// <summary>Darkens level faces and makes them mirror the sky, 0 to 1.</summary>
    public float Wetness { get; set; }

    /// <summary>From a clear sky at 0 to an overcast one at 1.</summary>
    public float CloudCover { get; set; } = 0.35f;

    protected override void OnEnabled() => App.Graphics.Atmospheres.Add(this);

    protected override void OnDisabled() => App.Graphics.Atmospheres.Remove(this);
}
