using Engine.Core;

namespace Engine.Tests.Tweening;

/// <summary>Records tween callbacks called by name, with the argument each got.</summary>
internal sealed class CallbackLog : Component
{
    public List<string> Calls { get; } = new();

    public void Began(object? argument) => Calls.Add($"start {argument}");

    public void Stepped(object? argument) => Calls.Add($"update {argument}");

    public void Ended(object? argument) => Calls.Add($"complete {argument}");

    public void Took(float value) => Calls.Add($"value {value}");
}
