using SkiaSharp;

namespace Game.Tests.Smoke;

/// <summary>
/// A screenshot boiled down to a small grid of average colours, so two frames of the same scene compare equal
/// through rendering noise (edges, a pulsing tool) but not when whole layers are missing.
/// </summary>
public sealed class FrameLook
{
    /// <summary>The grid's size: blocks of 40 pixels on a 1280x720 window.</summary>
    public const int Columns = 32;
    public const int Rows = 18;

    // A block counts as changed when one of its channels moved this much (0 to 255) from the reference.
    private const int ChangedBlock = 40;

    private readonly SKColor[] blocks;

    private FrameLook(SKColor[] blocks)
    {
        this.blocks = blocks;
    }

    /// <summary>The look of a full screenshot.</summary>
    public static FrameLook Of(SKBitmap frame)
    {
        var blocks = new SKColor[Columns * Rows];
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                blocks[row * Columns + column] = Average(frame,
                    column * frame.Width / Columns, row * frame.Height / Rows,
                    (column + 1) * frame.Width / Columns, (row + 1) * frame.Height / Rows);
            }
        }
        return new FrameLook(blocks);
    }

    /// <summary>A look saved by <see cref="Save"/>.</summary>
    public static FrameLook Load(string pngPath)
    {
        using var image = SKBitmap.Decode(pngPath) ?? throw new InvalidDataException($"{pngPath} is no picture.");
        if (image.Width != Columns || image.Height != Rows)
        {
            throw new InvalidDataException($"{pngPath} is {image.Width}x{image.Height}, not {Columns}x{Rows}.");
        }
        return Of(image);
    }

    /// <summary>Writes the grid as a small PNG, one pixel a block.</summary>
    public void Save(string pngPath)
    {
        using var image = new SKBitmap(Columns, Rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var i = 0; i < blocks.Length; i++)
        {
            image.SetPixel(i % Columns, i / Columns, blocks[i]);
        }
        using var file = File.Create(pngPath);
        image.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>The share of blocks (0 to 1) that differ clearly from the same block of <paramref name="other"/>.</summary>
    public float ChangedFrom(FrameLook other)
    {
        var changed = 0;
        for (var i = 0; i < blocks.Length; i++)
        {
            var (a, b) = (blocks[i], other.blocks[i]);
            if (Math.Abs(a.Red - b.Red) > ChangedBlock || Math.Abs(a.Green - b.Green) > ChangedBlock || Math.Abs(a.Blue - b.Blue) > ChangedBlock)
            {
                changed++;
            }
        }
        return changed / (float)blocks.Length;
    }

    private static SKColor Average(SKBitmap frame, int left, int top, int right, int bottom)
    {
        long red = 0, green = 0, blue = 0, count = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var pixel = frame.GetPixel(x, y);
                (red, green, blue, count) = (red + pixel.Red, green + pixel.Green, blue + pixel.Blue, count + 1);
            }
        }
        return count == 0 ? SKColors.Black : new SKColor((byte)(red / count), (byte)(green / count), (byte)(blue / count));
    }
}
