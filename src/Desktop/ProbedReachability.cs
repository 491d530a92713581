using System.Net.Sockets;
using Engine.Services;
using Engine.Services.Network;

namespace Desktop;

/// <summary>
/// Reachability found by a quick TCP connection to the settings' probe hosts, one after the other until one
/// answers, repeated in the background every interval. Reads return the last finding at once; until the
/// first probe ends the network counts as unreachable. Dispose it to stop probing.
/// </summary>
public sealed class ProbedReachability : INetworkReachability, IDisposable
{
    private readonly NetworkSettings settings;
    private readonly GameLog log;
    private readonly CancellationTokenSource stop = new();
    private readonly TaskCompletionSource firstProbe = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile bool reachable;

    private ProbedReachability(NetworkSettings settings, GameLog log)
    {
        this.settings = settings;
        this.log = log;
        _ = Task.Run(ProbeLoop);
    }

    public bool IsReachable => reachable;

    /// <summary>
    /// The reachability the game runs with: never with <paramref name="offline"/> (the --offline flag), fixed
    /// by the settings' mode "online" or "offline", else probed.
    /// </summary>
    public static INetworkReachability For(NetworkSettings settings, bool offline, GameLog log) =>
        offline ? new SwitchableReachability(false)
        : settings.Mode switch
        {
            NetworkMode.Online => new SwitchableReachability(true),
            NetworkMode.Offline => new SwitchableReachability(false),
            _ => new ProbedReachability(settings, log),
        };

    /// <summary>Waits up to <paramref name="limit"/> for the first probe, so the game starts knowing the answer.</summary>
    public void WaitForFirstProbe(TimeSpan limit) => firstProbe.Task.Wait(limit);

    /// <summary>True when one of the hosts accepts a connection within the time-out.</summary>
    public static async Task<bool> ProbeAsync(IReadOnlyList<string> hosts, TimeSpan timeout, CancellationToken cancel)
    {
        foreach (var entry in hosts)
        {
            var colon = entry.LastIndexOf(':');
            if (colon <= 0 || !int.TryParse(entry[(colon + 1)..], out var port))
            {
                continue;
            }
            using var attempt = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            attempt.CancelAfter(timeout);
            try
            {
                using var client = new TcpClient();
                await client.ConnectAsync(entry[..colon].Trim('[', ']'), port, attempt.Token).ConfigureAwait(false);
                return true;
            }
            catch (Exception e) when (e is SocketException or OperationCanceledException or IOException)
            {
                if (cancel.IsCancellationRequested)
                {
                    return false;
                }
            }
        }
        return false;
    }

    public void Dispose() => stop.Cancel();

    private async Task ProbeLoop()
    {
        var timeout = TimeSpan.FromSeconds(settings.ProbeTimeoutSeconds);
        var interval = TimeSpan.FromSeconds(settings.ProbeIntervalSeconds);
        while (!stop.IsCancellationRequested)
        {
            var now = await ProbeAsync(settings.ProbeHosts, timeout, stop.Token).ConfigureAwait(false);
            if (now != reachable || !firstProbe.Task.IsCompleted)
            {
                log.Info(now ? "The network is reachable." : "The network is not reachable.");
            }
            reachable = now;
            firstProbe.TrySetResult();
            try
            {
                await Task.Delay(interval, stop.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }
}
