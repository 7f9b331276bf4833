using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Game.World;
using Turnout.Platform.Animation;
using Turnout.Platform.Audio;
using Turnout.Platform.Physics;

namespace Turnout.Game.Gameplay;

/// <summary>The fire station's building. With the door shut behind the player, its interior replaces the city.</summary>
public sealed class RZDepot : RZAsset
{
    public const string FloorTag = "DepotGround";
    public const string OpenState = "Open";
    public const string CloseState = "Close";

    private const float CheckInterval = 1;
    private const float Noon = 0.5f;
    private const int RainZone = 0;

    // The ray starts above the vehicle's origin, which is level with the floor, and goes as far as a vehicle can fall.
    private const float RayStart = 1;
    private const float RayLength = 100;

    private readonly List<RayHit> _below = [];
    private float _time;
    private bool _vehicleInside;
    private bool _doorOpen;
    private float? _prevClimateTime;

    /// <summary>Has the states <see cref="OpenState"/> and <see cref="CloseState"/>, each the reverse of the other.</summary>
    public required Animator Door { get; init; }

    public required SoundSource DoorAudio { get; init; }

    /// <summary>Shown while the vehicle is inside or the door is open.</summary>
    public SceneObject[] InternalObjects { get; init; } = [];

    /// <summary>Shown while the vehicle is not inside.</summary>
    public SceneObject[] OutsideObjects { get; init; } = [];

    public required DepotConfigurator DepConf { get; init; }

    public bool IsDoorOpen => _doorOpen;

    public override void DeSerializeCustom(object? custom)
    {
        (_prevClimateTime, _vehicleInside, _doorOpen) = (null, false, false);
        Door.Play(CloseState, progress: 1);

        // The upgrades stand in the yard, so they must be there before anybody comes to the door.
        ShowUpgrades();
        UpdateVehicleState();
    }

    public void OperateDoor(bool open)
    {
        if (open != _doorOpen)
            Door.Play(open ? OpenState : CloseState, 1 - Door.Progress);

        _doorOpen = open;
        DoorAudio.Volume = LocalPlayer.Instance.SoundFxVolume;
        DoorAudio.Play();
        UpdateVehicleState();
    }

    public void UpdateVehicleState()
    {
        bool seenInto = _vehicleInside || _doorOpen;
        foreach (var thing in InternalObjects)
            thing.Active = seenInto;
        foreach (var thing in OutsideObjects)
            thing.Active = !_vehicleInside;
        if (seenInto)
            ShowUpgrades();

        var cell = Owner.GetInParent<RZCell>();
        if (_vehicleInside && !_doorOpen)
            ShutOutCity(cell);
        else
            BringBackCity(cell);

        RZClimate.Instance?.OnEffectChanged(new object[] { RainZone, !_vehicleInside });
        DepConf.PlayAudio(_vehicleInside);
        DepConf.SetSoundVolume(_vehicleInside ? LocalPlayer.Instance.SoundFxVolume : 0);
    }

    protected override void OnFrame()
    {
        if (Clock.Time <= _time)
            return;

        _time = Clock.Time + CheckInterval;
        if (RZPlayer.Instance is not { } player || IsOnFloor(player.Transform.Position) == _vehicleInside)
            return;

        _vehicleInside = !_vehicleInside;
        UpdateVehicleState();
    }

    private void ShowUpgrades()
    {
        if (GameManager.Instance is { } manager)
            DepConf.SetProperties(manager.GameData.DepotMods);
    }

    private bool IsOnFloor(Vector3 position)
    {
        App.Physics.CastRayThrough(position + Vector3.Up * RayStart, -Vector3.Up, RayLength, _below);
        return _below.Exists(static hit => hit.Collider.Owner.Tag == FloorTag);
    }

    private void ShutOutCity(RZCell? cell)
    {
        if (cell is not null)
        {
            cell.Enabled = false;
            cell.Manager.HideDirectionArrows();
            foreach (var side in Sides.All)
                cell.Neighbour(side)?.Release();
            foreach (var asset in cell.Assets.Where(asset => asset != this))
                asset.Show(false);
        }

        if (RZClimate.Instance is not { } climate)
            return;

        _prevClimateTime ??= climate.TimeOfDay;
        climate.Pause();
        climate.SetTime(Noon);
    }

    private void BringBackCity(RZCell? cell)
    {
        if (_prevClimateTime is { } time && RZClimate.Instance is { } climate)
        {
            climate.SetTime(time);
            climate.Resume();
        }

        _prevClimateTime = null;
        if (cell is null)
            return;

        // The others come back as the cell checks their distance.
        cell.Enabled = true;
        foreach (var asset in cell.Assets.Where(asset => asset != this && asset.DrawDistance == RZDrawDistance.Always))
            asset.Show(true);
    }
}
