/*
 * Tells the spa's tools apart by the name and tag of their object and turns their contacts into
 * calls on Level1ManagerQelo, which carries the steps forward. Starts and Stays list which tool
 * acts on which target; Pressed and Released handle picking up and letting go, and share ShowHeld
 * so that what a press switches on is switched off again. Progress is not kept here but in the
 * manager and in tags: Tags.Done stops a tool's pulse, and Tags.Strip2 marks a strip as placed.
 */
namespace Posy.Game.Scenes.FaceHandSpa;

/// <summary>Every tool, petal and wax strip of the face and hand spa.</summary>
public sealed class DragQelo : ToolDrag
{
    /// <summary>
    /// The scene gives its objects these same names and tags, and the rows and switches below
    /// compare against them. An object named otherwise is still draggable but matches no row.
    /// </summary>
    public const string Jug = "WaterJug", Dropper = "DropTool", Petal = "fowerPatel", FrontHand = "FrontHandMove";
    public const string Soap = "Soap", Shower = "shower", Towel = "towel", MaskTip = "maskToolCollider", Cotton = "cotton", SpotTool = "spotTool";
    public const string WaxTip = "waxToolCollider", Rinse = "shower11", StripTool = "stripTool";
    public const string Remover = "DamageNailTool", Cutter = "NailCutter", Filer = "nailfiler", Oil = "OilBottle", MassageHand = "MassageHand";
    public const string GelBottle = "gelBottle", Brush = "brush", BrushTip = "BBrushCollider", GelFiler = "nailfiler4", Machine = "Machine";
    public const string Bowl = "Bowl", MassageTarget = "DummyCollider", Gel = "circle", GelNail = "NormalNail";
    public const string BubbleTag = "soapbubble", SpotTag = "spot", OilTag = "OilDrops", PullTag = "apl";

    private static readonly Box FrontHandReach = new(-0.14f, -3.43f, 0.9f, -2.87f);
    private static readonly Vec3 UnderTheSpray = new(-0.5f, -0.5f);
    private static readonly Vec3 OilTilt = new(0, 0, -45);

    /// <summary>
    /// In each row the first test is for the tool and the second for what it touches. The shower
    /// has two rows because foam is simply hidden, while water drops are passed to the manager.
    /// </summary>
    protected override ContactRow[] Starts { get; } =
    [
        new(Named(Jug), Named(Bowl), (jug, _) => Spa.WaterJugTouch(jug)),
        new(Named(Dropper), Named(Bowl), (tool, _) => Spa.DropToolTouch(tool)),
        new(Named(Petal), Named(Bowl), (petal, _) => Spa.patelTouch(petal)),
        new(Named(Soap), Tagged(BubbleTag), (tool, bubble) => Spa.SoapCollider(tool, bubble)),
        new(Named(Shower), Tagged(BubbleTag), (_, bubble) => bubble.Hide()),
        new(Named(Shower), Tagged(Tags.WaterDrops), (tool, drop) => Spa.ShowerCollider(tool, drop)),
        new(Named(Towel), Tagged(Tags.WaterDrops), (tool, drop) => Spa.TowelCollider(tool, drop)),
        new(Named(MaskTip), Tagged(Tags.Mask), (tip, piece) => Spa.MaskCollider(tip, piece)),
        new(Named(Cotton), Tagged(Tags.Mask), (tool, piece) => Spa.MaskCollider2(tool, piece)),
        new(Named(SpotTool), Tagged(SpotTag), (tool, spot) => Spa.SpotCollider(tool, spot)),
        new(Named(WaxTip), Tagged(Tags.Mask), (tip, piece) => Spa.WaxMaskCollider(tip, piece)),
        new(Named(Rinse), Tagged(Tags.Mask), (tool, piece) => Spa.WaxMaskCollider2(tool, piece)),
        new(Named(StripTool), Tagged(Tags.Strip), (tool, strip) =>
        {
            // With the new tag the strip no longer matches this row, and Released no longer takes
            // it for an unplaced strip and hides it.
            strip.Tag = Tags.Strip2;
            Spa.StripCollider(tool, strip);
        }),
        new(Named(Remover), Tagged(Tags.Mask), (tool, piece) => Spa.RemovingNail(tool, piece)),
        new(Named(Filer), Tagged(Tags.Mask), (tool, piece) => Spa.NailFilerCollider(tool, piece)),
        new(Named(Oil), Tagged(OilTag), (tool, drop) => Spa.OilDropCollider(tool, drop)),
        new(Named(GelBottle), Named(Gel), (_, _) => Spa.BottleCollider()),
        new(Named(Cutter), Tagged(Tags.Mask), (tool, piece) => Spa.CutterCollider(tool, piece)),
        new(Named(GelFiler), Tagged(Tags.Mask), (tool, piece) => Spa.FillerCollider23(tool, piece)),
    ];

