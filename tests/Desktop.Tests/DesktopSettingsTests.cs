/*
 * Checks how the settings file becomes window and video settings, and which warnings a bad file
 * leaves in the log. Most tests give only those two sections as JSON; WithShippedSections fills in
 * the others from the shipped file, so that a warning can come only from the sections under test.
 * Load then writes the text to a temporary folder and reads it back through DesktopSettings.Load.
 * The title and window size rules are checked on WindowSettings directly, without a file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Services;

namespace Desktop.Tests;

public sealed class DesktopSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts with its own
    /// folder and an empty log, and warning counts do not add up across cases.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly GameLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_full_file_is_read_without_a_word()
    {
        var settings = WithShippedSections("""
            { "window": { "width": 900, "height": 700, "title": "Salon" },
              // a comment, and a trailing comma
              "video": { "multisampling": false, "frameRateCap": 120, "softwareFallback": false, "softwareFrameRateCap": 20 }, }
            """);

        Assert.Equal(new WindowSettings(900, 700, "Salon"), settings.Window);
        Assert.Equal(new VideoSettings(false, 120, false, 20), settings.Video);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// An empty section, or one with only some of its keys, is accepted silently; a missing, null
    /// or non-object section, or a value out of range, brings a warning.
    /// </summary>
    [Theory]
    [InlineData("{}", new[] { "\"window\"", "\"video\"" })]
    [InlineData("{\"window\": null, \"video\": {}}", new[] { "\"window\"" })]
    [InlineData("{\"window\": {\"width\": 900}, \"video\": null}", new[] { "\"video\"" })]
    [InlineData("{\"window\": 3, \"video\": {}}", new[] { "\"window\"" })]
    [InlineData("{\"window\": {\"width\": 10}, \"video\": {\"frameRateCap\": 0}}", new[] { "width 10", "frameRateCap 0" })]
    public void Each_missing_or_bad_section_takes_its_defaults_with_one_warning_naming_it(string json, string[] named)
    {
        var settings = WithShippedSections(json);

        var warnings = log.TextsOf(LogLevel.Warning);
        Assert.Equal(named.Length, warnings.Count);
        Assert.All(named, name => Assert.Contains(warnings, w => w.Contains(name)));
        // The log holds warnings and nothing else, so no error or note slips past the count above.
        Assert.Equal(log.Lines.Count, warnings.Count);
        Assert.Equal(VideoSettings.Default.FrameRateCap, settings.Video.FrameRateCap);
    }

    /// <summary>
    /// Control characters are dropped without a space in their place, hence "Salonsecond". A title
    /// of nothing else ends up empty, which Problem reports.
    /// </summary>
    [Theory]
    [InlineData("Salon", "Salon")]
    [InlineData("Salon\nsecond line\t!", "Salonsecond line!")]
    [InlineData("\n\r", null)]
    public void The_window_shows_its_title_on_one_line_and_cut_to_length(string title, string? shown)
    {
        var window = new WindowSettings(Title: title);

        Assert.Equal(shown ?? "", window.ShownTitle);
        Assert.Equal(shown is null, window.Problem() is not null);
        Assert.Equal(WindowSettings.MaxTitleLength, new WindowSettings(Title: new string('t', 100_000)).ShownTitle.Length);
    }

    /// <summary>
    /// Each side is capped on its own and the proportions are not kept: 1280 by 2000 on a 2560 by
    /// 1080 screen becomes 1280 by 1080. A screen of 0 by 0 caps nothing.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(16000, 9000, 1920, 1080, 1920, 1080)]
    [InlineData(1280, 2000, 2560, 1080, 1280, 1080)]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    public void A_window_larger_than_the_screen_opens_at_the_screens_size(int width, int height, int screenWidth, int screenHeight, int fittedWidth, int fittedHeight)
    {
        Assert.Equal((fittedWidth, fittedHeight), new WindowSettings(width, height).FittedTo(screenWidth, screenHeight));
    }

    [Fact]
    public void A_good_section_is_kept_when_another_is_bad()
    {
        var settings = WithShippedSections("{\"window\": {\"width\": 900, \"height\": 700}, \"video\": \"fast\"}");

        Assert.Equal(900, settings.Window.Width);
        Assert.Equal(VideoSettings.Default, settings.Video);
        Assert.Single(log.Lines);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1]")]
    [InlineData(null)]
    public void An_unreadable_file_gives_every_default_with_one_warning(string? json)
    {
        // Null stands for a file that was never written.
        var settings = json is null ? DesktopSettings.Load(folder.File("missing.json"), log) : Load(json);

        Assert.Equal(DesktopSettings.Default, settings);
        // One warning for the whole file, not one for each section.
        Assert.Single(log.TextsOf(LogLevel.Warning));
    }

    // The window and video sections as given, every other section as the game ships it.
    private DesktopSettings WithShippedSections(string json)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var given = JsonNode.Parse(json, documentOptions: options)!.AsObject();
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, DesktopSettings.FileName)), documentOptions: options)!.AsObject();
        foreach (var (name, section) in shipped)
        {
            if (name is not ("window" or "video"))
            {
                // A JsonNode can have only one parent, so adding the section without cloning it
                // would throw.
                given[name] = section?.DeepClone();
            }
        }
        return Load(given.ToJsonString());
    }

    private DesktopSettings Load(string json)
    {
        var path = folder.File("settings.json");
        File.WriteAllText(path, json);
        return DesktopSettings.Load(path, log);
    }
}
