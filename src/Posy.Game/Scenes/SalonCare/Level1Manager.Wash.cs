/*
 * Runs the wash as a chain: shampoo, sponge, shower, towel. Each contact of a tool with a piece
 * goes to that tool's collider method, which counts it and returns until the step is complete,
 * then unlocks the next tool. The steps share counter and StatusSlider, so each clears them at its
 * end. The towel hands over to LeadOnFromTheTowel, which picks what follows by scene. With isFive
 * set, the shower and towel serve a second time, to rinse the treatment mask.
 */
namespace Posy.Game.Scenes.SalonCare;

// Shampoo, sponge, shower and towel, with which every scene opens.
public sealed partial class Level1Manager
{
    /// <summary>Where the spa's tool bar shows the mask, the fruit and the strip.</summary>
    private const float SpaMaskScroll = 0.52f;

    public required SceneObject ShampoTool;
    public required SceneObject SpongeTool;
    public required SceneObject showerTool;
    public required SceneObject TowelTool;
    public required SceneObject ShamoDropParent;
    public required SceneObject spongeDropParent;
    public required SceneObject waterDropParent;

    /// <summary>The hair treatment's mask is on, and the shower now washes it off.</summary>
    public bool isFive;

    /// <summary>Makes a shower of the second box put mask pieces back.</summary>
    public bool isSecond;

    public void ShampoDropCollider(SceneObject obj, SceneObject collision)
    {
        var step = Washing(ShamoDropParent, PieceChange.Apply, smileFrom: 3) with { Pulses = true, Sound = Bank.ShampoSound, Effect = RubbingEffect };
        if (!step.Count(collision, ref counter))
            return;
        BoolWait();
        obj.Tag = Tags.Done;
        Cheer();
        spongeDropParent.Show();
        obj.Disarm();
        ShampoTool.Disarm();
        SpongeTool.Unlock<ScaleHelper2>();
        // This step does not go through EndWashing, so it has to clear the count itself.
        EndCount();
        ShamoDropParent.ArmPieces();
    }

    public void SpongeDropCollider(SceneObject obj, SceneObject collision)
    {
        var step = Washing(spongeDropParent, PieceChange.Apply, smileFrom: 5) with { Sound = Bank.rubSound, Effect = RubbingEffect };
        if (!step.Count(collision, ref counter))
            return;
        EndWashing(obj);
        waterDropParent.Show();
        showerTool.Unlock<ScaleHelper2>();
        spongeDropParent.ArmPieces();
        if (Scene != SceneNames.Level2)
            return;
        foreach (var drop in ShamoDropParent.Children)
            drop.Hide();
    }

    /// <param name="obj">The shower's tip.</param>
    public void waterDropCollider(SceneObject obj, SceneObject collision)
    {
        // Spare lets the step end with two drops untouched: of 20 drops, 18 are enough.
        var step = Washing(waterDropParent, PieceChange.Apply, smileFrom: 5) with { Spare = 2, Pulses = true };
        if (!step.Count(collision, ref counter))
            return;
        waterDropParent.Show();
        obj.Retire();
        // The contact comes from the tip, but the tool to send back to the tray is its parent.
        EndWashing(obj.Parent!);
        showerTool.Child(1).Hide();
        TowelTool.Unlock<ScaleHelper2>();
        TowelTool.Unfreeze();
        TowelTool.Tag = Tags.Tool;
        // The towel wipes the same drops that the shower has just laid, so they must be able to
        // take contacts again.
        waterDropParent.ArmPieces();
        spongeDropParent.Hide();
        if (isFive)
            Masklayer.Hide();
    }

    public void towelDropCollider(SceneObject obj, SceneObject collision)
    {
        var step = Washing(waterDropParent, PieceChange.Wipe, smileFrom: 5) with { Pulses = true, Sound = Bank.rubSound, Effect = RubbingEffect };
        if (!step.Count(collision, ref counter))
            return;
        waterDropParent.Hide();
        EndWashing(obj);
        sliderValue = 0;
        DisarmWaterDrops();
        // After the first wash the mask layer is made ready to be painted. On the second pass the
        // shower has just hidden it, and it must stay hidden.
        if (!isFive)
        {
            Masklayer.Show();
            MaskPieces.ArmPieces();
        }
        LeadOnFromTheTowel();
    }

    private void LeadOnFromTheTowel()
    {
        // The order of the Level2 cases matters: a dryer may be present on the second pass too, so
        // isFive is tested first. Where no case fits, nothing is unlocked here.
        switch (Scene)
        {
            case SceneNames.Spa or SceneNames.Spa2:
                MaskTool.Unlock<ScaleHelper2>();
                sb.Value = Scene == SceneNames.Spa ? SpaMaskScroll : 1;
                break;
            case SceneNames.Level2 when isFive:
                StartSecondWorking();
                break;
            case SceneNames.Level2 when DryerTool is not null:
                DryerTool.Unlock<ScaleHelper2>();
                DummyCollider.Show();
                break;
        }
    }

    /// <summary>
    /// A new step is built for each contact, so it carries no progress; that lives in counter,
    /// which callers pass by reference.
    /// </summary>
    private CountStep Washing(SceneObject pieces, PieceChange change, int smileFrom) =>
        new(pieces, change) { Slider = StatusSlider, Lips = (smileFrom, HideLips) };

    private void EndWashing(SceneObject tool)
    {
        BoolWait();
        Celebrate();
        Park(tool, Slots.Wash);
        // Without this the next step would begin with the old count and end too early.
        EndCount();
    }

    /// <summary>
    /// Takes back the arming done at the end of the shower, once the towel has finished with the
    /// drops.
    /// </summary>
    private void DisarmWaterDrops()
    {
        foreach (var drop in waterDropParent.Children)
            drop.Disarm();
    }
}
