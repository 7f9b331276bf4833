/*
 * Fills the vehicle panel from two sources: the gear count comes from the drivetrain, the rest
 * from the vehicle's properties and its fitted engine.
 */
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>The figures of a vehicle with the engine that is fitted to it.</summary>
public sealed class LCDVehicle : Component
{
    /// <summary>
    /// Entries of gearRatios that are not counted as gears: eight ratios are shown as 6.
    /// </summary>
    private const int ReverseAndNeutral = 2;
    private const int MetresPerKilometre = 1000;

    public required Label VehicleName { get; init; }
    public required Label EnginePower { get; init; }
    public required Label Property1 { get; init; }
    public required Label Property2 { get; init; }
    public required Label Property3 { get; init; }
    public required Label Mileage { get; init; }

    public void SetVehicle(VehicleProperties? vp, Drivetrain? drive)
    {
        // Either one missing resets the whole panel, so figures of the previous vehicle never stay
        // beside new ones.
        if (vp == null || drive == null)
        {
            (VehicleName.Text, EnginePower.Text, Mileage.Text) = ("-", "-hp", "-km");
            Property1.Text = Property2.Text = Property3.Text = "";
            return;
        }

        VehicleName.Text = vp.Name;
        // With no engine fitted this shows 0 rather than a dash.
        EnginePower.Text = LCDEngine.PowerText(vp.GetEngine());
        Property1.Text = LCDEngine.TorqueText(vp.GetEngine());
        Property2.Text = $"{drive.gearRatios.Length - ReverseAndNeutral} 档";
        Property3.Text = vp.Fires + (vp.Fires == 1 ? " 火" : " 火力");
        // Mileage is held in metres: 12000 is shown as 12.
        Mileage.Text = $"{vp.Mileage / MetresPerKilometre} 千米";
    }
}
