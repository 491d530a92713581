namespace Content.Scenes.MakeupStudio;

/// <summary>
/// One colour category of the studio: its colour art (the layer's pictures, one per colour, drawn on the face's
/// 320 x 380 frame), the colours its grid offers, the button picture, the tool that works it, the layer's drawing
/// order and its mask points (place and radius in the face's units).
/// </summary>
/// <param name="Name">Names the layer and its tool.</param>
/// <param name="Art">The colour art files, in colour order.</param>
/// <param name="Swatches">The grid's swatch colours, in the same order.</param>
/// <param name="Icon">The category button's picture.</param>
/// <param name="ToolArt">The tool's picture, in its own colours: a category offers several, so the tool shows none.</param>
/// <param name="Order">The layer's drawing order.</param>
/// <param name="Points">The layer's mask points.</param>
public sealed record StudioCategory(
    string Name,
    IReadOnlyList<string> Art,
    IReadOnlyList<string> Swatches,
    string Icon,
    string ToolArt,
    int Order,
    IReadOnlyList<(float X, float Y, float R)> Points);
