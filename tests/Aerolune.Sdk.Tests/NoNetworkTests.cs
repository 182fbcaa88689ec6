/*
 * Plays through start-up, a rewarded video, a purchase, a finished game and three minutes of clock
 * time, and checks that no connection, request or name lookup was begun. The listener gathers
 * .NET's own networking events meanwhile, and the test reads them at the end.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using Aerolune.Sdk.Analytics;
using Aerolune.StandIns.Ads;

namespace Aerolune.Sdk.Tests;

/// <summary>Alone, because the listener hears every connection that the process opens.</summary>
[CollectionDefinition(nameof(NoNetworkTests), DisableParallelization = true)]
[Collection(nameof(NoNetworkTests))]
public sealed class NoNetworkTests
{
    [Fact]
    public async Task WithTheShippedSettingsNothingLeavesTheMachine()
    {
        // Created before the host, so that connections made during start-up are heard too.
        using var listener = new ConnectionListener();
        using var host = new SdkHost();
        host.Launch();
        var network = host.App.System<LocalAdNetwork>();
        var answered = false;
        QuarrowZunda.ShowRewardedVideo(_ => answered = true);
        Assert.True(host.RunUntil(() => network.Screen != null));
        host.Run(3.1f);
        host.Tap(network.Screen!.CloseButton.ScreenCenter);
        QuarrowZunda.Purchase("com.kovrin.aerolune.noads");
        host.Press("Store_Confirm");
        QuarrowZunda.OnGameStarted("1");
        QuarrowZunda.OnGameFinished(true, 10, "1");
        for (var minute = 0; minute < 3; minute++)
        {
            host.Clock.Advance(TimeSpan.FromMinutes(1));
            host.Run(1);
        }

        // An upload still running could connect after the check, so it is awaited first.
        await host.App.System<AnalyticsTracker>().Upload;
        Assert.True(answered);
        Assert.Empty(listener.Heard);
    }

    sealed class ConnectionListener : EventListener
    {
        static readonly string[] Sources = ["System.Net.Sockets", "System.Net.Http", "System.Net.NameResolution"];

        /// <summary>
        /// The base constructor already reports existing sources, so this is set by an initialiser,
        /// which runs earlier. The queue is concurrent because events can arrive on different
        /// threads.
        /// </summary>
        public ConcurrentQueue<string> Heard { get; } = [];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (Sources.Contains(source.Name)) EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // Names such as ConnectStart mark an attempt, so a failed one counts as well.
            if (written.EventName is { } name && name.EndsWith("Start", StringComparison.Ordinal))
                Heard.Enqueue($"{written.EventSource.Name} {name} {string.Join(", ", written.Payload ?? [])}");
        }
    }
}
