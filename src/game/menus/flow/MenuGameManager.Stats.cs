/*
 * Uploads drive records one at a time. After a successful reply SyncronizeStats is called again a
 * second later, until no record is left or the profile is not ready or offline; a failed reply
 * ends the chain.
 */
using Turnout.Game.Core;

namespace Turnout.Game.Menus;

public sealed partial class MenuGameManager
{
    private const float StatsDelay = 1;

    /// <summary>Uploads the newest record of a drive, and with it the save if the server's copy is stale.</summary>
    public void SyncronizeStats()
    {
        var profile = _local.ActiveProfile;
        if (string.IsNullOrEmpty(profile.UniqueId) || !_local.Online || profile.GetNextStats() is not { } stats)
            return;

        Dictionary<string, object?> request =
            new() { ["id"] = profile.ID, ["serial"] = profile.StatSerial, ["stats"] = stats.StatDict };
        if (!_local.ServerSaved)
            ServerCopy.AddTo(request, _local, _data, _api);

        // The reply handler gets this profile and record, so it updates the right ones even if the
        // active profile has changed meanwhile.
        _api.SendRequest("/stats/", request, reply => OnStatsReply(reply, profile, stats));
    }

    public void OnStatsReply(APIResponse reply, Profile profile, Stats stats)
    {
        var taken = reply.IsResponseSuccess();
        if (taken)
            profile.StatSerial = KVTools.GetDictInt("serial", reply.Dict);
        // These two errors also mark the server's copy as current, so the next request goes
        // without the save.
        if (taken || reply.Error is "errSerial" or "errNoVehicle")
            _local.ServerSaved = true;

        // The record is dropped whatever the reply, so GetNextStats does not return it again.
        profile.RemoveStats(stats);
        _local.Save(_data);
        if (taken)
            After(StatsDelay, SyncronizeStats);
    }
}
