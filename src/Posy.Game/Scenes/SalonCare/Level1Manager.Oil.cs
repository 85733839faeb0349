namespace Posy.Game.Scenes.SalonCare;

// Oil on the damaged hair, and the massage that works it in.
public sealed partial class Level1Manager
{
    public static readonly Vec3 HandIn = new(-3.8f, -2);
    public static readonly Vec3 HandOut = new(-3.8f, -6);

    /// <summary>Where the tool bar shows the mask tool.</summary>
    public const float MaskScroll = 0.24f;

    public SceneObject OilBottle = null!;
    public SceneObject OilDropParent = null!;

    /// <summary>One for each oil drop, under one parent; the damage is child 0.</summary>
    public SceneObject[] DamagedHairs = [];

    /// <summary>The prompt to rub.</summary>
    public SceneObject RubText = null!;

    public SceneObject RubbingHand = null!;

    public void OilDropCollider(SceneObject obj, SceneObject collision)
    {
        // Read before Count raises the counter, so the first drop clears entry 0 and the second
        // entry 1. The array needs an entry for each drop.
        DamagedHairs[counter].Child(0).Hide();
        HitEffect.PlayAt(collision.Position);
        RubbingEffect.PlayUnlessPlaying();
        var step = new CountStep(OilDropParent, PieceChange.Apply) { Pulses = true, Slider = StatusSlider, Sound = Bank.ShampoSound };
        if (!step.Count(collision, ref counter))
            return;
        // Without its tray tag the tool no longer counts as a tray tool in Level1Drag.
        ShampoTool.Tag = Tags.Done;
        Celebrate();
        OilBottle.Disarm();
        ShampoTool.Disarm();
        obj.Disarm();
        RubText.Show();
        spongeDropParent.Show();
        Start(dummyReposition());
        RubbingHand.Unlock<ScaleHelper2>();
        RubbingHand.MoveLocalTo(HandIn, Handling.SlideSeconds, Ease.OutBounce);
        EndCount();
        DamagedHairs[0].Parent!.Hide();
    }

    public void MassageHandCollider(SceneObject obj, SceneObject collision)
    {
        var isRubbedIn = new HoldStep(StatusSlider, Increment: 0.005f) { Sound = Bank.rubSound }.Advance();
        // Set after Advance so that the fade follows the new value: a slider at 0.25 leaves the
        // drops at 0.75.
        foreach (var drop in OilDropParent.Children)
            drop.Renderer.Alpha = 1 - StatusSlider.Value;
        RubbingEffect.PlayUnlessPlaying();
        if (!isRubbedIn)
            return;
        Celebrate();
        obj.Retire();
        obj.Tag = Tags.Done;
        RubText.Hide();
        StatusSlider.PutAway();
        OilDropParent.Hide();
        Masklayer.Show();
        RubbingHand.MoveLocalTo(HandOut, Handling.SlideSeconds, Ease.OutBounce);
        MaskTool.Unlock<ScaleHelper2>();
        Object.TweenValue(sb.Value, MaskScroll, Handling.SlideSeconds, tweenOnUpdateCallBack1);
    }

    /// <summary>Flies the stand-in, if there is one, back onto the tool that it stood in for.</summary>
    private IEnumerable<Wait> dummyReposition()
    {
        // Keeps its own reference, so the waits below do not depend on dragged staying the same.
        if (dragged is not { } proxy)
            yield break;
        proxy.Disable<Drag2>();
        yield return Wait.Seconds(0.1f);
        StatusSlider.Object.Hide();
        proxy.MoveTo(CurrentTool!.Position, seconds: 0.3f);
        yield return Wait.Seconds(0.4f);
        proxy.Disable<Image>();
        proxy.Disable<SpriteRenderer>();
        CurrentTool.Enable<Image>();
        CurrentTool.Disable<RotateHelper>();
        proxy.Enable<Drag2>();
    }
}
