/*
 * Shows the state of one signal head by switching three lamp objects; the colour methods go
 * through SetLights, which writes all three lamps, so nothing lit by an earlier call stays on.
 */
namespace Turnout.Game.Vehicles;

/// <summary>A signal head, whose lit lamps are objects that are shown and hidden.</summary>
public sealed class TrafficLight : Component
{
    public required SceneObject GreenLight { get; init; }
    public required SceneObject YellowLight { get; init; }
    public required SceneObject RedLight { get; init; }

    public void SetGreen() => SetLights(red: false, yellow: false, green: true);

    public void SetYellow() => SetLights(red: false, yellow: true, green: false);

    public void SetRed() => SetLights(red: true, yellow: false, green: false);

    public void TurnOffLights() => SetLights(red: false, yellow: false, green: false);

    /// <summary>
    /// Lamps may be lit together, as TrafficManager does with red and yellow before green.
    /// </summary>
    public void SetLights(bool red, bool yellow, bool green) =>
        (RedLight.Active, YellowLight.Active, GreenLight.Active) = (red, yellow, green);
}
