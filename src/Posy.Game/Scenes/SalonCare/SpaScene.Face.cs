namespace Posy.Game.Scenes.SalonCare;

// What lies on her face, and the bin and the steamer beside her. All of it is drawn in the coordinates of her head.
public sealed partial class SpaScene
{
    /// <summary>Her layers, between her face and her fringe: the mess under the clay, and what goes on it.</summary>
    private const int MessLayer = GirlFigure.FaceLayer + 1, OnTheClay = GirlFigure.FaceLayer + 3;

    private const float PluckSize = 0.34f;
    private const float KiwiOnAnEye = 0.78f;
    private const float StripOnTheNose = 0.62f;

    private static readonly Vec3 LeftEye = new(-0.76f, 0.87f), RightEye = new(0.76f, 0.87f);

    /// <summary>The stray hairs beside her brows, one piece each.</summary>
    private static readonly Vec3[] StrayHairs = [new(-1.08f, 1.26f), new(-0.78f, 1.94f), new(-0.32f, 1.42f), new(1.08f, 1.26f), new(0.78f, 1.94f), new(0.32f, 1.42f)];

    /// <summary>Where the bin, coming in, stands clear of her face and the tray.</summary>
    private static readonly Vec3 BinHolderShift = new(-0.45f, 0.7f);

    /// <summary>Where the last thing thrown away peeks out of the bin.</summary>
    private static readonly Vec3 InTheBin = new(0.05f, 0.55f);

    /// <summary>Beside her chin, out of the way of the bin and the tray.</summary>
    private static readonly Vec3 BesideHer = new(1.7f, -1.2f);

    /// <summary>Puts the big steamer, when it has slid in, beside her cheek at the height of her eyes.</summary>
    private static readonly Vec3 SteamerHolderShift = new(1.85f, -3.3f);

    /// <summary>The tip of the big steamer's nozzle, which is turned towards her.</summary>
    private static readonly Vec3 Nozzle = new(-0.66f, 0.72f);

    /// <summary>Puts the sheet piece that is offered on her shoulder, clear of her face.</summary>
    private static readonly Vec3 SheetHolderShift = new(-0.95f, 0.1f);

    /// <summary>Where the sheet pieces wait to be offered, off the stage to the right.</summary>
    private static readonly Vec3 SheetOffStage = Level1Manager.PieceWaiting with { X = 6 };

    private static readonly Box OverTheFace = Box.Sized(3, 2.9f, new(0, 1.55f));
    private static readonly Box OverTheNose = Box.Sized(0.8f, 0.5f, new(0, 0.55f));

    private SceneObject clayPaint = null!;
    private SceneObject smudges = null!;
    private SceneObject blemishes = null!;

    private void AddFace()
    {
        var head = girl.Head;
        smudges = head.Draw(Face["smudges"]).OnLayer(MessLayer);

        // The salon's face-paint layer takes the clay, and its own picture peels with the paint.
        var clay = manager.Masklayer;
        clayPaint = clay.Child(0);
        clayPaint.Renderer.Sprite = Face["clay"];
        clay.Masked(Masking.Outside, clayPaint.Renderer.Masks!);
        blemishes = head.Draw(Face[second ? "dry-skin" : "spots"]).OnLayer(MessLayer);

        manager.EyesFruit1 = AddEyeSlice(LeftEye);
        manager.EyesFruit2 = AddEyeSlice(RightEye);
        manager.EyeBrowParent = second ? head.AddChild("EyeBrowParent").Hidden() : AddStrayHairs();
        if (!second)
        {
            manager.EyeBrowHand = Glove.Add(head, "EyeBrowHand", StrayHairs[0]).Hidden();
            manager.NoseBlackHead = AddBlackheads();
            manager.NoseHand = Glove.Add(head, "NoseHand", OverTheNose.Centre).Hidden();
            manager.clock = Kit.World.Draw(Tools["hourglass"], BesideHer, "clock").OnLayer(Layers.Tools).Scaled(0.8f).Rocking(degrees: 8).PoppingIn().Hidden();
        }
        manager.DummyCollider = head.AddChild(Names.HoldTarget).AsTarget(OverTheFace);
        manager.MaskParent = head.AddChild(Names.FaceMaskParent).OnLayer(OnTheClay).AsTarget(OverTheFace).Hidden();
        AddBin();
        AddBigSteamer();
    }

