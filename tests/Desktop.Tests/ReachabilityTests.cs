/*
 * Checks how the desktop decides whether the network is reachable: a fixed answer from the mode or
 * the offline flag, or a probe of hosts in auto mode. The probes use real loopback sockets, one
 * listening for the whole test and others closed on purpose, so no outside host has to answer.
 */
using System.Net;
using System.Net.Sockets;
using Engine.Services;
using Engine.Services.Network;

namespace Desktop.Tests;

public sealed class ReachabilityTests : IDisposable
{
    private readonly TcpListener listening = new(IPAddress.Loopback, 0);
    private readonly GameLog log = new();

    public ReachabilityTests() => listening.Start();

    public void Dispose() => listening.Stop();

    /// <summary>
    /// The listener was started on port 0, so the system chose the port and it has to be read back.
    /// </summary>
    private string Open => $"127.0.0.1:{((IPEndPoint)listening.LocalEndpoint).Port}";

    [Theory]
    [InlineData(NetworkMode.Online, false, true)]
    [InlineData(NetworkMode.Offline, false, false)]
    [InlineData(NetworkMode.Online, true, false)]
    [InlineData(NetworkMode.Auto, true, false)]
    public void TheSettingsModeFixesTheAnswerAndTheOfflineFlagBeatsIt(NetworkMode mode, bool offlineFlag, bool expected)
    {
        // The probe host does accept connections, so a false answer cannot come from a failed
        // probe.
        var settings = NetworkSettings.Default with { Mode = mode, ProbeHosts = [Open] };

        var network = ProbedReachability.For(settings, offlineFlag, log);

        Assert.IsType<SwitchableReachability>(network);
        Assert.Equal(expected, network.IsReachable);
    }

    [Fact]
    public void InAutoModeAHostThatAcceptsMakesTheNetworkReachable()
    {
        // The refusing host comes first, so one failure must not settle the answer.
        var settings = NetworkSettings.Default with { Mode = NetworkMode.Auto, ProbeHosts = [ClosedPort(), Open] };

        using var network = (ProbedReachability)ProbedReachability.For(settings, offline: false, log);
        network.WaitForFirstProbe(TimeSpan.FromSeconds(10));

        Assert.True(network.IsReachable);
        Assert.Contains("The network is reachable.", log.TextsOf(LogLevel.Info));
    }

    [Fact]
    public async Task NoAnsweringHostMeansUnreachableWithinTheTimeOut()
    {
        // The outer ten-second limit makes a probe that ignores its own one-second limit fail the
        // test instead of hanging it.
        var reachable = await ProbedReachability.ProbeAsync([ClosedPort(), "host.invalid:443"], TimeSpan.FromSeconds(1), CancellationToken.None)
            .WaitAsync(TimeSpan.FromSeconds(10));

        Assert.False(reachable);
    }

    [Fact]
    public void TheOfflineFlagIsParsed()
    {
        Assert.True(CommandLine.Parse(["--scene", "splash", "--offline"]).Offline);
        Assert.False(CommandLine.Parse([]).Offline);
    }

    private static string ClosedPort()
    {
        // Binds a free port and releases it at once, which leaves an address where nothing
        // listens.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"127.0.0.1:{port}";
    }
}
