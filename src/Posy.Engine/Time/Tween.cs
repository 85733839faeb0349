/*
 * Carries one object's motion from Begin through repeated calls of Advance to End. Moves, scales
 * and turns write the object's transform, and a value tween calls back. Shakes and punches only
 * set an offset, which is summed over the object's list of tweens, so they can overlap one another
 * and a move. The tween must be in that list for its offset to count.
 */
namespace Posy.Engine.Time;

internal enum TweenKind
{
    Move,
    Scale,
    Rotate,
    Value,
    Shake,
    PunchPosition,
    PunchRotation,
    PunchScale,
}

/// <summary>Everything that was asked for, so that two requests can be compared.</summary>
internal readonly record struct TweenRequest(TweenKind Kind, Vec3 Target, float Seconds, Ease Ease = default, Loop Loop = default, float Delay = 0)
{
    public bool IsLocal { get; init; }
    public bool IsRealTime { get; init; }

    /// <summary>Where a value tween begins.</summary>
    public float From { get; init; }

    /// <summary>What a shake moves.</summary>
    public Shaken Shakes { get; init; }

    /// <summary>
    /// Delegates are equal when method and target are, so value tweens with different callbacks run
    /// side by side.
    /// </summary>
    public Action<float>? OnUpdate { get; init; }
    public Action? OnComplete { get; init; }

    /// <summary>An object runs one tween of each kind, and one value tween for each callback.</summary>
    public bool CompetesWith(in TweenRequest other) => Kind == other.Kind && OnUpdate == other.OnUpdate;
}

public enum Shaken
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One running motion of one object.</summary>
internal sealed class Tween
{
    private double elapsed;
    /// <summary>
    /// Null until the delay is over, so the motion sets out from where the object is by then.
    /// </summary>
    private Vec3? start;

    public SceneObject Object { get; private set; } = null!;
    public TweenRequest Request { get; private set; }
    public bool IsPaused { get; set; }
    public bool IsOver { get; private set; }

    private Wobble Wobble { get; set; }

    public void Begin(SceneObject target, in TweenRequest request)
    {
        (Object, Request) = (target, request);
        (elapsed, start, Wobble, IsPaused, IsOver) = (0, null, default, false, false);
    }

    public void End()
    {
        IsOver = true;
        // Leaving the list comes first, so that the new sum of offsets no longer includes this
        // tween.
        Object.Tweens!.Remove(this);
        if (Wobble != default)
            SetWobble(default);
    }

    /// <summary>
    /// Object is null afterwards, so Begin must come before any further Advance or End.
    /// </summary>
    public void Forget() => (Object, Request) = (null!, default);

    public void Advance(float seconds)
    {
        var request = Request;
        // Real time ignores the scaled step it is given and counts whole frames.
        elapsed += request.IsRealTime ? Clock.FrameSeconds : seconds;
        var running = elapsed - request.Delay;
        if (running <= Clock.Slack && request.Delay > 0)
            return;
        start ??= ReadStart(request);

        // A length of 0 counts as one full pass, so without a loop it lands on its target at once.
        var passes = request.Seconds > 0 ? running / request.Seconds : 1;
        var isLast = request.Loop == Loop.None && running >= request.Seconds - Clock.Slack;
        var t = isLast ? 1 : (float)(passes % 1);
        // Odd passes run backwards: 1.25 s into a 1 s ping-pong, t is 0.25 and the motion is
        // applied at 0.75.
        var isReturning = request.Loop == Loop.PingPong && (long)passes % 2 == 1;
        // Ending before the callbacks lets them find this tween over and off the object's list.
        if (isLast)
            End();
        Apply(request, start.Value, isReturning ? 1 - t : t);
        if (isLast)
            request.OnComplete?.Invoke();
    }

    /// <summary>
    /// Shakes and punches never use their start. A turn from 350 to 10 degrees starts at 10 +
    /// IEEERemainder(340, 360) = -10, and so covers 20 degrees instead of 340.
    /// </summary>
    private Vec3 ReadStart(in TweenRequest request) => request.Kind switch
    {
        TweenKind.Move => request.IsLocal ? Object.LocalPosition : Object.Position,
        TweenKind.Scale => Object.LocalScale,
        TweenKind.Rotate => NearestTurn(request.IsLocal ? Object.LocalRotation : Object.Rotation, request.Target),
        _ => new(request.From, 0),
    };

    /// <summary>The same angles, written so that the way to the target is the short way round.</summary>
    private static Vec3 NearestTurn(Vec3 angles, Vec3 target) =>
        angles with { Z = target.Z + MathF.IEEERemainder(angles.Z - target.Z, 360) };

    private void Apply(in TweenRequest request, Vec3 from, float t)
    {
        // The ease shapes moves, scales, turns and values; shakes and punches work from the plain
        // t.
        var value = Vec3.Lerp(from, request.Target, request.Ease.At(t));
        switch (request.Kind)
        {
            case TweenKind.Move when request.IsLocal: Object.LocalPosition = value; break;
            case TweenKind.Move: Object.Position = value; break;
            case TweenKind.Scale: Object.LocalScale = value; break;
            case TweenKind.Rotate when request.IsLocal: Object.LocalRotation = value; break;
            case TweenKind.Rotate: Object.Rotation = value; break;
            case TweenKind.Value: request.OnUpdate!(value.X); break;
            // A new random offset on every step, whose reach shrinks evenly: half of the target at
            // t 0.5 and none at 1.
            case TweenKind.Shake: SetWobble(request.Shakes, Jitter(request.Target) * (1 - t)); break;
            case TweenKind.PunchPosition: SetWobble(Shaken.Position, request.Target * Easing.Punch(t)); break;
            case TweenKind.PunchRotation: SetWobble(Shaken.Rotation, request.Target * Easing.Punch(t)); break;
            case TweenKind.PunchScale: SetWobble(Shaken.Scale, request.Target * Easing.Punch(t)); break;
        }
    }

    private static Vec3 Jitter(Vec3 by) => new(Dice.Range(-by.X, by.X), Dice.Range(-by.Y, by.Y), Dice.Range(-by.Z, by.Z));

    private void SetWobble(Shaken what, Vec3 offset) => SetWobble(what switch
    {
        Shaken.Position => new(offset, default, default),
        Shaken.Rotation => new(default, offset, default),
        _ => new(default, default, offset),
    });

    /// <summary>
    /// The total is added up afresh each time, so no rounding error builds up in the object's
    /// offset.
    /// </summary>
    private void SetWobble(Wobble own)
    {
        Wobble = own;
        Wobble sum = default;
        foreach (var tween in Object.Tweens!)
            sum = new(sum.Position + tween.Wobble.Position, sum.Rotation + tween.Wobble.Rotation, sum.Scale + tween.Wobble.Scale);
        Object.Wobble = sum;
    }
}
