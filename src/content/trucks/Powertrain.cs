using Turnout.Game.Core;
using Turnout.Game.Vehicles;

namespace Turnout.Content.Trucks;

/// <summary>An engine with its gearbox and tank, described by what a driver would notice.</summary>
/// <param name="Torque">At its peak, in newton metres.</param>
/// <param name="TopSpeed">As the speedometer shows it.</param>
/// <param name="Tank">In litres.</param>
public sealed record Powertrain(string Name, int Torque, float TopSpeed, float ShiftTime, float FuelConsumption, float Tank)
{
    /// <summary>
    /// Changing down here, with each gear 1.58 times as long as the last, the gearbox takes them one at a time and never
    /// lands outside its own range.
    /// </summary>
    internal const float ShiftDownRPM = 1310;

    private const float TopSpeedRPM = 2370;
    private const float ShownPerMetreASecond = 5.04f;

    /// <summary>The end of the torque curve, beyond which the engine does not pull.</summary>
    private const float GovernedRPM = 2700;

    /// <summary>As the speedometer shows it: reverse is for placing the truck, so it is geared to go no faster.</summary>
    private const float ReverseTopSpeed = 15;

    // The last point is a governor: the pull fades away instead of being cut.
    private static readonly (int Rpm, float Share)[] Shape =
        [(600, 0.62f), (900, 0.85f), (1200, 1), (1600, 1), (2200, 0.88f), (2500, 0.72f), (2700, 0.1f)];

    public TorqueCurveData[] TorqueCurve =>
        [.. Shape.Select(point => new TorqueCurveData(point.Rpm, Maths.RoundToInt(point.Share * Torque)))];

    /// <summary>Reverse, neutral and four forward.</summary>
    public float[] Gears => [-ReverseRatio, 0, 3.94f, 2.5f, 1.58f, 1];

    // The top gear has a ratio of 1 and reaches the top speed at TopSpeedRPM. Rounded up, so as never to be faster.
    private float ReverseRatio =>
        MathF.Round(TopSpeed / ReverseTopSpeed * GovernedRPM / TopSpeedRPM, 2, MidpointRounding.ToPositiveInfinity);

    public float FinalDrive(float wheelRadius) =>
        MathF.Round(TopSpeedRPM * Drivetrain.RPM2angularVelo * wheelRadius / (TopSpeed / ShownPerMetreASecond), 2);

    /// <summary>The catalogue's record of this powertrain, still without its id, price and unlock value.</summary>
    public EngineProperties ToItem(Chassis chassis) => new()
    {
        Name = Name,
        TorqueCurve = TorqueCurve,
        Gears = Gears,
        FinalDrive = FinalDrive(chassis.WheelRadius),
        FuelConsumption = FuelConsumption,
        Tank = Tank,
        ShiftTime = ShiftTime,
    };
}
