/*
 * Puts the spa together in one constructor run. The fields that other objects hang from come
 * first, then the tool sets, then the manager, whose initialiser calls the Add methods and
 * receives what they build. Last come the Direct methods, which register cues and hints against
 * the finished manager. From then on the manager answers touches and changes its objects, while
 * the cues watch those objects and add the scene's own moves, sounds and hints. The two sides
 * share the scene objects and the sound bank.
 */
namespace Posy.Game.Scenes.FaceHandSpa;

/// <summary>
/// Stages the spa as four views, one after another: the girl at the steam bowl, her face, her arm, and one nail.
/// This file puts them together; each has its own for its objects, cues and hints.
/// </summary>
public sealed partial class HandSpaScene
{
    /// <summary>
    /// Each call of the lambda builds a fresh scene. The instance can be dropped, because the cues
    /// it registers capture it and keep it alive.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.HandSpa, Orientation.Portrait, Colour.Hex(0xD3F4E6), () => _ = new HandSpaScene());

    /// <summary>
    /// Arms at the table are drawn on 57 and 60 and must stay below the desk at 64, or they would
    /// show through it.
    /// </summary>
    private const int TableLayer = 56, DeskLayer = 64;
    /// <summary>
    /// Shared by the move and the zoom in Glide, so that both end together.
    /// </summary>
    private const float ViewSeconds = 0.9f;

    /// <summary>The middle of the view: so high that the tools, whose height is fixed, lie where every other scene has its tray.</summary>
    private static Vec3 Eye => new(0, ToolBar.Height - (Tray.BottomEdge.Y / Stage.PixelsPerUnit));

    private readonly SceneKit kit = new(Rooms["spa"]);
    private readonly GirlFigure girl;
    /// <summary>
    /// Null until Director.Add has returned, so no Add method called on the way may read it. The
    /// cues may, as they are registered later.
    /// </summary>
    private readonly Level1ManagerQelo manager;

    /// <summary>Carries the bowl and all that goes with it.</summary>
    private readonly SceneObject table;

    /// <summary>The board that the tools lie on, with the face's tools.</summary>
    private readonly SceneObject bar;

    /// <summary>The table top seen from above. Until it is shown, it holds back the wax that the wash already calls for.</summary>
    private readonly SceneObject desk;

    /// <summary>
    /// Wax, strips, nails and oil drops are its children, so a Glide of the arm carries and zooms
    /// them together.
    /// </summary>
    private readonly SceneObject arm;

