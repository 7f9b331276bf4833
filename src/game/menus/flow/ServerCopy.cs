using Turnout.Game.Core;

namespace Turnout.Game.Menus;

/// <summary>The copy of the save that the server keeps.</summary>
internal static class ServerCopy
{
    /// <summary>Adds the save and its digest to a request.</summary>
    public static void AddTo(Dictionary<string, object?> request, LocalPlayer local, GameDataProperties data, APIManager api)
    {
        var save = local.GetSaveForServer(data);
        request["save"] = save;
        request["ss"] = LocalPlayer.GetSaveSerial(save, local.ActiveProfile.SaveKey, api.Offset);
    }
}
