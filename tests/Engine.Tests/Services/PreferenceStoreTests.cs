/*
 * Runs one contract over the in-memory and the JSON file store, then tests what only the file
 * store does: loading, saving, and coping with bad or blocked files. A file store reads its path
 * in the constructor, keeps changes in memory while IsDirty is set, and writes them on Flush. The
 * file tests therefore prepare the disk, construct a store, often change and flush it, then check
 * the disk, the log or a second store opened on the same path. The stores within a test share the
 * folder and the log, so log counts add up over them.
 */
using System.Text;
using System.Text.Json;
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// InlineData accepts only constants, so the theories pass these names and Create turns them
    /// into stores.
    /// </summary>
    private const string Memory = nameof(MemoryPreferenceStore);
    private const string JsonFile = nameof(JsonFilePreferenceStore);

    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's files or log
    /// lines.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("preferences-").FullName;
    private readonly GameLog log = new();

    private string FilePath => Path.Combine(folder, PreferencePaths.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Memory)]
    [InlineData(JsonFile)]
    public void AbsentKeysReadTheirDefaults(string kind)
    {
        var store = Create(kind);

        Assert.Equal(0, store.GetInt("coins"));
        Assert.Equal(7, store.GetInt("coins", 7));
        Assert.Equal(0f, store.GetFloat("volume"));
        Assert.Equal(0.5f, store.GetFloat("volume", 0.5f));
        Assert.Equal("", store.GetString("scene"));
        Assert.Equal("menu", store.GetString("scene", "menu"));
        Assert.False(store.HasKey("coins"));
    }

    [Theory]
    [InlineData(Memory)]
    [InlineData(JsonFile)]
    public void AKeyHoldsOneTypeAndReadsAsAnotherGiveTheDefault(string kind)
    {
        var store = Create(kind);

        // The text "5" is not parsed when read as a number: GetInt gives the passed default -1,
        // the same answer as for an absent key.
        store.SetString("k", "5");
        Assert.True(store.HasKey("k"));
        Assert.Equal(-1, store.GetInt("k", -1));
        Assert.Equal(-1f, store.GetFloat("k", -1f));
        Assert.Equal("5", store.GetString("k"));

        // Setting another type replaces the entry, so the string is gone and GetString falls back
        // to "none". The int 5 is not widened to 5f either.
        store.SetInt("k", 5);
        Assert.Equal(5, store.GetInt("k"));
        Assert.Equal(-1f, store.GetFloat("k", -1f));
        Assert.Equal("none", store.GetString("k", "none"));

        store.SetFloat("k", 5f);
        Assert.Equal(5f, store.GetFloat("k"));
        Assert.Equal(-1, store.GetInt("k", -1));

        store.DeleteKey("k");
        Assert.False(store.HasKey("k"));
        Assert.Equal(-1f, store.GetFloat("k", -1f));
    }

    [Theory]
    [InlineData(Memory)]
    [InlineData(JsonFile)]
    public void OnlyRealChangesMakeTheStoreDirty(string kind)
    {
        var store = Create(kind);
        Assert.False(store.IsDirty);
        store.DeleteKey("absent");
        Assert.False(store.IsDirty);

        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.SetFloat("c", 0f);
        Assert.True(store.IsDirty);
        store.Flush();
        Assert.False(store.IsDirty);

        // Writing back the values already stored must leave the store clean, otherwise the next
        // Flush would rewrite the file for nothing.
        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.SetFloat("c", 0f);
        Assert.False(store.IsDirty);

        // Same number, other type: a change.
        store.SetFloat("a", 1f);
        Assert.True(store.IsDirty);
        store.Flush();

        // Equal as floats, yet a different value to keep.
        store.SetFloat("c", -0f);
        Assert.True(store.IsDirty);
        store.Flush();

        store.DeleteKey("b");
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void ValuesComeBackFromTheFileExactlyAndWithTheirTypes()
    {
        // Neither "not" nor "yet" exists, so the flush has to create both folders.
        var path = Path.Combine(folder, "not", "yet", PreferencePaths.FileName);
        var ints = new Dictionary<string, int>
        {
            ["zero"] = 0, ["coins"] = 1234, ["negative"] = -1, ["min"] = int.MinValue, ["max"] = int.MaxValue,
        };
        // These values are easily lost in text: 0.1f and 1f / 3f need enough digits, -0f needs its
        // sign, and NaN and the infinities have no JSON number form. 16777218 is 2^24 + 2, in the
        // range where floats can no longer hold odd integers.
        var floats = new Dictionary<string, float>
        {
            ["tenth"] = 0.1f, ["tiny"] = 1e-7f, ["third"] = 1f / 3f, ["whole"] = 2f, ["minus zero"] = -0f,
            ["smallest"] = float.Epsilon, ["largest"] = float.MaxValue, ["lowest"] = float.MinValue,
            ["past 2^24"] = 16777218f, ["nan"] = float.NaN, ["infinity"] = float.PositiveInfinity,
            ["minus infinity"] = float.NegativeInfinity,
        };
        // "looks typed" holds text shaped like one of the file's own entries; it must come back as
        // a string and not be taken for an int.
        var strings = new Dictionary<string, string>
        {
            ["empty"] = "", ["accents"] = "Zoë's café", ["quotes"] = "say \"hi\" \\ 'there'",
            ["emoji"] = "💅 nails ✨", ["lines"] = "one\ntwo\r\n\tthree", ["looks typed"] = "{\"type\":\"int\",\"value\":1}",
            ["cjk"] = "ケーキ", ["control"] = "\u0001\u001f",
        };
        var first = new JsonFilePreferenceStore(path, log);
        foreach (var (key, value) in ints)
        {
            first.SetInt(key, value);
        }
        foreach (var (key, value) in floats)
        {
            first.SetFloat(key, value);
        }
        foreach (var (key, value) in strings)
        {
            first.SetString(key, value);
        }
        first.Flush();

        var second = new JsonFilePreferenceStore(path, log);

        Assert.Empty(log.Lines);
        Assert.False(second.IsDirty);
        foreach (var (key, value) in ints)
        {
            // -7 is in neither number table, so a lost key cannot pass for a stored value. The key
            // is part of the compared tuple so that a failure names it.
            Assert.Equal((key, value), (key, second.GetInt(key, -7)));
            Assert.Equal((key, -7f), (key, second.GetFloat(key, -7f)));
        }
        foreach (var (key, value) in floats)
        {
            // Bits are compared because 0f and -0f are equal as floats, so a lost sign would go
            // unnoticed.
            Assert.Equal((key, BitConverter.SingleToInt32Bits(value)),
                (key, BitConverter.SingleToInt32Bits(second.GetFloat(key, -7f))));
            Assert.Equal((key, -7), (key, second.GetInt(key, -7)));
        }
        foreach (var (key, value) in strings)
        {
            Assert.Equal((key, value), (key, second.GetString(key, "absent")));
        }
    }

    [Fact]
    public async Task ASaveReplacesTheFileInOneStep()
    {
        var store = new JsonFilePreferenceStore(FilePath, log);
        // 500 entries of 50 characters make 25,000 characters of values, enough that a save
        // written in place could be caught half done.
        for (var i = 0; i < 500; i++)
        {
            store.SetString($"item{i}", new string('x', 50));
        }
        // The file must exist before the reader starts, since a missing file raises an IOException
        // and would count as a broken read.
        store.Flush();

        // A reader racing the saves must only ever see a whole file, old or new.
        var brokenReads = new List<string>();
        var reads = 0;
        using var stop = new CancellationTokenSource();
        var reader = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    // Sharing Delete as well as ReadWrite lets a save replace the file on Windows
                    // while the reader has it open.
                    using var stream = new FileStream(FilePath, FileMode.Open, FileAccess.Read,
                        FileShare.ReadWrite | FileShare.Delete);
                    using var document = JsonDocument.Parse(stream);
                    reads++;
                }
                catch (Exception e) when (e is JsonException or IOException)
                {
                    brokenReads.Add(e.Message);
                }
            }
        });
        for (var round = 0; round < 40; round++)
        {
            store.SetInt("round", round);
            store.Flush();
        }
        stop.Cancel();
        await reader;

        Assert.Empty(brokenReads);
        // Without this check, a reader that never got to run would make the empty list of broken
        // reads meaningless.
        Assert.True(reads > 0);
        Assert.Empty(log.Lines);
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(folder));
        using var saved = JsonDocument.Parse(File.ReadAllBytes(FilePath));
        var round39 = saved.RootElement.GetProperty("round");
        Assert.Equal("int", round39.GetProperty("type").GetString());
        Assert.Equal(39, round39.GetProperty("value").GetInt32());
        Assert.Equal(39, new JsonFilePreferenceStore(FilePath, log).GetInt("round"));
    }

    [Theory]
    [InlineData("a file where the folder should be")]
    [InlineData("a folder where the file should be")]
    public void AFailedSaveLogsOneErrorKeepsTheValuesAndSavesOnceThePathWorks(string obstacle)
    {
        // One name plays both obstacles: as a file it stands where the parent folder is needed, as
        // a folder it stands where the file itself should go.
        var blocker = Path.Combine(folder, "blocked");
        string path;
        Action removeObstacle;
        if (obstacle == "a file where the folder should be")
        {
            File.WriteAllText(blocker, "not a folder");
            path = Path.Combine(blocker, PreferencePaths.FileName);
            removeObstacle = () => File.Delete(blocker);
        }
        else
        {
            Directory.CreateDirectory(blocker);
            path = blocker;
            removeObstacle = () => Directory.Delete(blocker);
        }
        var store = new JsonFilePreferenceStore(path, log);

        store.SetInt("coins", 7);
        store.Flush();
        store.SetString("scene", "spa");
        store.Flush();

        // Both flushes fail, yet the log must hold a single error: the repeated failure stays
        // silent.
        var error = Assert.Single(log.TextsOf(LogLevel.Error));
        Assert.Contains(path, error);
        // Dirty must survive a failed save; a store that marked itself clean would skip the later
        // flush and lose both values.
        Assert.True(store.IsDirty);
        Assert.Equal(7, store.GetInt("coins"));
        Assert.Equal("spa", store.GetString("scene"));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories));

        removeObstacle();
        // No value is set again: this flush must write what the failed ones kept. In the first
        // case it also has to create the folder.
        store.Flush();

        Assert.False(store.IsDirty);
        Assert.Single(log.TextsOf(LogLevel.Error));
        var reopened = new JsonFilePreferenceStore(path, log);
        Assert.Equal(7, reopened.GetInt("coins"));
        Assert.Equal("spa", reopened.GetString("scene"));
    }

    [Theory]
    [InlineData("{ \"coins\": { \"type\": \"int\", ")]
    [InlineData("")]
    [InlineData("PK\u0003\u0004 not text at all")]
    [InlineData("[1, 2]")]
    [InlineData("\"coins\"")]
    [InlineData("{\"coins\": 3}")]
    [InlineData("{\"coins\": {\"type\": \"int\"}}")]
    [InlineData("{\"coins\": {\"value\": 3}}")]
    [InlineData("{\"coins\": {\"type\": \"int\", \"value\": 1.5}}")]
    [InlineData("{\"coins\": {\"type\": \"int\", \"value\": 3000000000}}")]
    [InlineData("{\"coins\": {\"type\": \"int\", \"value\": \"3\"}}")]
    [InlineData("{\"coins\": {\"type\": \"string\", \"value\": 3}}")]
    [InlineData("{\"coins\": {\"type\": \"float\", \"value\": \"lots\"}}")]
    [InlineData("{\"coins\": {\"type\": \"bool\", \"value\": true}}")]
    [InlineData("{\"ok\": {\"type\": \"int\", \"value\": 1}, \"coins\": {\"type\": 3, \"value\": 3}}")]
    [InlineData("{\"coins\": {\"type\": \"string\", \"value\": \"\\ud800\"}}")]
    [InlineData("{\"co\\udc00ins\": {\"type\": \"int\", \"value\": 3}}")]
    public void AnUnreadableFileIsMovedAsideWithOneWarningAndTheStoreStartsEmpty(string content)
    {
        File.WriteAllText(FilePath, content);

        var store = new JsonFilePreferenceStore(FilePath, log);

        var aside = Assert.Single(Directory.GetFiles(folder, PreferencePaths.FileName + ".corrupt-*"));
        Assert.Matches(@"\.corrupt-\d{8}-\d{6}$", aside);
        Assert.Equal(content, File.ReadAllText(aside));
        var warning = Assert.Single(log.TextsOf(LogLevel.Warning));
        // The set-aside path begins with FilePath, so the closing quote is needed to prove that
        // the warning names the original path too.
        Assert.Contains(FilePath + "'", warning);
        Assert.Contains(aside, warning);
        Assert.Empty(log.TextsOf(LogLevel.Error));
        // One bad entry rejects the whole file: "ok" is well formed in the case that has it, yet
        // must not be loaded.
        Assert.False(store.HasKey("ok"));
        Assert.False(store.HasKey("coins"));

        store.SetInt("coins", 3);
        store.Flush();

        Assert.Equal(3, new JsonFilePreferenceStore(FilePath, log).GetInt("coins"));
        Assert.Single(log.TextsOf(LogLevel.Warning));
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Theory]
    [InlineData("{\"coins\": {\"type\": \"string\", \"value\": \"\u00ff\"}}")]
    [InlineData("{\"\u00ff\": {\"type\": \"int\", \"value\": 3}}")]
    public void AFileWithBytesThatAreNoUtf8IsMovedAsideLikeAnyUnreadableFile(string latin1)
    {
        // Latin-1 turns U+00FF into the single byte 0xFF, which cannot occur in UTF-8. The two
        // cases put it in a value and in a key.
        var bytes = Encoding.Latin1.GetBytes(latin1);
        File.WriteAllBytes(FilePath, bytes);

        var store = new JsonFilePreferenceStore(FilePath, log);

        var aside = Assert.Single(Directory.GetFiles(folder, PreferencePaths.FileName + ".corrupt-*"));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Single(log.TextsOf(LogLevel.Warning));
        Assert.False(store.HasKey("coins"));
    }

    [Fact]
    public void AHandEditedFileWithCommentsAndAByteOrderMarkStillLoads()
    {
        const string edited = "{\n  // more coins\n  \"coins\": { \"type\": \"int\", \"value\": 99 },\n}\n";
        File.WriteAllText(FilePath, edited, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(99, new JsonFilePreferenceStore(FilePath, log).GetInt("coins"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void SetAsideFilesFromTheSameSecondGetACounterAndNoneIsOverwritten()
    {
        var clock = new FixedClock(new DateTimeOffset(2024, 3, 1, 9, 30, 5, TimeSpan.Zero));
        string[] contents = ["first bad", "second bad", "third bad"];

        // Each constructor moves the bad file aside, which frees the path for the next one. As the
        // clock stands still, all three want the same name.
        foreach (var content in contents)
        {
            File.WriteAllText(FilePath, content);
            _ = new JsonFilePreferenceStore(FilePath, log, clock);
        }

        var stem = FilePath + ".corrupt-20240301-093005";
        Assert.Equal("first bad", File.ReadAllText(stem));
        Assert.Equal("second bad", File.ReadAllText(stem + "-2"));
        Assert.Equal("third bad", File.ReadAllText(stem + "-3"));
        Assert.Equal(3, log.TextsOf(LogLevel.Warning).Count);
    }

    [Fact]
    public void AnUnreadableFileThatCannotBeMovedAsideIsNeverSavedOver()
    {
        // File names stop at 255 characters: this one leaves room for the temporary file's suffix, not for the
        // longer ".corrupt-yyyyMMdd-HHmmss" one.
        var path = Path.Combine(folder, new string('p', 231) + ".json");
        // The name has 236 characters, and the 24 of the set-aside suffix would make it 260. This
        // first store proves that saving to the path works, so the trouble below comes from the
        // move alone.
        var writable = new JsonFilePreferenceStore(path, log);
        writable.SetInt("coins", 1);
        writable.Flush();
        Assert.Empty(log.Lines);
        File.WriteAllText(path, "not json");

        var store = new JsonFilePreferenceStore(path, log);
        store.SetInt("coins", 2);
        store.Flush();

        var warning = Assert.Single(log.TextsOf(LogLevel.Warning));
        Assert.Contains(path, warning);
        Assert.Single(log.TextsOf(LogLevel.Error));
        Assert.Equal("not json", File.ReadAllText(path));
        Assert.True(store.IsDirty);
        Assert.Equal(2, store.GetInt("coins"));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsLeftAloneWithOneWarningAndNeverSavedOver()
    {
        const string saved = "{\"coins\": {\"type\": \"int\", \"value\": 5}}";
        File.WriteAllText(FilePath, saved);
        JsonFilePreferenceStore store;
        // An exclusive hold stands in for a missing read permission, which a root user would not feel.
        using (new FileStream(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // Only the constructor meets the lock. The file can be opened again by the time of the
            // flush, so the store must remember that it could not read the content.
            store = new JsonFilePreferenceStore(FilePath, log);
        }
        store.SetInt("coins", 1);
        store.Flush();

        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(FilePath, warning.Text);
        Assert.Equal(1, store.GetInt("coins"));
        Assert.Equal(saved, File.ReadAllText(FilePath));
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void AReadOnlyStoreReadsTheFileAndNeverChangesAnythingOnDisk()
    {
        File.WriteAllText(FilePath, "{\"coins\": {\"type\": \"int\", \"value\": 5}}");
        var before = File.ReadAllBytes(FilePath);

        var store = new JsonFilePreferenceStore(FilePath, log, readOnly: true);
        store.SetInt("coins", 9);
        store.Flush();

        // A read-only store still takes changes in memory, where GetInt sees them; the flush then
        // writes nothing and logs nothing.
        Assert.Equal(9, store.GetInt("coins"));
        Assert.Equal(before, File.ReadAllBytes(FilePath));
        Assert.Empty(log.Lines);

        File.WriteAllText(FilePath, "not json");
        var unread = new JsonFilePreferenceStore(FilePath, log, readOnly: true);
        unread.SetInt("coins", 1);
        unread.Flush();

        Assert.Single(log.TextsOf(LogLevel.Warning));
        Assert.Equal("not json", File.ReadAllText(FilePath));
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void ASaveKeepsTheFilesPermissionsAndWritesThroughASymbolicLink()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        var real = Path.Combine(folder, "elsewhere", "kept.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        File.WriteAllText(real, "{}");
        const UnixFileMode readOnlyForAll = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        // On Unix, replacing a file by a rename needs write access to its folder, not to the file,
        // so missing write bits need not stop a save. The replacement has to be given the old
        // permissions, or it would get default ones.
        File.SetUnixFileMode(real, readOnlyForAll);
        File.CreateSymbolicLink(FilePath, real);

        var store = new JsonFilePreferenceStore(FilePath, log);
        store.SetInt("coins", 4);
        store.Flush();

        Assert.Empty(log.Lines);
        // A rename over the link's own path would swap the link for a plain file and leave the
        // real one stale.
        Assert.Equal(real, new FileInfo(FilePath).LinkTarget);
        Assert.Equal(readOnlyForAll, File.GetUnixFileMode(real));
        Assert.Equal(4, new JsonFilePreferenceStore(real, log).GetInt("coins"));
    }

    [Fact]
    public void TemporaryFilesLeftByAKilledSaveAreCleanedUpAtTheNextStart()
    {
        var leftover = FilePath + ".abc123.tmp";
        File.WriteAllText(leftover, "{\"coins\": {\"type\": \"int\", \"value\": 1}}");
        // This name ends in .tmp but does not begin with the preference file's name; a cleanup by
        // extension alone would delete it.
        var unrelated = Path.Combine(folder, "notes.tmp");
        File.WriteAllText(unrelated, "mine");

        // The read-only store has to come first, since the writable one removes the leftover.
        _ = new JsonFilePreferenceStore(FilePath, log, readOnly: true);
        Assert.True(File.Exists(leftover));

        _ = new JsonFilePreferenceStore(FilePath, log);

        Assert.False(File.Exists(leftover));
        Assert.True(File.Exists(unrelated));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void FlushWithoutChangesLeavesTheFileAlone()
    {
        var store = new JsonFilePreferenceStore(FilePath, log);
        store.SetInt("coins", 3);
        store.Flush();
        // A date far in the past makes a rewrite show up even if it produces identical bytes.
        var longAgo = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(FilePath, longAgo);
        var bytes = File.ReadAllBytes(FilePath);

        var reopened = new JsonFilePreferenceStore(FilePath, log);
        reopened.Flush();
        // 3 is the value just loaded, so the store stays clean and the second flush has nothing to
        // write either.
        reopened.SetInt("coins", 3);
        reopened.Flush();

        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(FilePath));
        Assert.Equal(bytes, File.ReadAllBytes(FilePath));
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(folder));

        var neverSaved = Path.Combine(folder, "new", PreferencePaths.FileName);
        new JsonFilePreferenceStore(neverSaved, log).Flush();
        Assert.False(Directory.Exists(Path.GetDirectoryName(neverSaved)));
    }

    private IPreferenceStore Create(string kind) => kind switch
    {
        Memory => new MemoryPreferenceStore(),
        JsonFile => new JsonFilePreferenceStore(FilePath, log),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>
    /// TimeProvider derives local time from these two members, so the stamp in a file name does not
    /// depend on the machine's time zone: 09:30:05 gives 093005.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
