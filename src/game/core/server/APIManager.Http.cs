/*
 * Carries requests to the remote server. SendOverHttp starts the AskServer routine, which encodes
 * the request, starts the transfer and checks once in a while whether the task is done, so the
 * game keeps running meanwhile. The outcome then goes to the caller's callback through the
 * Exchange. The latest ETag is remembered and sent with the next request.
 */
using System.Text;
using Turnout.Platform.Storage;

namespace Turnout.Game.Core;

public sealed partial class APIManager
{
    /// <summary>The error code of a transfer that failed and is worth another try.</summary>
    public const string HttpError = "HTTP Error";

    private static readonly Lazy<HttpClient> Http = new(() => new HttpClient());

    private string? _ETag;

    /// <summary>Sends a request to the remote <see cref="Server"/> in place of the emulation.</summary>
    public void SendOverHttp(APIRequest request, _ResponseCallback? callback, object? context = null) =>
        StartRoutine(AskServer(Begin(request, callback, context)));

    private IEnumerator<Wait> AskServer(Exchange exchange)
    {
        var (url, form) = Encode(exchange.Request);
        Trace($"APIManager: {url}, send size={url.Length}");
        var transfer = Transfer(url, form, _ETag);
        yield return Wait.Until(() => transfer.IsCompleted);

        // Reset before the outcome is examined, so WaitTime returns to 0 after a failure as well.
        _time = 0;
        if (!transfer.IsCompletedSuccessfully)
        {
            // A timeout cancels the task, which leaves Exception null; the fixed text covers that
            // case.
            exchange.Fail(HttpError, transfer.Exception?.GetBaseException().Message ?? "The server did not answer in time.");
            yield break;
        }

        var (body, tag) = transfer.Result;
        // A reply without a tag keeps the earlier one.
        _ETag = tag ?? _ETag;
        string reply = Encoding.UTF8.GetString(body);
        Trace($"APIManager: recv size={body.Length}, data={reply}");
        if (reply != "")
            exchange.Answer(reply);
    }

    private (string Url, string? Form) Encode(APIRequest request)
    {
        // Segments are escaped one by one so that the slashes between them survive: "/a b/"
        // becomes "/a%20b/".
        string url = Server + string.Join('/', request.Url.Split('/').Select(Uri.EscapeDataString));
        if (request.Data is null)
            return (url, null);

        // The digest and the payload both come from this one string. Writing the JSON twice could
        // make them disagree.
        string json = Json.Write(request.Data);
        byte[] bytes = Encoding.UTF8.GetBytes(json);
        string digest = KVTools.GetBase64vop(KVTools.GetMD5(Offset + Settings.Current.DigestConstant + json + Offset));
        // A post carries the payload in its body and the digest in the query. Otherwise both
        // become path segments, which is why they use the Base64 form without slashes.
        return request.Post
            ? ($"{url}?serial={digest}", "data=" + KVTools.GetBase64(bytes))
            : ($"{url}{(url.EndsWith('/') ? "" : "/")}{KVTools.GetBase64vop(bytes)}/{digest}/", null);
    }

    // Continues on a pool thread, so it touches nothing of the game.
    private static async Task<(byte[] Body, string? Tag)> Transfer(string url, string? form, string? tag)
    {
        using var message = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, url);
        message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(form ?? ""));
        message.Content.Headers.Add("Content-Type", "text/plain");
        if (tag is not null)
            message.Headers.TryAddWithoutValidation("ETag", tag);

        using var response = await Http.Value.SendAsync(message).ConfigureAwait(false);
        // A status outside the 200s throws here, which AskServer sees as a failed transfer.
        byte[] body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        return (body, response.Headers.NonValidated.TryGetValues("ETag", out var tags) ? tags.ToString() : null);
    }
}
