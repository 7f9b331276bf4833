using Turnout.Platform.Graphics;

namespace Turnout.Game.World;

/// <summary>A street light. It looks whether it is night each time it comes into range, and stays so while in sight.</summary>
public sealed class RZStreetLight : RZAsset
{
    private List<Light> Lights => field ??= Owner.GetAllInChildren<Light>();

    protected override void OnEnabled()
    {
        if (RZClimate.Instance is not { } climate)
            return;

        foreach (var light in Lights)
            light.Enabled = climate.Night;
    }
}
