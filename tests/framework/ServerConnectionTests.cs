/*
 * Tests ServerConnection against a real HttpListener on the local machine. The constructor starts
 * the server and overrides the address and token settings before it spawns the client. Requests
 * run as routines that advance with the world's frames, so Accept and StepUntil keep stepping
 * while they wait for the network. Results arrive in two ways: the body through a callback into
 * _answers, and the status in _record.
 */
using System.Buffers.Text;
using System.Net;
using System.Net.Sockets;

namespace Skarn.Tests;

public sealed class ServerConnectionTests : WorldTest
{
    // The payload encodes to '-' and '_', which plain Base64 refuses.
    private static readonly string Token = $"head.{Base64Url.EncodeToString("""{"exp":1,"x":"???>>>???"}"""u8)}.sign";

    private readonly HttpListener _server = new();
    private readonly ServerConnection.ResponseData _record = new();
    private readonly List<string?> _answers = [];
    private readonly LocalConnection _client;

    public ServerConnectionTests()
    {
        string address;
        // Port 0 lets the system pick a free port. The listener must be closed again before the
        // HTTP server can bind to the same one.
        using (var freePort = new TcpListener(IPAddress.Loopback, 0))
        {
            freePort.Start();
            address = $"http://{freePort.LocalEndpoint}/api/";
        }

        _server.Prefixes.Add(address);
        _server.Start();
        App.OverrideSetting("LocalServerUrl", address);
        App.OverrideSetting("ServerToken", Token);
        _client = Spawn(new LocalConnection());
    }

    public override void Dispose()
    {
        _server.Close();
        base.Dispose();
    }

    [Fact]
    public void FramesGoOnWhileAPostWaitsForItsAnswer()
    {
        var routine = _client.StartRoutine(
            _client.PostRequest("scores", "2", """{"n":"ё"}""", true, _answers.Add, _record));
        var call = Accept();
        // The server holds its answer back, so these 60 frames pass only if the request does not
        // block the world.
        Step(60);
        Assert.False(routine.IsDone);
        var request = call.Request;
        Assert.Equal(
            ("POST", "/api/scores", "2", $"Bearer {Token}", "application/json", """{"n":"ё"}"""),
            (request.HttpMethod, request.RawUrl, request.Headers["api-version"], request.Headers["Authorization"],
                request.ContentType, new StreamReader(request.InputStream).ReadToEnd()));

        call.Response.Close("saved"u8.ToArray(), willBlock: true);
        StepUntil(() => routine.IsDone);
        Assert.Equal(["saved"], _answers);
        // The body went to the callback, so the record carries the status but no data.
        Assert.Equal((200, null), (_record.StatusCode, _record.Data));
    }

    [Fact]
    public void AnErrorStatusIsOnlyRecordedAndAnEmptyPostCarriesNoToken()
    {
        var routine = _client.StartRoutine(_client.PostRequest("scores", "1", null, true, _answers.Add, _record));
        var call = Accept();
        // The request asks for authorization, but a POST without a body is sent without the token.
        Assert.Null(call.Request.Headers["Authorization"]);
        call.Response.StatusCode = 404;
        call.Response.Close();
        StepUntil(() => routine.IsDone);

        // The callback stays silent on an error status, so a caller has to read the record to
        // learn of the 404.
        Assert.Empty(_answers);
        Assert.Equal((404, false), (_record.StatusCode, _record.IsNetworkError));
        Assert.StartsWith("Post request error. Error: 404", Assert.Single(Logged).Message);
    }

    [Fact]
    public void AnUnreachableServerIsANetworkError()
    {
        _server.Stop();
        // The first request reports the failure as a null answer. The second has no callback and
        // reports it only through its record.
        _client.StartRoutine(_client.GetRequest("scores", "1", true, _answers.Add));
        _client.StartRoutine(_client.GetRequest("scores", "1", true, null, _record));
        StepUntil(() => _answers.Count > 0 && _record.IsNetworkError);

        Assert.Null(Assert.Single(_answers));
        // A failure message may describe the request, but the token must not end up in the log.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(Token));
    }

    /// <summary>
    /// The number is how many errors are logged: none for the first row and one for each malformed
    /// token. A token needs three parts with a well-formed middle one, and the last row fails on a
    /// line break, which a header value cannot hold.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("secret", 1)]
    [InlineData("a.secret!.c", 1)]
    [InlineData("a.c2VjcmV0.c", 1)]
    [InlineData("a.e30.secret\r\nHost: x", 1)]
    public void WithoutASoundTokenNothingIsSent(string token, int errors)
    {
        App.OverrideSetting("ServerToken", token);
        var routine = _client.StartRoutine(_client.GetRequest("scores", "1", true, _answers.Add));
        Step();

        Assert.True(routine.IsDone);
        Assert.Empty(_answers);
        Assert.Equal(Enumerable.Repeat("The server token is malformed.", errors), TakeErrors());
    }

    private HttpListenerContext Accept()
    {
        var call = _server.GetContextAsync();
        StepUntil(() => call.IsCompleted);
        return call.Result;
    }

    /// <summary>
    /// Steps a frame before each check and fails the test after 20 seconds, so a lost answer cannot
    /// hang the run.
    /// </summary>
    private void StepUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return done();
        },
        TimeSpan.FromSeconds(20)));

    private sealed class LocalConnection : ServerConnection
    {
        /// <summary>
        /// The LOCAL type makes the client use the LocalServerUrl setting that the constructor
        /// overrides.
        /// </summary>
        public LocalConnection() => (ServerType, REQUEST_TIMEOUT) = (EServerType.LOCAL, 30);
    }
}
