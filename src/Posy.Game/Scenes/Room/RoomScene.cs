/*
 * Puts the bedroom scene together around one Level6Manager, which holds the rules. The constructor
 * fills the sound bank, builds the objects and hands them to the manager, and only then calls the
 * Lead methods and ChangeRooms, since these read the manager. After that the cues take over: they
 * watch what the manager shows or sets and answer with fades and changes of room.
 */
using System.Globalization;

namespace Posy.Game.Scenes.Room;

/// <summary>Stages the bedroom. This file puts it together; each chore and the decorating have their own.</summary>
public sealed partial class RoomScene
{
    /// <summary>
    /// The new scene is discarded because its constructor does all the work; the callbacks it
    /// leaves with the kit keep using it.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.Room, Orientation.Portrait, Palette.Blush, () => _ = new RoomScene());

    // The whole bedroom lies below order 0, so that the laundry room and the table can be drawn over it.
    private const int RoomLayer = -90, GirlOrder = -60, DirtLayer = -9, LooseLayer = -5, ElsewhereLayer = 1, PanelLayer = 2;

    private const float FadeSeconds = 0.7f;

    /// <summary>Where panels wait to slide in from.</summary>
    private const float OffStage = 9;

    private readonly SceneKit kit = new(Rooms["laundry-room"]);
    private readonly SceneObject bedroom;
    /// <summary>
    /// Set only after all the objects in its initializer are built, so code that runs before then
    /// may use it only inside lambdas.
    /// </summary>
    private readonly Level6Manager manager;

    private RoomScene()
    {
        // Go by the clips and not by the names of the bank's slots: here ShampoSound squeaks for
        // the wiper and SteamerSound sloshes for the washer.
        kit.Bank.hitSound = new(RoomSounds.Plonk);
        kit.Bank.ShampoSound = new(RoomSounds.Squeak);
        kit.Bank.SteamerSound = new(RoomSounds.Slosh);
        kit.Bank.DryerSound = new(RoomSounds.Gust);

        bedroom = kit.World.AddChild("Bedroom").OnLayer(RoomLayer);
        // AddParts and AddBin need the bedroom, so it must exist first. The bin and the laundry
        // are kept in locals because later lines ask for their position and children.
        var (parts, bin, laundry) = (AddParts(), AddBin(), AddLaundry());
        var (machine, makeUpKit, nailKit) = (laundry.Child("washer"), AddMakeUpKit(), AddNailKit());
        var drum = machine.Child(Level6Drag.Drum);
        var grids = AddGrids();
        // The initializers run from top to bottom before Add is called. machineItems needs the
        // water that AddLaundry made, and CurrentGrid needs at least one grid.
        manager = kit.Director.Add(new Level6Manager
        {
            girl = RoomGirl.Add(kit, bedroom, GirlPlace, GirlOrder).Scaled(GirlScale),
            bin = bin,
            BinHand = Glove.Add(kit.World, "BinHand", bin.Position + BinMouth).Hidden(),
            RightItem = AddMisplaced(),
            RightItemShadow = AddProperPlaces(),
            DustTool = AddCleaningTool(Level6Drag.Duster, Level6Drag.DusterTip, Mess["duster"], Mess["mote"]),
            wiperTool = AddCleaningTool(Level6Drag.Wiper, Level6Drag.WiperTip, Mess["wiper"], KitArt.Effects["soap-bubble"], flying: 0.5f),
            SpiderTool = AddCleaningTool(Level6Drag.WebBrush, Level6Drag.WebBrushTip, Mess["broom"], Mess["wisp"]),
            DustParent = AddSpots("dust", Level6Drag.Dust, DustPlaces),
            waterParent = AddSpots("stain", Level6Drag.Stain, StainPlaces),
            SpiderParent = AddSpots("web", Level6Drag.Web, WebPlaces),
            machinePopUP = laundry,
            machine = machine,
            machineHand = Glove.Add(machine, "MachineHand", DrumPlace).Hidden(),
            MachineButton = AddMachineButton(machine),
            machineItems = [drum, machine.Child("water")],
            machineParti = AddEscapingBubbles(machine),
            Dryer = AddDryer(),
            DropLayer = AddDamp(machine),
            makupKit = makeUpKit,
            KitItemShadows = AddSlots(makeUpKit, MakeUpThings, MakeUpSlot),
            makupKitGrid = AddKitTray("MakeUpTray", MakeUpThings, Level6Drag.MakeUp),
            NailKit = nailKit,
            NailItemShadows = AddSlots(nailKit, NailThings, NailSlot),
            NailGrid = AddKitTray("NailTray", NailThings, Level6Drag.NailCare),
            DecoItems = parts,
            DecoGrids = grids,
            DecoGridPos = kit.Canvas.AddChild("GridPos", Tray.BottomEdge),
            CurrentGrid = grids[0].Get<ScrollView>(),
            decoButtonParent = AddCategoryButtons(),
            wallImages = Surfaces.All("wall-"),
            FloorImages = Surfaces.All("floor-"),
            MatImages = Furnishings.All("mat-"),
            CurtainImages = Furnishings.All("curtain-"),
            MirrorImages = Furnishings.All("mirror-"),
            Chairs = Furnishings.All("chair-"),
            pots = Furnishings.All("pot-"),
            LightImages = Furnishings.All("lamp-"),
            hitEffect = Effects.Sparkle(kit.World),
            fullscreenEffect = kit.FullScreenEffect,
            StatusSlider = kit.AddProgressBar(),
            CaptureSound = new(Sounds.Shutter),
            Blink = kit.AddFlash(),
        });

        LeadTidying(AddClutter());
        LeadCleaning();
        LeadLaundry(drum);
        LeadKits();
        LeadDecorating(kit.AddHome(manager.Home), kit.AddCamera(manager.CaptureScreenShot));
        ChangeRooms();
    }

