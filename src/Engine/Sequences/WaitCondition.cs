using Engine.Core;

namespace Engine.Sequences;

/// <summary>Waits until (or while) a condition holds, checked once per frame.</summary>
public sealed class WaitCondition : IWait
{
    private readonly Func<bool> condition;
    private readonly bool until;

    public WaitCondition(Func<bool> condition, bool until)
    {
        this.condition = condition;
        this.until = until;
    }

    public void Begin(World world)
    {
    }

    public bool IsOver(World world) => condition() == until;
}
