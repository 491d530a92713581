using System.Collections;
using Engine.Core;

namespace Engine.Sequences;

/// <summary>
/// A running step sequence: a routine owned by a component, resumed once per frame after Update. It goes on
/// while its component is disabled and ends when the component's object is deactivated or destroyed, when its
/// scene unloads, or when stopped.
/// </summary>
public sealed class Sequence
{
    private readonly Stack<IEnumerator> stack = new();
    private object? waitingOn;
    private int waitBeganFrame;

    internal Sequence(Component owner, IEnumerator routine, string? methodName)
    {
        Owner = owner;
        Routine = routine;
        MethodName = methodName;
        stack.Push(routine);
    }

    /// <summary>The component that started it.</summary>
    public Component Owner { get; }

    /// <summary>The routine it was started with.</summary>
    public IEnumerator Routine { get; }

    /// <summary>The method name it was started by, if any.</summary>
    public string? MethodName { get; }

    /// <summary>True until the routine ends or the sequence is stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the sequence now; its routine is not resumed again.</summary>
    public void Stop()
    {
        IsRunning = false;
        stack.Clear();
        waitingOn = null;
    }

    /// <summary>Runs until the next wait; returns false once finished. A routine (or a wait condition) that
    /// throws ends its sequence, and the fault is logged as its owner's.</summary>
    internal bool Advance(World world)
    {
        if (!IsRunning)
        {
            return false;
        }
        try
        {
            return Step(world);
        }
        catch (Exception e)
        {
            Stop();
            world.ReportFault(Owner, MethodName ?? "sequence", e);
            return false;
        }
    }

    private bool Step(World world)
    {
        if (waitingOn is not null)
        {
            if (world.Clock.frameCount <= waitBeganFrame || !IsWaitOver(world, waitingOn))
            {
                return true;
            }
            waitingOn = null;
        }
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            var moved = top.MoveNext();
            if (!IsRunning)
            {
                // The routine stopped its own sequence (or its object went) while it ran.
                break;
            }
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            waitBeganFrame = world.Clock.frameCount;
            (yielded as IWait)?.Begin(world);
            waitingOn = yielded ?? NextFrame;
            return true;
        }
        IsRunning = false;
        return false;
    }

    private static readonly object NextFrame = new();

    private static bool IsWaitOver(World world, object wait) => wait switch
    {
        IWait w => w.IsOver(world),
        Sequence s => !s.IsRunning,
        _ => true,
    };
}
