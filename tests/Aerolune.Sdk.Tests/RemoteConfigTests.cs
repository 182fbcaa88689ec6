/*
 * Checks how start-up copes with a configuration that is missing, late, broken or refused. A
 * loopback TcpListener plays the server and sends raw HTTP, so a test decides the exact bytes of
 * an answer. Start launches the SDK, takes its request, answers or stays silent, and hands over to
 * Finish. Level then tells the source: 7 comes from the server or its cache, 1 from the default in
 * Sample.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Aerolune.Sdk.RemoteConfig;

namespace Aerolune.Sdk.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// No length is given, so the body lasts until the sender shuts down its side of the
    /// connection.
    /// </summary>
    const string Ok = "HTTP/1.1 200 OK\r\nETag: \"one\"\r\n\r\n";

    /// <summary>
    /// Port 0 lets the system pick a free port. xUnit builds a new instance for each test case, so
    /// cases don't share a server.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);

    /// <summary>
    /// The first launch caches level 7, from the first of two Sample entries. A 304 confirms it
    /// without an error; a 500, garbage, two million characters, a wrong hash or silence keeps it
    /// and logs one error. With "high" the new document replaces the cached one, but its item can't
    /// be read, so Level falls to 1.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 304 Not Modified\r\n\r\n", 0, 7, 0)]
    [InlineData("HTTP/1.1 500 Oops\r\n\r\n", 0, 7, 1)]
    [InlineData(Ok + "garbage", 0, 7, 1)]
    [InlineData(Ok + "{}", 2_000_000, 7, 1)]
    [InlineData("HTTP/1.1 200 OK\r\nX-Config-Hash: 00\r\n\r\n{}", 0, 7, 1)]
    [InlineData(Ok + """{"Sample":[{"level":"high"}]}""", 0, 1, 1)]
    [InlineData(null, 0, 7, 1)]
    public void ABadServerNeverStopsTheStart(string? answer, int padding, int level, int errors)
    {
        server.Start();
        using var host = new SdkHost();
        Start(host, Ok + """{"Sample":[{"level":7},{"level":8}]}""");
        Start(host, answer?.PadRight(padding));
        Assert.True(QuarrowZunda.IsInitFinished);
        Assert.Equal(level, QuarrowZunda.GetItemOrDefault<Sample>().Level);
        Assert.Equal(errors, host.Errors.Count());
    }

    [Fact]
    public void ARefusingServerLeavesTheCacheInForce()
    {
        // Bound but not listening: the port stays ours, and every connection to it is refused.
        using var closed = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        closed.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var url = new Uri($"http://{closed.LocalEndPoint}/");
        using var host = new SdkHost();
        // The cache file is written before the launch, at the path where the SDK looks for it; the
        // restart inside Launch keeps it.
        new PelloryConfigurationLoader(new(url, "app", null), Path.Combine(host.App.DataFolder, "remote-config-cache.json"))
            .SaveToCache(new("""{"Sample":[{"level":7}]}"""));

        host.Launch(url.AbsoluteUri);
        Finish(host);
        Assert.True(QuarrowZunda.IsInitFinished);
        Assert.Equal(7, QuarrowZunda.GetItemOrDefault<Sample>().Level);
        var error = Assert.Single(host.Errors).Message;
        Assert.Contains("so the cache is used", error);
        // A refused connection must not be reported as a timeout.
        Assert.DoesNotContain("in time", error);
    }

    [Fact]
    public void TheHashIsTheLowerCaseDigestOfTheCompactConfiguration()
    {
        var configuration = new ConfigurationData("""{ "Sample": [ { "level": 7 } ] }""");
        // The digest is taken from the text without spaces while the configuration has them, so a
        // match shows that it is compacted before hashing.
        var digest = Convert.ToHexStringLower(
            System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes("""{"Sample":[{"level":7}]}""")));

        Assert.False(PelloryConfigurationLoader.ValidateHash(digest.ToUpperInvariant(), configuration));
        Assert.False(configuration.ValidHash);
        Assert.True(PelloryConfigurationLoader.ValidateHash(digest, configuration));
        Assert.True(configuration.ValidHash);
    }

    [Fact]
    public async Task TheTokenIsNotSentInTheClear()
    {
        server.Start();
        var client = new ConfigurationClient(new Uri($"http://{server.LocalEndpoint}/"), "app", "secret-token");
        // The request isn't awaited here, because it can't finish until the code below has
        // accepted and answered it.
        var request = client.GetFullConfiguration("1.0.0", null, CancellationToken.None);
        using var socket = await server.AcceptSocketAsync();
        var buffer = new byte[4096];
        var heard = Encoding.UTF8.GetString(buffer, 0, socket.Receive(buffer));
        socket.Send(Encoding.UTF8.GetBytes(Ok + "{}"));
        socket.Shutdown(SocketShutdown.Send);
        await request;

        Assert.Contains("X-App-Id: app", heard);
        Assert.DoesNotContain("secret-token", heard);
    }

    /// <summary>
    /// The null row writes no file. The second text is cut off, and the third is valid JSON but an
    /// array, not an object.
    /// </summary>
    [Theory]
    [InlineData(null, "Could not find")]
    [InlineData("{\"Sample\":", "so the defaults are used")]
    [InlineData("[1, 2]", "so the defaults are used")]
    public void AMissingOrMalformedFileIsSaidPlainly(string? text, string said)
    {
        using var host = new SdkHost();
        var file = Path.Combine(host.App.DataFolder, "mine.json");
        if (text is not null) File.WriteAllText(file, text);
        host.Launch(file);
        Assert.True(QuarrowZunda.IsInitFinished);
        Assert.Equal(1, QuarrowZunda.GetItemOrDefault<Sample>().Level);
        var error = Assert.Single(host.Errors).Message;
        Assert.Contains(said, error);
        Assert.Contains(file, error);
    }

    public void Dispose() => server.Dispose();

    /// <summary>Starts the SDK against a server that gives this answer or, without one, hangs.</summary>
    void Start(SdkHost host, string? answer)
    {
        host.Launch($"http://{server.LocalEndpoint}/");
        using var client = server.AcceptSocket();
        client.Receive(new byte[4096]);
        // Without an answer the socket stays open while the host runs 3.1 seconds, long enough for
        // the download to give up. Otherwise the answer goes out on another thread, since sending
        // a large one could block until the client reads it.
        if (answer is null) host.Run(3.1f);
        else Task.Run(() => { client.Send(Encoding.UTF8.GetBytes(answer)); client.Shutdown(SocketShutdown.Send); });
        Finish(host);
    }

    static void Finish(SdkHost host)
    {
        // The download runs apart from the host's frames, so it is waited for first; the steps
        // then let the SDK take up the result.
        PelloryManager.Download.Wait();
        host.Step(2);
    }

    sealed class Sample
    {
        public int Level { get; set; } = 1;
    }
}
