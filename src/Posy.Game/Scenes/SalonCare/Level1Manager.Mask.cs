namespace Posy.Game.Scenes.SalonCare;

// The face-paint mask, and what follows it in each scene.
public sealed partial class Level1Manager
{
    public static readonly Vec3 TreatmentMaskPark = new(-49.7f, 83.4f);

    /// <summary>Shows the finished mask; its child 0 shows the mask being painted and is the parent of the pieces.</summary>
    public required SceneObject Masklayer;

    public Sprite[] MaskLayers = [];
    public SceneObject MaskTool = null!;

    /// <summary>Pieces painted or peeled in the running step.</summary>
    public int MaskCouner;

    private SceneObject MaskPieces => Masklayer.Child(0);

    /// <summary>Painting and peeling both switch the pieces' masks on.</summary>
    private CountStep MaskStep => new(MaskPieces, PieceChange.MaskOn, Spare: 2) { Sound = Bank.rubSound, Lips = (10, HideLips) };

    public void MaskCollider(SceneObject obj, SceneObject collision)
    {
        if (!MaskStep.Count(collision, ref MaskCouner))
            return;
        EndMaskStep();
        (Masklayer.Renderer.Enabled, Masklayer.Renderer.Sprite) = (true, MaskPieces.Renderer.Sprite);
        obj.Retire();
        switch (Scene)
        {
            case SceneNames.Spa:
                obj.SlideTo(Slots.Spa);
                DisarmWaterDrops();
                EyesFruit1.Show();
                EyesFruit2.Show();
                FruitTool.Unlock<ScaleHelper2>();
                break;
            case SceneNames.Spa2:
                obj.SlideTo(Slots.Spa);
                DisarmWaterDrops();
                obj.Hide();
                BeginPeeling();
                break;
            case SceneNames.Level2:
                obj.SlideTo(TreatmentMaskPark);
                BeginRinsing();
                break;
        }
    }

    private void EndMaskStep()
    {
        MaskPieces.SetPieces(armed: false, masked: true);
        BoolWait();
        Cheer();
        Bank.LiquadSound.Play();
        MaskCouner = counter = 0;
    }

    private void BeginRinsing()
    {
        // The first towel put the drops away, and the shower counts them again.
        waterDropParent.Show();
        waterDropParent.ArmPieces();
        showerTool.Unlock<ScaleHelper2>();
        showerTool.Unfreeze();
        isFive = true;
        showerTool.Child(2).Show();
        Start(w3());
    }

    /// <summary>Hands the mask over to its pieces, for the shower to wipe.</summary>
    private IEnumerable<Wait> w3()
    {
        Masklayer.Renderer.Enabled = false;
        for (var pass = 0; pass < 2; pass++)
        {
            yield return Wait.Seconds(1);
            MaskPieces.SetPieces(armed: true, masked: true);
        }
    }
}
