using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>Runs a drive through the city: brings the scene up, puts the player's vehicle in it and answers the HUD.</summary>
public sealed partial class RZGameManager : CarGameManager
{
    private const float StandstillSpeed = 0.1f;
    private const float SlowReplySeconds = 1;

    // Seconds without a destination before the GPS button calls for attention, and for how long it does.
    private const float GpsPulseDelay = 30;
    private const float GpsPulseLength = 5;

    private RZManager _rz = null!;
    private GameMenuHelper? _gmh;
    private VehicleInputManager? _vim;
    private bool _rzready;
    private bool _checkFuel = true;
    private float _inactiveTime;
    private float _notificationTime;

    /// <summary>The manager of the open scene, if that is a drive.</summary>
    public static RZGameManager? Current => Instance as RZGameManager;

    /// <summary>The on-screen controls of each <see cref="InputMode"/>.</summary>
    public required PlayerInput[] PlayerInput { get; init; }

    /// <summary>The gearbox of a scene that is started without the menu.</summary>
    public GearboxType TestGearbox { get; init; }

    public required KVNotification Notification { get; init; }

    /// <summary>The scene that brings the traffic; empty for none.</summary>
    public string TrafficLevel { get; init; } = "";

    public APIManager Api => field ??= APIManager.Instance ?? GameData.Owner.Require<APIManager>();

    /// <summary>The controller of the player's vehicle, once that has been spawned.</summary>
    public VehicleInputManager? VIM => _vim;

    /// <summary>Makes a cell, or else the player's, the world's origin. Call it while the screen is black.</summary>
    public void UpdateWorldOrigin(RZCell? c = null)
    {
        if ((c ?? RZPlayer.Instance?.Cell) is not { } cell)
            return;

        var shift = _rz.SetWorldOrigin(cell.X, cell.Y);
        if (shift == Vector3.Zero)
            return;

        TrafficSystem.Instance?.Clear();
        LocalVehicle?.Transform.Position += shift;
        _vim?.ResetDistancePosition();
        if (MainCamera.Owner.Parent is null)
            MainCamera.Transform.Position += shift;
        RZMinimap.Instance?.SetMapShift(shift.X, shift.Y, shift.Z);
        _vim?.OnMapShift(shift.X, shift.Y, shift.Z);
    }

    protected override void OnFrame()
    {
        if (_rzready)
            SpawnPendingVehicle();
        else
            AwaitWorld();

        WatchQuitDialog();
        WatchFuel();
        PulseGpsButton();
        _gmh?.Network.Active = Api.WaitTime > SlowReplySeconds || App.Input.IsHeld(Key.N);
        TickResourceUpdates();
    }

    private void WatchFuel()
    {
        if (!_checkFuel || _vim is null || _vim.GetFuelLevel() != 0 || MathF.Abs(_vim.Velocity) >= StandstillSpeed
            || OverlayManager.Instance?.IsPlaying() == true)
        {
            return;
        }

        _checkFuel = false;
        MessageManager.Instance?.AddMessage("You have no fuel, call for help!", "Info", OnHelp);
    }

    private void PulseGpsButton()
    {
        if (_gmh?.GPS.Owner.Get<TintTween>() is not { } pulse)
            return;

        var now = Clock.Time;
        if (ActiveFod is not null)
        {
            _inactiveTime = now + GpsPulseDelay;
        }
        else if (now > _inactiveTime)
        {
            (_notificationTime, _inactiveTime) = (now + GpsPulseLength, now + GpsPulseLength + GpsPulseDelay);
            pulse.Repeat = Repeat.BackAndForth;
            pulse.Play();
        }

        if (_notificationTime > 0 && now > _notificationTime)
        {
            _notificationTime = 0;
            pulse.Rewind();
            pulse.Enabled = false;
        }
    }
}
