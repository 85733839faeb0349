using System.Globalization;

namespace Posy.Game.Scenes.FaceHandSpa;

// The damage is rubbed off the nails, and then they are cut and filed.
public sealed partial class Level1ManagerQelo
{
    /// <summary>Where the nail tools and the massage tools are offered.</summary>
    public static readonly Vec3 HandSetPlace = new(-2, -4);

    private const int StrokesPerNail = 4;
    private const string Unfiled = "0";

    /// <summary>The tool that pulses when the nail tools come in.</summary>
    public required SceneObject WaterJug;

    public required SceneObject FourthSet;

    /// <summary>Each piece has a child 0 that goes with it.</summary>
    public required SceneObject DamagedNail;

    public required SceneObject DamagedNailShadow;
    public required SceneObject NailCutter;
    public required SceneObject[] CutterCircles;

    /// <summary>A nail's name is the number of strokes it has had, and its tag is its index in <see cref="CutterCircles"/>.</summary>
    public required SceneObject NailsParent;

    public required SceneObject Nailfiler;

    /// <summary>From this many filed nails on, each one is cheered.</summary>
    private int NumbeberOfNail;

    private int CutterCounter;

    public void RemovingNail(SceneObject obj, SceneObject collision)
    {
        collision.Child(0).Hide();
        ApplyEffect.PlayAt(collision.Position);
        if (!(Rubbing(DamagedNail, PieceChange.MaskOff, spare: 0) with { CountsAgain = true }).Count(collision, ref counter))
            return;
        EndStep(obj);
        NailCutter.Unlock<ScaleHelper2>();
        DamagedNail.Hide();
        ShowCutterCircles();
        PrepareNails();
    }

    public void NailFilerCollider(SceneObject obj, SceneObject collision)
    {
        var nail = collision.Parent!;
        collision.Mask.Enabled = false;
        counter = int.Parse(nail.Name, CultureInfo.InvariantCulture) + 1;
        Bank.rubSound.PlayUnlessPlaying();
        Nailfiler.Child(0).Get<ParticleEffect>().PlayUnlessPlaying();
        nail.Name = counter.ToString(CultureInfo.InvariantCulture);
        if (counter < StrokesPerNail)
            return;

        counter = 0;
        CutterCircles[int.Parse(nail.Tag, CultureInfo.InvariantCulture)].Hide();
        if (++CutterCounter >= NumbeberOfNail)
            Bank.CompletionSound.Play();
    }

    /// <summary>Offers every nail for filing afresh.</summary>
    public void NailFilerWorking()
    {
        ShowCutterCircles();
        foreach (var nail in NailsParent.Children)
        {
            ResetNail(nail);
            nail.ArmPieces();
        }
        (CutterCounter, counter) = (0, 0);
    }

    private static void ResetNail(SceneObject nail)
    {
        nail.Name = Unfiled;
        foreach (var piece in nail.Children)
            piece.Show();
    }

    private void NailRemovingWorking()
    {
        PrepareNails();
        WaterJug.Enable<ScaleHelper2>();
        ThirdToolSet.MoveTo(new(-20, ThirdToolSet.Position.Y), SetSeconds);
        FourthSet.MoveTo(HandSetPlace, SetSeconds);
        DamagedNail.Renderer.Masking = Masking.Inside;
        SetMasks(DamagedNail, armed: true, on: true);
        foreach (var piece in DamagedNail.Children)
        {
            piece.Show();
            piece.Child(0).Show();
        }
        counter = 0;
        stParent.Hide();
        waxmaskParent.Hide();
        StatusSlider.Object.Hide();
    }

    private void PrepareNails()
    {
        foreach (var nail in NailsParent.Children)
        {
            nail.Renderer.Masking = Masking.Outside;
            ResetNail(nail);
        }
    }

    private void ShowCutterCircles()
    {
        foreach (var indicator in CutterCircles)
            indicator.Show();
    }
}
