using System.Globalization;

namespace Engine.Services;

/// <summary>
/// The desktop's preference store: one JSON file, read once at construction and written by <see cref="Flush"/>.
/// Values keep their type and floats come back bit for bit. A save replaces the file in one step (a temporary
/// file beside it, then a rename), so the file holds either the old values or the new ones. A file whose content
/// cannot be read is moved aside to "&lt;path&gt;.corrupt-&lt;yyyyMMdd-HHmmss&gt;" with one warning, never deleted
/// or written over, and the store starts empty. A file that cannot even be opened (no permission, locked) is left
/// where it is with one warning, the store starts empty and this run saves nothing. A failed save logs one error
/// and keeps every value in memory and dirty for the next flush; nothing here throws an I/O error into the game.
/// A save keeps the file's permissions and, when the path is a symbolic link, replaces the file the link points
/// to, leaving the link in place. A read-only store (another copy of the game holds the file) reads the file and
/// never writes it. Not thread-safe: use it from the main loop.
/// </summary>
public sealed class JsonFilePreferenceStore : IPreferenceStore
{
    private const string TemporarySuffix = ".tmp";

    private readonly GameLog log;
    private readonly TimeProvider clock;
    private readonly MemoryPreferenceStore values;
    private readonly bool readOnly;

    // True while a file we could not read is still at FilePath: saving would destroy it.
    private bool unreadFileInPlace;

    // True when the file could not be opened at all: it is left untouched and nothing is saved this run.
    private bool savesOff;

    // True from a failed save to the next good one, so a save retried every frame logs once.
    private bool saveFailing;

    /// <summary>
    /// Opens the store on <paramref name="path"/>; a missing file (or folder) is an empty store. A
    /// <paramref name="readOnly"/> store changes nothing on disk: no save, no set-aside file, no clean-up.
    /// </summary>
    public JsonFilePreferenceStore(string path, GameLog log, bool readOnly = false)
        : this(path, log, TimeProvider.System, readOnly)
    {
    }

