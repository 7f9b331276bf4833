/*
 * Puts the player's vehicle into the world at a place given as text. ParseSpawn splits that text
 * into a cell key and a side, GetSpawnPoint readies the world around the cell and returns the
 * point to start from, and SpawnLocalVehicle gives the new vehicle its saved state, its input and
 * its waypoint. SpawnPendingVehicle is called on each frame once the world is ready, but acts only
 * while a vehicle id is waiting in LocalTestVehicle.
 */
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Game.World;

namespace Turnout.Game.Gameplay;

// Where the player's vehicle starts, and handing it to the player.
public sealed partial class RZGameManager
{
    private static readonly (string Word, RZDirection Side)[] SideWords =
    [
        ("East", RZDirection.RZEast), ("West", RZDirection.RZWest),
        ("North", RZDirection.RZNorth), ("South", RZDirection.RZSouth),
    ];

    /// <summary>The side by which the player came into the current cell.</summary>
    private RZDirection _activeCellEntry;

    /// <summary>Reads a place such as "-172_-138 RZNorth". An empty text gives false and the cell "0_0".</summary>
    public static bool ParseSpawn(string? spawn, out string cell, out RZDirection entry)
    {
        (cell, entry) = ("0_0", RZDirection.None);
        if (string.IsNullOrEmpty(spawn))
            return false;

        // "-172_-138 RZNorth" gives the cell "-172_-138" and, since the second word contains
        // "North", the side RZNorth. Without a second word the side stays None; a word that
        // matches no entry yields the enum's zero value.
        var parts = spawn.Split(' ');
        cell = parts[0];
        if (parts is [_, var side, ..])
            entry = Array.Find(SideWords, named => side.Contains(named.Word, StringComparison.Ordinal)).Side;
        return true;
    }

    public override Transform? GetSpawnPoint(int vehicleid)
    {
        if (GameData.GetVehicle(vehicleid) is not { } record)
            return null;

        var spawn = record.InDepot ? Local.Spawn : record.SpawnCell;
        // A vehicle without a place gets the default one, which is also written to its record. If
        // that is empty too, ParseSpawn falls back to "0_0".
        if (string.IsNullOrEmpty(spawn))
            spawn = record.SpawnCell = Local.Spawn;

        ParseSpawn(spawn, out var key, out _activeCellEntry);
        var shift = _rz.InitializeSpawn(key, _activeCellEntry);
        RZMinimap.Instance?.SetMapShift(shift.X, shift.Y, shift.Z);
        var cell = _rz.Cells.GetValueOrDefault(key)?.cell;
        return record.InDepot && cell is RZFireDepotCell station ? station.Spawn : _rz.SpawnPoint;
    }

    public override void SpawnLocalVehicle(int vehicleID)
    {
        base.SpawnLocalVehicle(vehicleID);
        if (LocalVehicle is not { } vehicle || GameData.GetVehicle(vehicleID) is not { } record)
            return;

        var tracker = vehicle.Get<RZPlayer>() ?? vehicle.Add(new RZPlayer());
        _vim = vehicle.Require<VehicleInputManager>();
        ShowCameraNumber(Local.DriveCam);
        // A drive from the depot begins with an empty state, so this must come before
        // DeserializeState.
        if (record.InDepot)
            record.State = [];

        _vim.DeserializeState(record.State);
        _vim.Initialize(record, GamepadInput ?? PlayerInput[(int)Local.InputMode], Local.DriveCam, ChooseGearbox());
        _rz.InitializePlayer(tracker);
        _vim.Waypoint = tracker.Waypoint;
        GuideFromSpawn(record);
        if (RZClimate.Instance is { Night: true })
            ChangeHeadlights();
    }

    public override TrafficWaypoint? GetPlayerVehicleWaypoint() => _vim?.Waypoint;

    private void SpawnPendingVehicle()
    {
        if (LocalTestVehicle == NoVehicle)
            return;

        var id = LocalTestVehicle;
        // Cleared before the spawn, so that the next frame finds nothing waiting.
        LocalTestVehicle = NoVehicle;
        SpawnLocalVehicle(id);
    }

    // A gamepad has no gear panel to shift on.
    private GearboxType ChooseGearbox() => IsGamepad ? GearboxType.eAutomatic : Local.RealGameplay ? Local.Gearbox : TestGearbox;
}
