/*
 * Stages dress-up and the photo shoot on one set, all from the constructor. It adds the girl, her
 * body parts, the wardrobe and the studio first, because the manager's initializer takes its
 * references from them. The manager is then registered with the kit's director, and IsPhotoShoot
 * decides which of the two sets of cues and hints is wired up. Buttons are created before the
 * manager field is assigned, so their handlers must reach it through lambdas that run on a later
 * press.
 */
namespace Posy.Game.Scenes.DressMakeup;

/// <summary>Stages dress-up and its photo shoot. This file puts them together; the girl, the wardrobe and the studio have their own.</summary>
public sealed partial class DressUpScene
{
    /// <summary>
    /// The new scene object is dropped on purpose: constructing it does all the staging, and the
    /// handlers it registers keep hold of what they use.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.DressUp, Orientation.Portrait, Colour.Hex(0xE6DAFC), () => _ = new DressUpScene());

    private static Vec3 DonePlace => SceneKit.AboveTheTray + new Vec3(0, -18);

    private readonly SceneKit kit = new(Boutique.Rooms["dressing-room"]);
    private readonly SceneObject controls;
    private readonly GirlFigure girl;
    private readonly DressUpManager manager;

    private DressUpScene()
    {
        kit.Bank.DropSound = new(DressMakeupSounds.Rustle);
        // Comes before the Add calls that hang buttons, panels and trays on it.
        controls = kit.Canvas.AddChild("Controls");
        girl = AddGirl();
        var parts = AddBodyParts();
        // Single throws unless exactly one part has the name. These two are picked out because
        // each is drawn by a pair of renderers, children 0 and 1, which the manager fills from
        // separate picture lists.
        var (gloves, shoes) = (parts.Single(part => part.Name == DressUpManager.Gloves), parts.Single(part => part.Name == DressUpManager.Shoes));
        // The shelf is shifted back by the open place, so a panel that stands at PanelOpen inside
        // it lands exactly on the tray's bottom edge: (edge - open) + open = edge.
        var (buttons, shelf, proxy) = (AddCategoryButtons(), controls.AddChild("Panels", Tray.BottomEdge - PanelOpen), AddProxy());
        var (studio, print) = (AddStudio(), AddPrint());
        // The same shift as for the shelf: whatever stands at GridInView inside it lies on the
        // bottom edge.
        var trays = controls.AddChild("Trays", Tray.BottomEdge - DressUpManager.GridInView);
        var gallery = kit.World.Draw(Boutique.Rooms["gallery"]).OnLayer(Layers.Backdrop + 1).Hidden();

        // The field is still null while this initializer runs, so anything that needs the manager
        // has to wait inside a lambda; a direct read here would fail. DecoGrid is filled in the
        // order of Categories, the same order as the buttons, which keeps one index valid for
        // both.
        manager = kit.Director.Add(new DressUpManager
        {
            CurrentGirl = girl.Object,
            bg1 = kit.Backdrop,
            bg2 = studio,
            ToolGrid = buttons,
            HideItems = [.. new[] { controls, studio.Child(0), kit.AddHome(() => manager!.home()), kit.AddCamera(() => manager!.CaptureScreenShot()) }.Select(item => item.With(new CanvasGroup()))],
            CaptureSound = new(Sounds.Shutter),
            fullScreenEffect = kit.FullScreenEffect,
            LevelComplete = AddLevelDone(),

            DecoGrid = [.. Categories.Select(category => AddPanel(shelf, category, proxy))],
            pos = shelf.AddChild("pos", PanelOpen),
            Hands = [.. parts.Select(part => Glove.Add(part, "Hand", default).Hidden())],
            hideButton = controls.AddRoundButton("down", DonePlace with { X = -DonePlace.X }, () => manager!.HideGrid(), "hide").Hidden(),
            clickEffect = Effects.Sparkle(controls),
            ApplyEffect = Effects.Hearts(kit.World),
            CrownImages = Accessories.All("crown-"),
            UpperDressImages = Dresses.All("dress-"),
            EarRingImages = Accessories.All("earrings-"),
            NecklaceImages = Accessories.All("necklace-"),
            BagImages = Accessories.All("bag-"),
            wresletImages = Accessories.All("bracelet-"),

            // Each glove takes its picture from the list with the other number.
            Glove1Object = gloves.Child(0).Renderer,
            Gloves2Images = Accessories.All("left-glove-"),
            Glove2Object = gloves.Child(1).Renderer,
            Gloves1Images = Accessories.All("right-glove-"),
            Shoes1Object = shoes.Child(0).Renderer,
            Shoes1Images = Accessories.All("left-shoe-"),
            Shoes2Object = shoes.Child(1).Renderer,
            Shoes2Images = Accessories.All("right-shoe-"),

            bgObect = print.AddChild("Background").Add(new Image()),
            bgImges = Backgrounds.All("background-"),
            bgGrid = AddChoices(studio.Child(0), "Backgrounds", Tray.BottomEdge, Backgrounds.All("thumb-"), () => manager!.changeBg()),
            bgDone = AddDone(controls, "background-done", () => manager!.BgDone()),
            Camera = AddCameraProp(),
            flash = kit.AddFlash(),
            frame = AddFrame(),
            frameImames = Boutique.PhotoArt.All("frame-"),
            frameGrid = AddChoices(trays, "Frames", OffTheFoot, Boutique.PhotoArt.All("thumb-"), () => manager!.changeFrame()),
            LevelDoneBtn = AddDone(controls, "frame-done", () => manager!.LevelDone()),
            EFFects = [.. Boutique.PhotoArt.All("floating-").Select(picture => AddEffect(print, picture))],
            EffectGrid = AddChoices(trays, "Effects", OffTheFoot, Boutique.PhotoArt.All("many-"), () => manager!.PlayeEffect()).Hidden(),
            EffectDone = AddDone(controls, "effect-done", () => manager!.AfterEffect()),
            blackPanel = gallery,
            LevelDoneBtn2 = AddDone(controls.AddChild("Finished").Hidden(), "done", Finish, SceneKit.BottomRight),
        });

        Boutique.KeepEyesOpenForPhotos(kit, girl);
        // Both routes use the same stage and manager, but only the chosen one gets its cues, so
        // the buttons of the other stay hidden unless the manager shows them.
        if (DressUpManager.IsPhotoShoot)
            DirectPhotoShoot(parts, print);
        else
            DirectDressUp(parts);
    }

