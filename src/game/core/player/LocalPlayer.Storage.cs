using System.Buffers.Text;
using System.Text;
using Turnout.Platform.Storage;
using static Turnout.Game.Core.KVTools;

namespace Turnout.Game.Core;

public sealed partial class LocalPlayer
{
    private const string SavePreference = "save";
    private const string SerialPreference = "serial";
    private const string UniqueIdPreference = "uniqueid";

    /// <summary>The digest that goes to the server with a save.</summary>
    public static string GetSaveSerial(string text, string? key, string offset) =>
        GetBase64(GetMD5(offset + key + text + offset));

    /// <summary>Encrypts the whole game and writes it to storage at once.</summary>
    public void Save(GameDataProperties data)
    {
        string text = Json.Write(PrepareSaveData(data));
        string uniqueId = ActiveProfile.UniqueId ?? "";
        if (uniqueId == "")
            App.Current.Log.Info("Save with no Uniqueid");

        // The digest that proves the text whole is also its salt.
        byte[] digest = GetMD5(text);
        if (Encrypt(text, Password(uniqueId), digest) is not { } encrypted)
            return;

        var preferences = App.Current.Preferences;
        preferences.Set(SavePreference, encrypted);
        preferences.Set(SerialPreference, GetBase64(digest));
        preferences.Set(UniqueIdPreference, uniqueId);
        preferences.Flush();
    }

    /// <summary>Checks and applies the stored save. When it gives false, nothing about the player has changed.</summary>
    public bool Load(GameDataProperties data)
    {
        var preferences = App.Current.Preferences;
        if (!preferences.Has(SavePreference))
            return false;
        if (ReadStoredText(preferences) is { } text && LoadFromString(text, data))
            return true;

        // The first run that follows will save over it.
        preferences.KeepCopy("failed-save");
        return false;
    }

    /// <summary>Checks and applies the save in a reply of the server.</summary>
    public bool LoadServerSave(Dictionary<string, object?> reply, GameDataProperties data, string offset)
    {
        if (FromBase64(GetDictString("save", reply)) is not { } bytes)
            return false;

        string text = Encoding.UTF8.GetString(bytes);
        if (GetDictString("ss", reply) != GetSaveSerial(text, Settings.Current.DigestConstant, offset))
            return false;

        ActiveProfile.SaveKey = reply.GetValueOrDefault("savekey") as string;
        return LoadFromString(text, data);
    }

    private static string? ReadStoredText(Preferences preferences)
    {
        string serial = preferences.GetString(SerialPreference);
        if (FromBase64(serial) is not { } salt)
            return null;

        string? text = Decrypt(preferences.GetString(SavePreference), Password(preferences.GetString(UniqueIdPreference)), salt);
        return text is not null && GetBase64(GetMD5(text)) == serial ? text : null;
    }

    private static string Password(string uniqueId) => Settings.Current.DigestConstant + uniqueId;

    private static byte[]? FromBase64(string? text) =>
        !string.IsNullOrEmpty(text) && Base64.IsValid(text) ? GetBytes(text) : null;
}