    /// <summary>A place on an eye for a slice of kiwi, which shows once one is laid and can later be carried to the bin.</summary>
    private SceneObject AddEyeSlice(Vec3 eye)
    {
        var slice = girl.Head.Draw(Tools["kiwi"], eye, Names.EyeFruit).OnLayer(OnTheClay).Scaled(KiwiOnAnEye).Hidden();
        slice.Renderer.Enabled = false;
        return slice.With(new BoxCollider(slice.FingerSized()) { Pressable = true }).With(new Body());
    }

    private SceneObject AddStrayHairs()
    {
        var masks = new MaskGroup();
        var hairs = girl.Head.Draw(Face["stray-brows"]).OnLayer(MessLayer).Masked(Masking.Outside, masks);

        // Plucked through and through, the hairs are gone for good, whatever the masks do later.
        Kit.Cues.When(() => manager.NoseStrip.Collider.Enabled, hairs.Hide);
        return girl.Head.AddChild("EyeBrowParent").Hidden().WithMasks(Tags.Mask2, StrayHairs, PluckSize, on: false, masks);
    }

    /// <summary>The blackheads to be lifted, which a picture of the same shows until they can be.</summary>
    private SceneObject AddBlackheads()
    {
        var waiting = girl.Head.Draw(Face["blackheads"], name: "blackheads-waiting").OnLayer(MessLayer);
        var blackheads = girl.Head.Draw(Face["blackheads"], name: Names.BlackHeads).OnLayer(MessLayer).AsTarget(OverTheNose, armed: false).Hidden();
        blackheads.AddChild("strip", OverTheNose.Centre).OnLayer(OnTheClay).Scaled(StripOnTheNose).With(new SpriteRenderer()).Hidden();
        Kit.Cues.When(() => blackheads.IsShown, waiting.Hide);
        return blackheads;
    }

    private void AddBin()
    {
        var bin = Kit.World.AddChild("BinHolder", BinHolderShift).Draw(Tools["bin"], Level1Manager.BinOut, Names.Bin).OnLayer(Layers.Tools).AsTarget();
        bin.Draw(Tools["kiwi"], InTheBin, "last").Scaled(0.55f).Turned(-20).Hidden();
        manager.Bin = bin;
        manager.BinHand = Glove.Add(bin, "BinHand", default).Hidden();
    }

    /// <summary>The steamer that comes in at the end of the second visit and blows on her face.</summary>
    private void AddBigSteamer()
    {
        var steamer = Kit.World.AddChild("SteamerHolder", SteamerHolderShift).Draw(Tools["steamer"], Level1Manager.SteamerOut, "BigSteamer").OnLayer(Layers.Tools).Scaled(1.7f).Hidden();
        steamer.Renderer.FlipX = true;
        Effects.Stream(steamer, "steam", Nozzle, new ParticleRecipe(Tools["steam-cloud"])
        {
            Rate = 9,
            Area = Box.Sized(20, 20),
            Life = (0.9f, 1.4f),
            Speed = (50, 90),
            Direction = (150, 185),
            Size = (0.25f, 0.5f),
        }).Show();
        manager.steamer2 = steamer;
    }

    /// <summary>The sheet mask of the second visit: five pieces, offered one at a time, and five places on her face for them.</summary>
    private void AddSheetMask()
    {
        string[] parts = ["sheet-forehead", "sheet-cheek-left", "sheet-cheek-right", "sheet-nose", "sheet-chin"];
        var offered = Kit.World.AddChild("SheetMask", SheetHolderShift);
        manager.Masks = [.. parts.Select(part => offered.Draw(Face[part], SheetOffStage).OnLayer(Layers.Tools).Tagged(Tags.Sp)
            .AsTool(new Level1Drag(), armed: false).Pulsing(on: false))];
        foreach (var part in parts)
        {
            var face = Face[part];
            var place = face.Anchor * (1 / face.PixelsPerUnit);
            // Her fringe would hide most of the forehead's piece.
            var layer = part == "sheet-forehead" ? SalonStage.OnTheHair : OnTheClay;
            manager.MaskParent.Draw(face, place, part.Replace("sheet", "place", StringComparison.Ordinal)).OnLayer(layer).AsTool(new Level1Drag(), armed: false).Hidden();
        }
    }
}
