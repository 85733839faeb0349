/*
 * Compares the boxes of running colliders on each step and tells the behaviours on both objects
 * when a contact starts, lasts or ends. Step swaps the last step's results into before and
 * wereTouching, FindContacts refills now and areTouching, and the difference between them decides
 * the phase. Ends are told ahead of starts and stays. The lists keep the order of telling steady,
 * while the sets answer quickly whether a contact was there.
 */
namespace Posy.Engine.Contacts;

/// <summary>Finds overlapping boxes on each physics step and tells both objects.</summary>
internal sealed class ContactSolver
{
    private readonly List<BoxCollider> colliders = [];
    /// <summary>
    /// Bounds and bodies as they stood when the step began, so each box is worked out once and not
    /// for every pair.
    /// </summary>
    private readonly List<(BoxCollider Collider, Box Bounds, bool HasBody)> live = [];
    private List<Contact> before = [];
    private List<Contact> now = [];
    private HashSet<Contact> wereTouching = [];
    private HashSet<Contact> areTouching = [];

    private enum Phase
    {
        Start,
        Stay,
        End,
    }

    public int ColliderCount => colliders.Count;

    public void Add(BoxCollider collider) => colliders.Add(collider);

    public void ForgetDestroyed() => colliders.RemoveAll(static collider => !collider.IsAlive);

    public void Step()
    {
        (before, now) = (now, before);
        (wereTouching, areTouching) = (areTouching, wereTouching);
        FindContacts();

        foreach (var contact in before)
        {
            // A contact with a destroyed collider is dropped without an end being told to either
            // side.
            if (!areTouching.Contains(contact) && contact.First.IsAlive && contact.Second.IsAlive)
                TellBoth(contact, Phase.End);
        }
        foreach (var contact in now)
            TellBoth(contact, wereTouching.Contains(contact) ? Phase.Stay : Phase.Start);
    }

    private void FindContacts()
    {
        now.Clear();
        areTouching.Clear();
        live.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsRunning)
                live.Add((collider, collider.Bounds, collider.Object.Find<Body>() is { IsRunning: true }));
        }

        for (var i = 0; i < live.Count; i++)
        {
            var (mover, bounds, hasBody) = live[i];
            for (var j = 0; hasBody && j < live.Count; j++)
            {
                var other = live[j];
                // Two bodies would meet twice, as (0, 1) and (1, 0); only the pair with j above i
                // is kept. This also stops a body from meeting itself. A box without a body never
                // leads the outer loop, so it is accepted at any j.
                var isCountedFromTheOtherSide = other.HasBody && j <= i;
                if (isCountedFromTheOtherSide || !bounds.Overlaps(other.Bounds))
                    continue;
                var contact = new Contact(mover, mover.TimesOff, other.Collider, other.Collider.TimesOff);
                now.Add(contact);
                areTouching.Add(contact);
            }
        }
    }

    private static void TellBoth(in Contact contact, Phase phase)
    {
        if (phase == Phase.End || contact.StillHolds)
            Tell(contact.First.Object, contact.Second.Object, phase);
        // Asked again because the first object's handlers may just have switched a collider off.
        // An end is told regardless.
        if (phase == Phase.End || contact.StillHolds)
            Tell(contact.Second.Object, contact.First.Object, phase);
    }

    private static void Tell(SceneObject listener, SceneObject other, Phase phase)
    {
        // Goes by index, as a handler may add components to the list while it is being walked.
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is Behaviour { IsRunning: true } behaviour)
                listener.World.Guard(static news => Deliver(news.behaviour, news.other, news.phase), (behaviour, other, phase));
        }
    }

    private static void Deliver(Behaviour behaviour, SceneObject other, Phase phase)
    {
        switch (phase)
        {
            case Phase.Start: behaviour.OnContactStart(other); break;
            case Phase.Stay: behaviour.OnContactStay(other); break;
            default: behaviour.OnContactEnd(other); break;
        }
    }

    private readonly record struct Contact(BoxCollider First, int FirstTimesOff, BoxCollider Second, int SecondTimesOff)
    {
        /// <summary>Neither collider was switched off by an earlier handler of this step.</summary>
        public bool StillHolds => First.TimesOff == FirstTimesOff && Second.TimesOff == SecondTimesOff;
    }
}
