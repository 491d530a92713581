using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Content.Building;

/// <summary>Fluent setup of one object: placement, look, components, children.</summary>
public sealed class ObjectBuilder
{
    public ObjectBuilder(SceneBuilder scene, SceneObject obj)
    {
        Scene = scene;
        Object = obj;
    }

    public SceneBuilder Scene { get; }

    public SceneObject Object { get; }

    public string Name => Object.Name;

    public ObjectBuilder Child(string name) => new(Scene, new SceneObject(name, Object));

    /// <summary>
    /// A child that the game reaches by its position: the build fails at once, naming the scene and this
    /// object, unless the child lands at <paramref name="index"/>.
    /// </summary>
    public ObjectBuilder Part(int index, string name)
    {
        if (Object.ChildCount != index)
        {
            throw new SceneBuildException(
                $"Scene '{Scene.Scene.Name}', object '{Name}': part '{name}' belongs at child {index} but would be child {Object.ChildCount}.");
        }
        return Child(name);
    }

    /// <summary>Builds a child and hands it to <paramref name="build"/>; returns this object for chaining.</summary>
    public ObjectBuilder With(string childName, Action<ObjectBuilder> build)
    {
        build(Child(childName));
        return this;
    }

    public ObjectBuilder At(float x, float y, float z = 0f)
    {
        Object.Transform.LocalPosition = new Vector3(x, y, z);
        return this;
    }

    public ObjectBuilder Scale(float x, float y)
    {
        Object.Transform.LocalScale = new Vector3(x, y, 1f);
        return this;
    }

    public ObjectBuilder Scale(float uniform) => Scale(uniform, uniform);

    /// <summary>Turns about z by <paramref name="degrees"/>.</summary>
    public ObjectBuilder Turn(float degrees)
    {
        Object.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        return this;
    }

    public ObjectBuilder Tag(string tag)
    {
        Object.Tag = tag;
        return this;
    }

    public ObjectBuilder Inactive()
    {
        Object.SetActive(false);
        return this;
    }

    /// <summary>A sprite renderer showing the art file, tinted when a colour is given.</summary>
    public ObjectBuilder Sprite(string artPath, int order = 0, Color? tint = null) =>
        Sprite(artPath, order, tint, out _);

    public ObjectBuilder Sprite(string artPath, int order, Color? tint, out SpriteRenderer renderer)
    {
        renderer = Add(new SpriteRenderer { Sprite = Scene.Sprite(artPath), SortingOrder = order, Color = tint ?? Color.White });
        return this;
    }

    public ObjectBuilder Text(string text, float size = 0.5f, Color? color = null, int order = 100)
    {
        Add(new Label { Text = text, Size = size, Color = color ?? Color.Black, SortingOrder = order });
        return this;
    }

    /// <summary>Adds a component, optionally setting its fields first.</summary>
    public T Add<T>(T component, Action<T>? configure = null) where T : Component
    {
        configure?.Invoke(component);
        return Object.AddComponent(component);
    }

    public T Add<T>(Action<T>? configure = null) where T : Component, new() => Add(new T(), configure);

    /// <summary>Adds a component and returns this object for chaining.</summary>
    public ObjectBuilder With<T>(Action<T>? configure = null) where T : Component, new()
    {
        Add(configure);
        return this;
    }

    /// <summary>Fails the scene build unless the named field was set.</summary>
    public ObjectBuilder Require(Func<bool> holds, string what)
    {
        Scene.Require(holds, Name, what);
        return this;
    }
}
