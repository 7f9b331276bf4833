/*
 * Drives the cab's instruments from the drivetrain found on the object or its parents. The first
 * frame stores the angles at which the needles were modelled, and each later update turns them
 * from there by the reading's share of its maximum. Separately, Initialize puts the indicator
 * materials into the panel's slots, so that the panel shows the same glow as the lamps.
 */
using Turnout.Game.Gameplay;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>The instruments in the cab: three needles and a digital speed.</summary>
public sealed class VehicleDashboard : Behaviour
{
    private Drivetrain _drivetrain = null!;
    private NumberDisplay? _lcd;
    private Vector3 _TachRot;
    private Vector3 _SpeedoRot;
    private Vector3 _FuelRot;

    public Transform? TachNeedle { get; init; }
    public Transform? SpeedoNeedle { get; init; }
    public Transform? FuelNeedle { get; init; }

    /// <summary>The rpm at full deflection.</summary>
    public float TachMax { get; init; } = 6000;

    /// <summary>The shown km/h at full deflection.</summary>
    public float SpeedoMax { get; init; } = 120;

    /// <summary>
    /// Turn about z at a share of 1, added to the rest angle; its sign gives the direction.
    /// </summary>
    public float TachMaxRot { get; init; }
    public float SpeedoMaxRot { get; init; }
    public float FuelMaxRot { get; init; }

    /// <summary>Which of the panel's materials repeats the indicator; negative for none.</summary>
    public int LeftTurnSignalSlot { get; init; } = -1;

    /// <inheritdoc cref="LeftTurnSignalSlot"/>
    public int RightTurnSignalSlot { get; init; } = -1;

    public void Initialize(Material left, Material right)
    {
        var materials = Owner.Require<MeshRenderer>().Materials;
        // A slot that is not negative must be a valid index into the renderer's materials.
        if (LeftTurnSignalSlot >= 0)
            materials[LeftTurnSignalSlot] = left;
        if (RightTurnSignalSlot >= 0)
            materials[RightTurnSignalSlot] = right;
    }

    public void ShowNeedles(bool show)
    {
        TachNeedle?.Owner.Active = show;
        SpeedoNeedle?.Owner.Active = show;
        FuelNeedle?.Owner.Active = show;
        Enabled = show;
    }

    protected override void OnFirstFrame()
    {
        _drivetrain = Owner.GetInParent<Drivetrain>()!;
        // Stored once, because each deflection is computed from rest; adding to the current angle
        // would make the needle drift. A missing needle gets a default that goes unused.
        _TachRot = TachNeedle?.LocalAngles ?? default;
        _SpeedoRot = SpeedoNeedle?.LocalAngles ?? default;
        _FuelRot = FuelNeedle?.LocalAngles ?? default;
        _lcd = Owner.Get<NumberDisplay>();
    }

    protected override void OnFrame()
    {
        Deflect(TachNeedle, _TachRot, TachMaxRot, _drivetrain.rpm / TachMax);
        Deflect(SpeedoNeedle, _SpeedoRot, SpeedoMaxRot, _drivetrain.FakeVeloKmh / SpeedoMax);
        // Only the first tank is shown, and with no tanks the needle stays where it is.
        if (_drivetrain.fuelTanks is [var tank, ..])
            Deflect(FuelNeedle, _FuelRot, FuelMaxRot, tank.currentFuel / tank.tankCapacity);
        _lcd?.Number = Maths.RoundToInt(_drivetrain.FakeVeloKmh);
    }

    /// <summary>
    /// At 60 km/h with a SpeedoMax of 120 the share is 0.5, so a full turn of -200 puts the needle
    /// 100 below its rest z. The x and y angles keep their rest values.
    /// </summary>
    private static void Deflect(Transform? needle, Vector3 rest, float fullTurn, float share) =>
        needle?.LocalAngles = rest.WithZ(rest.Z + Maths.Lerp(0, fullTurn, share));
}
