/*
 * Holds calls to be made later by method name: Schedule appends an entry stamped with its due time
 * and the current frame, and RunDue makes the calls that have come due. Cancel only flags entries,
 * and RunDue drops the flagged ones after its loop. A called method may therefore schedule or
 * cancel without upsetting the pass.
 */
using Engine.Core;

namespace Engine.Sequences;

/// <summary>
/// Methods called by name after a delay in scaled seconds, optionally repeating. A call becomes due in the
/// first frame after the one it was scheduled in whose time reaches it; calls go on while their component is
/// disabled or its object inactive, and end with the component.
/// </summary>
internal sealed class DelayedCalls
{
    private readonly World world;
    private readonly List<Entry> entries = new();

    public DelayedCalls(World world) => this.world = world;

    public void Schedule(Component owner, string methodName, float delay, float repeatRate)
    {
        if (!MethodCache.Has(owner.GetType(), methodName))
        {
            world.ReportMissingMethod(owner.Object, methodName);
            return;
        }
        // A negative delay counts as zero; the frame stamp still holds such a call back until a
        // later frame.
        entries.Add(new Entry(owner, methodName, world.Clock.Time + Math.Max(0f, delay), repeatRate, world.Clock.frameCount));
    }

    public void Cancel(Component owner, string? methodName)
    {
        foreach (var entry in entries)
        {
            if (ReferenceEquals(entry.Owner, owner) && (methodName is null || entry.MethodName == methodName))
            {
                entry.Cancelled = true;
            }
        }
    }

    public bool IsPending(Component owner, string methodName) =>
        entries.Any(e => !e.Cancelled && ReferenceEquals(e.Owner, owner) && e.MethodName == methodName);

    public void RunDue()
    {
        var now = world.Clock.Time;
        var frame = world.Clock.frameCount;
        // Entries added by called methods lie beyond this count and wait for a later pass; a
        // foreach would throw once the list grew.
        var count = entries.Count;
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Cancelled || entry.ScheduledFrame >= frame || now < entry.Due - WaitSeconds.Slack)
            {
                continue;
            }
            if (entry.Owner.IsDestroyed)
            {
                entry.Cancelled = true;
                continue;
            }
            if (entry.RepeatRate > 0f)
            {
                // Steps from the old due time, not from now, so lateness does not add up: due at
                // 1.0 with rate 0.5 and run at 1.2, the next is due at 1.5. A pass makes at most
                // one call per entry, so a long frame is caught up over later passes.
                entry.Due += entry.RepeatRate;
            }
            else
            {
                // Flagged before the call, so this entry no longer counts as pending while its
                // method runs.
                entry.Cancelled = true;
            }
            MethodCache.TryCall(entry.Owner, entry.MethodName, null);
        }
        entries.RemoveAll(static e => e.Cancelled);
    }

    private sealed class Entry
    {
        public Entry(Component owner, string methodName, double due, float repeatRate, int scheduledFrame)
        {
            Owner = owner;
            MethodName = methodName;
            Due = due;
            RepeatRate = repeatRate;
            ScheduledFrame = scheduledFrame;
        }

        public Component Owner { get; }

        public string MethodName { get; }

        public double Due { get; set; }

        public float RepeatRate { get; }

        public int ScheduledFrame { get; }

        public bool Cancelled { get; set; }
    }
}
