namespace Engine.Services;

/// <summary>Where the desktop keeps its preference file: in the user's config folder for the platform.</summary>
public static class PreferencePaths
{
    /// <summary>The preference file's name inside the game's own folder.</summary>
    public const string FileName = "preferences.json";

    /// <summary>
    /// The full path of <see cref="FileName"/> in the folder <paramref name="appFolderName"/> of the user's config
    /// folder: %APPDATA% on Windows, ~/Library/Application Support on macOS, and elsewhere $XDG_CONFIG_HOME when it
    /// is an absolute path, else ~/.config. The folder may not exist yet. Throws <see cref="ArgumentException"/>
    /// when <paramref name="appFolderName"/> is not one plain folder name, and <see cref="InvalidOperationException"/>
    /// when the system names no user folder.
    /// </summary>
    public static string DefaultFile(string appFolderName)
    {
        CheckFolderName(appFolderName);
        return Path.Combine(ConfigFolder(), appFolderName, FileName);
    }

    /// <summary>
    /// The XDG rule: an empty or relative $XDG_CONFIG_HOME is ignored in favour of ~/.config. The home folder is
    /// asked for only then, so a usable $XDG_CONFIG_HOME is enough where the system names no home.
    /// </summary>
    internal static string XdgConfigFolder(string? xdgConfigHome, Func<string> home) =>
        !string.IsNullOrEmpty(xdgConfigHome) && Path.IsPathFullyQualified(xdgConfigHome)
            ? xdgConfigHome
            : Path.Combine(home(), ".config");

    private static string ConfigFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            return UserFolder(Environment.SpecialFolder.ApplicationData);
        }
        string Home() => UserFolder(Environment.SpecialFolder.UserProfile);
        return OperatingSystem.IsMacOS()
            ? Path.Combine(Home(), "Library", "Application Support")
            : XdgConfigFolder(Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"), Home);
    }

    // An empty answer would quietly put the file in the working folder; say so instead.
    private static string UserFolder(Environment.SpecialFolder folder)
    {
        var path = Environment.GetFolderPath(folder);
        return Path.IsPathFullyQualified(path)
            ? path
            : throw new InvalidOperationException($"The system names no {folder} folder to keep preferences in.");
    }

    private static void CheckFolderName(string appFolderName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appFolderName);
        if (appFolderName is "." or ".."
            || appFolderName.IndexOfAny(['/', '\\']) >= 0
            || appFolderName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            throw new ArgumentException($"'{appFolderName}' is not a plain folder name.", nameof(appFolderName));
        }
    }
}
