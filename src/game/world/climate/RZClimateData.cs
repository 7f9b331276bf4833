namespace Turnout.Game.World;

/// <summary>The look of the sky at one time of day, or in one kind of weather.</summary>
public sealed class RZClimateData
{
    public string name { get; set; } = "";

    /// <summary>The time of day, from 0 to 1.</summary>
    public float time { get; set; }

    public float SunIntensity { get; set; }
    public Color SunColor { get; set; }
    public Vector3 SunAngle { get; set; } = new(50, -30, 0);
    public Color FogColor { get; set; }
    public float FogStart { get; set; }
    public float FogEnd { get; set; }
    public Color AmbientColor { get; set; }
    public Color SkyColor { get; set; }
    public float CameraFarClip { get; set; }
    public float CloudCover { get; set; }
    public float Wetness { get; set; }

    /// <summary>The neighbours in the ring of keyframes; a look that is in no ring is its own.</summary>
    public RZClimateData Next { get => field ?? this; set; }

    /// <inheritdoc cref="Next"/>
    public RZClimateData Prev { get => field ?? this; set; }

    /// <summary>Takes over every value of another look, but not its place in the ring.</summary>
    public void Set(RZClimateData cd)
    {
        Mix(cd, cd, 0);
        (name, time, SunAngle) = (cd.name, cd.time, cd.SunAngle);
    }

    public override string ToString() => $"[RZClimateData: {name}]";

    /// <summary>Becomes a blend of two looks, either of which may be this one. The sun stays where it is.</summary>
    internal void Mix(RZClimateData from, RZClimateData to, float share)
    {
        SunIntensity = Maths.Lerp(from.SunIntensity, to.SunIntensity, share);
        SunColor = Color.Lerp(from.SunColor, to.SunColor, share);
        FogColor = Color.Lerp(from.FogColor, to.FogColor, share);
        FogStart = Maths.Lerp(from.FogStart, to.FogStart, share);
        FogEnd = Maths.Lerp(from.FogEnd, to.FogEnd, share);
        AmbientColor = Color.Lerp(from.AmbientColor, to.AmbientColor, share);
        SkyColor = Color.Lerp(from.SkyColor, to.SkyColor, share);
        CameraFarClip = Maths.Lerp(from.CameraFarClip, to.CameraFarClip, share);
        CloudCover = Maths.Lerp(from.CloudCover, to.CloudCover, share);
        Wetness = Maths.Lerp(from.Wetness, to.Wetness, share);
    }
}
