/*
 * Keeps the collider grid current and turns movement into trigger contacts once per step. Moves
 * only mark a collider stale; Refresh measures it again before a query or step reads the grid, so
 * many moves cost one update. Step then finds contacts along each trigger's path, starts new paths
 * from the current places, and only then calls the handlers.
 */
namespace Emberdelve.Engine.Physics;

public static partial class PhysicsWorld
{
    private static readonly List<Collider> Stale = [];
    private static readonly List<Collider> Sweeping = [];
    private static readonly List<Collider> Triggers = [];
    private static readonly List<Contact> Contacts = [];

    private static ColliderGrid _grid = new();
    private static long _lastSerial;

    static PhysicsWorld() =>
        ProcessState.OnReset(() =>
        {
            _grid = new ColliderGrid();
            _lastSerial = 0;
            Stale.Clear();
            Sweeping.Clear();
            Triggers.Clear();
            Contacts.Clear();
            Candidates.Clear();
            Ranked.Clear();
        });

    /// <summary>Reports every trigger contact that began since the last step.</summary>
    internal static void Step()
    {
        Refresh();
        FindContacts();
        // Paths restart only after FindContacts has read them, and before handlers run, so
        // whatever a handler moves counts towards the next step.
        foreach (var collider in Sweeping)
        {
            collider.SweepStart = collider.Volume.Center;
            collider.IsSweeping = false;
        }
        Sweeping.Clear();
        DeliverContacts();
    }

    internal static void Add(Collider collider)
    {
        // Counting starts at 1 because 0 marks a collider that is off. A fresh number on each
        // enabling lets a waiting contact notice that its collider was switched off and on.
        collider.Serial = ++_lastSerial;
        collider.Volume = collider.Measure();

        // What comes out of a pool is enabled first and placed afterwards, which is no journey.
        collider.ForgetPath();
        _grid.Add(collider);
        BeginSweep(collider);
        if (collider.IsTrigger)
            Triggers.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        collider.Serial = 0;
        _grid.Remove(collider);
        // Forgetting what it touched lets the trigger report the same solids again once it is
        // re-enabled.
        if (collider.IsTrigger && Triggers.Remove(collider))
            collider.Zone.Clear();
    }

    internal static void Invalidate(Collider collider)
    {
        if (collider.Serial == 0 || collider.IsStale)
            return;

        collider.IsStale = true;
        Stale.Add(collider);
    }

    private static void Refresh()
    {
        foreach (var collider in Stale)
        {
            collider.IsStale = false;
            // It was switched off after being marked and has left the grid; an update could link
            // it back in.
            if (collider.Serial == 0)
                continue;

            collider.Volume = collider.Measure();
            _grid.Update(collider);
            BeginSweep(collider);
        }
        Stale.Clear();
    }

    private static void BeginSweep(Collider collider)
    {
        if (collider.IsSweeping)
            return;

        collider.IsSweeping = true;
        Sweeping.Add(collider);
    }

    private static void FindContacts()
    {
        // A solid that crossed a trigger may have ended this far away from it.
        var longestTravel = 0f;
        foreach (var collider in Sweeping)
        {
            if (!collider.IsTrigger)
                longestTravel = MathF.Max(longestTravel, collider.Travel.Length());
        }

        // Triggers that stood still are checked too, since a solid may have moved into them.
        foreach (var trigger in Triggers)
        {
            GatherAlong(trigger.Volume, -trigger.Travel, longestTravel, trigger.Meets);
            trigger.Zone.Sweep(Candidates, Ranked);
            // Copied out because the next trigger's sweep, or a query made by a handler,
            // overwrites Ranked.
            foreach (var entered in Ranked)
                Contacts.Add(new Contact(trigger, entered.Collider));
        }
    }

    private static void DeliverContacts()
    {
        foreach (var contact in Contacts)
        {
            try
            {
                contact.Report();
            }
            catch (Exception exception)
            {
                // A handler that throws is logged, so the remaining contacts are still delivered
                // and the list is cleared.
                Logger.Exception(exception);
            }
        }
        Contacts.Clear();
    }
}
