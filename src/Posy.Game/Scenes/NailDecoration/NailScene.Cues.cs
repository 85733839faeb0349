namespace Posy.Game.Scenes.NailDecoration;

// What leads the child on, and keeps the picture true, where the rules don't.
public sealed partial class NailScene
{
    /// <summary>The camera size below which a dive is lost in a blush, which hides the change of view.</summary>
    private const float BlushBelow = 1.3f;

    /// <summary>How far from rest, in size or place, the camera is when the controls have faded away.</summary>
    private const float FadeOver = 1.2f;

    private enum FingerStep
    {
        ChoosingCategory,
        ChoosingItem,
        Spraying,
        Sprayed,
    }

    private FingerStep step;
    private bool hasChosenShape;

    private static bool IsDiving => Stage.Camera.Size != Level2Manager.WideView || Stage.Camera.Object.LocalPosition != Camera.Home;

    private bool TattooWaits => manager.tatto.Tag == Level2Manager.Dressed && TattooPiecesShown < manager.TattoMaskParent.ChildCount;

    private int TattooPiecesShown
    {
        get
        {
            var shown = 0;
            for (var i = 0; i < manager.TattoMaskParent.ChildCount; i++)
                shown += manager.TattoMaskParent.Child(i).Mask.Enabled ? 1 : 0;
            return shown;
        }
    }

    private void ChooseShape()
    {
        manager.ChangeNail();
        hasChosenShape = true;
        manager.DefaultNailSprite[0] = NailArt.BareNails[manager.NailNumber];
        foreach (var button in manager.FingerButtons.Children)
            button.Image.Sprite = manager.DefaultNailSprite[0];
        ShapeTiles(manager.NailNumber);
    }

    private void OpenCategory()
    {
        manager.SelectDecoGrid();
        step = FingerStep.ChoosingItem;
    }

    private void LoadSpray(Action pick)
    {
        // A tile of the grid that is sliding away would load a layer that is no longer in work.
        if (!Pointer.Selected.IsUnder(manager.DecoGrids[manager.currentGrid]))
            return;
        pick();
        step = FingerStep.Spraying;
        var layer = manager.Layer(manager.currentGrid);
        Stretch(manager.MaskParent, layer.LocalBounds);
        ShowOnTheLabel(layer.Sprite!);
    }

    private void AddDiveCues()
    {
        var (cues, whoosh) = (kit.Cues, new AudioSource(NailSounds.Dive));
        var (everything, fingertips) = (controls.Add(new CanvasGroup()), manager.FingerButtons.Add(new CanvasGroup()));
        var blush = kit.Canvas.AddVeil(Palette.Blush.Faded(0), "DiveBlush", blocks: false).Image;
        cues.Whenever(() => IsDiving, whoosh.Play);
        cues.Always(() =>
        {
            everything.BlocksPresses = fingertips.BlocksPresses = !IsDiving;
            everything.Alpha = 1 - Easing.SmoothStep((Level2Manager.WideView - Stage.Camera.Size + Stage.Camera.Object.LocalPosition.Flat.Length) / FadeOver);
            blush.Alpha = 1 - Easing.SmoothStep((Stage.Camera.Size - Level2Manager.CloseView) / BlushBelow);
        });

        var (rubbing, spraying) = (kit.Bank.rubSound, new AudioSource(NailSounds.Spritz));
        cues.Whenever(() => manager.SecondWorking.IsShown, () =>
        {
            kit.Bank.rubSound = spraying;
            handControls.Hide();

            // The way back shows the bracelets' grids, which lie where the shapes and tones do.
            if (manager.Donebutton.IsShown)
                Open(Tab.Bracelets);
        });
        cues.Whenever(() => manager.DecoratedHand.IsShown, () =>
        {
            (kit.Bank.rubSound, step) = (rubbing, FingerStep.ChoosingCategory);
            handControls.Show();

            // Hidden grids can't slide, so they would still be open for the next finger.
            manager.showButtons.Hide();
            foreach (var grid in manager.DecoGrids)
            {
                grid.StopTweens();
                grid.LocalPosition = Level2Manager.DecoGridOut;
            }
        });
    }

