using Turnout.Platform.Storage;

namespace Turnout.Game.Core;

/// <summary>The client of the game server, which owns the economy. A built-in emulation answers in the server's place.</summary>
public sealed partial class APIManager : Behaviour
{
    private static readonly PerApp<Session> Shared = new(() => new Session());

    // The game time of the last request, until a reply is handled.
    private float _time;

    public delegate void _ResponseCallback(APIResponse response);

    public static APIManager? Instance => Sole<APIManager>.Instance;

    /// <summary>Stands on both sides of the text of every digest.</summary>
    public string Offset { get => field ?? Settings.Current.Offset; set; }

    /// <summary>The base URL of the remote server.</summary>
    public string Server { get; set; } = "http://localhost:10000";

    /// <summary>Seconds of game time for which a reply has been outstanding.</summary>
    public float WaitTime => _time == 0 ? 0 : App.Clock.Time - _time;

    /// <summary>Adds the session's keys to the dictionary and sends it. The reply comes at the end of this frame.</summary>
    public void SendRequest(
        string url, Dictionary<string, object?>? request, _ResponseCallback? callback, object? context = null) =>
        StartRoutine(AskEmulation(Begin(new APIRequest(url, request, Post: false), callback, context)));

    public void PostRequest(string url, Dictionary<string, object?>? post, _ResponseCallback? callback, object? context = null) =>
        StartRoutine(AskEmulation(Begin(new APIRequest(url, post, Post: true), callback, context)));

    /// <summary>Forgets the session id.</summary>
    public void ResetVop() => Shared.Value.Id = 0;

    protected override void OnWake()
    {
        Owner.SurviveSceneChanges();
        if (!string.IsNullOrEmpty(Globals.API_URL))
            Server = Globals.API_URL;
        Sole<APIManager>.Instance = this;
    }

    private Exchange Begin(APIRequest request, _ResponseCallback? callback, object? context)
    {
        if (request.Data is { } data)
        {
            var session = Shared.Value;
            if (session.Id != 0)
                data.TryAdd("vop", session.Id);
            data["rc"] = session.RequestCount++;
        }

        _time = App.Clock.Time;
        return new Exchange(request, callback, context);
    }

    private IEnumerator<Wait> AskEmulation(Exchange exchange)
    {
        var (url, data, _) = exchange.Request;
        Trace($"APIManagerLocal: {url}, send size={url.Length}");
        yield return Wait.EndOfFrame;

        _time = 0;
        if (ProcessLocal(url, data) is { } reply)
        {
            Trace($"APIManager: recv size={reply.Length}, data={reply}");
            exchange.Answer(reply);
        }
        else
        {
            Trace($"APIManager: No response{url}");
            exchange.Fail("Unimplemented", url);
        }
    }

    private void Trace(string line)
    {
        if (Globals.Beta)
            App.Log.Info(line);
    }

    /// <summary>What belongs to the run of the game, whichever client object is alive.</summary>
    private sealed class Session
    {
        public long Id;
        public int RequestCount;
    }

    /// <summary>A request on its way, and who waits for it.</summary>
    private sealed record Exchange(APIRequest Request, _ResponseCallback? Callback, object? Context)
    {
        public void Answer(string text)
        {
            if (Json.Parse(text) is not Dictionary<string, object?> reply)
            {
                Fail(HttpError, "The reply is not a JSON object.");
                return;
            }

            if (Shared.Value.Id == 0)
                Shared.Value.Id = KVTools.GetDictLong("vop", reply);
            Callback?.Invoke(new APIResponse(reply, Context, Callback));
        }

        public void Fail(string error, string description)
        {
            Dictionary<string, object?> reply = new() { ["status"] = "fail", ["error"] = error, ["errorLong"] = description };
            Callback?.Invoke(new APIResponse(reply, Context, Callback, Request));
        }
    }
}
