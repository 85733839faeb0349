namespace Posy.Game.Scenes.SalonCare;

// The counted haircut, the free cut and the eraser.
public sealed partial class Level1Manager
{
    public static readonly Vec3 ScissorsPark = new(-13, 81);

    /// <summary>The pieces of the counted haircut. Every child is one to cut.</summary>
    public SceneObject scessorMaskparent = null!;

    /// <summary>The pieces that are cut and grown back at will.</summary>
    public SceneObject ScessorMaskParent = null!;

    /// <summary>Its child 0 shows where to cut, from the scissors' press to their first snip.</summary>
    public SpriteRenderer FrontHairs = null!;

    public ParticleEffect scessorEffect = null!;
    public ParticleEffect RubbingEffect2 = null!;

    /// <summary>The eraser works only while this is set.</summary>
    public bool isScessorDone;

    public void ScessorCollider(SceneObject obj, SceneObject collision)
    {
        collision.Disarm();
        Snip(obj, collision);
        if (++counter < scessorMaskparent.ChildCount)
            return;
        others[SplitEnds].Hide();
        Celebrate();
        BoolWait();
        (isScessorDone, counter) = (true, 0);
        Park(obj, ScissorsPark);
        BoxLid.Unlock<ScaleHelper2>();
        DummyCollider.Show();
    }

    public void MaskCollider2(SceneObject obj, SceneObject collision)
    {
        MaskCouner++;
        Bank.SecssorSound.PlayUnlessPlaying();
        CheckChild(collision);
    }

    public void GrowHairs(SceneObject obj, SceneObject collision)
    {
        collision.Mask.Enabled = false;
        Bank.rubSound.PlayUnlessPlaying();
        RubbingEffect2.PlayAt(collision.Position);
    }

    public void EraserCollider(SceneObject obj, SceneObject collision)
    {
        if (!isScessorDone)
            return;
        Snip(obj, collision);
        collision.Tag = Tags.IceCream;
    }

    private void Snip(SceneObject tool, SceneObject piece)
    {
        FrontHairs.Object.Child(0).Hide();
        piece.Enable<SpriteMask>();
        tool.Child(0).Get<ParticleEffect>().PlayUnlessPlaying();
        Bank.SecssorSound.PlayUnlessPlaying();
    }

    /// <summary>A cut piece takes all that hangs below it along: its chain of first children.</summary>
    private void CheckChild(SceneObject obj)
    {
        obj.Mask.Enabled = true;
        if (obj.ChildCount > 0)
            CheckChild(obj.Child(0));
        scessorEffect.PlayAt(obj.Position);
        RubbingEffect2.PlayAt(obj.Position);
    }
}
