namespace Turnout.Tests.Content.City;

/// <summary>What a driver saw of a service's button, and where the truck came to rest.</summary>
/// <param name="ShownAtKmh">The shown speed when the button appeared; none if it never did.</param>
/// <param name="Stopping">Metres from where the button appeared to where the truck stood.</param>
/// <param name="Room">How much further the truck could have rolled with the button still shown and nothing in its way.</param>
/// <param name="Touched">What the truck ran into on the way, if anything.</param>
internal readonly record struct ServiceStop(float? ShownAtKmh, bool ShownAtRest, float Stopping, float Room, string? Touched)
{
    public override string ToString() => (ShownAtKmh is not { } kmh ? "the button never came up, or something covered it"
        : $"button at {kmh:0.0} km/h, stopped {Stopping:0.0} m on, {(ShownAtRest ? "shown" : "gone")}, room {Room:0.0} m")
        + (Touched is null ? "" : $", touched {Touched}");
}
