namespace Turnout.Game.Vehicles;

/// <summary>A pair of wheels and the springs, brakes, steering and tyres that they share.</summary>
public sealed class Axle
{
    public Wheel? leftWheel;
    public Wheel? rightWheel;

    /// <summary>Those of the two that are there, left first.</summary>
    public Wheel[] wheels = [];

    public bool powered;
    public float suspensionTravel = 0.2f;
    public float suspensionRate = 20000;
    public float bumpRate = 4000;
    public float reboundRate = 4000;
    public float fastBumpFactor = 0.3f;
    public float fastReboundFactor = 0.3f;
    public float antiRollBarRate = 10000;
    public float brakeFrictionTorque = 1500;
    public float handbrakeFrictionTorque;
    public float maxSteeringAngle;
    public float forwardGripFactor = 1;
    public float sidewaysGripFactor = 1;
    public float camber;
    public float caster;
    public CarDynamics.Tires tires = CarDynamics.Tires.competition_front;
    public float tiresPressure = 200;
    public float optimalTiresPressure = 200;

    /// <summary>The mean of a figure over the axle's wheels.</summary>
    public float Mean(Func<Wheel, float> figure)
    {
        float sum = 0;
        foreach (var wheel in wheels)
            sum += figure(wheel);
        return wheels.Length == 0 ? 0 : sum / wheels.Length;
    }
}
