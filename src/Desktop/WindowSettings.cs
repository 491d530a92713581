namespace Desktop;

/// <summary>The window as settings.json describes it. Parameters left out of the file take these defaults.</summary>
public sealed record WindowSettings(int Width = 1280, int Height = 720, string Title = "Dress-Up Salon") : ISettingsSection<WindowSettings>
{
    /// <summary>The longest title the window is given; the rest of a longer one is cut off.</summary>
    public const int MaxTitleLength = 120;

    public static WindowSettings Default { get; } = new();

    /// <summary>The title as the window shows it: one line, control characters dropped, at most <see cref="MaxTitleLength"/> characters.</summary>
    public string ShownTitle
    {
        get
        {
            var line = string.Concat(Title.Where(c => !char.IsControl(c)));
            return line.Length <= MaxTitleLength ? line : line[..MaxTitleLength];
        }
    }

    /// <summary>The size to open at on a screen of the given size: the asked size, made no larger than the screen.</summary>
    public (int Width, int Height) FittedTo(int screenWidth, int screenHeight) =>
        (screenWidth > 0 ? Math.Min(Width, screenWidth) : Width, screenHeight > 0 ? Math.Min(Height, screenHeight) : Height);

    /// <inheritdoc/>
    public string? Problem() =>
        Width is < 320 or > 16384 ? $"width {Width} is not between 320 and 16384"
        : Height is < 180 or > 16384 ? $"height {Height} is not between 180 and 16384"
        : string.IsNullOrWhiteSpace(ShownTitle) ? "the title is empty"
        : null;
}