    private void AddFingerCues()
    {
        var (cues, spray) = (kit.Cues, manager.MaskingTool);
        ShapeTiles(manager.NailNumber);

        // Drawing through masks is costly, and a layer has nothing new to show unless the spray is loaded.
        cues.Always(() => manager.Layer(manager.currentGrid).Alpha = step == FingerStep.Spraying ? 1 : 0);

        // A ring is not sprayed on the nail, so a pale one shows where it goes.
        var ring = manager.Layer(Category.Ring);
        var paleRing = ring.Object.AddChild("pale ring").Add(new SpriteRenderer { Alpha = 0.3f, SortingOrder = ring.SortingOrder - 1 });
        cues.Always(() => paleRing.Sprite = ring.Enabled && step == FingerStep.Spraying ? ring.Sprite : null);

        // Snatched while it slides, a tool would make its home off the stage, or stay to spray an empty layer.
        cues.Always(() => spray.Collider.Pressable = spray.LocalPosition == Level2Manager.SprayReady || spray.LocalPosition == Level2Manager.SprayParked);
        cues.Whenever(() => !spray.Child(0).Collider.Enabled, () =>
        {
            step = FingerStep.Sprayed;
            if (manager.currentGrid is Category.Colour or Category.Rainbow)
                PaintOverOtherCoats();
        });
        cues.Always(() =>
        {
            KeepUnder(manager.Committed(Category.Pattern), manager.Committed(Category.Colour), manager.Committed(Category.Rainbow));
            foreach (var finger in manager.DFingers)
                KeepUnder(finger.Child(Category.Pattern).Renderer, finger.Child(Category.Colour).Renderer, finger.Child(Category.Rainbow).Renderer);
        });
    }

    /// <summary>A solid coat hides the coats under it for good; left there, they would resurface when another category is opened.</summary>
    private void PaintOverOtherCoats()
    {
        foreach (var coat in manager.LowerLayers.Where(coat => coat != manager.Committed(manager.currentGrid)))
            coat.Sprite = null;
    }

    /// <summary>A pattern that has not been painted over stays on top, whichever category is open.</summary>
    private static void KeepUnder(SpriteRenderer pattern, params ReadOnlySpan<SpriteRenderer> solidCoats)
    {
        foreach (var coat in solidCoats)
        {
            if (pattern.Sprite is not null && coat.SortingOrder >= pattern.SortingOrder)
                coat.SortingOrder = pattern.SortingOrder - 1;
        }
    }

    private void AddHandCues()
    {
        var (cues, sponge) = (kit.Cues, manager.TattoTool);
        foreach (var (finger, ownNail) in manager.DFingers.Zip(manager.lowerLayer2.Object.Children))
            cues.When(() => finger.IsShown, ownNail.Hide);
        cues.Always(() => finish.SetShown(!manager.Donebutton.IsShown && Array.Exists(manager.DFingers, static finger => finger.IsShown)));

        bool IsWanted() => TattooWaits && manager.FingerButtons.IsActive && !IsDiving;
        bool IsParked() => sponge.LocalPosition == Level2Manager.TattooToolParked;
        cues.Whenever(() => IsWanted() && sponge.LocalPosition == Level2Manager.ToolAway, () => sponge.SlideTo(Level2Manager.TattooToolParked));
        cues.Whenever(() => !IsWanted() && IsParked() && !sponge.IsLifted, () => sponge.SlideTo(Level2Manager.ToolAway));
        cues.Always(() => sponge.Collider.Pressable = IsParked() && TattooWaits);

        // The count has been zeroed under a half-rubbed tattoo, whose remaining pieces could never reach it.
        cues.Whenever(() => TattooWaits && TattooPiecesShown > manager.StyleMaskCounter, () => Level2Manager.ResetPieces(manager.TattoMaskParent, masksOn: false));
        cues.When(() => TattooWaits && !controls.IsShown, () => Level2Manager.ResetPieces(manager.TattoMaskParent, masksOn: true));
    }
}