    /// <summary>
    /// Order matters: an Add method may use only the fields that are set above its call.
    /// </summary>
    private HandSpaScene()
    {
        // Camera and backdrop move by the same Eye, so the backdrop stays in the middle of the
        // view.
        Stage.Camera.Object.LocalPosition = Camera.Home + Eye;
        kit.Backdrop.LocalPosition = Eye;
        // The manager plays SteamerSound without a null check, so the bank is filled before
        // anything can be touched.
        kit.Bank.ShowerSound = new(Sounds.Shower);
        kit.Bank.SteamerSound = new(HandSpaSounds.Simmer);
        kit.Bank.CombSound = new(Sounds.Snip);

        girl = AddGirl();
        table = AddTable();
        bar = kit.World.AddChild("Bar").Hidden();
        bar.Draw(KitArt.Interface["tray-bottom"], new(0, ToolBar.Height)).OnLayer(ToolBar.BoardLayer);
        desk = kit.World.AddChild("Desk").OnLayer(DeskLayer).Hidden();
        desk.Draw(Rooms["desk"], Eye);
        var handCare = desk.AddChild("HandCare");
        // Drawn at Eye, which is therefore the arm's resting place: Glide(arm, Eye) brings it home
        // after the nails.
        arm = handCare.Draw(Arm["arm"], Eye);
        // A sibling of HandCare and not its child, so the manager can show one of the two without
        // the other.
        var closeUp = desk.AddChild("CloseUp").Hidden();

        // The manager puts these away as it is created, and this scene never brings them back.
        var unused = kit.World.AddChild("Unused").Hidden();

        var bowl = AddBowl();
        var maskSet = bar.AddChild("MaskSet", MaskSetPlace).Hidden();
        // The hand's sets are built at the places where they will be used, so tools seated in them
        // can be measured from there. Each is sent off by Waiting() in the initialiser below,
        // after its last tool has been added.
        var waxSet = handCare.AddChild("WaxSet", Level1ManagerQelo.WaxSetPlace);
        var nailSet = handCare.AddChild("NailSet", Level1ManagerQelo.HandSetPlace).Hidden();
        var oilSet = handCare.AddChild("OilSet", Level1ManagerQelo.HandSetPlace);
        var trimSet = AddTrimSet(closeUp);
        // The same mask group has to reach both AddGel and AddGelEdge, so it is made here and not
        // inside either.
        var (nail, trimmed) = (AddFinger(closeUp), new MaskGroup());
        (jug, maskBrush, spatula, rinse, oil) = (AddJug(), AddMaskBrush(maskSet), AddSpatula(waxSet), AddRinse(waxSet), AddOil(oilSet));
        // Entries run from top to bottom and build as they go, so their order is also the order in
        // which siblings are added under the arm. Moving a line can change that, and the Waiting()
        // lines must stay below the tools of their sets.
        manager = kit.Director.Add(new Level1ManagerQelo
        {
            Girl = unused,
            Table = unused,
            DoneButton = unused,
            handIndication = unused,
            FullScreenEffect = kit.FullScreenEffect,
            FullScreenEffect2 = AddPetalShower(),
            ApplyEffect = Effects.Sparkle(kit.World),
            StatusSlider = kit.AddProgressBar(),
            CaptureSound = new(Sounds.Shutter),
            Blink = kit.AddFlash(),

            Bowl = bowl,
            steam = AddWisps(bowl, "steam", rate: 3, speed: 70),
            patelpos = [.. Afloat.Select(place => bowl.AddChild("slot", place))],
            DropTool = AddDropper(),
            FlowerPlate = AddPetalPlate(),
            pingpongHand = Glove.Add(bowl, "BowlHand", new(0, 0.2f)).Hidden(),
            PetalHand = Glove.Add(table, "PetalHand", Level1ManagerQelo.BesideTheBowl).Hidden(),
            HandButton = AddHandButton(),
            SteamerButon = AddSteamerButton(),
            GirlArms = table.Draw(OnGirl["arms-resting"], AtTheTable).OnLayer(TableLayer + 1),
            FrontHand = table.Draw(OnGirl["arms-in-bowl"], AtTheTable).OnLayer(TableLayer + 4),

            SpotsParent = AddSpots(),
            DustLaye = girl.Head.Draw(OnGirl["dust"]),
            maskParent = AddCream(),
            SoapBubbleParent = AddFacePieces("Foam", DragQelo.BubbleTag, KitArt.Effects.All("foam-")),
            waterDropParent = AddFacePieces("Drops", Tags.WaterDrops, KitArt.Effects.All("water-")).Hidden(),
            WaitPanel = AddCucumbers(),
            SoapTool = bar.AddHolder(-ToolBar.OfThree).AddSeated(DragQelo.Soap, Tools["soap"], armed: true).Pulsing(),
            ShowerTool = AddShower(bar.AddHolder(0), DragQelo.Shower),
            Towel = AddTowel(),
            cottonTool = maskSet.AddHolder(0).AddSeated(DragQelo.Cotton, Tools["cotton"]).Pulsing(on: false),
            SpotTool = bar.AddHolder(ToolBar.OfThree).Waiting().AddSeated(DragQelo.SpotTool, Tools["spot-stick"]).Pulsing(on: false),
            MaskTool = maskSet,

            WrinkleLayer = arm.Draw(Arm["dry-skin"]).Renderer,
            OilLayer = Unseen(arm.Draw(Arm["sheen"])).Renderer,
            HairLayer = arm.Draw(Arm["fuzz"]),
            waxmaskParent = AddWax(),
            stParent = AddStrips(),
            OpenStrip = OnArm["strip-open"],
            removingparent = AddStripStars(),
            stripIndications = Glove.Add(arm, "RubHand", MiddleOfTheWax, Mime.Rub).Hidden(),
            RubText = Effects.Shine(arm, "RubShine", MiddleOfTheWax, 340, 520),
            stripTool = AddStripPack(waxSet),
            stripCollider = AddRoller(handCare),
            ThirdToolSet = waxSet.Waiting(),

            DamagedNailShadow = arm.Draw(Arm["nail-glow"]).Hidden(),
            DamagedNail = AddOldPolish(),
            NailsParent = AddNailTips(),
            CutterCircles = AddNailRings(),
            WaterJug = nailSet.AddHolder(-ToolBar.OfThree).AddSeated(DragQelo.Remover, Tools["remover"], armed: true).Pulsing(on: false),
            NailCutter = Shedding(nailSet.AddHolder(0).AddSeated(DragQelo.Cutter, Tools["clipper"]), OnArm["clipping"]),
            Nailfiler = Shedding(nailSet.AddHolder(ToolBar.OfThree).AddSeated(DragQelo.Filer, Tools["file"]), KitArt.Effects["twinkle"]),
            FourthSet = nailSet.Waiting(),

            OilDropParent = AddOilDrops(),
            DummyCollider = arm.AddChild(DragQelo.MassageTarget).AsTarget(Massaged).Hidden(),
            MassageHand = AddMitt(oilSet),
            FifththSet = oilSet.Waiting(),

            part2 = handCare,
            GelWorking = closeUp,
            circle = AddGel(nail.Parent!, trimmed),
            NailMaskParent = AddGelEdge(nail.Parent!, trimmed),
            NailHand = Glove.Add(nail.Parent!, "NailHand", MiddleOfTheGel).Hidden(),
            bottle = AddGelTool(closeUp, DragQelo.GelBottle, Tools["gel-bottle"], Level1ManagerQelo.BrushPlace with { X = -ToolBar.OfTwo }, armed: true),
            Brush = AddGelBrush(closeUp),
            cutterTool = AddTrimmer(trimSet, DragQelo.Cutter, Tools["clipper"], -ToolBar.OfTwo, Tools["gel-chip"]),
            filerTool = AddTrimmer(trimSet, DragQelo.GelFiler, Tools["file"], ToolBar.OfTwo, KitArt.Effects["twinkle"]),
            MachineTool = AddLamp(closeUp),
        });
        kit.AddHome(manager.Home);
        kit.AddCamera(manager.CaptureScreenShot);

        // Only now, as these methods read the manager's objects straight away, to hand them to the
        // guide or to loop over strips and nails.
        DirectBowl();
        DirectFace();
        DirectWax();
        DirectNails();
        DirectMassage();
        DirectGel(nail);
    }

