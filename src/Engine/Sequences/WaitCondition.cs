using Engine.Core;

namespace Engine.Sequences;

/// <summary>Waits until (or while) a condition holds, checked once per frame.</summary>
public sealed class WaitCondition : IWait
{
    private readonly Func<bool> condition;
    private readonly bool until;

    /// <summary>A wait that ends when <paramref name="condition"/> returns <paramref name="until"/>.</summary>
    public WaitCondition(Func<bool> condition, bool until)
    {
        this.condition = condition;
        this.until = until;
    }

    /// <inheritdoc/>
    public void Begin(World world)
    {
    }

    /// <inheritdoc/>
    public bool IsOver(World world) => condition() == until;
}
