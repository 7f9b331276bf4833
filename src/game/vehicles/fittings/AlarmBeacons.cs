using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>The red and blue emergency lights. While they are on the siren sounds and traffic makes way.</summary>
public sealed class AlarmBeacons : BlinkingBeacon
{
    public Material? BlueBeacon { get; init; }
    public Material? RedBeacon { get; init; }
    public Light? BlueLight { get; init; }
    public Light? RedLight { get; init; }

    protected override (Material?, Light?, bool)[] Lamps =>
        field ??= [(BlueBeacon, BlueLight, false), (RedBeacon, RedLight, true)];

    public void Initialize() => StartDark();

    /// <summary>Keeps the flashes off the inside of the cab while the player sits in it.</summary>
    public void SetFirstPersonCamera(bool set)
    {
        var cab = Layers.Mask(Layers.Cab);
        foreach (var (_, light, _) in Lamps)
            light?.LayerMask = set ? light.LayerMask & ~cab : light.LayerMask | cab;
    }
}
