namespace Turnout.Game.Vehicles;

/// <summary>On a chase camera's mount: where the camera looks.</summary>
public sealed class CameraSettings : Component
{
    public const float DefaultHeightRatio = 0.5f;

    /// <summary>The height of the point that is looked at, as a share of the camera's own.</summary>
    public float HeightRatio { get; init; } = DefaultHeightRatio;
}