    private static Sheet Rooms => Sheet.Load("room/bedroom");

    /// <summary>
    /// Names made here pair things with their markers, so they must not vary with the language
    /// settings of the device.
    /// </summary>
    private static string Numbered(int index) => index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds the glow that says "here", behind its parent's own picture.</summary>
    private static SceneObject AddHalo(SceneObject parent, float size, int layer) => parent.Draw(KitArt.Interface["halo"]).Fitted(size).OnLayer(layer);

    private static void FadeIn(SceneObject picture, Action? then = null)
    {
        // Cleared before it is shown, so that it does not flash at full strength first.
        picture.Renderer.Alpha = 0;
        picture.Show();
        picture.TweenValue(0, 1, FadeSeconds, alpha => picture.Renderer.Alpha = alpha, then: then);
    }

    /// <summary>The laundry room and then the table come over the bedroom; whatever is covered is not drawn.</summary>
    private void ChangeRooms()
    {
        var laundryRoom = kit.Backdrop.OnLayer(ElsewhereLayer).Hidden();
        var table = kit.World.Draw(Rooms["table-top"]).OnLayer(ElsewhereLayer).Hidden();
        // The bedroom is hidden only when the fade is over; any sooner, a gap would show through
        // the half-clear picture.
        kit.Cues.When(() => manager.machinePopUP.IsShown, () => FadeIn(laundryRoom, then: bedroom.Hide));
        kit.Cues.When(() => manager.makupKit.IsShown, () => FadeIn(table, then: laundryRoom.Hide));
        // This goes the other way round: the bedroom is back before the table starts to clear, so
        // there is something to see behind it.
        kit.Cues.When(() => manager.decoButtonParent.IsShown, () =>
        {
            bedroom.Show();
            manager.girl.Show();
            table.TweenValue(1, 0, FadeSeconds, alpha => table.Renderer.Alpha = alpha, then: table.Hide);
        });
    }
}
