using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Writes each trigger callback as "name enter other" into a shared list, and can act on a callback.</summary>
internal sealed class TriggerJournal : Component, ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler
{
    public List<string> Lines { get; set; } = new();

    public Action<string, Collider2D>? React { get; set; }

    public void OnTriggerEnter(Collider2D other) => Write("enter", other);

    public void OnTriggerStay(Collider2D other) => Write("stay", other);

    public void OnTriggerExit(Collider2D other) => Write("exit", other);

    private void Write(string what, Collider2D other)
    {
        Lines.Add($"{Name} {what} {other.Name}");
        React?.Invoke(what, other);
    }
}
