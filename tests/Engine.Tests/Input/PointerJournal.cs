using Engine.Core;
using Engine.Input;

namespace Engine.Tests.Input;

/// <summary>Writes each pointer callback as "name press" into a shared list, and can act on a callback.</summary>
internal sealed class PointerJournal : Component, IPointerPressHandler, IPointerDragHandler, IPointerReleaseHandler
{
    public List<string> Lines { get; set; } = new();

    public Action<string>? React { get; set; }

    public void OnPointerPress() => Write("press");

    public void OnPointerDrag() => Write("drag");

    public void OnPointerRelease() => Write("release");

    private void Write(string what)
    {
        Lines.Add($"{Name} {what}");
        React?.Invoke(what);
    }
}
