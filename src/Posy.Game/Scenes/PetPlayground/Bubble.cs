/*
 * Lets a bubble swell and drift at a random speed from its start, and removes it when it leaves
 * the view or, if it is tagged as glitter, when it is pressed.
 */
namespace Posy.Game.Scenes.PetPlayground;

/// <summary>A bubble that swells, and drifts until it is popped or has left the stage.</summary>
public sealed class Bubble : Behaviour
{
    private const float FastestDrift = 0.05f;
    private const float Seconds = 0.5f;

    private static readonly Vec3 FullSize = new(1.5f, 1.5f, 1);

    /// <summary>Twice its drift in a frame.</summary>
    public Vec3 speed;

    protected override void OnStart()
    {
        Object.ScaleTo(FullSize, Seconds, Ease.OutBounce);
        speed = new(Dice.Range(-FastestDrift, FastestDrift), Dice.Range(-FastestDrift, FastestDrift));
    }

    protected override void OnFrame()
    {
        // Halved, so the fastest drift of 0.05 is 0.025 a frame along either axis.
        Object.Translate(speed * 0.5f * Clock.Scale);
        // The view is widened by half the bubble, so it goes only when it is wholly out of sight.
        if (!Stage.Camera.View.Grown(Object.Collider.Bounds.Width / 2).Contains(Object.Position))
            Object.Destroy();
    }

    protected override void OnPress()
    {
        if (Object.Tag != Tags.Glitter)
            return;
        SoundsManagerr.instance.GuggleSound.Play();
        PlayManager.instance.HitEffect.PlayAt(Object.Position);
        Object.ScaleTo(Vec3.Zero, Seconds, Ease.OutBounce);
        // Waits as long as the shrinking takes.
        Object.Destroy(Seconds);
    }
}
