using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// A 2D trigger area on its object. While enabled on an active object it takes part in trigger detection
/// (<see cref="TriggerSystem"/>) and can be pressed by the pointer (<see cref="Input.PointerRouter"/>). There are
/// no rigid bodies: every collider is a trigger.
/// </summary>
public abstract class Collider2D : Component
{
    private Vector2 offset;
    private WorldShape shape;
    private int shapeTransformVersion = -1;
    private bool shapeStale = true;

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => Reshape(ref offset, value);
    }

    /// <summary>The shape in world space, from the object's world matrix as it is now.</summary>
    public WorldShape Shape
    {
        get
        {
            var transform = Transform;
            var matrix = transform.WorldMatrix;
            if (shapeStale || shapeTransformVersion != transform.Version)
            {
                shape = Build(matrix, offset);
                shapeTransformVersion = transform.Version;
                shapeStale = false;
            }
            return shape;
        }
    }

    /// <summary>Order of waking among the world's colliders; trigger callbacks follow it.</summary>
    internal int Id { get; private set; }

    /// <summary>True while the trigger system counts this collider (enabled on an active object).</summary>
    internal bool IsRegistered { get; set; }

    /// <summary>Changes each time the collider joins or leaves the trigger system, so old pairs can be told apart.</summary>
    internal int Registration { get; set; }

    /// <summary>True when the world point lies inside the shape or on its outline (whether or not the collider is enabled).</summary>
    public bool OverlapPoint(Vector2 worldPoint) => Shape.Contains(worldPoint);

    /// <summary>True when the collider, or its object or one above it, is waiting to be destroyed this frame.</summary>
    internal bool IsGoing => IsDestroyPending || Departure.IsGoing(Object);

    private protected abstract WorldShape Build(Matrix4x4 world, Vector2 localOffset);

    /// <summary>Stores a value the shape is built from; the shape is built again when next read.</summary>
    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        shapeStale = true;
    }

    /// <summary>Takes the collider's place in waking order (the order of its trigger pairs) and has presses routed.</summary>
    protected override void Awake()
    {
        var triggers = World.GetSystem<TriggerSystem>();
        Id = triggers.NextId();
        World.GetSystem<Input.PointerRouter>();
    }

    /// <summary>Joins trigger detection; an overlap it already has counts as a new enter.</summary>
    protected override void OnEnable() => World.GetSystem<TriggerSystem>().Register(this);

    /// <summary>Leaves trigger detection; its pairs end silently, with no exit call.</summary>
    protected override void OnDisable() => World.GetSystem<TriggerSystem>().Unregister(this);
}
