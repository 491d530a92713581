using System.Numerics;
using Content.Building;
using Engine.UI;
using Game.MakeupStudio;
using Game.Shell;

namespace Content.Scenes.MakeupStudio;

/// <summary>
/// A strip of buttons that scrolls sideways between two beating arrows, in the studio canvas's units: the frame
/// holds the viewport with the content, the scroll bar and the arrows' container with its
/// <see cref="scrollerManager"/> (the left arrow steps back, the right one steps on).
/// </summary>
public sealed class StudioStrip
{
    /// <summary>The arrow art's native size, in studio canvas units.</summary>
    public const float ArrowSize = 24f;

    private const float Inset = 3f;
    private const float BarThickness = 3f;

    private StudioStrip(ObjectBuilder frame, ObjectBuilder content, Scrollbar bar)
    {
        Frame = frame;
        Content = content;
        Bar = bar;
    }

    public ObjectBuilder Frame { get; }

    /// <summary>Where the buttons go, from its left middle.</summary>
    public ObjectBuilder Content { get; }

    public Scrollbar Bar { get; }

    /// <summary>A strip named <paramref name="name"/> at a place of <paramref name="parent"/>, its content
    /// <paramref name="contentWidth"/> wide; <paramref name="arrowsName"/> names the arrows' container.</summary>
    public static StudioStrip Build(ObjectBuilder parent, string name, Vector2 place, Vector2 size, float contentWidth, string arrowsName)
    {
        var frame = parent.Rect(name, place.X, place.Y, size.X, size.Y);
        // The strip takes presses in the gaps between swatches, so a drag there scrolls it.
        frame.Image("studio/strip.svg", clickable: true);
        var arrowRoom = ArrowSize + 2f * Inset;

        var viewport = frame.Stretch(ScrollParts.Viewport);
        viewport.Object.GetComponent<UiRect>()!.SizeDelta = new Vector2(-2f * arrowRoom, -2f * Inset - BarThickness);
        var content = viewport.Child("Content");
        var contentRect = content.Add(new UiRect
        {
            AnchorMin = new Vector2(0f, 0.5f),
            AnchorMax = new Vector2(0f, 0.5f),
            Pivot = new Vector2(0f, 0.5f),
            SizeDelta = new Vector2(contentWidth, size.Y - 2f * Inset - BarThickness),
        });

        var track = frame.Rect(ScrollParts.Scrollbar, new Vector2(0.5f, 0f), 0f, BarThickness / 2f + 1f, size.X - 2f * arrowRoom, BarThickness);
        track.Image("dressup/scrollTrack.svg");
        var handle = track.Stretch("Handle");
        handle.Image("dressup/scrollHandle.svg");
        var bar = track.Add(new Scrollbar { Handle = handle.Object.GetComponent<UiRect>(), Direction = SlideDirection.LeftToRight });

        frame.Add(new ScrollView
        {
            Viewport = viewport.Object.GetComponent<UiRect>(),
            Content = contentRect,
            Horizontal = true,
            Vertical = false,
            MovementType = ScrollMovement.Clamped,
            HorizontalScrollbar = bar,
        });

        var arrows = frame.Child(arrowsName);
        var scroller = arrows.Add(new scrollerManager());
        var back = arrows.Rect(ScrollParts.BackArrow, -size.X / 2f + arrowRoom / 2f, 0f, ArrowSize, ArrowSize).Turn(180f);
        back.Button("studio/arrow.svg", scroller, nameof(scrollerManager.Up));
        var on = arrows.Rect(ScrollParts.OnArrow, size.X / 2f - arrowRoom / 2f, 0f, ArrowSize, ArrowSize);
        on.Button("studio/arrow.svg", scroller, nameof(scrollerManager.Down));

        frame.Require(() => frame.Object.FindChild(ScrollParts.Scrollbar)?.GetComponent<Scrollbar>() is not null, "a strip needs its scroll bar");
        return new StudioStrip(frame, content, bar);
    }
}