    /// <summary>As the public constructor, with the clock that stamps the name of a set-aside file.</summary>
    internal JsonFilePreferenceStore(string path, GameLog log, TimeProvider clock, bool readOnly = false)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clock);
        FilePath = Path.GetFullPath(path);
        this.log = log;
        this.clock = clock;
        this.readOnly = readOnly;
        savesOff = readOnly;
        values = new MemoryPreferenceStore(Load());
        if (!readOnly)
        {
            DeleteLeftoverTemporaryFiles();
        }
    }

    /// <summary>The full path of the preference file.</summary>
    public string FilePath { get; }

    /// <inheritdoc/>
    public bool IsDirty => values.IsDirty;

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

    /// <inheritdoc/>
    public float GetFloat(string key, float defaultValue = 0f) => values.GetFloat(key, defaultValue);

    /// <inheritdoc/>
    public string GetString(string key, string defaultValue = "") => values.GetString(key, defaultValue);

    /// <inheritdoc/>
    public void SetInt(string key, int value) => values.SetInt(key, value);

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => values.SetFloat(key, value);

    /// <inheritdoc/>
    public void SetString(string key, string value) => values.SetString(key, value);

    /// <inheritdoc/>
    public bool HasKey(string key) => values.HasKey(key);

    /// <inheritdoc/>
    public void DeleteKey(string key) => values.DeleteKey(key);

    /// <summary>
    /// Saves when something changed since the last good save, creating the folder if needed; otherwise leaves
    /// the file alone. On failure logs one error per run of failures and stays dirty.
    /// </summary>
    public void Flush()
    {
        if (!values.IsDirty || savesOff)
        {
            return;
        }
        try
        {
            MoveUnreadFileAside();
            WriteAtomically();
            values.Flush();
            if (saveFailing)
            {
                saveFailing = false;
                log.Info($"Saved preferences to '{FilePath}' again.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!saveFailing)
            {
                saveFailing = true;
                log.Error($"Could not save preferences to '{FilePath}' ({e.Message}); keeping them in memory for the next flush.");
            }
        }
    }

    private Dictionary<string, object> Load()
    {
        if (!File.Exists(FilePath))
        {
            return new Dictionary<string, object>(StringComparer.Ordinal);
        }
        Stream stream;
        try
        {
            stream = File.OpenRead(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file we may not open (permissions, a lock) says nothing about its content: leave it be.
            savesOff = true;
            log.Warning($"Could not open preferences file '{FilePath}' ({e.Message}); left it as it is, started with defaults and will not save this run.");
            return new Dictionary<string, object>(StringComparer.Ordinal);
        }
        try
        {
            using (stream)
            {
                return PreferenceFile.Read(stream);
            }
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            if (readOnly)
            {
                log.Warning($"Could not read preferences file '{FilePath}' ({e.Message}); started with defaults and left it as it is.");
                return new Dictionary<string, object>(StringComparer.Ordinal);
            }
            try
            {
                var aside = MoveAside();
                log.Warning($"Could not read preferences file '{FilePath}' ({e.Message}); moved it to '{aside}' and started with defaults.");
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                unreadFileInPlace = true;
                log.Warning($"Could not read preferences file '{FilePath}' ({e.Message}) nor move it aside ({moveError.Message}); started with defaults and will not save over it.");
            }
            return new Dictionary<string, object>(StringComparer.Ordinal);
        }
    }

    private void MoveUnreadFileAside()
    {
        if (!unreadFileInPlace)
        {
            return;
        }
        if (File.Exists(FilePath))
        {
            var aside = MoveAside();
            log.Warning($"Moved the unread preferences file '{FilePath}' to '{aside}' before saving.");
        }
        unreadFileInPlace = false;
    }

    /// <summary>Renames the file to a free ".corrupt-" name and returns that name; never replaces a file.</summary>
    private string MoveAside()
    {
        var stamp = clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{FilePath}.corrupt-{stamp}";
        for (var count = 2; File.Exists(aside) || Directory.Exists(aside); count++)
        {
            aside = $"{FilePath}.corrupt-{stamp}-{count}";
        }
        File.Move(FilePath, aside, overwrite: false);
        return aside;
    }

    private void WriteAtomically()
    {
        // Through a symbolic link to the file it names: renaming over the link would cut it.
        var target = new FileInfo(FilePath).LinkTarget is null
            ? FilePath
            : File.ResolveLinkTarget(FilePath, returnFinalTarget: true)!.FullName;
        var folder = Path.GetDirectoryName(target)
            ?? throw new IOException($"'{target}' names no file inside a folder.");
        Directory.CreateDirectory(folder);
        // A random name in the same folder: the rename stays on one volume, and two running copies of the game
        // never write into each other's temporary file.
        var temp = Path.Combine(folder, $"{Path.GetFileName(target)}.{Path.GetRandomFileName()}{TemporarySuffix}");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                PreferenceFile.Write(stream, values.Entries);
                // On the disk before the rename, so a power cut leaves the old file or the new one, not an empty one.
                stream.Flush(flushToDisk: true);
            }
            KeepPermissions(target, temp);
            File.Move(temp, target, overwrite: true);
        }
        catch
        {
            DeleteLeftover(temp);
            throw;
        }
    }

    // The new file takes the old one's permissions, so a file the player made read-only for others stays so.
    private static void KeepPermissions(string target, string temp)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(target))
        {
            File.SetUnixFileMode(temp, File.GetUnixFileMode(target));
        }
    }

    // A run killed between writing its temporary file and the rename leaves the file behind; this store is the
    // only writer of its folder, so whatever is left from earlier runs goes.
    private void DeleteLeftoverTemporaryFiles()
    {
        var folder = Path.GetDirectoryName(FilePath);
        if (folder is null || !Directory.Exists(folder))
        {
            return;
        }
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(folder, $"{Path.GetFileName(FilePath)}.*{TemporarySuffix}"))
            {
                DeleteLeftover(leftover);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not look for temporary files left beside '{FilePath}' ({e.Message}).");
        }
    }

    private static void DeleteLeftover(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file is harmless; a failed save has already said what matters.
        }
    }
}
