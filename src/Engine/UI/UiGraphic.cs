using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A drawn UI element: it fills its object's <see cref="UiRect"/>, draws at its canvas's sorting order (in
/// hierarchy order within the canvas) and can be hit by UI raycasts. The colour is drawn times the
/// renderer alpha <see cref="CanvasAlpha"/>, the alphas of the canvas groups above it and a widget's tint.
/// Everything the back end needs is exposed as plain world-space data.
/// </summary>
public abstract class UiGraphic : Renderer, IFadeable
{
    private Canvas? canvas;
    private int canvasFrame = -1;
    private float canvasAlpha = 1f;

    /// <summary>The colour, stored as given and clamped only when drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Replaces only the alpha of <see cref="Color"/> (what a fade tween changes).</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether UI raycasts can hit this element.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The renderer's own alpha, multiplied into the colour when drawn; setting it ends a running cross-fade.</summary>
    public float CanvasAlpha
    {
        get => canvasAlpha;
        set
        {
            canvasAlpha = value;
            IsFading = false;
        }
    }

    /// <summary>A widget's tint (pressed, disabled), multiplied into the colour when drawn.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>The nearest canvas at or above this object, or null for an element outside any canvas.</summary>
    public Canvas? Canvas
    {
        get
        {
            var frame = World.Clock.frameCount;
            if (frame != canvasFrame || canvas is null || canvas.IsDestroyed)
            {
                canvas = GetComponentInParent<Canvas>();
                canvasFrame = frame;
            }
            return canvas;
        }
    }

    /// <summary>The canvas's sorting order (its own when it is under no canvas).</summary>
    public override int EffectiveSortingOrder => Canvas is { } c ? c.SortingOrder : SortingOrder;

    /// <summary>The canvas's world z, so hierarchy order decides within a canvas.</summary>
    public override float SortingDepth => Canvas is { } c ? c.Transform.Position.Z : base.SortingDepth;

    /// <summary>True under an overlay canvas.</summary>
    public override bool DrawsOnTop => Canvas is { IsOverlay: true };

    /// <summary>The layout rectangle this element fills (an empty one when the object has no <see cref="UiRect"/>).</summary>
    public LayoutRect LocalRect => GetComponent<UiRect>() is { } rect ? rect.LocalRect : default;

    /// <summary>The rectangle's corners in world space.</summary>
    public UiCorners WorldCorners => UiLayout.Corners(LocalRect, Transform.WorldMatrix);

    /// <summary>The turn of the element about z in degrees, counter-clockwise, as seen on screen.</summary>
    public float WorldAngle
    {
        get
        {
            var right = Vector3.TransformNormal(Vector3.UnitX, Transform.WorldMatrix);
            return MathF.Atan2(right.Y, right.X) * (180f / MathF.PI);
        }
    }

    /// <summary>The colour to draw: <see cref="Color"/> times <see cref="Tint"/>, its alpha times
    /// <see cref="CanvasAlpha"/> and the canvas groups' alpha. Not clamped.</summary>
    public Color DrawColor
    {
        get
        {
            var alpha = Color.A * Tint.A * canvasAlpha * CanvasGroup.AlphaOver(Object);
            return new Color(Color.R * Tint.R, Color.G * Tint.G, Color.B * Tint.B, alpha);
        }
    }

    /// <summary>The world box drawing is clipped to (the overlap of the clipping rectangles above, such as a
    /// scroll view's viewport), or null when nothing clips it. An empty overlap has Min above Max.</summary>
    public Aabb? ClipRect
    {
        get
        {
            Aabb? clip = null;
            for (var o = Object.Parent; o is not null; o = o.Parent)
            {
                if (o.GetComponent<UiRect>() is { ClipsChildren: true } rect)
                {
                    var box = rect.WorldCorners.Bounds;
                    clip = clip is { } c ? new Aabb(Vector2.Max(c.Min, box.Min), Vector2.Min(c.Max, box.Max)) : box;
                }
            }
            return clip;
        }
    }

    internal bool IsFading { get; set; }

    internal float FadeFrom { get; private set; }

    internal float FadeTo { get; private set; }

    internal float FadeDuration { get; private set; }

    internal float FadeElapsed { get; set; }

    internal bool FadeIgnoresTimeScale { get; private set; }

    internal int FadeStartFrame { get; private set; }

    /// <summary>
    /// Fades <see cref="CanvasAlpha"/> (not the colour) to <paramref name="alpha"/> over <paramref name="duration"/>
    /// seconds, from the next frame on, linearly; real seconds when <paramref name="ignoreTimeScale"/>, else
    /// scaled ones (standing still at time scale 0). A new fade replaces a running one; a duration of 0 or less
    /// sets the alpha at once.
    /// </summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        if (float.IsNaN(alpha))
        {
            return;
        }
        if (!(duration > 0f))
        {
            CanvasAlpha = alpha;
            return;
        }
        FadeFrom = canvasAlpha;
        FadeTo = alpha;
        FadeDuration = duration;
        FadeElapsed = 0f;
        FadeIgnoresTimeScale = ignoreTimeScale;
        FadeStartFrame = World.Clock.frameCount;
        IsFading = true;
        World.GetSystem<UiEventSystem>().StartFade(this);
    }

    /// <summary>True when the world point lies inside the element's rectangle and inside every clipping rectangle above it.</summary>
    public bool ContainsWorldPoint(Vector2 worldPoint)
    {
        if (GetComponent<UiRect>() is not { } own || !own.ContainsWorldPoint(worldPoint))
        {
            return false;
        }
        for (var o = Object.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<UiRect>() is { ClipsChildren: true } rect && !rect.ContainsWorldPoint(worldPoint))
            {
                return false;
            }
        }
        return true;
    }

    internal void SetFadedAlpha(float alpha) => canvasAlpha = alpha;

    /// <summary>Gives the object a <see cref="UiRect"/> when it has none, so the graphic always has a rectangle.</summary>
    protected override void Awake()
    {
        if (GetComponent<UiRect>() is null)
        {
            Object.AddComponent<UiRect>();
        }
    }
}
