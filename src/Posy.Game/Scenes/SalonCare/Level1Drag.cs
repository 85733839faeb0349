using Posy.Game.Scenes.DressMakeup;

namespace Posy.Game.Scenes.SalonCare;

/// <summary>The salon's main tool. This file holds what a press and a release do; the contact tables have their own.</summary>
public sealed partial class Level1Drag : SalonDrag
{
    private const float HeldSteamerScale = 3.5f;

    protected override AudioSource? ReleaseSound => null;

    /// <summary>
    /// Tray tools look up their home by their own and their parent's name, and a missing parent
    /// passes null; other tools return to Place.
    /// </summary>
    protected override Vec3 HomeAtPress => IsTrayTool ? Slots.Of(Object.Name, Object.Parent?.Name) : Place;

    private static bool InTreatment => Stage.SceneName == SceneNames.Level2;

    private bool IsTrayTool => Object.Tag == Tags.Tool;

    protected override void Pressed()
    {
        // IsLens also tests the scene, so MakeUpManager.instance is touched only in the make-up
        // scene.
        if (IsLens(Object))
            LockWhileHeld(MakeUpManager.instance.DecoGrid[MakeUpManager.Lipstick].Get<ScrollView>(), Axis.Horizontal);
        if (IsTrayTool)
            TakeFromTray();

        switch (Object.Name)
        {
            case Names.Scissors:
                Object.Enable<ClipPlayer>();
                Salon.FrontHairs.Object.Child(0).Show();
                break;
            case Names.Straightener:
                Salon.changeHairToStraight();
                break;
            case Names.Curler:
                Salon.changeHairToCurl(Object);
                break;
            case Names.Spray:
                Object.Child(0).Show();
                Object.Child(0).Arm();
                // Straightened hair is tested first, so it wins if both flags are set; with
                // neither set, no colours change.
                if (Salon.isStraigtDone)
                    Salon.changeHairsColors(Object);
                else if (Salon.isCurlDone)
                    Salon.changeCurlColors(Object);
                break;
            case Names.Strip:
                Object.Child(1).Show();
                break;
            case Names.SteamerButton:
                // Disarmed before ShowSteamer, because a second press would start another wait
                // that ends in a scene load.
                Object.Disarm();
                Object.Disable<ScaleHelper2>();
                Salon.ShowSteamer();
                break;
        }
    }

    // The dryer always blows towards the girl.
    protected override void Dragged()
    {
        // Mirrors the dryer left of the centre: X = -2 gives a horizontal scale of -1, while X = 0
        // or more gives 1.
        if (InTreatment && Object.Name == Names.Dryer)
            Object.LocalScale = new(Object.Position.X < 0 ? -1 : 1, 1, 1);
    }

    protected override void Released()
    {
        // Tools for which TreatmentScale gives null keep their scale. This runs before
        // PutBackInTray, whose own scales for the steamer and dryer therefore win.
        if (InTreatment && Slots.TreatmentScale(Object.Name) is { } scale)
            Object.LocalScale = Vec3.All(scale);

        switch (Object.Name)
        {
            case Names.Strip:
                Object.Child(1).Hide();
                break;
            // This hand and the band's are shown by TakeFromTray but hidden here by name, so they
            // go even if the tool has lost its tray tag.
            case Names.GlassesTool:
                Salon.GlassHand.Hide();
                break;
            case Names.BandTool:
                Salon.BandHand.Hide();
                break;
            case Names.Spray:
                Object.Child(0).Hide();
                break;
            case Names.Scissors:
                Object.Disable<ClipPlayer>();
                Salon.FrontHairs.Object.Child(0).Hide();
                break;
        }

        // The tag is read again on release, so a tool tagged Done while held skips the tray part.
        if (IsTrayTool)
            PutBackInTray();
    }

    /// <summary>The make-up scene borrows this tool for its lenses.</summary>
    private static bool IsLens(SceneObject item) => item.Tag == Tags.GameController && Stage.SceneName == SceneNames.MakeUp;

    private void TakeFromTray()
    {
        // The treatment scene has a second tool list, so both are kept from scrolling sideways
        // under the dragged tool.
        if (InTreatment)
            LockWhileHeld(Salon.ToolGrid2.Get<ScrollView>(), Axis.Horizontal);
        LockWhileHeld(Salon.ToolScroller, Axis.Horizontal);
        Salon.CurrentTool = Object;

        switch (Object.Name)
        {
            case Names.BandTool:
                Salon.BandHand.Show();
                break;
            case Names.GlassesTool:
                Salon.GlassHand.Show();
                break;
            case Names.Steamer:
                Object.LocalScale = Vec3.All(HeldSteamerScale);
                break;
            case Names.Dryer:
                Bank.DryerSound.Play();
                Object.Child(0).Show();
                break;
            case Names.Tweezers:
                Salon.EyeBrowHand.Show();
                Object.Child(0).Show();
                break;
            case Names.NoseStrip:
                Salon.NoseHand.Show();
                break;
            case Names.Towel:
                Object.Image.Enabled = false;
                Object.Child(0).Show();
                break;
            // The number of the tool's parent picks the paint: parent 2 takes MaskLayers[2], so it
            // must lie within the array. MaskCollider later copies this sprite to the finished
            // mask. In other scenes the case does not apply and the sprite stays.
            case Names.MaskTool when Stage.SceneName == SceneNames.Level1:
                Salon.Masklayer.Child(0).Renderer.Sprite = Salon.MaskLayers[Object.Parent!.Number];
                break;
            case Names.Shower:
                // BeginRinsing shows this child as the shower comes back into use; picking the
                // shower up puts it away.
                if (InTreatment)
                    Object.Child(2).Hide();
                Object.Child(1).Show();
                Object.Child(0).Arm();
                Bank.ShowerSound.Play();
                break;
        }
        Object.Disable<ScaleHelper2>();
    }

    private void PutBackInTray()
    {
        switch (Object.Name)
        {
            case Names.Steamer:
                Object.LocalScale = Vec3.All(Slots.SteamerScale);
                break;
            case Names.NoseStrip:
                Salon.NoseHand.Hide();
                break;
            case Names.Tweezers:
                Salon.EyeBrowHand.Hide();
                Object.Child(0).Hide();
                break;
            case Names.Towel:
                Object.Image.Enabled = true;
                Object.Child(0).Hide();
                break;
            case Names.Shower:
                Object.Child(1).Hide();
                Bank.ShowerSound.Stop();
                break;
            case Names.Dryer:
                // Clears the mirroring that Dragged may have left.
                Object.LocalScale = Vec3.One;
                Object.Child(0).Hide();
                // Also hides the blown hair, in case the dryer is let go while still over it.
                Salon.StopDryer();
                break;
        }
    }
}
