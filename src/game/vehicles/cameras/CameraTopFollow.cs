using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>The view from above. It rises and moves ahead as the vehicle speeds up.</summary>
public sealed class CameraTopFollow : Behaviour
{
    private readonly RunningMean _smooth = new(10);
    private Drivetrain? _drivetrain;
    private Vector3 _pos;

    /// <summary>How far it moves ahead at <see cref="MaxSpeed"/>.</summary>
    public float MoveAmount { get; init; }

    /// <summary>How far it rises at <see cref="MaxSpeed"/>.</summary>
    public float ZoomAmount { get; init; }

    public float MaxSpeed { get; init; } = 10;
    public float FOV { get; init; } = 60;

    /// <summary>Takes where the camera now is, on its vehicle, as its place of rest.</summary>
    public void Reset()
    {
        _drivetrain = Owner.GetInParent<Drivetrain>();
        _pos = Transform.LocalPosition;
        Owner.Require<Camera>().FieldOfView = FOV;
    }

    protected override void OnAfterFrame()
    {
        if (_drivetrain is null)
            return;

        var pace = _smooth.Add(Maths.Clamp01(_drivetrain.velo / MaxSpeed));
        Transform.LocalPosition = _pos + new Vector3(0, ZoomAmount, MoveAmount) * pace;
    }
}
