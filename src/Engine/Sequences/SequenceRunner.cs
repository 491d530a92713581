/*
 * Keeps the list of sequences and drives them: Start runs a routine up to its first wait at once,
 * and ResumeAll then advances each listed sequence. The stop methods only end the matching
 * sequences and leave the list alone, so a routine may call them while ResumeAll loops. The sweep
 * that closes ResumeAll takes ended sequences out.
 */
using System.Collections;
using Engine.Core;

namespace Engine.Sequences;

/// <summary>All running sequences of a world, resumed in the order they were started.</summary>
internal sealed class SequenceRunner
{
    private readonly World world;
    private readonly List<Sequence> running = new();

    public SequenceRunner(World world) => this.world = world;

    /// <summary>
    /// Ended sequences stay listed until the next sweep, so they are filtered out here.
    /// </summary>
    public int Count => running.Count(s => s.IsRunning);

    public Sequence Start(Component owner, IEnumerator routine, string? methodName)
    {
        var sequence = new Sequence(owner, routine, methodName);
        if (!owner.Object.ActiveInHierarchy)
        {
            // A sequence cannot run on an inactive object; it ends before it begins.
            sequence.Stop();
            return sequence;
        }
        // Listed before its first segment runs, so a stop call made inside that segment finds it.
        running.Add(sequence);
        sequence.Advance(world);
        return sequence;
    }

    public void Stop(Component owner, IEnumerator? routine)
    {
        if (routine is null)
        {
            return;
        }
        foreach (var sequence in running)
        {
            // Matches the routine handed to Start, by reference; a routine nested inside it does
            // not match.
            if (ReferenceEquals(sequence.Owner, owner) && ReferenceEquals(sequence.Routine, routine))
            {
                sequence.Stop();
            }
        }
    }

    public void Stop(Component owner, string methodName)
    {
        foreach (var sequence in running)
        {
            if (ReferenceEquals(sequence.Owner, owner) && sequence.MethodName == methodName)
            {
                sequence.Stop();
            }
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var sequence in running)
        {
            if (ReferenceEquals(sequence.Owner, owner))
            {
                sequence.Stop();
            }
        }
    }

    public void StopAllOn(SceneObject obj)
    {
        foreach (var sequence in running)
        {
            if (ReferenceEquals(sequence.Owner.Object, obj))
            {
                sequence.Stop();
            }
        }
    }

    /// <summary>Resumes every sequence once; those started during this pass already ran their first segment.</summary>
    public void ResumeAll()
    {
        // Routines can only add at the end of the list during the loop, so indexes below this
        // count stay valid.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            running[i].Advance(world);
        }
        running.RemoveAll(static s => !s.IsRunning);
    }
}
