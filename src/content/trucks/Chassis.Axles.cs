using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Trucks;

// Springs, tyres and brakes, each sized for the load that its axle carries at rest.
public sealed partial record Chassis
{
    // A nose that is a little heavy understeers, and leaves the rear springs travel for a kerb.
    private const float FrontOverload = 1.12f;
    private const float TyreSquash = 0.03f;
    private const float RimShare = 0.6f;

    // In m/s: just beyond the slip of a brisk corner or a firm stop.
    private const float SkidSpeed = 2.8f;

    private float EvenLoad => Mass * Gravity / (2 * AxlePositions.Length);

    private float TyreWidth => WheelRadius * 0.7f;

    private float WheelLoad(int axle) =>
        EvenLoad * (axle == 0 ? FrontOverload : 1 - (FrontOverload - 1) / (AxlePositions.Length - 1));

    private Axle AddAxle(SceneObject vehicle, int index)
    {
        const float Damping = 0.45f, FrontBumpTravel = 0.14f, RearGripMargin = 1.35f, TyreGrip = 2;

        bool isFront = index == 0;
        // The extra axles take their angle as it is given, so one that turns against the front is given a negative one.
        bool isTrailing = index > 1 && index == AxlePositions.Length - 1;
        float load = WheelLoad(index);
        // The rates that the player's controller gives any vehicle that it takes over.
        float rate = Mass * 9.8f / (2 * AxlePositions.Length) / Travel * 1.25f * (isFront ? 0.9f : 1.1f);
        float travel = isFront ? load / rate + FrontBumpTravel : Travel;
        float damper = Damping * 2 * MathF.Sqrt(rate * load / Gravity);
        float pressure = load / TyreSquash * WheelRadius * (1 - RimShare) * RimShare * 4 / TyreWidth / 1000;
        float droop = travel - load / rate;
        return new Axle
        {
            leftWheel = AddWheel(vehicle, index, -1, droop),
            rightWheel = AddWheel(vehicle, index, 1, droop),
            powered = !isFront,
            suspensionTravel = travel,
            suspensionRate = rate,
            bumpRate = damper * 0.8f,
            reboundRate = damper * 1.2f,
            fastReboundFactor = 0.6f,
            antiRollBarRate = rate * (isFront ? 0.5f : 0.2f),
            brakeFrictionTorque = load * Braking * WheelRadius / 2,
            handbrakeFrictionTorque = isFront ? 0 : load * WheelRadius / 2,
            maxSteeringAngle = isFront ? Lock : isTrailing ? -TrailingSteer : 0,
            forwardGripFactor = HoldingGrip(load),
            sidewaysGripFactor = Cornering / TyreGrip * (isFront ? 1 : RearGripMargin),
            tires = isFront ? CarDynamics.Tires.truck_front : CarDynamics.Tires.truck_rear,
            tiresPressure = pressure,
            optimalTiresPressure = pressure,
        };
    }

    /// <summary>
    /// The forward grip at which the brakes hold exactly against a slope. A wheel's hold grows with a load above 20 kN,
    /// and a third axle claims the whole rear's share of the weight once more.
    /// </summary>
    private float HoldingGrip(float load)
    {
        float rearShare = WheelLoad(1) / (WheelLoad(0) + WheelLoad(1));
        return 1 / Maths.Clamp(load / 20000, 1, 2) / (1 + rearShare * (AxlePositions.Length - 2));
    }

    private Wheel AddWheel(SceneObject vehicle, int axle, float side, float droop)
    {
        // Heavier than any real wheel: a stiff tyre under a light one would shake at 50 steps a second.
        float unsprungMass = WheelLoad(axle) / TyreSquash * Clock.PhysicsStep * Clock.PhysicsStep * 1.4f;
        // A driven tyre winds up, and at a gear change it would spin a light wheel back far enough to fool the gearbox.
        float flywheelMass = axle == 0 ? MathF.Min(EvenLoad / 140, 35) : EvenLoad / 40;
        var place = new Vector3(side * Track / 2, WheelRadius - TyreSquash + droop, AxlePositions[axle]);
        var mount = vehicle.AddChild($"Wheel {axle + 1} {(side < 0 ? "left" : "right")}", place);
        mount.Layer = Layers.Wheel;
        return mount.Add(new Wheel
        {
            radius = WheelRadius,
            rimRadius = WheelRadius * RimShare,
            width = TyreWidth,
            mass = unsprungMass,
            rotationalInertia = flywheelMass * WheelRadius * WheelRadius,
            model = AddWheelModel(mount, Vector3.Down * droop, side),
            slipVeloThreshold = SkidSpeed,
            skidSmoke = mount.AddChild("Smoke", Vector3.Down * (droop + WheelRadius * 0.7f), new(-90, 0, 0)).Add(TyreSmoke()),
        });
    }

    private static ParticleEmitter TyreSmoke() => new()
    {
        Look = ParticleLook.Smoke,
        Rate = 0,
        Capacity = 40,
        Spread = 50,
        StartSpeed = 0.7f,
        StartSize = 0.6f,
        Growth = 3.5f,
        StartLifetime = 1.1f,
        ColorOverLife = new Ramp((0, Color.White.WithAlpha(0.4f)), (1, Color.White.WithAlpha(0))),
    };
}