    /// <summary>
    /// These are properties, so each use asks for the sheet again and this class keeps none. Art in
    /// which the girl herself appears comes through KitArt.ForGirl.
    /// </summary>
    private static Sheet Rooms => Sheet.Load("face-hand-spa/rooms");
    private static Sheet Tools => Sheet.Load("face-hand-spa/tools");
    private static Sheet OnArm => Sheet.Load("face-hand-spa/on-arm");
    private static Sheet OnGirl => KitArt.ForGirl("face-hand-spa/on-girl");
    private static Sheet Arm => KitArt.ForGirl("face-hand-spa/arm");
    private static Sheet CloseUp => KitArt.ForGirl("face-hand-spa/close-up");

    /// <summary>
    /// For tools with a ToolDrag only, such as the oil and the strip pack.
    /// </summary>
    private static bool IsHeld(SceneObject tool) => tool.Get<ToolDrag>().IsHeld;

    /// <summary>
    /// Clear but not hidden: the object stays active, and raising the renderer's alpha is enough to
    /// bring it in. It returns the same object so that calls can be chained.
    /// </summary>
    private static SceneObject Unseen(SceneObject picture)
    {
        picture.Renderer.Alpha = 0;
        return picture;
    }

    /// <summary>
    /// Without a scale the view goes back to 1, which is how the zoom on the nails is undone. The
    /// follow-up hangs on the move alone; the zoom takes just as long.
    /// </summary>
    private static void Glide(SceneObject view, Vec3 to, float scale = 1, Action? then = null)
    {
        view.MoveLocalTo(to, ViewSeconds, Ease.InOutSine, then: then);
        view.ScaleTo(Vec3.All(scale), ViewSeconds, Ease.InOutSine);
    }

    private void Cheer() => Feedback.Celebrate(kit.FullScreenEffect);
}
