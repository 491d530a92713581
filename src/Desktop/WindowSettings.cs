namespace Desktop;

/// <summary>The window as settings.json describes it. Parameters left out of the file take these defaults.</summary>
public sealed record WindowSettings(int Width = 1280, int Height = 720, string Title = "Dress-Up Salon") : ISettingsSection<WindowSettings>
{
    public static WindowSettings Default { get; } = new();

    /// <inheritdoc/>
    public string? Problem() =>
        Width is < 320 or > 16384 ? $"width {Width} is not between 320 and 16384"
        : Height is < 180 or > 16384 ? $"height {Height} is not between 180 and 16384"
        : string.IsNullOrWhiteSpace(Title) ? "the title is empty"
        : null;
}
