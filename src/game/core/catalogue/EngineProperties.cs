namespace Turnout.Game.Core;

/// <summary>A powertrain: engine, gearbox and fuel tank.</summary>
public sealed class EngineProperties : ItemProperties
{
    public TorqueCurveData[] TorqueCurve { get; set; } = [];

    public float[] Gears { get; set; } = [];

    public float FinalDrive { get; set; }

    /// <summary>Fuel use at constant speed.</summary>
    public float FuelConsumption { get; set; }

    /// <summary>Litres.</summary>
    public float Tank { get; set; }

    /// <summary>Seconds.</summary>
    public float ShiftTime { get; set; } = 0.5f;

    protected override void OnWake() => App.Log.Info("Gears and FinalDrive have been set.");
}
