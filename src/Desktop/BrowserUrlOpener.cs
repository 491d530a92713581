using System.Diagnostics;
using Engine.Services;

namespace Desktop;

/// <summary>
/// Opens allowed links in the system browser. The link goes to the platform's opener program as one argument and
/// no shell ever sees it, so nothing in it can run a command; it goes as it was checked, not as the caller wrote
/// it. Refused links are written to the log once each; allowed hosts that name no host are warned of once.
/// </summary>
public sealed class BrowserUrlOpener : IUrlOpener
{
    private readonly UrlAllowList allowList;
    private readonly GameLog log;
    private readonly Func<ProcessStartInfo, bool> start;

    /// <param name="start">Starts the opener program (replaced in tests); true when it started.</param>
    public BrowserUrlOpener(UrlAllowList allowList, GameLog log, Func<ProcessStartInfo, bool>? start = null)
    {
        this.allowList = allowList;
        this.log = log;
        this.start = start ?? StartProcess;
        if (allowList.Unusable.Count > 0)
        {
            var listed = string.Join(", ", allowList.Unusable.Select(h => $"\"{h}\""));
            var left = allowList.Hosts.Count == 0 ? "no link can open" : $"links open only to {string.Join(", ", allowList.Hosts)}";
            log.Warning($"\"links.allowedHosts\" holds {listed}, which name no host and allow nothing (there are no wildcards); {left}.");
        }
    }

    public bool Open(string url)
    {
        if (allowList.Refusal(url, out var allowed) is { } reason)
        {
            log.Warning(UrlRefusal.Line(url, reason));
            return false;
        }
        var info = new ProcessStartInfo(OpenerProgram()) { UseShellExecute = false };
        info.ArgumentList.Add(allowed!);
        if (!start(info))
        {
            log.Warning($"Could not open the link '{allowed}': '{info.FileName}' did not start.");
            return false;
        }
        log.Info($"Opened the link '{allowed}'.");
        return true;
    }

    /// <summary>The program each desktop opens links with.</summary>
    public static string OpenerProgram() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private static bool StartProcess(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }
}
