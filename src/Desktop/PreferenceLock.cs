using Engine.Services;

namespace Desktop;

/// <summary>
/// Each running copy of the game rewrites the whole preference file from memory, so two copies on one folder would
/// erase each other's changes. The first copy holds a lock file in the folder for its whole run; a copy that finds
/// it held says so once and runs with read-only preferences.
/// </summary>
public sealed class PreferenceLock : IDisposable
{
    /// <summary>The lock file's name, beside the preference file.</summary>
    public const string FileName = "preferences.lock";

    private readonly FileStream? stream;

    private PreferenceLock(FileStream? stream)
    {
        this.stream = stream;
    }

    /// <summary>True when another running copy holds the folder: this one must not save.</summary>
    public bool HeldElsewhere { get; private init; }

    /// <summary>Takes the lock of the folder that holds <paramref name="preferencesPath"/>.</summary>
    public static PreferenceLock Take(string preferencesPath, GameLog log)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(preferencesPath))!;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // No sharing: the system refuses a second open for as long as this copy runs, and frees it if it dies.
            return new PreferenceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            log.Warning($"Another copy of the game is using the preferences in '{folder}'; this one will not save its changes.");
            return new PreferenceLock(null) { HeldElsewhere = true };
        }
        catch (UnauthorizedAccessException)
        {
            // A folder we may not write: the preference store says so when it tries to save.
            return new PreferenceLock(null);
        }
    }

    public void Dispose() => stream?.Dispose();
}
