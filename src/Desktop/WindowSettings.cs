namespace Desktop;

/// <summary>The window as settings.json describes it. Parameters left out of the file take these defaults.</summary>
public sealed record WindowSettings(int Width = 1280, int Height = 720, string Title = "Dress-Up Salon", int Fps = 60)
{
    public static WindowSettings Default { get; } = new();

    /// <summary>Why these values cannot make a window, or null when they can.</summary>
    public string? Problem() =>
        Width is < 320 or > 16384 ? $"width {Width} is not between 320 and 16384"
        : Height is < 180 or > 16384 ? $"height {Height} is not between 180 and 16384"
        : Fps is < 1 or > 1000 ? $"fps {Fps} is not between 1 and 1000"
        : string.IsNullOrWhiteSpace(Title) ? "the title is empty"
        : null;
}
