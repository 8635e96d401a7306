/*
 * After the solver has stepped, Detect collects its arbiters, merges them into one Meeting per
 * collider pair and compares these with the meetings of the step before. The difference becomes a
 * list of began, stayed and ended contacts. Report must follow Detect, as it only delivers that
 * list. Listeners thus run when the solver's contacts are no longer being walked.
 */
using Jitter2.Dynamics;

namespace Zorvakar.Engine;

/// <summary>Turns the solver's contacts, one for each triangle touched, into events for each pair of colliders.</summary>
internal sealed class ContactTracker(PhysicsSystem system)
{
    /// <summary>A shorter parting is only a body settling, in steps.</summary>
    private const int StepsToPart = 3;

    private readonly List<Arbiter> heard = [];
    private readonly List<Arbiter> forbidden = [];
    private readonly List<(ColliderPair Pair, PairPhase Phase, Contact Contact)> news = [];
    /// <summary>
    /// Meetings by pair key, including pairs that parted so recently that their end is still held
    /// back.
    /// </summary>
    private Dictionary<long, Meeting> touching = [];
    private Dictionary<long, Meeting> touchedBefore = [];

    public void Detect()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this holds the meetings of two steps ago, whose storage is reused.
        touching.Clear();
        GatherArbiters();
        foreach (var arbiter in heard)
            Merge(arbiter);

        news.Clear();
        // Remove answers whether the pair was known and also takes it out, so that touchedBefore
        // ends up with just the parted pairs.
        foreach (var (key, (pair, contact, _)) in touching)
            news.Add((pair, touchedBefore.Remove(key) ? PairPhase.Stayed : PairPhase.Began, contact));
        foreach (var (key, parted) in touchedBefore)
        {
            // StepsApart goes 0, 1, 2, 3 over three steps without touch, which report nothing; the
            // fourth in a row reports the end. A touch in between counts as Stayed.
            if (parted.StepsApart < StepsToPart)
                touching[key] = parted with { StepsApart = parted.StepsApart + 1 };
            else
                news.Add((parted.Pair, PairPhase.Ended, parted.Contact));
        }
        // A pair has at most one entry here, so keys never tie and the order is fully determined.
        news.Sort(static (a, b) => a.Pair.Key.CompareTo(b.Pair.Key));
    }

    public void Report()
    {
        foreach (var (pair, phase, contact) in news)
        {
            // Asked at delivery, because an earlier listener may have disabled or destroyed one of
            // the two.
            if (!pair.IsLive)
                continue;
            Audience.Tell(contact.Own, phase, contact, Tell);
            Audience.Tell(contact.Other, phase, contact.Reversed, Tell);
        }
    }

    private static void Tell(Component listener, PairPhase phase, Contact contact)
    {
        if (phase == PairPhase.Began)
            (listener as IContactBegin)?.OnContactBegan(contact);
        else if (phase == PairPhase.Stayed)
            (listener as IContactStay)?.OnContactStayed(contact);
        else
            (listener as IContactEnd)?.OnContactEnded(contact);
    }

    private static (Collider First, Collider Second) CollidersOf(Arbiter arbiter)
    {
        // A solver body tagged with a Body may carry several colliders, so the arbiter's key picks
        // the one that touched. Otherwise the tag is the collider itself.
        var key = arbiter.Handle.Data.Key;
        return (ColliderOf(arbiter.Body1), ColliderOf(arbiter.Body2));

        Collider ColliderOf(RigidBody solver) => solver.Tag as Collider ?? ((Body)solver.Tag!).ColliderOf(key)!;
    }

    /// <summary>
    /// By now the solver's velocity already includes the response to the collision, so a Body's
    /// remembered one is used.
    /// </summary>
    private static Vector3 VelocityBeforeStep(RigidBody solver) =>
        (solver.Tag as Body)?.VelocityBeforeStep ?? (Vector3)solver.Velocity;

    /// <summary>
    /// Add sums floats and keeps one contact of several, so its result depends on the order in
    /// which arbiters arrive.
    /// </summary>
    private static int InKeyOrder(Arbiter a, Arbiter b)
    {
        var (first, second) = (a.Handle.Data.Key, b.Handle.Data.Key);
        return (first.Key1, first.Key2).CompareTo((second.Key1, second.Key2));
    }

    private void GatherArbiters()
    {
        heard.Clear();
        forbidden.Clear();
        foreach (var body in system.Bodies)
        {
            foreach (var arbiter in body.Solver!.Contacts)
            {
                // An arbiter between two bodies is listed by both and is taken at Body1's turn. If
                // Body1 is scenery without a Body, no such turn comes, so Body2 takes it.
                var isOthersTurn = arbiter.Body1 != body.Solver && arbiter.Body1.Tag is Body;
                if (isOthersTurn)
                    continue;
                var (first, second) = CollidersOf(arbiter);
                // Only noted here, since removing it now would change the contacts being walked.
                if (!system.Filter.Meet(first, second))
                    forbidden.Add(arbiter);
                else if (Audience.HearsContacts(first) || Audience.HearsContacts(second))
                    heard.Add(arbiter);
            }
        }

        // The solver would keep a contact that a change of layer has since ruled out.
        foreach (var arbiter in forbidden)
            system.World.Remove(arbiter);

        // The solver's own order differs from run to run.
        heard.Sort(InKeyOrder);
    }

    private void Merge(Arbiter arbiter)
    {
        var (own, other) = CollidersOf(arbiter);
        var pair = ColliderPair.Of(own, other);
        var relativeVelocity = VelocityBeforeStep(arbiter.Body2) - VelocityBeforeStep(arbiter.Body1);
        var center = (Vector3)arbiter.Body1.Position;
        // Must be read before Detect empties touchedBefore of the pairs that still touch.
        var isOngoing = touchedBefore.ContainsKey(pair.Key);
        ref var data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (var i = 0; i < points.Length; i++)
        {
            // Fast bodies also have contacts with what they might meet; those bear nothing.
            var point = points[i];
            // Point i has two flags, four bits apart: for i = 2 they are 64 and 4. A point counts
            // if it was solved with a positive impulse, or if it persists and the pair touched
            // before. So a contact without push can prolong a touch but not begin one.
            var wasSolved = (data.UsageMask & (0b10000 << i)) != 0;
            var persists = (data.UsageMask & (1 << i)) != 0;
            if (!(wasSolved && point.Impulse > 0) && !(persists && isOngoing))
                continue;
            var position = center + (Vector3)point.RelativePosition1;
            Add(pair, new Contact(own, other, position, -point.Normal, point.Impulse, relativeVelocity, 1));
        }
    }

    /// <summary>
    /// Impulses of 3 and 5 for the same pair become one contact with impulse 8 and PointCount 2.
    /// </summary>
    private void Add(ColliderPair pair, Contact contact)
    {
        if (touching.TryGetValue(pair.Key, out var known))
        {
            var stronger = contact.Impulse > known.Contact.Impulse ? contact : known.Contact;
            contact = stronger with
            {
                Impulse = known.Contact.Impulse + contact.Impulse,
                PointCount = known.Contact.PointCount + 1,
            };
        }
        // A new Meeting has StepsApart 0, which cancels a parting under way.
        touching[pair.Key] = new Meeting(pair, contact);
    }

    private readonly record struct Meeting(ColliderPair Pair, Contact Contact, int StepsApart = 0);
}
