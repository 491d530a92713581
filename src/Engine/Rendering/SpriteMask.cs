using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Rendering;

/// <summary>
/// An area that clips masked sprite renderers (<see cref="SpriteRenderer.MaskInteraction"/>). It is not drawn
/// itself. Its shape is the rectangle of <see cref="Sprite"/> (placed by the sprite's pivot), or a circle when
/// <see cref="CircleRadius"/> is above 0, moved by <see cref="Offset"/> and placed by the object's world matrix.
/// With <see cref="UseRange"/> it applies only to renderers whose sorting order is above
/// <see cref="BackSortingOrder"/> and at most <see cref="FrontSortingOrder"/>; without, to all.
/// A mask with neither a sprite nor a radius covers nothing.
/// </summary>
public sealed class SpriteMask : Component
{
    private Sprite? sprite;
    private float circleRadius;
    private Vector2 offset;
    private bool useRange;
    private int frontSortingOrder;
    private int backSortingOrder;

    /// <summary>The sprite whose rectangle (placed by its pivot) is the mask's shape, unless <see cref="CircleRadius"/> is set.</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set => Change(ref sprite, value);
    }

    /// <summary>Above 0: the mask is a circle of this local radius instead of the sprite's rectangle.</summary>
    public float CircleRadius
    {
        get => circleRadius;
        set => Change(ref circleRadius, value);
    }

    /// <summary>Moves the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    /// <summary>When false the mask applies to every sorting order; when true only to orders above <see cref="BackSortingOrder"/> up to <see cref="FrontSortingOrder"/>.</summary>
    public bool UseRange
    {
        get => useRange;
        set => Change(ref useRange, value);
    }

    /// <summary>With <see cref="UseRange"/>: the highest sorting order the mask applies to.</summary>
    public int FrontSortingOrder
    {
        get => frontSortingOrder;
        set => Change(ref frontSortingOrder, value);
    }

    /// <summary>With <see cref="UseRange"/>: the mask applies only above this sorting order.</summary>
    public int BackSortingOrder
    {
        get => backSortingOrder;
        set => Change(ref backSortingOrder, value);
    }

    /// <summary>The shape in world space as the object is placed now (a default shape, covering nothing, when
    /// the mask has neither a sprite nor a radius).</summary>
    public WorldShape Shape
    {
        get
        {
            var world = Transform.WorldMatrix;
            if (circleRadius > 0f)
            {
                return WorldShape.Circle(world, circleRadius, offset);
            }
            if (sprite is null)
            {
                return default;
            }
            var size = sprite.Size;
            var centre = offset + (new Vector2(0.5f, 0.5f) - sprite.Pivot) * size;
            return WorldShape.Box(world, size, centre);
        }
    }

    /// <summary>True when a renderer with this sorting order is clipped by the mask.</summary>
    public bool AppliesTo(int sortingOrder) => !useRange || (backSortingOrder < sortingOrder && sortingOrder <= frontSortingOrder);

    /// <summary>Counts changes of the mask's own values (not of its placement).</summary>
    internal int Changes { get; private set; }

    /// <summary>Starts clipping the renderers its range holds.</summary>
    protected override void OnEnable() => World.GetSystem<MaskSystem>().Add(this);

    /// <summary>Stops clipping; renderers inside or outside masks no longer count this one.</summary>
    protected override void OnDisable() => World.GetSystem<MaskSystem>().Remove(this);

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        Changes++;
    }
}
