/*
 * Holds the measured figures of five chassis, one static instance each, from which the rest of
 * Chassis works out hull, springs, drivetrain and steering. The initialisers only store numbers;
 * the derived values are computed when Build runs. Order matters in both arrays: AxlePositions
 * runs from front to rear, and Build fits Powertrains[0], while Truck.AddTo prices the entries at
 * 0, 1 and 2 by position, so a truck sold in the garage needs three. Whatever a chassis leaves out
 * falls back to the defaults in Chassis.
 */
namespace Turnout.Content.Trucks;

// The five trucks. Each powertrain pulls harder, runs faster and shifts sooner than the one before it.
public sealed partial record Chassis
{
    /// <summary>
    /// Sets no handling figures, so it shows the defaults: 40 degrees of lock, 0.7 g of braking,
    /// 0.75 g of cornering. Its first engine gives a flywheel factor of 1300 / 260 = 5 and a
    /// reverse ratio of 100 / 15 * 2700 / 2370, rounded up to 7.6.
    /// </summary>
    public static Chassis Pumper { get; } = new()
    {
        Mass = 9000,
        Nose = 3.3f,
        Tail = -3.8f,
        Width = 2.4f,
        Height = 3,
        AxlePositions = [1.9f, -1.9f],
        WheelRadius = 0.52f,
        Track = 2,
        Powertrains =
        [
            new("6.7 Diesel", Torque: 1300, TopSpeed: 100, ShiftTime: 0.26f, FuelConsumption: 26, Tank: 120),
            new("7.7 Turbo", Torque: 1650, TopSpeed: 112, ShiftTime: 0.22f, FuelConsumption: 27, Tank: 150),
            new("9.0 Twin Turbo", Torque: 2150, TopSpeed: 125, ShiftTime: 0.2f, FuelConsumption: 29, Tank: 190),
        ],
    };

    /// <summary>
    /// The centre of mass lies at WheelRadius + TopHeaviness = 0.81 m, against 1 m for the Pumper,
    /// which goes with the higher cornering grip: raise one without the other and it leans more in
    /// a bend.
    /// </summary>
    public static Chassis Rescue { get; } = new()
    {
        Mass = 4500,
        Nose = 2.75f,
        Tail = -3.05f,
        Width = 2.1f,
        Height = 2.5f,
        AxlePositions = [1.8f, -1.8f],
        WheelRadius = 0.43f,
        Track = 1.78f,
        // So short a wheelbase would turn tighter than the others on the same lock.
        Lock = 37,
        Braking = 0.8f,
        Cornering = 0.85f,
        Travel = 0.25f,
        TopHeaviness = 0.38f,
        Powertrains =
        [
            new("4.5 Diesel", Torque: 950, TopSpeed: 120, ShiftTime: 0.22f, FuelConsumption: 17, Tank: 100),
            new("5.2 Turbo", Torque: 1150, TopSpeed: 132, ShiftTime: 0.22f, FuelConsumption: 18, Tank: 125),
            new("6.6 V8", Torque: 1500, TopSpeed: 145, ShiftTime: 0.16f, FuelConsumption: 20, Tank: 160),
        ],
    };

    /// <summary>
    /// The longer wheelbase is paid for with more lock. Wheelbase over the tangent of the lock
    /// gives about 4.7 m here, 4.5 m for the Pumper and 4.8 m for the Rescue, so a change to
    /// AxlePositions calls for a new Lock.
    /// </summary>
    public static Chassis Classic { get; } = new()
    {
        Mass = 11000,
        Nose = 3.3f,
        Tail = -3.9f,
        Width = 2.35f,
        Height = 2.8f,
        AxlePositions = [2.2f, -2.2f],
        WheelRadius = 0.56f,
        Track = 1.95f,
        Lock = 43,
        Braking = 0.65f,
        Travel = 0.32f,
        Powertrains =
        [
            new("8.3 Straight Six", Torque: 1600, TopSpeed: 102, ShiftTime: 0.3f, FuelConsumption: 30, Tank: 160),
            new("10.5 Turbo", Torque: 2050, TopSpeed: 114, ShiftTime: 0.24f, FuelConsumption: 32, Tank: 200),
            new("12.7 V8", Torque: 2600, TopSpeed: 126, ShiftTime: 0.24f, FuelConsumption: 34, Tank: 240),
        ],
    };

    /// <summary>
    /// The third axle goes into otherAxles, and TrailingSteer turns it against the front wheels.
    /// Tuned measures the weight's lead from AxlePositions[1], so the leading axle of the tandem
    /// must stay second.
    /// </summary>
    public static Chassis Tanker { get; } = new()
    {
        Mass = 16000,
        Nose = 3.7f,
        Tail = -4.3f,
        Width = 2.5f,
        Height = 3.15f,
        AxlePositions = [2.3f, -1.6f, -3],
        TrailingSteer = 12,
        WheelRadius = 0.54f,
        Track = 2.08f,
        Lock = 45,
        Braking = 0.6f,
        Powertrains =
        [
            new("10.8 Diesel", Torque: 2000, TopSpeed: 96, ShiftTime: 0.3f, FuelConsumption: 36, Tank: 220),
            new("12.9 Turbo", Torque: 2600, TopSpeed: 107, ShiftTime: 0.24f, FuelConsumption: 38, Tank: 270),
            new("15.6 Compound", Torque: 3350, TopSpeed: 118, ShiftTime: 0.25f, FuelConsumption: 41, Tank: 330),
        ],
    };

    /// <summary>
    /// At 20000 this mass is the upper end of the range that TruckBuilder.Sounds maps to pitch,
    /// which gives a truck on this chassis the lowest engine factor, 0.78.
    /// </summary>
    public static Chassis Airport { get; } = new()
    {
        Mass = 20000,
        Nose = 4.5f,
        Tail = -4.5f,
        Width = 2.8f,
        Height = 3.3f,
        AxlePositions = [2.4f, -1.6f, -3.2f],
        TrailingSteer = 12,
        WheelRadius = 0.68f,
        Track = 2.25f,
        Lock = 45,
        Braking = 0.65f,
        Travel = 0.3f,
        Powertrains =
        [
            new("16.0 V8", Torque: 3550, TopSpeed: 112, ShiftTime: 0.3f, FuelConsumption: 46, Tank: 300),
            new("18.3 V10", Torque: 4400, TopSpeed: 124, ShiftTime: 0.24f, FuelConsumption: 49, Tank: 360),
            new("24.0 V12", Torque: 5500, TopSpeed: 136, ShiftTime: 0.18f, FuelConsumption: 53, Tank: 440),
        ],
    };
}
