using Engine.Core;

namespace Engine.Tweening;

/// <summary>One callback of a tween: a method by name on a target object, a delegate, or both.</summary>
internal readonly record struct TweenCallback(string? Name, SceneObject? Target, object? Argument, Action<object?>? Action)
{
    public bool IsSet => Name is not null || Action is not null;

    /// <summary>Sends the named method to <see cref="Target"/> (else <paramref name="owner"/>), then calls the delegate.</summary>
    public void Invoke(SceneObject owner, object? argument)
    {
        if (Name is not null)
        {
            (Target ?? owner).SendMessage(Name, argument);
        }
        if (Action is null)
        {
            return;
        }
        try
        {
            Action(argument);
        }
        catch (Exception e)
        {
            owner.World.ReportFault($"Tween callback {Action.Method.Name} on '{owner.Name}'", e);
        }
    }
}
