/*
 * Runs ConnectionCheck against a loopback listener that gives one canned answer, and checks that
 * the shipped settings hold no address for it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skarn.Tests;

public sealed class ConnectionCheckTests
{
    [Theory]
    [InlineData("HTTP/1.1 204 No Content\r\n\r\n", true)]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n", false)]
    [InlineData("not a web server\r\n\r\n", false)]
    public async Task OnlyASuccessfulAnswerToHeadCountsAsAConnection(string answer, bool reached)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();

        // Left running rather than awaited, because this test must accept the connection and
        // answer before the check can finish.
        var check = ConnectionCheck.Reaches($"http://{server.LocalEndpoint}/", TimeSpan.FromSeconds(30));
        using var client = await server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(30));
        // The reader is not disposed, since that would close the stream the answer goes out on.
        var request = await new StreamReader(client.GetStream()).ReadLineAsync();
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));

        Assert.StartsWith("HEAD ", request);
        Assert.Equal(reached, await check);
    }

    [Fact]
    public void TheShippedSettingsNameNoAddressToAsk()
    {
        var settings = ContentFolder.Shipped.ReadJson<Dictionary<string, string>>("config/settings.json");

        Assert.Empty(settings["ConnectionCheckUrl"]);
    }
}