    protected override ContactRow[] Stays { get; } =
    [
        new(Named(MassageHand), Named(MassageTarget), (tool, skin) => Spa.MassageHandCollider(tool, skin)),
        new(Named(BrushTip), Named(Gel), (tip, gel) => Spa.circleCollider(tip, gel)),
        new(Named(Machine), Named(GelNail), (tool, nail) => Spa.MachineCollider(tool, nail)),
    ];

    protected override AudioSource? ReleaseSound => null;
    protected override float GlideSpeed => Object.Name == FrontHand ? 0 : base.GlideSpeed;

    /// <summary>
    /// Looked up at each use, so that a tool and its contact rows can be built before the manager
    /// exists.
    /// </summary>
    private static Level1ManagerQelo Spa => Level1ManagerQelo.instance;

    /// <summary>
    /// A front hand dragged to (2, 0) stops at the corner of its box, (0.9, -2.87); other tools go
    /// wherever they are wanted.
    /// </summary>
    protected override Vec3 Confine(Vec3 wanted) => Object.Name == FrontHand ? FrontHandReach.Clamp(wanted).Flat : wanted;

    protected override void Pressed()
    {
        if (Object.Tag == Tags.Tool)
        {
            Spa.pingpongHand.Show();
            Spa.PetalHand.Hide();
        }
        if (Object.Name == FrontHand)
        {
            Spa.handIndication.Hide();
            Spa.DoneButton.Show();
        }
        // The next strip appears with the tool and, if it was not placed, goes again on release.
        // NextStrip may be null, and then nothing is shown.
        if (Object.Name == StripTool)
            Spa.NextStrip?.Show();
        if (Object.Tag == PullTag)
            Spa.StripClick(Object);

        // Stopping a pulse pauses every tween of its object, so it has to stop before the bottle starts to tilt.
        if (Object.Name == Oil)
            ClearHint();
        ShowHeld(true);
    }

    protected override void Released()
    {
        // A tool whose step is not done starts to pulse again, to ask for another try.
        if (Object.Tag != Tags.Done)
        {
            Object.Enable<ScaleHelper2>();
            Object.Enable<RotateHelper>();
        }
        if (Object.IsActive)
            Start(wait());
        if (Object.Name == StripTool && Spa.NextStrip is { Tag: Tags.Strip } unplaced)
            unplaced.Hide();
        if (Object.Tag == Tags.Tool)
            Spa.pingpongHand.Hide();
        if (Object.Name == Machine)
            Bank.SteamerSound.Stop();
        ShowHeld(false);
    }

    /// <summary>A tool can finish its step on the way home, after its pulse has started again.</summary>
    private IEnumerable<Wait> wait()
    {
        yield return Wait.Seconds(1);
        // The tag is read again because it may have changed during the second: a tool let go at 0
        // s and marked done at 0.6 s has its pulse stopped at 1 s.
        if (Object.Tag != Tags.Done)
            yield break;
        Object.Disable<ScaleHelper2>();
        Object.Disable<RotateHelper>();
    }

    private void ShowHeld(bool held)
    {
        // Child 0 is the part seen only in use, such as the spray, the open towel or the smear on
        // the brush, so it must be added before any other child.
        if (Object.Name is Shower or Rinse or Towel or Brush)
            Object.Child(0).SetShown(held);
        // The contact area moves down and to the left while the shower is held, so that the water
        // and not the shower head does the washing.
        if (Object.Name == Shower)
            Object.Collider.Offset = held ? UnderTheSpray : Vec3.Zero;
        // The guarded shower case must stand before the plain one, which then catches only the
        // release. For the towel just the folded picture goes off, so its open child stays
        // visible.
        switch (Object.Name)
        {
            case Shower or Rinse when held: Bank.ShowerSound?.Play(); break;
            case Shower or Rinse: Bank.ShowerSound?.Stop(); break;
            case Towel: Object.Renderer.Enabled = !held; break;
            case Remover: Spa.DamagedNailShadow.SetShown(held); break;
            case Oil: Object.RotateTo(held ? OilTilt : Vec3.Zero, seconds: 0.5f, Tweens.DefaultEase); break;
            case Brush or GelBottle: Spa.NailHand.SetShown(held); break;
        }
    }
}
