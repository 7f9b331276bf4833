namespace Turnout.Game.Core;

/// <summary>One reply of the game server, with what the caller attached to the request.</summary>
public sealed class APIResponse(
    Dictionary<string, object?> dict,
    object? context = null,
    APIManager._ResponseCallback? callback = null,
    APIRequest? request = null)
{
    public Dictionary<string, object?> Dict => dict;

    public string? Status => Text("status");

    public string? Action => Text("action");

    public string? Error => Text("error");

    public string? ErrorDescription => Text("errorLong");

    public string? Token => Text("token");

    public object? Data => dict.GetValueOrDefault("data");

    public object? Context => context;

    public APIManager._ResponseCallback? Callback => callback;

    /// <summary>What to send again; only on the failures that the client makes up itself.</summary>
    public APIRequest? Request => request;

    public bool IsResponseSuccess() => Status == "ok";

    private string? Text(string key) => dict.GetValueOrDefault(key) as string;
}
