/*
 * Runs the server client's HTTP transport against a loopback HttpListener, with the test thread
 * itself playing the server. Listen has to come first, because it also points Server.Server at the
 * listener. Exchange then sends one request, notes what arrived, answers it and runs frames until
 * the callback has its reply. Values from one exchange, such as the vop and the ETag, are carried
 * by the client into the next.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Turnout.Game.Core;

namespace Turnout.Tests.Core;

public sealed class HttpTransportTests : SmallCatalogue
{
    /// <summary>
    /// Bounds each wait in real time, so a request that never arrives ends the wait instead of
    /// hanging the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_get_and_a_post_carry_their_digest_and_echo_the_tag_and_the_session()
    {
        using var listener = Listen();
        // The three question marks encode to "Pz8/" in Base64, which shows that the slash becomes
        // "~" in the URL; the space in the path becomes %20.
        var get = Exchange(listener, new("/buy fuel", Record("{'q':'???'}"), Post: false), 200, """{"status":"ok","vop":77}""");
        var post = Exchange(listener, new("/pay/", [], Post: true), 200, """{"status":"OK"}""");

        // The digest covers the exact text, so key order counts. The post has no data of its own:
        // vop 77 comes from the first reply, and rc is the running request number.
        const string first = """{"q":"???","rc":0}""", second = """{"vop":77,"rc":1}""";
        Assert.Equal($"GET /wmb/buy%20fuel/eyJxIjoiPz8~IiwicmMiOjB9/{Digest(first)}/ text/plain ETag= body=", get.Seen);
        Assert.True(get.Reply.IsResponseSuccess());
        string form = "data=" + Convert.ToBase64String(Encoding.UTF8.GetBytes(second));
        Assert.Equal($"POST /wmb/pay/?serial={Digest(second)} text/plain ETag=v1 body={form}", post.Seen);
        Assert.False(post.Reply.IsResponseSuccess());
    }

    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "<html>")]
    public void A_failed_transfer_comes_back_with_its_request(int status, string body)
    {
        using var listener = Listen();
        var request = new APIRequest("/pay/", Data: null, Post: false);

        var reply = Exchange(listener, request, status, body).Reply;

        Assert.Equal(("fail", "HTTP Error", request), (reply.Status, reply.Error, reply.Request));
        Assert.Equal(0, Server.WaitTime);
    }

    [Fact]
    public void A_server_that_nobody_answers_for_gives_an_http_error()
    {
        // Server.Server keeps the address after the listener is disposed.
        using (Listen())
        {
            // The port is let go again, so the connection is refused.
        }

        var request = new APIRequest("/pay/", Record("{'amount':1}"), Post: true);
        APIResponse? reply = null;
        Server.SendOverHttp(request, response => reply = response);
        SpinWait.SpinUntil(() => Game.RunFrames() is not null && reply is not null, Patience);

        Assert.Equal(("fail", "HTTP Error", request), (reply!.Status, reply.Error, reply.Request));
        Assert.False(string.IsNullOrEmpty(reply.ErrorDescription));
    }

    /// <summary>
    /// Base64 may hold a slash, which would split the path segment of a get.
    /// </summary>
    private static string Digest(string json) =>
        Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(Offset + DigestConstant + json + Offset))).Replace('/', '~');

    private static HttpListener Listen()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        // Port 0 lets the system choose a free port, which has to be read before Stop.
        string host = $"http://{probe.LocalEndpoint}/";
        probe.Stop();

        var listener = new HttpListener { Prefixes = { host } };
        listener.Start();
        Server.Server = host + "wmb";
        return listener;
    }

    private (string Seen, APIResponse Reply) Exchange(HttpListener listener, APIRequest request, int status, string body)
    {
        APIResponse? reply = null;
        Server.SendOverHttp(request, response => reply = response);

        var context = listener.GetContextAsync().WaitAsync(Patience).GetAwaiter().GetResult();
        var sent = context.Request;
        string seen = $"{sent.HttpMethod} {sent.RawUrl} {sent.ContentType} ETag={sent.Headers["ETag"]} "
            + $"body={new StreamReader(sent.InputStream).ReadToEnd()}";
        context.Response.StatusCode = status;
        context.Response.Headers["ETag"] = "v1";
        context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);

        // The null test only lets a frame run inside the polled condition; the callback needs
        // frames to be reached.
        SpinWait.SpinUntil(() => Game.RunFrames() is not null && reply is not null, Patience);
        return (seen, reply!);
    }
}
