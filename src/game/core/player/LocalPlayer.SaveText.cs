/*
 * Gathers the whole game into one dictionary and applies such a dictionary again. PrepareSaveData
 * joins the settings with the profile, the economy from APIManager and the catalogue's data, and
 * GetSaveForServer writes the same as JSON for the server. LoadFromString parses the text, applies
 * the settings and then whichever of the nested records are present. A key added on one side needs
 * its counterpart on the other.
 */
using Turnout.Platform.Storage;
using static Turnout.Game.Core.KVTools;

namespace Turnout.Game.Core;

public sealed partial class LocalPlayer
{
    /// <summary>The whole game as one record: the player, the economy and the catalogue's state.</summary>
    public Dictionary<string, object?> PrepareSaveData(GameDataProperties data)
    {
        // Saving without the manager throws before anything is built, whereas loading without it
        // just skips the economy.
        var server = APIManager.Instance ?? throw new InvalidOperationException("A save needs the server client's economy.");
        Dictionary<string, object?> save = new()
        {
            ["Version"] = Globals.VERSION,
            ["MusicVolume"] = MusicVolume,
            ["SoundFxVolume"] = SoundFxVolume,
            ["VehicleID"] = VehicleID,
            ["InputMode"] = (int)InputMode,
            ["Quality"] = (int)GameQuality,
            ["Gearbox"] = (int)Gearbox,
            ["Rated"] = Rated ? 1 : 0,
            ["DriveCam"] = DriveCam,
            ["Traffic"] = Traffic ? 1 : 0,
            ["DeviceID"] = DeviceID,
        };
        // This and the next two are written only when they differ from their defaults; on loading,
        // the present value is their fallback.
        if (SSensitivity != DefaultSensitivity)
            save["Steering"] = SSensitivity;
        if (DayNightType != 0)
            save["DayNightType"] = DayNightType;
        if (RainMode != 0)
            save["RainMode"] = RainMode;
        // The profile's own dictionary, not a copy, so a change to the profile shows in the record
        // until it is turned into text.
        save["Profile"] = ActiveProfile.Dict;
        save["LS"] = server.Serialize();
        save["GameData"] = data.Data;
        return save;
    }

    /// <summary>The save without what belongs to this device.</summary>
    public string GetSaveForServer(GameDataProperties data) =>
        Json.Write(PrepareSaveData(data).Where(entry => entry.Key is not ("Profile" or "DeviceID")).ToDictionary());

    /// <summary>Applies a save's JSON text. Anything but a JSON object gives false and changes nothing.</summary>
    public bool LoadFromString(string text, GameDataProperties data)
    {
        // Tested before the first assignment, which is what lets a false result leave the player
        // untouched.
        if (Json.Parse(text) is not Dictionary<string, object?> save)
            return false;

        ApplySettings(save);
        // A save from GetSaveForServer has no profile, so the present one stays, along with the
        // SaveKey that LoadServerSave has just put in it.
        if (GetDictObject("Profile", save) is { } profile)
            ActiveProfile = new Profile(profile);
        if (GetDictObject("GameData", save) is { } gameData)
            data.Data = gameData;
        if (GetDictObject("LS", save) is { } economy)
            APIManager.Instance?.Deserialize(economy);
        return true;
    }

    private void ApplySettings(Dictionary<string, object?> save)
    {
        // Holds the version that wrote the save; the next save writes Globals.VERSION instead.
        SaveGameVersion = GetDictString("Version", save);
        MusicVolume = GetDictFloat("MusicVolume", save);
        SoundFxVolume = GetDictFloat("SoundFxVolume", save);
        VehicleID = GetDictInt("VehicleID", save);
        InputMode = (InputMode)GetDictInt("InputMode", save);
        Gearbox = (GearboxType)GetDictInt("Gearbox", save);
        GameQuality = (Quality)GetDictInt("Quality", save);
        Spawn = save.ReadOr("Spawn", GetDictString, Spawn);
        Rated = GetDictFlag("Rated", save);
        Traffic = save.ReadOr("Traffic", GetDictFlag, Traffic);
        DriveCam = GetDictInt("DriveCam", save);
        SSensitivity = save.ReadOr("Steering", GetDictFloat, SSensitivity);
        DayNightType = save.ReadOr("DayNightType", GetDictInt, DayNightType);
        RainMode = save.ReadOr("RainMode", GetDictInt, RainMode);
        // Set through the field, as DeviceID has no setter. A save without the key passes the
        // present id as fallback, and an empty id is replaced by a new one when DeviceID is next
        // read.
        _deviceid = save.ReadOr("DeviceID", GetDictString, _deviceid);
    }
}
