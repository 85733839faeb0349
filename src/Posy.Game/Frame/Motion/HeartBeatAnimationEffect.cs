/*
 * Swells the object to startScale times intensity and lets it sink back, again and again. OnFrame
 * starts one Beat whenever animationFlag is up and lowers it at once, so two beats never overlap;
 * Beat raises it again only when it ends at rest.
 */
namespace Posy.Game.Frame.Motion;

/// <summary>A beating scale. Disabling it lets the beat under way finish.</summary>
public sealed class HeartBeatAnimationEffect : Behaviour
{
    private const float RiseRate = 5.5f;
    private const float FallRate = 2;
    private const float RestSeconds = 0.1f;

    public float intensity = 1.1f;
    public float animSpeed = 1;
    public float delay;

    private bool animationFlag;
    private Vec3 startScale;
    private Vec3 endScale;

    protected override void OnStart() => (startScale, endScale, animationFlag) = (Object.LocalScale, Object.LocalScale * intensity, true);

    protected override void OnFrame()
    {
        if (!animationFlag)
            return;
        animationFlag = false;
        Start(Beat());
    }

    private IEnumerable<Wait> Beat()
    {
        yield return Wait.Seconds(delay);
        // The step is added before the blend, so the last pass runs with t above 1 rather than
        // stopping short of the peak.
        for (var t = 0f; t <= 1;)
        {
            Blend(startScale, endScale, t += Clock.Delta * RiseRate * animSpeed);
            yield return Wait.NextFrame;
        }
        if (Object.LocalScale.X >= endScale.X)
        {
            for (var r = 0f; r <= 1;)
            {
                Blend(endScale, startScale, r += Clock.Delta * FallRate * animSpeed);
                yield return Wait.NextFrame;
            }
        }

        // Something else has enlarged the object, and beating on would fight it.
        if (Object.LocalScale.X > startScale.X)
            yield break;
        // Leaving before this point keeps animationFlag down, so no further beat starts.
        yield return Wait.Seconds(RestSeconds);
        animationFlag = true;
    }

    private void Blend(Vec3 from, Vec3 to, float t) => Object.LocalScale = Vec3.Lerp(from, to, Easing.SmoothStep(t)) with { Z = Object.LocalScale.Z };
}
