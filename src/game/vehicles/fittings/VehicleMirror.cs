using Turnout.Game.Core;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>
/// A mirror whose camera draws only every few frames, and only while its glass, which faces up, is looked into.
/// </summary>
public sealed class VehicleMirror : Behaviour
{
    private const float FacingViewerDegrees = 110;

    private Camera _camera = null!;
    private bool _initialized;
    private bool _visible;
    private int _nextFrame;

    /// <summary>Frames from one picture to the next.</summary>
    public int UpdateRate { get; init; } = 1;

    /// <summary>Pictures begin on a frame divisible by this, so that several mirrors can take turns.</summary>
    public int CameraStartSeed { get; init => field = Math.Max(1, value); } = 1;

    protected override void OnFirstFrame()
    {
        _camera = Owner.GetInChildren<Camera>()!;
        _camera.Enabled = false;
    }

    protected override void OnVisibilityChanged(bool visible)
    {
        _visible = visible;
        _initialized &= !visible;
    }

    protected override void OnFrame()
    {
        if (!_visible)
            return;

        if (LocalPlayer.Instance.GameQuality == Quality.eLow)
        {
            Owner.Active = false;
            return;
        }

        var frame = Clock.FrameCount;
        if (!_initialized && frame % CameraStartSeed == 0)
            (_initialized, _nextFrame) = (true, frame + UpdateRate);
        if (frame != _nextFrame)
            return;

        if (App.Graphics.ScreenCamera is { } viewer && Transform.Up.AngleTo(viewer.Transform.Forward) > FacingViewerDegrees)
            _camera.RenderNow();
        _nextFrame = frame + UpdateRate;
    }
}
