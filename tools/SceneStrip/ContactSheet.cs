using Raylib_cs;

namespace SceneStrip;

/// <summary>Frames kept as thumbnails, each with a caption, laid out in a grid and written as one PNG.</summary>
public sealed class ContactSheet : IDisposable
{
    private const int ThumbWidth = 480;
    private const int Gap = 8;
    private const int CaptionHeight = 28;
    private const int CaptionSize = 20;

    private static readonly Color Paper = new(40, 36, 44, 255);
    private static readonly Color Ink = new(250, 246, 250, 255);

    private readonly List<(Image Thumb, string Caption)> frames = new();
    private readonly int thumbHeight;

    /// <summary>A sheet whose thumbnails keep the shape of a <paramref name="width"/> by <paramref name="height"/> window.</summary>
    public ContactSheet(int width, int height)
    {
        thumbHeight = Math.Max(1, ThumbWidth * height / width);
    }

    /// <summary>Reads what has been drawn to the screen this frame and keeps it as a thumbnail.</summary>
    public void AddScreen(string caption)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageResize(ref image, ThumbWidth, thumbHeight);
        frames.Add((image, caption));
    }

    /// <summary>Thumbnails kept so far.</summary>
    public int Count => frames.Count;

    /// <summary>Writes the grid, <paramref name="columns"/> thumbnails a row, making the folder first.</summary>
    public void Save(string pngPath, int columns)
    {
        var rows = Math.Max(1, (frames.Count + columns - 1) / columns);
        var width = Gap + columns * (ThumbWidth + Gap);
        var height = Gap + rows * (thumbHeight + CaptionHeight + Gap);
        var sheet = Raylib.GenImageColor(width, height, Paper);
        try
        {
            for (var i = 0; i < frames.Count; i++)
            {
                var (thumb, caption) = frames[i];
                var x = Gap + i % columns * (ThumbWidth + Gap);
                var y = Gap + i / columns * (thumbHeight + CaptionHeight + Gap);
                Raylib.ImageDraw(ref sheet, thumb, new Rectangle(0, 0, ThumbWidth, thumbHeight), new Rectangle(x, y, ThumbWidth, thumbHeight), Color.White);
                Raylib.ImageDrawText(ref sheet, caption, x + 4, y + thumbHeight + 4, CaptionSize, Ink);
            }
            var folder = Path.GetDirectoryName(Path.GetFullPath(pngPath));
            Directory.CreateDirectory(folder!);
            if (!Raylib.ExportImage(sheet, pngPath))
            {
                throw new IOException($"Could not write the contact sheet '{pngPath}'.");
            }
        }
        finally
        {
            Raylib.UnloadImage(sheet);
        }
    }

    public void Dispose()
    {
        foreach (var (thumb, _) in frames)
        {
            Raylib.UnloadImage(thumb);
        }
        frames.Clear();
    }
}
