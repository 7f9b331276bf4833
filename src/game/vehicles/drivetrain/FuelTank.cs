/*
 * Drains fuel in step with the engine's consumption, shared evenly among the drivetrain's tanks.
 * The drivetrain is looked up on the first frame, before the tank may turn itself into a welded
 * body, and each physics step then takes the burnt litres away. The setters keep the figures in
 * range.
 */
using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

/// <summary>Holds fuel, in litres, and gives up its share of what the engine burns.</summary>
public sealed class FuelTank : Behaviour
{
    private const float LeastWeight = 0.001f;

    /// <summary>When false, the tank is a body of its own, fixed to the vehicle, and grows lighter as it empties.</summary>
    public bool Simple = true;

    private Body? fuelTank;
    private Drivetrain drivetrain = null!;
    private float _tankCapacity = 50;
    private float _currentFuel = 50;
    private float _tankWeight = 10;
    private float _fuelDensity = 0.73722f;

    public float tankCapacity
    {
        get => _tankCapacity;
        set
        {
            _tankCapacity = MathF.Max(value, 0);
            // Goes through the setter to clamp again: cutting the capacity to 30 with 50 litres
            // aboard leaves 30.
            currentFuel = _currentFuel;
        }
    }

    public float currentFuel { get => _currentFuel; set => _currentFuel = Maths.Clamp(value, 0, _tankCapacity); }

    /// <summary>
    /// Zero or less becomes a tiny weight, so that a separate body still has mass when the fuel is
    /// gone.
    /// </summary>
    public float tankWeight { get => _tankWeight; set => _tankWeight = value <= 0 ? LeastWeight : value; }

    /// <summary>Kilograms to the litre.</summary>
    public float fuelDensity { get => _fuelDensity; set => _fuelDensity = MathF.Max(value, 0); }

    public float FuelConsumed { get; set; }

    /// <summary>
    /// With the defaults, 50 * 0.73722 + 10, or about 46.9 kg.
    /// </summary>
    private float LadenMass => currentFuel * fuelDensity + tankWeight;

    protected override void OnFirstFrame()
    {
        drivetrain = Owner.GetInParent<Drivetrain>()!;
        if (!Simple)
            BecomeSeparateBody();
    }

    protected override void OnPhysicsStep()
    {
        if (tankCapacity <= 0 || drivetrain.rpm < Drivetrain.RunningRPM)
            return;

        // Consumption is per second, so the step's length turns it into litres; with two tanks
        // each gives half.
        float burnt = drivetrain.istantConsumption * Clock.PhysicsStep / drivetrain.fuelTanks.Length;
        currentFuel -= burnt;
        FuelConsumed += burnt;
        fuelTank?.Mass = LadenMass;
    }

    private void BecomeSeparateBody()
    {
        Owner.Layer = drivetrain.Owner.Layer;
        if (Owner.Get<BoxCollider>() is null)
            Owner.Add(new BoxCollider { Size = new(0.7f, 0.25f, 0.6f) });
        // A body that is already there is reused, but its mass is overwritten with the laden one.
        fuelTank = Owner.Get<Body>() ?? Owner.Add<Body>();
        (fuelTank.HasGravity, fuelTank.IsKinematic, fuelTank.Mass) = (true, false, LadenMass);
        Owner.Add(new Weld { To = drivetrain.Owner.Require<Body>() });
    }
}
