using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A UI picture: a sprite stretched over its rectangle, or a plain colour rectangle when there is no sprite.
/// It may show only a part of itself (<see cref="FillMethod"/>, <see cref="FillAmount"/>) and keep the
/// sprite's aspect. The back end draws <see cref="Shape"/> in <see cref="UiGraphic.DrawColor"/>.
/// </summary>
public class UiImage : UiGraphic
{
    private const int MaxShapePoints = 7;

    private readonly UiVertex[] shape = new UiVertex[MaxShapePoints];
    private float fillAmount = 1f;

    /// <summary>The picture, or null for a plain colour rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How <see cref="FillAmount"/> cuts the image.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>Where the fill starts: 0 left / bottom, 1 right / top for strips; 0 bottom, 1 right, 2 top, 3 left for radial.</summary>
    public int FillOrigin { get; set; }

    /// <summary>For radial fills, whether the slice grows clockwise from its origin.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>How much is shown, 0..1 (clamped; NaN is ignored).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set
        {
            if (!float.IsNaN(value))
            {
                fillAmount = Math.Clamp(value, 0f, 1f);
            }
        }
    }

    /// <summary>Draws the sprite as large as fits inside the rectangle with its own aspect, centred.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// What to draw this frame, in world space: a polygon given counter-clockwise, to be drawn as a fan of
    /// triangles around its first point (every point is visible from the first). Empty when nothing shows.
    /// </summary>
    public ReadOnlySpan<UiVertex> Shape
    {
        get
        {
            var count = BuildShape(DrawnRect());
            var world = Transform.WorldMatrix;
            for (var i = 0; i < count; i++)
            {
                shape[i] = shape[i] with { Position = UiLayout.ToWorld(shape[i].Position, world) };
            }
            return new ReadOnlySpan<UiVertex>(shape, 0, count);
        }
    }

    private LayoutRect DrawnRect()
    {
        var rect = LocalRect;
        if (!PreserveAspect || Sprite is null || rect.Width <= 0f || rect.Height <= 0f)
        {
            return rect;
        }
        var aspect = Sprite.PixelWidth / Sprite.PixelHeight;
        var size = rect.Width / rect.Height > aspect
            ? new Vector2(rect.Height * aspect, rect.Height)
            : new Vector2(rect.Width, rect.Width / aspect);
        return new LayoutRect(rect.Center - size * 0.5f, size);
    }

    private int BuildShape(LayoutRect rect)
    {
        if (rect.Width == 0f || rect.Height == 0f || (FillMethod != FillMethod.None && fillAmount <= 0f))
        {
            return 0;
        }
        return FillMethod switch
        {
            FillMethod.Horizontal when fillAmount < 1f => Strip(rect, horizontal: true, fromFar: FillOrigin == 1),
            FillMethod.Vertical when fillAmount < 1f => Strip(rect, horizontal: false, fromFar: FillOrigin == 1),
            FillMethod.Radial360 when fillAmount < 1f => Radial(rect),
            _ => Quad(rect, Vector2.Zero, Vector2.One),
        };
    }

    private int Strip(LayoutRect rect, bool horizontal, bool fromFar)
    {
        var axis = horizontal ? Vector2.UnitX : Vector2.UnitY;
        var low = fromFar ? axis * (1f - fillAmount) : Vector2.Zero;
        var high = fromFar ? Vector2.One : Vector2.One - axis * (1f - fillAmount);
        return Quad(rect, low, high);
    }

    // Corners given as fractions of the rectangle, which are also the sprite coordinates.
    private int Quad(LayoutRect rect, Vector2 low, Vector2 high)
    {
        shape[0] = Point(rect, low);
        shape[1] = Point(rect, new Vector2(high.X, low.Y));
        shape[2] = Point(rect, high);
        shape[3] = Point(rect, new Vector2(low.X, high.Y));
        return 4;
    }

    // A pie slice in the rectangle's unit square: the centre, the start edge point, the corners it sweeps past,
    // the end edge point. Built counter-clockwise, so a clockwise slice is walked from its end back to its start.
    private int Radial(LayoutRect rect)
    {
        var start = (Math.Clamp(FillOrigin, 0, 3) * 90f - 90f) * (MathF.PI / 180f);
        var sweep = fillAmount * MathF.Tau;
        var from = FillClockwise ? start - sweep : start;
        var to = FillClockwise ? start : start + sweep;
        var count = 0;
        shape[count++] = Point(rect, new Vector2(0.5f, 0.5f));
        shape[count++] = Point(rect, EdgePoint(from));
        // Corners of the unit square sit at odd multiples of 45 degrees.
        var corner = MathF.Floor((from - MathF.PI / 4f) / (MathF.PI / 2f)) + 1f;
        for (var angle = MathF.PI / 4f + corner * (MathF.PI / 2f); angle < to - 1e-5f; angle += MathF.PI / 2f)
        {
            if (angle > from + 1e-5f)
            {
                shape[count++] = Point(rect, EdgePoint(angle));
            }
        }
        shape[count++] = Point(rect, EdgePoint(to));
        return count;
    }

    private static Vector2 EdgePoint(float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var reach = MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return direction / reach * 0.5f + new Vector2(0.5f, 0.5f);
    }

    private static UiVertex Point(LayoutRect rect, Vector2 fraction) => new(rect.PointAt(fraction), fraction);
}
