using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Finds overlapping colliders after FixedUpdate in every physics step and tells both sides. Each pair of enabled
/// colliders on active objects (never two on one object) gets enter in its first step of overlap, then stay in
/// every step of overlap, the first included, and exit in the first step it no longer overlaps. Pairs go in
/// ascending order of their colliders' waking order. A pair ends silently when a collider is switched off, its
/// object deactivated or it is destroyed; a callback whose collider or object an earlier callback of the same
/// step switched off or destroyed is dropped. Callbacks go to every handler component of each collider's own
/// object, enabled or not.
/// </summary>
public sealed class TriggerSystem : WorldSystem
{
    private readonly List<Collider2D> colliders = new();
    private readonly BroadPhase broadPhase = new();
    private readonly List<(int A, int B)> candidates = new();
    private readonly List<Component> handlers = new();
    private Collider2D?[] stepColliders = new Collider2D?[16];
    private WorldShape[] stepShapes = new WorldShape[16];
    private int[] slotById = new int[16];
    private readonly List<Contact> previous = new();
    private readonly List<Contact> current = new();
    private int lastId;

    private enum Callback
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>The colliders taking part now (enabled, on active objects), in the order they were switched on.</summary>
    public IReadOnlyList<Collider2D> Colliders => colliders;

    /// <summary>Pairs overlapping as of the last physics step.</summary>
    public int OverlapCount => previous.Count;

    internal int NextId() => ++lastId;

    internal void Register(Collider2D collider)
    {
        if (collider.IsRegistered)
        {
            return;
        }
        collider.IsRegistered = true;
        collider.Registration++;
        colliders.Add(collider);
    }

    internal void Unregister(Collider2D collider)
    {
        if (!collider.IsRegistered)
        {
            return;
        }
        collider.IsRegistered = false;
        collider.Registration++;
        colliders.Remove(collider);
    }

    /// <summary>Calls enter, stay and exit for this step's pairs on both colliders' objects, pairs in waking order.</summary>
    protected internal override void OnFixedStep()
    {
        if (colliders.Count == 0 && previous.Count == 0)
        {
            return;
        }
        FindOverlaps();
        Dispatch();
        KeepLiveContacts();
    }

    private void FindOverlaps()
    {
        // Shapes are taken once per step into arrays; broad-phase ids are collider ids, so pairs come in waking order.
        if (stepColliders.Length < colliders.Count)
        {
            Array.Resize(ref stepColliders, colliders.Count * 2);
            Array.Resize(ref stepShapes, colliders.Count * 2);
        }
        if (slotById.Length <= lastId)
        {
            Array.Resize(ref slotById, (lastId + 1) * 2);
        }
        broadPhase.Clear();
        var slot = 0;
        foreach (var collider in colliders)
        {
            if (collider.IsGoing)
            {
                continue;
            }
            stepColliders[slot] = collider;
            stepShapes[slot] = collider.Shape;
            slotById[collider.Id] = slot;
            broadPhase.Add(collider.Id, stepShapes[slot].Bounds);
            slot++;
        }
        candidates.Clear();
        broadPhase.FindPairs(candidates);
        current.Clear();
        foreach (var (idA, idB) in candidates)
        {
            var slotA = slotById[idA];
            var slotB = slotById[idB];
            var a = stepColliders[slotA]!;
            var b = stepColliders[slotB]!;
            if (ReferenceEquals(a.Object, b.Object) || !stepShapes[slotA].Overlaps(stepShapes[slotB]))
            {
                continue;
            }
            current.Add(new Contact(Key(idA, idB), a, b, a.Registration, b.Registration));
        }
        Array.Clear(stepColliders, 0, slot);
    }

    // Both lists are in ascending key order, so one walk tells new, lasting and ended pairs apart.
    private void Dispatch()
    {
        var i = 0;
        var j = 0;
        while (i < previous.Count || j < current.Count)
        {
            var old = i < previous.Count ? previous[i].Key : long.MaxValue;
            var now = j < current.Count ? current[j].Key : long.MaxValue;
            if (old < now)
            {
                Deliver(previous[i++], Callback.Exit);
                continue;
            }
            var contact = current[j++];
            var lasting = old == now && previous[i++].SameRegistrations(contact);
            if (!lasting)
            {
                Deliver(contact, Callback.Enter);
            }
            Deliver(contact, Callback.Stay);
        }
    }

    private void KeepLiveContacts()
    {
        previous.Clear();
        foreach (var contact in current)
        {
            if (contact.IsLive)
            {
                previous.Add(contact);
            }
        }
        current.Clear();
    }

    private void Deliver(in Contact contact, Callback callback)
    {
        if (!contact.IsLive)
        {
            return;
        }
        Notify(contact, contact.A.Object, contact.B, callback);
        Notify(contact, contact.B.Object, contact.A, callback);
    }

    private void Notify(in Contact contact, SceneObject receiver, Collider2D other, Callback callback)
    {
        // Handlers may add or remove components; the list is copied first (into a reused buffer).
        handlers.Clear();
        handlers.AddRange(receiver.Components);
        foreach (var component in handlers)
        {
            if (component.IsDestroyed || !Handles(component, callback))
            {
                continue;
            }
            if (!contact.IsLive)
            {
                break;
            }
            try
            {
                Call(component, other, callback);
            }
            catch (Exception e)
            {
                World.ReportFault(component, "OnTrigger" + callback, e);
            }
        }
        handlers.Clear();
    }

    private static void Call(Component component, Collider2D other, Callback callback)
    {
        switch (callback)
        {
            case Callback.Enter:
                ((ITriggerEnterHandler)component).OnTriggerEnter(other);
                break;
            case Callback.Stay:
                ((ITriggerStayHandler)component).OnTriggerStay(other);
                break;
            default:
                ((ITriggerExitHandler)component).OnTriggerExit(other);
                break;
        }
    }

    private static bool Handles(Component component, Callback callback) => callback switch
    {
        Callback.Enter => component is ITriggerEnterHandler,
        Callback.Stay => component is ITriggerStayHandler,
        _ => component is ITriggerExitHandler,
    };

    private static long Key(int a, int b) => ((long)a << 32) | (uint)b;

    private readonly record struct Contact(long Key, Collider2D A, Collider2D B, int RegistrationA, int RegistrationB)
    {
        /// <summary>Both colliders still take part as they did when the pair was found.</summary>
        public bool IsLive =>
            A.IsRegistered && A.Registration == RegistrationA && !A.IsGoing
            && B.IsRegistered && B.Registration == RegistrationB && !B.IsGoing;

        public bool SameRegistrations(in Contact other) =>
            RegistrationA == other.RegistrationA && RegistrationB == other.RegistrationB;
    }
}
