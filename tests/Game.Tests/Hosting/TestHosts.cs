using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Services;

namespace Game.Tests.Hosting;

/// <summary>
/// Makes the tests' headless hosts and watches them: at the end of every test (see
/// <see cref="FailOnLoggedErrorsAttribute"/>) an error line that the test did not expect fails it.
/// </summary>
internal static class TestHosts
{
    private static readonly object Gate = new();
    private static readonly List<Watched> Hosts = new();

    /// <summary>A host over the catalogue, watched for error lines until the test ends.</summary>
    public static HeadlessHost Create(SceneCatalogue catalogue, int seed = 1, float frameTime = 0.02f, IPreferenceStore? preferences = null) =>
        Watch(new HeadlessHost(catalogue, seed, frameTime, preferences));

    /// <summary>A host over a world with the services of <paramref name="options"/>, watched for error lines until the test ends.</summary>
    public static HeadlessHost Create(WorldOptions options, float frameTime = 0.02f) => Watch(new HeadlessHost(options, frameTime));

    private static HeadlessHost Watch(HeadlessHost host)
    {
        lock (Gate)
        {
            Hosts.Add(new Watched(host, new List<string>()));
        }
        return host;
    }

    /// <summary>Allows error lines containing <paramref name="fragment"/>, and fails the test if none comes.</summary>
    public static HeadlessHost ExpectError(this HeadlessHost host, string fragment)
    {
        lock (Gate)
        {
            var watched = Hosts.Find(w => ReferenceEquals(w.Host, host))
                ?? throw new InvalidOperationException("The host was not made by TestHosts.Create.");
            watched.Expected.Add(fragment);
        }
        return host;
    }

    /// <summary>Forgets the hosts of an earlier test.</summary>
    internal static void Reset()
    {
        lock (Gate)
        {
            Hosts.Clear();
        }
    }

    /// <summary>What the hosts of the test that just ran logged against their expectations, one line per fault.</summary>
    internal static IReadOnlyList<string> TakeFaults()
    {
        Watched[] hosts;
        lock (Gate)
        {
            hosts = Hosts.ToArray();
            Hosts.Clear();
        }
        var faults = new List<string>();
        foreach (var (host, expected) in hosts)
        {
            var errors = host.Errors;
            var scene = host.World.Scenes.ActiveName;
            faults.AddRange(errors.Where(e => !expected.Any(e.Contains)).Select(e => $"Error logged in '{scene}': {e}"));
            faults.AddRange(expected.Where(x => !errors.Any(e => e.Contains(x))).Select(x => $"Expected an error containing '{x}' in '{scene}'; none was logged."));
        }
        return faults;
    }

    private sealed record Watched(HeadlessHost Host, List<string> Expected);
}
