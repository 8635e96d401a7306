/*
 * Keeps the pairs found inside one another from step to step and turns changes into enter, stay
 * and exit events. Detect first reviews the known pairs, then looks for entries around the
 * colliders of bodies and around scenery that was moved. The review must come first: the keys it
 * puts in seen keep a known pair from entering again. Report then delivers the news that Detect
 * gathered.
 */
namespace Zorvakar.Engine;

/// <summary>Knows what is inside which trigger, and reports the changes of each step.</summary>
internal sealed class TriggerTracker(PhysicsSystem system)
{
    private readonly List<ColliderPair> inside = [];
    /// <summary>
    /// Keys handled in this step; two moving triggers would otherwise find each other twice.
    /// </summary>
    private readonly HashSet<long> seen = [];
    private readonly List<Collider> candidates = [];
    private readonly List<(ColliderPair Pair, PairPhase Phase)> news = [];

    public void Detect(List<Collider> movedScenery)
    {
        news.Clear();
        seen.Clear();
        ReviewInside();
        foreach (var body in system.Bodies)
        {
            foreach (var collider in body.Colliders)
                FindEntries(collider);
        }
        foreach (var collider in movedScenery)
        {
            // Colliders with an owner were already visited through their body.
            if (collider is { IsInMotion: true, Owner: null })
                FindEntries(collider);
        }

        // Exits come first, so that of two adjoining zones the one ahead has the last word.
        news.Sort(static (a, b) => a.Phase != b.Phase ? b.Phase - a.Phase : a.Pair.Key.CompareTo(b.Pair.Key));
    }

    public void Report()
    {
        foreach (var (pair, phase) in news)
        {
            // Also holds back the Stayed news of suspended pairs, which ReviewInside keeps on
            // record.
            if (!pair.IsLive)
                continue;
            // A trigger hears only of what trips triggers, while a solid collider hears of any
            // trigger it is paired with.
            if (pair.Second.TripsTriggers || !pair.First.IsTrigger)
                Audience.Tell(pair.First, phase, pair.Second, Tell);
            if (pair.First.TripsTriggers || !pair.Second.IsTrigger)
                Audience.Tell(pair.Second, phase, pair.First, Tell);
        }
    }

    private static void Tell(Component listener, PairPhase phase, Collider other)
    {
        if (phase == PairPhase.Began)
            (listener as ITriggerEnter)?.OnTriggerEntered(other);
        else if (phase == PairPhase.Stayed)
            (listener as ITriggerStay)?.OnTriggerStayed(other);
        else
            (listener as ITriggerExit)?.OnTriggerExited(other);
    }

    /// <summary>
    /// The side with triangles has to be the one asked, because Overlaps treats its argument as a
    /// convex volume.
    /// </summary>
    private static bool Overlap(Collider a, Collider b) =>
        a.Geometry.Triangles is null
            ? b.Geometry.Overlaps(b.Placement, a.Geometry, a.Placement)
            : a.Geometry.Overlaps(a.Placement, b.Geometry, b.Placement);

    /// <summary>
    /// Finds visitors that passed right through within a step. Travel is relative: a visitor moving
    /// 3 while the trigger moves 1 the same way sweeps 2.
    /// </summary>
    private static bool HasCrossed(Collider visitor, Collider trigger)
    {
        var travel = visitor.Travel - trigger.Travel;
        return travel != Vector3.Zero
            && visitor.Geometry.Triangles is null
            && trigger.Geometry.WasCrossed(trigger.Placement, visitor.Geometry, visitor.Placement, travel);
    }

    private void ReviewInside()
    {
        var kept = 0;
        for (var i = 0; i < inside.Count; i++)
        {
            var pair = inside[i];
            var (first, second) = (pair.First, pair.Second);
            // Pairs from an earlier life, or switched off without being suspended, are dropped
            // without an exit.
            if (!pair.IsIntact || !(pair.IsLive || first.IsSuspended || second.IsSuspended))
                continue;
            seen.Add(pair.Key);

            // A suspended collider keeps its place, and leaves properly if it comes back elsewhere.
            var stays = !pair.IsLive || (CanMeet(first, second) && Overlap(first, second));
            news.Add((pair, stays ? PairPhase.Stayed : PairPhase.Ended));
            // Compacts the list in place; kept never exceeds i, so no unread pair is overwritten.
            if (stays)
                inside[kept++] = pair;
        }
        inside.RemoveRange(kept, inside.Count - kept);
    }

    private bool CanMeet(Collider a, Collider b) =>
        ((a.IsTrigger && b.TripsTriggers) || (b.IsTrigger && a.TripsTriggers)) && system.Filter.Meet(a, b);

    private void FindEntries(Collider visitor)
    {
        if (!visitor.TripsTriggers)
            return;
        var bounds = visitor.Geometry.BoundsAt(visitor.Placement);
        candidates.Clear();
        // Covers the way as well as the goal: a visitor 1 wide at x = 5 with travel 3 searches
        // from 1.5 to 5.5.
        system.Triggers.Gather(bounds.Include(Bounds.Around(bounds.Center - visitor.Travel, bounds.Size)), candidates);
        foreach (var trigger in candidates)
        {
            var pair = ColliderPair.Of(visitor, trigger);
            // Seen is asked last, so pairs that may not meet leave no key behind.
            if (trigger == visitor || !CanMeet(visitor, trigger) || !seen.Add(pair.Key))
                continue;
            if (!Overlap(visitor, trigger) && !HasCrossed(visitor, trigger))
                continue;
            // A visitor that only crossed is recorded too, so the next review finds no overlap and
            // reports its exit.
            inside.Add(pair);
            news.Add((pair, PairPhase.Began));
        }
    }
}
