using Engine.Scenes;

namespace Engine.Core;

/// <summary>
/// An object in a scene: a name, a tag, a transform, an ordered list of children and a list of components.
/// A destroyed object compares equal to null, and calls on a stale reference do nothing instead of failing.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    /// <summary>Creates an object under <paramref name="parent"/>, or as a root of the scene being built or the
    /// active scene. In a live scene it wakes as soon as it gets components (see <see cref="AddComponent{T}()"/>).</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        World = World.Current;
        Name = name;
        Transform = new Transform(this);
        if (parent is not null)
        {
            Scene = parent.Scene;
            parent.children.Add(this);
            Parent = parent;
        }
        else
        {
            Scene = World.Scenes.SceneForNewObjects;
            Scene.AddRoot(this);
        }
        if (Scene.IsLive)
        {
            RefreshActive();
        }
    }

    /// <summary>The world the object was made in.</summary>
    public World World { get; }

    /// <summary>The name <c>Find.ByName</c> and method-call messages use.</summary>
    public string Name { get; set; }

    /// <summary>A free label used to tell objects apart; "Untagged" when none is set.</summary>
    public string Tag { get; set; } = Untagged;

    /// <summary>The tag of an object that was given none.</summary>
    public const string Untagged = "Untagged";

    /// <summary>The object's placement; every object has one.</summary>
    public Transform Transform { get; }

    /// <summary>The scene the object belongs to (the survivors' scene once it survives loads).</summary>
    public Scene Scene { get; internal set; }

    /// <summary>The parent object, or null for a scene root.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The direct children in sibling order.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>How many direct children there are.</summary>
    public int ChildCount => children.Count;

    /// <summary>The components in the order they were added (destroyed ones go at once).</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>True once destroyed (at the end of the frame it was destroyed in, or at once).</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True between a call to Destroy and the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every parent active, in a live scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The object's position among its siblings (or among the scene roots).</summary>
    public int SiblingIndex => Parent is not null ? Parent.children.IndexOf(this) : Scene.IndexOfRoot(this);

    /// <summary>The direct child at the sibling index (throws when out of range).</summary>
    public SceneObject GetChild(int index) => children[index];

    /// <summary>Destroyed objects equal null; live ones are equal only to themselves.</summary>
    public static bool operator ==(SceneObject? a, SceneObject? b) =>
        Liveness.Same(a, a is null || a.IsDestroyed, b, b is null || b.IsDestroyed);

    /// <summary>The negation of <c>==</c>, so a destroyed object is not different from null.</summary>
    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    /// <summary>Same as <c>==</c>: a destroyed object equals null.</summary>
    public override bool Equals(object? obj) => obj is SceneObject other ? this == other : obj is null && IsDestroyed;

    /// <summary>By identity, stable across destruction.</summary>
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    /// <summary>The object's name.</summary>
    public override string ToString() => Name;

    /// <summary>Switches the object on or off. Components hear OnEnable/OnDisable for each real change of
    /// their object's active-in-hierarchy state; sequences of components below it end when it goes off.</summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value)
        {
            return;
        }
        activeSelf = value;
        RefreshActive();
    }

    /// <summary>Moves the object under <paramref name="parent"/> (null: a root), as its last child.
    /// With <paramref name="keepWorldPlacement"/> it stays where it is on screen; otherwise its local values are kept.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed || ReferenceEquals(parent, Parent))
        {
            return;
        }
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, this))
            {
                throw new InvalidOperationException($"Cannot put '{Name}' under its own child '{parent!.Name}'.");
            }
        }
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var scale = Transform.LossyScale;
        Detach();
        if (parent is null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            parent.children.Add(this);
            Parent = parent;
            SetSceneRecursive(parent.Scene);
        }
        if (keepWorldPlacement)
        {
            Transform.SetWorldPlacement(position, rotation, scale);
        }
        Transform.MarkDirty();
        RefreshActive();
    }

    /// <summary>Places the object at <paramref name="index"/> among its siblings (clamped).</summary>
    public void SetSiblingIndex(int index)
    {
        var list = Parent is not null ? Parent.children : Scene.RootList;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    /// <summary>Moves the object before its siblings.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves the object after its siblings.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The first direct child with the name, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>Adds a component. On an object already awake in a live scene it wakes (Awake, OnEnable) at once.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    /// <summary>Adds a component made by the caller (content builders set fields before the scene wakes).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        return component;
    }

    /// <summary>The first live component of the type, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>The first live component of the type; false when there is none.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Every live component of the type, in the order added (lazily read).</summary>
    public IEnumerable<T> GetComponents<T>() where T : class =>
        components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>The first component of the type on this object or below it, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Scene.IsLive)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Every component of the type on this object and below it, in hierarchy order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The first component of the type on this object or its parents, nearest first.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var found = o.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Destroys the object and its children at the end of this frame, or after <paramref name="delay"/> scaled seconds.</summary>
    public void Destroy(float delay = 0f)
    {
        if (IsDestroyed)
        {
            return;
        }
        World.Destroyer.Schedule(this, delay);
    }

    /// <summary>Destroys the object and its children at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        var wasActive = ActiveInHierarchy;
        if (wasActive)
        {
            activeSelf = false;
            RefreshActive();
        }
        TearDown();
        Detach();
    }

    /// <summary>Keeps this object (a root; a child is first detached in place) alive across scene loads.</summary>
    public void SurviveSceneLoads()
    {
        if (IsDestroyed)
        {
            return;
        }
        if (Parent is not null)
        {
            SetParent(null);
        }
        if (ReferenceEquals(Scene, World.Scenes.Survivors))
        {
            return;
        }
        Scene.RemoveRoot(this);
        World.Scenes.Survivors.AddRoot(this);
        SetSceneRecursive(World.Scenes.Survivors);
        World.Scenes.WakeWhenBuilt(this);
    }

    /// <summary>Sends a message by method name to every component of this object that has such a method.
    /// Returns false (and logs an error once per type and name) when none has.</summary>
    public bool SendMessage(string methodName, object? argument = null)
    {
        if (IsDestroyed)
        {
            return false;
        }
        var delivered = false;
        foreach (var component in components.ToArray())
        {
            if (!component.IsDestroyed && MethodCache.TryCall(component, methodName, argument))
            {
                delivered = true;
            }
        }
        if (!delivered)
        {
            World.ReportMissingMethod(this, methodName);
        }
        return delivered;
    }

    internal void RemoveComponent(Component component)
    {
        if (!components.Contains(component))
        {
            return;
        }
        if (component.IsActiveAndEnabled)
        {
            component.RunDisable();
        }
        if (component.HasAwoken)
        {
            component.RunDestroy();
        }
        components.Remove(component);
        component.MarkDestroyed();
    }

    /// <summary>Wakes this object and its active children after their scene went live.</summary>
    internal void WakeTree()
    {
        RefreshActive();
    }

    internal void OnSceneUnloaded()
    {
        var wasActive = ActiveInHierarchy;
        if (wasActive)
        {
            activeSelf = false;
            RefreshActive();
        }
        TearDown();
    }

    private void AttachComponent(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed object '{Name}'.");
        }
        component.Attach(this);
        components.Add(component);
        if (ActiveInHierarchy)
        {
            component.RunAwake();
            if (!component.IsDestroyed && component.Enabled)
            {
                component.RunEnable();
            }
        }
    }

    private void RefreshActive()
    {
        var shouldBeActive = activeSelf && Scene.IsLive && (Parent?.ActiveInHierarchy ?? true);
        if (shouldBeActive == ActiveInHierarchy)
        {
            return;
        }
        ActiveInHierarchy = shouldBeActive;
        if (shouldBeActive)
        {
            foreach (var component in components.ToArray())
            {
                if (!component.HasAwoken)
                {
                    component.RunAwake();
                }
                if (!component.IsDestroyed && component.Enabled && ActiveInHierarchy)
                {
                    component.RunEnable();
                }
            }
        }
        else
        {
            foreach (var component in components.ToArray())
            {
                if (component.IsEnabledState)
                {
                    component.RunDisable();
                }
            }
            World.OnObjectDeactivated(this);
        }
        foreach (var child in children.ToArray())
        {
            child.RefreshActive();
        }
    }

    private void TearDown()
    {
        foreach (var child in children.ToArray())
        {
            child.TearDown();
        }
        foreach (var component in components.ToArray())
        {
            if (component.HasAwoken)
            {
                component.RunDestroy();
            }
            component.MarkDestroyed();
        }
        IsDestroyed = true;
        World.OnObjectDestroyed(this);
    }

    private void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent = null;
        }
        else
        {
            Scene.RemoveRoot(this);
        }
    }

    private void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var child in children)
        {
            child.SetSceneRecursive(scene);
        }
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Scene.IsLive)
        {
            return;
        }
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }
        foreach (var child in children)
        {
            child.CollectInChildren(found, includeInactive);
        }
    }
}
