using nkast.Aether.Physics2D.Dynamics;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using nkast.Aether.Physics2D.Collision;

namespace Skirmora.Engine;

/// <summary>
/// Turns Aether's touching contacts into enter, stay and exit callbacks. After each step it reads
/// which collider pairs touch; a pair seen for the first time enters, a known one stays, and a known
/// one no longer touching (parted, switched off or destroyed) exits. Pairs are delivered in the order
/// they first met, so a fixed-step run calls back in the same order every time. Callbacks run after
/// the step, so they may move, switch off, make or destroy anything.
/// </summary>
internal sealed class ContactTracker
{
    private const string TriggerEnter = "OnTriggerEnter2D", TriggerStay = "OnTriggerStay2D", TriggerExit = "OnTriggerExit2D";
    private const string CollisionEnter = "OnCollisionEnter2D", CollisionStay = "OnCollisionStay2D", CollisionExit = "OnCollisionExit2D";

    // A component's kind answers the same callbacks all its life, so each component works out once
    // which of these it answers, and a step's stay callbacks skip the rest without a look-up.
    private static readonly string[] Callbacks = { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter, CollisionStay, CollisionExit };

    // Made ahead to more pairs than a fight has touching at once (two fighters, their strike boxes
    // and every shot on screen), so that a crowded moment in a match makes no pair of its own.
    private const int PairsAhead = 128;
    private readonly Dictionary<(int, int, bool), ContactPair> byColliders = new(PairsAhead);
    private readonly List<ContactPair> pairs = new(PairsAhead);
    private readonly Stack<ContactPair> pool = new(PairsAhead);
    private int step;

    internal ContactTracker()
    {
        for (int i = 0; i < PairsAhead; i++) pool.Push(ContactPair.MadeAhead());
    }

    /// <summary>
    /// Triggers are plain fixtures to Aether, and their contacts are switched off before the solver
    /// sees them: Aether's own sensors would make garbage for every overlap test of every step.
    /// </summary>
    internal static readonly PreSolveDelegate KeepTriggersFromPushing = static (Contact contact, ref Manifold _) =>
    {
        if (contact.FixtureA.Tag is Collider2D { isTrigger: true } || contact.FixtureB.Tag is Collider2D { isTrigger: true })
            contact.Enabled = false;
    };

    /// <summary>
    /// Finds the contact callbacks of the components beside a collider as it comes into the world:
    /// a type's first contact would otherwise look them up by reflection in the middle of a fight.
    /// </summary>
    internal static void PrepareReceivers(GameObject go)
    {
        List<Component> components = go.components;
        for (int i = 0; i < components.Count; i++) MessageDispatcher.Prepare(components[i].GetType(), Callbacks);
    }

    internal void Read(AWorld world)
    {
        step++;
        ContactListHead head = world.ContactList;
        for (Contact c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching) continue;
            if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b) continue;
            bool trigger = a.isTrigger || b.isTrigger;
            if (!trigger && !c.Enabled) continue;
            bool aFirst = a.InstanceId < b.InstanceId;
            Collider2D first = aFirst ? a : b, second = aFirst ? b : a;
            var key = (first.InstanceId, second.InstanceId, trigger);
            if (!byColliders.TryGetValue(key, out ContactPair pair))
            {
                pair = pool.Count > 0 ? pool.Pop() : new ContactPair();
                pair.Begin(first, second, trigger);
                pair.key = key;
                byColliders.Add(key, pair);
                pairs.Add(pair);
            }
            pair.lastTouchStep = step;
            pair.Read(c, aFirst);
        }
    }

    internal void Deliver()
    {
        int count = pairs.Count;
        bool anyEnded = false;
        for (int i = 0; i < count; i++)
        {
            ContactPair pair = pairs[i];
            if (pair.lastTouchStep != step)
            {
                anyEnded = true;
                pair.ClearPoints();
                Send(pair, pair.trigger ? 2 : 5);
            }
            else if (!pair.entered)
            {
                pair.entered = true;
                Send(pair, pair.trigger ? 0 : 3);
            }
            else Send(pair, pair.trigger ? 1 : 4);
        }
        if (!anyEnded) return;
        for (int i = pairs.Count - 1; i >= 0; i--)
        {
            ContactPair pair = pairs[i];
            if (pair.lastTouchStep == step) continue;
            pairs.RemoveAt(i);
            byColliders.Remove(pair.key);
            pair.End();
            pool.Push(pair);
        }
    }

    internal void Clear()
    {
        byColliders.Clear();
        pairs.Clear();
    }

    /// <summary>Sends callback number <paramref name="callback"/> of <see cref="Callbacks"/> to both sides.</summary>
    private static void Send(ContactPair pair, int callback)
    {
        GameObject a = pair.first.gameObject, b = pair.second.gameObject;
        if (HasReceiver(a, callback)) Send(a, callback, pair.trigger ? pair.second : pair.ForFirst());
        if (HasReceiver(b, callback)) Send(b, callback, pair.trigger ? pair.first : pair.ForSecond());
    }

    /// <summary>
    /// Calls the callback on each component of the object that answers it, as a message by name
    /// would (over the components there when it began, skipping switched-off behaviours): the
    /// others, most of a fighter's, are passed over by what they answer, without a look-up by name.
    /// </summary>
    private static void Send(GameObject go, int callback, object argument)
    {
        string message = Callbacks[callback];
        List<Component> components = ListPool<Component>.Get();
        components.AddRange(go.components);
        try
        {
            foreach (Component c in components)
            {
                if (c.isDestroyed || c is Behaviour { enabled: false }) continue;
                if (c.contactAnswers < 0) c.contactAnswers = MessageDispatcher.Answers(c, Callbacks);
                if ((c.contactAnswers & (1 << callback)) != 0) MessageDispatcher.Call(c, message, argument);
            }
        }
        finally { ListPool<Component>.Release(components); }
    }

    /// <summary>True when a live, active object has a component that answers the callback (most do not, and asking is cheap).</summary>
    private static bool HasReceiver(GameObject go, int callback)
    {
        if (go is null || go.isDestroyed || !go.activeInHierarchy_) return false;
        List<Component> components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c.isDestroyed) continue;
            if (c.contactAnswers < 0) c.contactAnswers = MessageDispatcher.Answers(c, Callbacks);
            if ((c.contactAnswers & (1 << callback)) != 0) return true;
        }
        return false;
    }
}
