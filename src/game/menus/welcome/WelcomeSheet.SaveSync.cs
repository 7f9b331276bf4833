/*
 * Fetches the server's save when a login shows a different save key, and uploads ours before a
 * drive. _saveState holds the save as it was at login or on leaving for the garage or depot. When
 * the page fades in again, NoticeStaleSave compares and clears ServerSaved on a difference, which
 * makes UploadStaleSave send.
 */
using Turnout.Game.Core;

namespace Turnout.Game.Menus;

// Keeping the server's copy of the save and ours the same.
public sealed partial class WelcomeSheet
{
    private string? _saveState;

    public void CheckServerSaveGame() => Api.SendRequest(
        "/getsave/", new() { ["id"] = Profile.ID, ["device"] = Local.DeviceID, ["savekey"] = Profile.SaveKey }, GetSaveCallback);

    public void GetSaveCallback(APIResponse reply)
    {
        if (!reply.IsResponseSuccess())
        {
            if (reply.Error == "errNoAccess")
                Toast("Unable to access server save game", queue: true);

            return;
        }

        // The key is taken even when no save comes with it, so the next login can find the keys
        // equal.
        Profile.SaveKey = KVTools.GetDictString("savekey", reply.Dict);
        if (reply.Dict.GetValueOrDefault("save") is not string { Length: > 0 })
            return;

        if (Local.LoadServerSave(reply.Dict, Data, Api.Offset))
        {
            SavePlayer();
            Toast("Server save game loaded!", queue: false);
            Garage.SpawnVehicle(Local.VehicleID);
        }
        else
        {
            Toast("Unable to load server save game!", queue: false);
        }
    }

    private void NoticeStaleSave()
    {
        // Once the save is known to be stale there is nothing to compare, and the snapshot stays.
        if (Local.ServerSaved && Local.GetSaveForServer(Data) is var now && now != _saveState)
            (Local.ServerSaved, _saveState) = (false, now);
    }

    private void UploadStaleSave()
    {
        if (Local.ServerSaved)
            return;

        Local.ServerSaved = true;
        Dictionary<string, object?> request = [];
        ServerCopy.AddTo(request, Local, Data, Api);
        request["id"] = Profile.ID;
        Api.SendRequest("/putsave/", request, callback: null);
    }
}
