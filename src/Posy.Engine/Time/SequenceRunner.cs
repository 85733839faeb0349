/*
 * Steps through the iterators that behaviours start. Start runs the first step at once, and Resume
 * runs the later ones, with separate passes for ordinary and end-of-frame waits. Ending a sequence
 * only marks it, and the end of Resume removes it, so steps may start or stop sequences while the
 * list is being walked.
 */
namespace Posy.Engine.Time;

/// <summary>Resumes timed sequences when their waits are over, in the order they were started.</summary>
internal sealed class SequenceRunner
{
    private readonly List<Sequence> running = [];

    public int Count => running.Count;

    public void Start(Behaviour owner, IEnumerable<Wait> steps, object? key)
    {
        if (!owner.Object.IsActive)
            return;
        var sequence = new Sequence(owner, steps.GetEnumerator(), key);
        running.Add(sequence);
        sequence.Advance();
    }

    /// <summary>Ends the owner's sequences with that key, or all of them for no key.</summary>
    public void Stop(Behaviour owner, object? key)
    {
        foreach (var sequence in running)
        {
            if (sequence.Owner == owner && (key is null || key.Equals(sequence.Key)))
                sequence.End();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is fixed beforehand, since a sequence started during this pass has already
        // taken its first step.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsDue(endOfFrame))
                running[i].Advance();
        }
        running.RemoveAll(static sequence => sequence.IsOver);
    }

    private sealed class Sequence(Behaviour owner, IEnumerator<Wait> steps, object? key)
    {
        /// <summary>
        /// Any change of this count ends the sequence, even if the owner is active again by then.
        /// </summary>
        private readonly int timesHidden = owner.Object.TimesHidden;
        private bool isEnded;
        private Wait wait;
        private double due;
        private long since;

        public Behaviour Owner => owner;
        public object? Key => key;
        public bool IsOver => isEnded || timesHidden != owner.Object.TimesHidden;

        private World World => owner.Object.World;
        private double Now => wait.IsReal ? World.RealTime : World.Time;

        public void End() => isEnded = true;

        /// <summary>
        /// An ordinary wait lasts until a later frame even when its length is 0.
        /// </summary>
        public bool IsDue(bool endOfFrame) =>
            !IsOver && wait.IsEndOfFrame == endOfFrame && (endOfFrame || (World.Frame > since && Now >= due));

        public void Advance() => World.Guard(static sequence => sequence.TakeStep(), this);

        private void TakeStep()
        {
            var goesOn = false;
            try
            {
                goesOn = steps.MoveNext();
            }
            finally
            {
                // A step that throws leaves goesOn false, so its sequence ends too.
                isEnded |= !goesOn;
            }
            wait = steps.Current;
            since = World.Frame;
            // Now picks its clock from the wait, which must therefore be assigned first.
            due = Now + wait.Length - Clock.Slack;
        }
    }
}
