namespace Posy.Game.Scenes.DressMakeup;

/// <summary>What the stagings of dress-up and make-up share.</summary>
internal static class Boutique
{
    /// <summary>The side of a list item's box, in stage pixels.</summary>
    public const float ItemWidth = 108;

    /// <summary>Where the mouth is in the girl's sheets, whose y runs down.</summary>
    private const float SheetOrigin = 640;

    private const float KeepsakeScale = 0.54f;

    private static readonly Vec3 KeepsakePlace = new(0, 156);

    public static Sheet Rooms => Sheet.Load("dress-makeup/rooms");
    public static Sheet PhotoArt => Sheet.Load("dress-makeup/photo-shoot");

    /// <summary>An area of the girl's sheets, in her own units.</summary>
    public static Box OnGirl(float left, float top, float right, float bottom) =>
        new(left / Stage.PixelsPerUnit, (SheetOrigin - bottom) / Stage.PixelsPerUnit, right / Stage.PixelsPerUnit, (SheetOrigin - top) / Stage.PixelsPerUnit);

    public static Vec3 OnGirl(float x, float y) => OnGirl(x, y, x, y).Centre;

    /// <summary>Gives a figure every girl's hair, for the controller to show the chosen one's.</summary>
    /// <param name="closedEyes">The sprite of the sheet kit/girl that she blinks with.</param>
    /// <param name="middleHairLayer">Where the hair that falls past her shoulders is drawn.</param>
    public static GirlController AddController(GirlFigure girl, string closedEyes, int middleHairLayer)
    {
        girl.FrontHair.Hide();
        girl.MiddleHair.Hide();
        girl.BackHair.Hide();
        girl.ClosedEyes.Renderer.Sprite = girl.Art[closedEyes];
        return girl.Object.Add(new GirlController
        {
            face = girl.Face.Renderer,
            blackGirl = DarkSkinned("kit/girl")["face"],
            EyeCloseObj = girl.ClosedEyes.Renderer,
            EyeCloseImage = DarkSkinned("kit/girl")[closedEyes],
            Hairs = [.. Enumerable.Range(0, Chosen.Girls).Select(number => AddHair(girl.Head, number, middleHairLayer))],
        });
    }

    /// <summary>A sheet in the colours of the girls with dark skin, who share them.</summary>
    public static Sheet DarkSkinned(string sheet) => KitArt.ForGirl(sheet, Enumerable.Range(0, Chosen.Girls).First(Chosen.HasDarkSkin));

    /// <summary>She doesn't blink while a button is down, or once she is a picture, so no photo catches her with her eyes shut.</summary>
    public static void KeepEyesOpenForPhotos(SceneKit kit, GirlFigure girl)
    {
        var (blink, sway) = (girl.Head.Get<EyeClose>(), girl.Object.Get<Animator>());
        kit.Cues.Always(() => blink.Enabled = sway.Enabled && Pointer.Held?.Find<Button>() is null);
    }

    /// <summary>Poses something on every frame, after the sequences and tweens that it follows. A cue runs before them, and would show a frame late.</summary>
    public static void Follow(SceneObject owner, Action pose) => owner.Playing(new Clip(1, loops: true).Pose(_ => pose()));

    /// <summary>An item that was caught on its way home would take that spot for its home, so it can't be.</summary>
    public static void LetItGetHome(SceneKit kit, SceneObject item)
    {
        var (drag, group) = (item.Get<ToolDrag>(), item.Add(new CanvasGroup()));
        kit.Cues.Always(() => group.BlocksPresses = !drag.isDone);
    }

    /// <summary>Binds a list's arrows to a manager's steps of a tenth, as many to a press as move it by about one item.</summary>
    public static void BindArrows(Tray list, Action up, Action down, int barIndex)
    {
        var steps = list.View.Travel > 0 ? (int)MathF.Ceiling(Tray.Pitch / (list.View.Travel / 10)) : 0;
        list.BindArrows(() => Repeat(up), () => Repeat(down), barIndex);

        void Repeat(Action step)
        {
            for (var i = 0; i < steps; i++)
                step();
        }
    }

    /// <summary>Adds the level-done panel. The girl leaves the stage when it opens, so it has a place for a picture of her.</summary>
    public static SceneObject AddLevelDone(SceneKit kit, params PanelButton[] buttons)
    {
        var panel = kit.AddLevelDone("LevelComplete", stars: 3, buttons);
        panel.AddImage(Rooms["sunburst"]).SiblingIndex = 0;
        var keepsake = panel.AddImage(PhotoArt["paper"], KeepsakePlace, "Keepsake").Scaled(KeepsakeScale).Turned(-3).PoppingIn();
        keepsake.SiblingIndex = 2;
        keepsake.AddChild("picture").With(new Image());
        return panel;
    }

    /// <summary>Puts the stage as it is now, without its controls, into the level-done panel.</summary>
    public static void TakeKeepsake(SceneKit kit, SceneObject panel)
    {
        var controls = kit.Canvas.Find<CanvasGroup>() ?? kit.Canvas.Add(new CanvasGroup());
        controls.Alpha = 0;
        panel.Child("Keepsake").Child(0).Image.Sprite = Stage.Capture().ToSprite();
        controls.Alpha = 1;
    }

    private static SceneObject AddHair(SceneObject head, int number, int middleLayer)
    {
        var (art, hair) = (KitArt.ForGirl("kit/hair", number), head.AddChild($"hair-{number}").Hidden());
        hair.Draw(art[$"back-{number}"]).OnLayer(GirlFigure.BackHairLayer);
        if (art.Has($"middle-{number}"))
            hair.Draw(art[$"middle-{number}"]).OnLayer(middleLayer);
        hair.Draw(art[$"front-{number}"]).OnLayer(GirlFigure.FrontHairLayer);
        return hair;
    }
}
