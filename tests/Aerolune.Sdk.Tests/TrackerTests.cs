/*
 * Uploads analytics events to a local socket that answers 500, then 200, and checks in the spool
 * folder that a refused event stays on disk and an accepted one goes.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Aerolune.Sdk.Analytics;

namespace Aerolune.Sdk.Tests;

public sealed class TrackerTests
{
    [Fact]
    public void EventsThatFailedToUploadAreKeptUntilTheServerTakesThem()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var host = new SdkHost();
        // Port 0 lets the system choose, so the address is known only after Start.
        AnalyticsSettings.Load()!.Endpoint = new Uri($"http://{server.LocalEndpoint}/");
        QuarrowZundaBehaviour.Launch();
        var spool = Path.Combine(host.App.DataFolder, "analytics", "tracker");

        Upload("500 Oops");
        Assert.Contains("app_launch", File.ReadAllText(Assert.Single(Directory.GetFiles(spool))));
        Upload("200 OK");
        Assert.Empty(Directory.GetFiles(spool));

        void Upload(string status)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(30));
            using var client = server.AcceptSocket();
            client.Receive(new byte[65536]);
            client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
            // Waits for the upload to end, so that the caller reads the spool after the answer was
            // handled.
            host.App.System<AnalyticsTracker>().Upload.Wait();
        }
    }
}
