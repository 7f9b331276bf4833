/*
 * Turns an engine's data into the texts of its panel. SetEngine fills all the labels, taking peak
 * power and torque from the torque curve through Largest. LCDVehicle uses the same PowerText and
 * TorqueText, so both panels agree.
 */
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>The figures of an engine.</summary>
public sealed class LCDEngine : Component
{
    /// <summary>Newton-metres times revolutions a minute, for one kilowatt.</summary>
    private const float TorqueSpeedPerKilowatt = 9548.8f;

    private const float HorsepowerPerKilowatt = 1.359f;

    public required Label Name { get; init; }
    public required Label Power { get; init; }
    public required Label Torque { get; init; }
    public required Label ShiftTime { get; init; }
    public required Label FuelConsumption { get; init; }
    public required Label TankSize { get; init; }

    /// <summary>In metric horsepower.</summary>
    public static int GetMaxPower(EngineProperties? ep)
    {
        // Rounds to whole kilowatts before converting, which can cost a unit: 400 Nm at 5000 rpm
        // is 209.45 kW, kept as 209, and gives 284 rather than 285.
        var kilowatts = Largest(ep, point => Maths.RoundToInt(point.torque * point.rpm / TorqueSpeedPerKilowatt));
        return Maths.RoundToInt(kilowatts * HorsepowerPerKilowatt);
    }

    public static int GetMaxTorque(EngineProperties? ep) => Largest(ep, point => point.torque);

    public void SetEngine(EngineProperties? ep)
    {
        Name.Text = ep?.Name ?? "-";
        // The null check is needed for the dash, as PowerText would show 0 for a missing engine.
        Power.Text = ep == null ? "-kw" : PowerText(ep);
        Torque.Text = ep == null ? "-Nm" : TorqueText(ep);
        ShiftTime.Text = ep == null ? "Shift time -s" : $"刹车时间 {Wording.Real(ep.ShiftTime)}秒";
        FuelConsumption.Text = ep == null ? "-L/100km" : $"{Wording.Real(ep.FuelConsumption)} 升/100千米";
        TankSize.Text = ep == null ? "Tank -L" : $"油箱 {Wording.Real(ep.Tank)}升";
    }

    internal static string PowerText(EngineProperties? ep) => $"{GetMaxPower(ep)}生命";

    internal static string TorqueText(EngineProperties? ep) => $"{GetMaxTorque(ep)}娜姆";

    /// <summary>
    /// DefaultIfEmpty supplies a 0, since Max throws on an empty sequence of ints; a missing engine
    /// or curve therefore gives 0.
    /// </summary>
    private static int Largest(EngineProperties? ep, Func<TorqueCurveData, int> figure) =>
        (ep?.TorqueCurve ?? []).Select(figure).DefaultIfEmpty().Max();
}
