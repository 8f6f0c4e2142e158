/*
 * Each step refills one of two overlap sets from the pieces of the triggers, then compares it with
 * the set of the step before. A pair only in the old set is told of leaving and a pair only in the
 * new one of entering. The search ends before the first listener runs, so nothing a listener does
 * can alter this step's pairs.
 */
namespace Halvorne.Pellit.Engine.Physics;

/// <summary>Works out in every step which colliders are in which triggers, and tells both sides what changed.</summary>
sealed class TriggerPairs(ColliderIndex colliders, LayerTable layers)
{
    readonly List<ColliderPiece> candidates = [];
    Overlaps current = new(), previous = new();

    public void Step()
    {
        (current, previous) = (previous, current);
        current.Clear();
        foreach (var trigger in colliders.Triggers) FindOverlaps(trigger);

        foreach (var pair in previous.InOrder)
            if (!current.Contains(pair)) Tell(pair, static (listener, other) => listener.OnTriggerLeft(other));

        foreach (var pair in current.InOrder)
        {
            // Presence is read again before each call, because a listener called earlier in the
            // loop may have changed it.
            if (!previous.Contains(pair) && pair.IsPresent) Tell(pair, static (listener, other) => listener.OnTriggerEntered(other));
            if (pair.IsPresent) Tell(pair, static (listener, other) => listener.WhileInTrigger(other));
        }
    }

    void FindOverlaps(ColliderPresence trigger)
    {
        bool isHeard = Listens(trigger);
        foreach (var piece in trigger.Pieces)
        {
            // A trigger without a body asks for mobile pieces only, in line with CanMeet, which
            // turns most pairs without a body away.
            colliders.Find(piece.Bounds, candidates, layers.MetBy(trigger.Collider.Object.Layer), mobileOnly: trigger.Body is null);
            foreach (var candidate in candidates)
            {
                var other = candidate.Owner;
                // Ordering by serial makes two triggers that find each other one pair: 7 finding 3
                // and 3 finding 7 both give (3, 7).
                if (CanMeet(trigger, other) && (isHeard || Listens(other)) && piece.Shape.Overlaps(candidate.Shape))
                    current.Add(trigger.Serial < other.Serial ? new Pair(trigger, other) : new Pair(other, trigger));
            }
        }
    }

    // Colliders of one body do not meet, and nor do two without a body unless one is a mover.
    static bool CanMeet(ColliderPresence trigger, ColliderPresence other) =>
        (trigger.Body != other.Body || other.Collider is CapsuleMover && other != trigger)
        && trigger.Collider.Feels?.Invoke(other.Collider) != false
        && other.Collider.Feels?.Invoke(trigger.Collider) != false;

    static bool Listens(ColliderPresence presence) => presence.Collider.Object.Get<ITriggerListener>() is not null;

    static void Tell(Pair pair, Action<ITriggerListener, Collider> call)
    {
        var (first, second) = (pair.First.Collider, pair.Second.Collider);
        // Checked right before each call, since the first listener may destroy the second object.
        if (first.Object.Exists()) first.Object.Tell(second, call);
        if (second.Object.Exists()) second.Object.Tell(first, call);
    }

    readonly record struct Pair(ColliderPresence First, ColliderPresence Second)
    {
        public bool IsPresent => !First.HasLeft && !Second.HasLeft;
    }

    sealed class Overlaps
    {
        /// <summary>
        /// Holds the same pairs as the list, which keeps the order of finding for the calls.
        /// </summary>
        readonly HashSet<Pair> set = [];

        public List<Pair> InOrder { get; } = [];

        public bool Contains(Pair pair) => set.Contains(pair);

        public void Add(Pair pair)
        {
            if (set.Add(pair)) InOrder.Add(pair);
        }

        public void Clear()
        {
            set.Clear();
            InOrder.Clear();
        }
    }
}
