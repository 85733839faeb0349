/*
 * Takes the spa from the fruit on the eyes to the emptied bin. The second fruit starts the peeling
 * through BeginPeeling; the mask then comes off in MaskCollider11, piece by piece, or in
 * StripCollider, by holding. Both end in LeadOnFromTheStrip, which picks the steamer or the bin.
 * ApplyMask is another way to the bin, by way of the face-mask pieces. The fruit and the bin count
 * in the same counter, so it has to be back at zero before either begins.
 */
namespace Posy.Game.Scenes.SalonCare;

// The spa: fruit on the eyes, the peeling strip, the face-mask pieces and the bin.
public sealed partial class Level1Manager
{
    public const int FaceMaskSlots = 5;

    public static readonly Vec3 PieceWaiting = new(2.23f, -1.95f);
    public static readonly Vec3 BinIn = new(2.49f, -2.42f);
    public static readonly Vec3 BinOut = new(10, -2.42f);

    private const int BinItems = 2;

    private static readonly Vec3 SpaPark = new(-27, 68);
    private static readonly Vec3 StripPark = new(-31, 68);
    private static readonly Vec3 Hop = new(0, 1);

    public SceneObject FruitTool = null!;
    public SceneObject EyesFruit1 = null!;
    public SceneObject EyesFruit2 = null!;
    public SceneObject StripTool = null!;

    /// <summary>The face, as the target of the face-mask pieces; its children are their slots.</summary>
    public SceneObject MaskParent = null!;

    public SceneObject[] Masks = [];
    public SceneObject Bin = null!;
    public SceneObject BinHand = null!;

    /// <summary>The next face-mask slot.</summary>
    public int counter2;

    /// <summary>
    /// The first eye takes the tool's picture and the tag Done, so touching it again adds nothing
    /// to counter. Only the other eye brings the count to 2, which ends the step and shows both
    /// fruits.
    /// </summary>
    public void changeFruit(SceneObject obj, SceneObject collision)
    {
        if (collision.Tag != Tags.Done)
            counter++;
        if (counter >= 2)
        {
            obj.Hide();
            EyesFruit1.Renderer.Enabled = EyesFruit2.Renderer.Enabled = true;
            BeginPeeling();
            return;
        }
        (collision.Renderer.Sprite, collision.Renderer.Enabled, collision.Tag) = (obj.Image.Sprite, true, Tags.Done);
        collision.Disarm();
        Park(obj, SpaPark);
        // Park has just retired the tool, yet it is needed for the other eye, so it is made usable
        // again after a second.
        Start(ReEnable(obj, collision));
        HitEffect.PlayAt(collision.Position);
        collision.PunchPosition(Hop, seconds: 0.4f);
    }

    public void MaskCollider11(SceneObject obj, SceneObject collision)
    {
        if (!MaskStep.Count(collision, ref MaskCouner))
            return;
        Park(obj, StripPark);
        Masklayer.Hide();
        EndMaskStep();
        LeadOnFromTheStrip();
    }

    /// <summary>The strip as a tool that is held still until the mask has faded.</summary>
    public void StripCollider(SceneObject obj)
    {
        var isPeeled = new HoldStep(StatusSlider, Increment: 0.01f, Threshold: 0.9f) { Sound = Bank.rubSound }.Advance();
        RubbingEffect.RubAt(obj);
        // The mask fades as the slider fills: at 0.5 it is half clear, and at the threshold of 0.9
        // a tenth is left, which the Hide below removes.
        Masklayer.Renderer.Alpha = 1 - StatusSlider.Value;
        if (!isPeeled)
            return;
        obj.Child(1).Hide();
        Masklayer.Hide();
        MaskParent.Hide();
        StatusSlider.PutAway();
        Park(obj, StripPark);
        Celebrate();
        LeadOnFromTheStrip();
    }

    /// <summary>
    /// The piece flies to slot counter2. The index moves on only in Apply, which reads it again
    /// after its wait, so changing it sooner would show the wrong slot.
    /// </summary>
    public void ApplyMask(SceneObject obj, SceneObject collision)
    {
        obj.Retire();
        obj.MoveTo(MaskParent.Child(counter2).Position, seconds: 0.4f);
        Start(Apply(obj));
    }

    public void BinTouch(SceneObject obj)
    {
        obj.Retire();
        if (obj.Name == Names.EyeFruit)
        {
            Bin.Child(0).Show();
            Bin.Child(0).Renderer.Sprite = obj.Renderer.Sprite;
            Bin.Child(0).PunchPosition(Hop, seconds: 0.4f);
        }
        obj.Hide();
        // The second item ends the step, whichever it is; the loop below then hides all fruit and
        // mask pieces, binned or not.
        if (++counter < BinItems)
            return;

        Celebrate();
        BinHand.Hide();
        Bin.Disarm();
        Bin.SlideTo(BinOut);
        EyeBrowParent.Show();
        TuzorTool.Unlock<ScaleHelper2>();
        counter = 0;
        foreach (var item in (SceneObject[])[EyesFruit1, EyesFruit2, .. Masks, .. MaskParent.Children])
            item.Hide();
        if (Scene == SceneNames.Spa)
            sb.Value = 1;
    }

    /// <summary>Turns the mask's pieces round: from now on a touched piece takes the mask away.</summary>
    private void BeginPeeling()
    {
        // The strip counts in MaskCouner or fills StatusSlider, and the bin counts in counter, so
        // all three start from zero here.
        StripTool.Unlock<ScaleHelper2>();
        MaskParent.Show();
        (MaskCouner, counter, StatusSlider.Value) = (0, 0, 0);
        MaskPieces.Renderer.Masking = Masking.Outside;
        MaskPieces.ResetPieces();
    }

    private void LeadOnFromTheStrip()
    {
        if (Scene == SceneNames.Spa2)
            steamer.Unlock<ScaleHelper2>();
        else
            BringInTheBin();
    }

    private void BringInTheBin()
    {
        Bin.SlideTo(BinIn);
        // The fruit can be dragged only from now on, when there is a bin to take it.
        EyesFruit1.Add(new Level1Drag());
        EyesFruit2.Add(new Level1Drag());
        BinHand.Show();
    }

    private static IEnumerable<Wait> ReEnable(SceneObject obj, SceneObject collision)
    {
        yield return Wait.Seconds(1);
        obj.Arm();
        collision.Arm();
        obj.Unfreeze();
    }

    private IEnumerable<Wait> Apply(SceneObject obj)
    {
        // Longer than the 0.4 seconds of the flight, so the piece has landed before its slot is
        // shown in its place.
        yield return Wait.Seconds(0.7f);
        obj.Hide();
        var slot = MaskParent.Child(counter2);
        slot.Show();
        slot.Name = Names.BinItem;

        // Slots run from 0 to 4, so the piece for slot 4 is the last. It resets the index and
        // brings in the bin, while an earlier one, say 1, calls in Masks[2].
        if (counter2 >= FaceMaskSlots - 1)
        {
            Masklayer.Hide();
            MaskParent.Disarm();
            counter2 = 0;
            BringInTheBin();
            MaskParent.ArmPieces();
            Celebrate();
        }
        else if (++counter2 < Masks.Length)
        {
            Masks[counter2].SlideTo(PieceWaiting);
            Masks[counter2].Unlock<ScaleHelper2>();
        }
    }
}
