/*
 * Keeps the running tweens in one list and advances them once a frame. Request either drops a
 * repeat or ends the rival and appends a new tween to both the target's own list and this one.
 * Advance then moves the tweens on and sweeps out finished ones, which go to a spare stack that
 * Request draws from first.
 */
namespace Posy.Engine.Time;

/// <summary>Runs every tween, and decides what a new request does to a running one.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> running = [];

    // Hints ask again and again while nothing else happens, and an idle frame should not allocate.
    private readonly Stack<Tween> spare = [];
    private float seconds;

    public int Count => running.Count;

    public void Request(SceneObject target, in TweenRequest request)
    {
        target.Tweens ??= [];
        foreach (var rival in target.Tweens)
        {
            if (!rival.Request.CompetesWith(request))
                continue;
            if (!rival.IsPaused && rival.Request == request)
                return;
            // StopTweens can only finish if End shortens this list, so the loop must break here:
            // foreach throws once its list changes.
            rival.End();
            break;
        }
        var tween = spare.TryPop(out var used) ? used : new Tween();
        tween.Begin(target, request);
        target.Tweens.Add(tween);
        running.Add(tween);
    }

    public void Advance(float frameSeconds)
    {
        seconds = frameSeconds;
        // The count is taken once, so a tween requested by a callback during this pass first moves
        // next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (tween is { IsOver: false, IsPaused: false, Object.IsActive: true })
                tween.Object.World.Guard(static step => step.tween.Advance(step.seconds), (tween, seconds));
        }

        // Closes the gaps in place, keeping order: with A, B, C and B over, C moves to index 1,
        // kept ends at 2 and one entry is cut from the tail.
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (tween.IsOver || tween.Object.IsDestroyed)
            {
                tween.Object.Tweens!.Remove(tween);
                tween.Forget();
                spare.Push(tween);
            }
            else
            {
                running[kept++] = tween;
            }
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
