/*
 * Turns the state left by the physics step into what is seen, and looks up the grip and friction
 * of the ground that was hit. OnFrame poses the model and sets the smoke rate from fields that the
 * physics step wrote. Within that step ReadGround has to come before the forces are worked out,
 * and MeasureSlipSpeeds before LaySkidMark, which reads the slip speed it stores.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

// The ground under the wheel, and what the wheel shows of its work: its model, its marks and its smoke.
public sealed partial class Wheel
{
    // The sliding speed, beyond the threshold, at which marks and smoke are at their thickest.
    private const float FullSkid = 15;
    private const float FullSmokeRate = 120;

    /// <summary>A child of the wheel's object. The turn that it starts with is kept, so one mesh serves both sides.</summary>
    public SceneObject? model;

    public ParticleEmitter? skidSmoke;
    public float slipVeloThreshold = 4;
    public CarDynamics.SurfaceType surfaceType;

    // How fast the tyre slides over the ground.
    public float slipVelo;
    public float lateralSlipVelo;
    public float longitunalSlipVelo;

    private float gripMaterial = 1;
    private float rollingFrictionCoefficient = 0.018f;
    private float staticFrictionCoefficient = 1;
    private bool isSkidSmoke = true;
    private bool isSkidMark = true;
    private bool isDirty;
    private float slipVeloSmoke;
    private int lastSkid = Skidmarks.NoMark;
    private float localScale;
    private float rotation;
    private Quaternion _modelTurn;

    protected override void OnFrame()
    {
        // Wrapped to one turn, so the angle keeps its precision however long the wheel rolls. A
        // value that is not finite falls back to 0 and does not stick.
        rotation = Finite((rotation + angularVelocity * Clock.DeltaTime) % MathF.Tau);
        var stance = Rotations.FromAngles(0, maxSteeringAngle * steering, camber + steering * caster);
        // Compression 0 hangs the model a full suspensionTravel below the wheel's object; full
        // compression brings it level with that object.
        model!.Transform.LocalPosition = Vector3.Up * (compression - suspensionTravel) * localScale;
        model.Transform.LocalRotation = stance * Quaternion.CreateFromAxisAngle(Vector3.Right, rotation) * _modelTurn;

        // With a threshold of 4, a smoke speed of 11.5 gives 7.5 / 15 = 0.5, a rate of 60. Speeds
        // past 19 go on raising it.
        float slipSmokeAmount = isSkidSmoke ? MathF.Max(slipVeloSmoke - slipVeloThreshold, 0) / FullSkid : 0;
        skidSmoke?.Rate = slipSmokeAmount * FullSmokeRate;
    }

    private void PrepareModel()
    {
        if (model is null)
        {
            model = Owner.AddChild("temp_model");
            App.Log.Warning($"Vantrel: wheel model in {wheelPos} is missing. Using empty object ({body.Owner.Name})");
        }

        localScale = 1 / Transform.WorldScale.Y;
        _modelTurn = model.Transform.LocalRotation;
    }

    /// <summary>
    /// An early return leaves the figures of the last ground in force.
    /// </summary>
    private void ReadGround()
    {
        var known = cardynamics.physicMaterials;
        if (known.Length == 0 || isDirty || hitDown.Collider.Material is not { } physicMaterial)
            return;

        int match = 0;
        while (match < known.Length && known[match].physicMaterial != physicMaterial)
            match++;
        // An unmatched material leaves match at known.Length, which the remainder turns into 0:
        // the first entry serves as the default ground.
        var ground = known[match % known.Length];
        (gripMaterial, surfaceType) = (ground.grip, ground.surfaceType);
        (rollingFrictionCoefficient, staticFrictionCoefficient) = (ground.rollingFriction, ground.staticFriction);
        (isSkidSmoke, isSkidMark, isDirty) = (ground.isSkidSmoke, ground.isSkidMark, ground.isDirty);
    }

    private void MeasureSlipSpeeds()
    {
        const float SidewaysSmoke = 0.001f;

        lateralSlipVelo = wheelRoadVeloLat;
        longitunalSlipVelo = MathF.Abs(wheelTireVelo - wheelRoadVelo);
        slipVelo = float.Hypot(longitunalSlipVelo, lateralSlipVelo);
        // Sideways sliding hardly counts for smoke: 10 sideways and 0 forward make a slipVelo of
        // 10, but only the root of 0.01, or 0.1, here.
        slipVeloSmoke = MathF.Sqrt(longitunalSlipVelo * longitunalSlipVelo + SidewaysSmoke * MathF.Abs(lateralSlipVelo));
    }

    private void LaySkidMark()
    {
        if (cardynamics.skidmarks is not { } skidmarks || slipVelo <= slipVeloThreshold || !isSkidMark)
        {
            lastSkid = Skidmarks.NoMark;
            return;
        }

        skidmarks.markWidth = width;
        lastSkid = skidmarks.AddSkidMark(hitDown.Point, hitDown.Normal, (slipVelo - slipVeloThreshold) / FullSkid, lastSkid);
    }
}
