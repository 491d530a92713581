using System.Numerics;

namespace Engine.UI;

/// <summary>Maths shared by sliders and scrollbars: where a 0..1 position lies along a direction.</summary>
internal static class SlideAxis
{
    public static bool IsHorizontal(SlideDirection direction) =>
        direction is SlideDirection.LeftToRight or SlideDirection.RightToLeft;

    public static bool IsReversed(SlideDirection direction) =>
        direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;

    /// <summary>Sets the anchors of <paramref name="rect"/> along the direction to span <paramref name="low"/>..<paramref name="high"/>
    /// (fractions along the direction), keeping the other axis as it is.</summary>
    public static void Span(UiRect rect, SlideDirection direction, float low, float high)
    {
        if (IsReversed(direction))
        {
            (low, high) = (1f - high, 1f - low);
        }
        var min = rect.AnchorMin;
        var max = rect.AnchorMax;
        if (IsHorizontal(direction))
        {
            rect.AnchorMin = new Vector2(low, min.Y);
            rect.AnchorMax = new Vector2(high, max.Y);
        }
        else
        {
            rect.AnchorMin = new Vector2(min.X, low);
            rect.AnchorMax = new Vector2(max.X, high);
        }
    }

    /// <summary>How far along the direction the world point lies in <paramref name="area"/>'s rectangle, 0..1 (not clamped).</summary>
    public static float Fraction(UiRect area, SlideDirection direction, Vector2 worldPoint)
    {
        var local3 = area.Transform.InverseTransformPoint(new Vector3(worldPoint, area.Transform.Position.Z));
        var rect = area.LocalRect;
        var local = new Vector2(local3.X, local3.Y);
        var horizontal = IsHorizontal(direction);
        var length = horizontal ? rect.Width : rect.Height;
        if (length <= 0f)
        {
            return 0f;
        }
        var fraction = horizontal ? (local.X - rect.Min.X) / length : (local.Y - rect.Min.Y) / length;
        return IsReversed(direction) ? 1f - fraction : fraction;
    }
}
