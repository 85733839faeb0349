namespace Posy.Game.Frame.Motion;

/// <summary>A hint that runs while it is enabled. Disabling it pauses every tween of its object, whoever asked for them.</summary>
public abstract class TweenHint : Behaviour
{
    public float time = 1;

    protected override void OnEnable()
    {
        Object.ResumeTweens();
        Begin();
    }

    protected override void OnDisable() => Object.PauseTweens();

    protected abstract void Begin();
}

/// <summary>A hint that is one tween towards a target.</summary>
public abstract class EasedHint : TweenHint
{
    public Ease easeType = Ease.Linear;
    public Loop loopType = Loop.None;
}

public sealed class ScaleHelper2 : EasedHint
{
    public Vec3 FinalScale;

    protected override void Begin() => Object.ScaleTo(FinalScale, time, easeType, loopType);
}

public sealed class RotateHelper : EasedHint
{
    /// <summary>The world angles to turn to, in degrees.</summary>
    public Vec3 FinalScale;

    public float delay;

    protected override void Begin() => Object.RotateTo(FinalScale, time, easeType, loopType, delay);
}

public sealed class MoveHelperGen : EasedHint
{
    public Vec3 FinalPosition;

    /// <summary>If set, its local position is the target.</summary>
    public SceneObject? Pos;

    protected override void Begin() => Object.MoveLocalTo(Pos?.LocalPosition ?? FinalPosition, time, easeType, loopType);
}

public sealed class PunchRotation : TweenHint
{
    public Vec3 FinalRotation;

    /// <summary>Seconds between requests; one that comes while the last punch still runs is dropped.</summary>
    public float speed = 0.4f;

    protected override void Begin() => Repeat(firstAfter: 0, every: speed, () => Object.PunchRotation(FinalRotation, time));

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelCalls();
    }
}
