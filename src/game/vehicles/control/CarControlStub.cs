namespace Turnout.Game.Vehicles;

/// <summary>The controls as a traffic car's driver holds them.</summary>
public sealed class CarControlStub
{
    public float steerInput;
    public float motorInput;
    public float brakeInput;

    /// <summary>The angle of the front wheels at full lock.</summary>
    public float steerMax;
}
