using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.Tests.Input;

/// <summary>Writes each pointer callback as "name press" into a shared list, and can act on a callback.</summary>
internal sealed class PointerJournal : Component, IPointerPressHandler, IPointerDragHandler, IPointerReleaseHandler
{
    public List<string> Lines { get; set; } = new();

    public Action<string>? React { get; set; }

    /// <summary>Each callback's world point and move (zero but for drags), in order.</summary>
    public List<(Vector2 Point, Vector2 Move)> Points { get; } = new();

    public void OnPointerPress(Vector2 point) => Write("press", point, Vector2.Zero);

    public void OnPointerDrag(Vector2 point, Vector2 move) => Write("drag", point, move);

    public void OnPointerRelease(Vector2 point) => Write("release", point, Vector2.Zero);

    private void Write(string what, Vector2 point, Vector2 move)
    {
        Points.Add((point, move));
        Lines.Add($"{Name} {what}");
        React?.Invoke(what);
    }
}