    /// <summary>
    /// The button starts hidden and whoever asks for it decides when it appears. Its place is
    /// measured within the parent, DonePlace if none is given.
    /// </summary>
    private static SceneObject AddDone(SceneObject parent, string name, Action click, Vec3? at = null) =>
        parent.AddRoundButton("done", at ?? DonePlace, click, name).Hidden();

    /// <summary>After dress-up the replay leads into the photo shoot, and its button says so.</summary>
    private SceneObject AddLevelDone()
    {
        // This runs inside the manager's initializer, so both handlers read the field only when
        // pressed. The variant for dress-up is a copy with another icon and picture; its action
        // stays the same.
        PanelButton replay = new("replay", () => manager.Replay(SceneNames.DressUp), "replay");
        return Boutique.AddLevelDone(
            kit,
            DressUpManager.IsPhotoShoot ? replay : replay with { Icon = "plain-butter", Picture = Boutique.PhotoArt["photo"] },
            new(Buttons.NextName, () => manager.Next()));
    }

    /// <summary>
    /// The last step of both routes: the outfit's done button and the final one of the photo shoot
    /// lead here. The keepsake is taken before the manager starts its ending.
    /// </summary>
    private void Finish()
    {
        Boutique.TakeKeepsake(kit, manager.LevelComplete);
        manager.LevelDone2();
    }
}
