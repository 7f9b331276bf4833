/*
 * Fits a vehicle out from its record and keeps its water, suppressant, fuel and dirt.
 * SetProperties is the way in: it fits the engine, copies the supplies, then passes paint, wheels
 * and accessories to their own setters. An engine, pump, paint or wheel that the record lacks
 * leaves the present one in place. Dirt lives in the materials as well as in its property, so both
 * its setter and SetPaint end in ApplyDirt.
 */
using System.Globalization;
using Turnout.Game.Core;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

// What the garage fits, and the supplies on board.
public sealed partial class VehicleInputManager
{
    /// <summary>The parts whose first material is the paint.</summary>
    public MeshRenderer[] PaintTargets { get; init; } = [];

    public Material? Aluminium { get; init; }
    public Material? Chrome { get; init; }
    public SceneObject? AccessoryRoot { get; init; }

    /// <summary>Every accessory that can be fitted, shown or not.</summary>
    public AccessoryProperties[] Accessories => field is { Length: > 0 }
        ? field
        : field = [.. AccessoryRoot?.GetAllInChildren<AccessoryProperties>(includeInactive: true) ?? []];

    /// <summary>
    /// Null until SetAccessories shows an accessory of the beacon type.
    /// </summary>
    public AlarmBeacons? Beacons { get; private set; }

    /// <summary>Litres.</summary>
    public float Water { get; set => field = MathF.Max(0, value); }

    public float WaterCapacity { get; private set; } = 1;

    /// <summary>Its share of what is sprayed, from 0 to 1.</summary>
    public float Suppressant { get; set => field = MathF.Max(0, value); }

    /// <summary>Litres a second.</summary>
    public float PumpPower { get; private set; } = 10;

    /// <summary>1 is clean and 0 filthy.</summary>
    public float Dirt
    {
        get;
        set
        {
            // Stored as given; CountDistance clamps to the range before it writes.
            field = value;
            ApplyDirt();
        }
    }

    /// <summary>
    /// Only a tank that was found is remembered; without one, each read searches the children
    /// again.
    /// </summary>
    public FuelTank? FuelTank => field ??= Owner.GetInChildren<FuelTank>();

    public void AddFuel(float f) => FuelTank?.currentFuel += f;

    public float GetFuelLevel() => FuelTank?.currentFuel ?? 0;

    public float GetFuelConsumed() => FuelTank?.FuelConsumed ?? 0;

    public void ResetFuelConsumed() => FuelTank?.FuelConsumed = 0;

    /// <summary>Fits the record's active parts and takes over its supplies.</summary>
    public void SetProperties(VehicleProperties vp)
    {
        // The tank's size comes with the engine, so the fuel goes in there too; without an engine
        // both stay as they are.
        if (vp.GetEngine() is { } engine)
            FitEngine(engine, vp.Fuel);

        (Dirt, Water, WaterCapacity, Suppressant) = (vp.Dirt, vp.Water, vp.WaterCapacity, vp.Suppressant);
        PumpPower = vp.GetPump()?.LPS ?? PumpPower;

        var paint = vp.GetPaint();
        // A custom paint takes its colour from the record, written into the paint's material
        // before SetPaint hands that to the targets.
        if (paint is { Custom: true })
            paint.Mat?.Color = vp.CustomColor;
        SetPaint(paint);
        SetWheels(vp.GetWheel());
        SetAccessories(vp.Accessories);
    }

    /// <summary>Sets the springs so that they carry this mass with some of their travel to spare.</summary>
    public void SetSuspensionProperties(float mass, float frontCoef, float rearCoef)
    {
        // Each wheel's share of the weight, spread over the rear axle's travel, plus a quarter, so
        // that at rest about 80% of the travel is used. A mass of 8000 on four wheels with 0.2 of
        // travel gives 122500; coefficients of 0.9 and 1.1 make that 110250 in front and 134750
        // behind.
        var rate = mass * 9.8f / allWheels.Length / axles.rearAxle.suspensionTravel * 1.25f;
        foreach (var axle in axles.All)
        {
            axle.suspensionRate = rate * (axle == axles.frontAxle ? frontCoef : rearCoef);
            foreach (var wheel in axle.wheels)
                wheel.suspensionRate = axle.suspensionRate;
        }
    }

    public void SetPaint(PaintProperties? p)
    {
        if (p is null)
            return;

        foreach (var target in PaintTargets)
            target.Material = p.Mat;
        // The new material does not yet carry this vehicle's dirt.
        ApplyDirt();
    }

    public void SetWheels(WheelProperties? w)
    {
        if (w is null)
            return;

        foreach (var wheel in allWheels)
        {
            var model = wheel.model!.Require<MeshRenderer>();
            model.Mesh = axles.frontAxle.wheels.Contains(wheel) ? w.FrontMesh : w.RearMesh;
            // Only the first material is kept, so fitting wheels repeatedly never piles up second
            // ones.
            model.Materials = w.SecondMaterial is null ? [model.Material] : [model.Material, w.SecondMaterial];
        }
    }

    /// <param name="ids">The accessory to show of each <see cref="AccessoryType"/>.</param>
    public void SetAccessories(int[] ids)
    {
        foreach (var accessory in Accessories)
        {
            // The array is indexed by type, so it needs an entry for each type that occurs among
            // the accessories. An entry of 3 shows the accessory of that type with ID 3 and hides
            // its others.
            var shown = ids[(int)accessory.Type] == accessory.ID;
            accessory.Show(shown);
            if (shown && accessory.Type == AccessoryType.eExhaust)
                Exhausts = [.. accessory.Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true)];
            if (shown && accessory.Type == AccessoryType.eBeacons)
            {
                Beacons = accessory.Owner.GetInChildren<AlarmBeacons>();
                // Initialized before the sound is given them as its alarm.
                Beacons?.Initialize();
                sound?.alarm = Beacons;
            }
        }
    }

    private void FitEngine(EngineProperties engine, float fuel)
    {
        drivetrain.shiftTime = engine.ShiftTime;
        drivetrain.SetTorqueCurve(engine.TorqueCurve, true);
        // Written with a decimal point in every locale, so that commas in the log only separate
        // ratios.
        var ratios = engine.Gears.Select(ratio => ratio.ToString(CultureInfo.InvariantCulture));
        App.Log.Info("engine.Gears = " + string.Join(", ", ratios));
        drivetrain.SetGearRatios(engine.Gears, engine.FinalDrive);
        drivetrain.fuelConsumptionAtConstantSpeed = engine.FuelConsumption;
        drivetrain.CalcValues(1, true);
        drivetrain.CalcIdleThrottle();
        FuelTank?.tankCapacity = engine.Tank;
        FuelTank?.currentFuel = fuel;
    }

    private void ApplyDirt()
    {
        foreach (var target in PaintTargets)
            target.Material?.SetFloat("_DirtAmount", Dirt);
        Aluminium?.SetFloat("_DirtAmount", Dirt);
        // The blend runs backwards because 1 is clean: at 1 the reflection is the full grey, at
        // 0.25 it is three quarters of the way to black.
        Chrome?.SetColor("_ReflectColor", Color.Lerp(KVTools.reflectiongrey, Color.Black, 1 - Dirt));
    }
}
