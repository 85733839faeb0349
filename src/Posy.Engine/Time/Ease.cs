namespace Posy.Engine.Time;

public enum Ease
{
    Linear,
    InOutSine,
    OutQuad,
    OutExpo,
    InBack,
    OutBack,
    OutBounce,
    InOutBounce,
    OutElastic,
    Spring,
}

public enum Loop
{
    None,

    /// <summary>Each pass begins again at the start.</summary>
    Restart,

    /// <summary>There and back, for ever.</summary>
    PingPong,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is at time <paramref name="t"/>; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutQuad => t * (2 - t),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - (2 * t))) / 2 : (1 + Bounce((2 * t) - 1)) / 2,
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        Ease.Spring => 1 - (MathF.Pow(1 - t, 3) * MathF.Cos(t * t * MathF.Tau * 2.5f)),
        _ => t,
    };

    /// <summary>Slow at both ends; clamps <paramref name="t"/>.</summary>
    public static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>A swing about zero that dies away.</summary>
    internal static float Punch(float t) => t >= 1 ? 0 : MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / 0.3f);

    private static float Back(float t) => t * t * (((Overshoot + 1) * t) - Overshoot);

    // A drop and three rebounds, each a parabola that touches 1 at both ends.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, reach) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - (reach * reach) + ((x - middle) * (x - middle));
    }
}
