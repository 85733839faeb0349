/*
 * Builds what lies on her face, from foam and cream to spots and cucumbers, with some of the tools
 * for it, and directs the change from the table to the close-up and on to the arm. TurnToFace
 * brings in the girl and the tool bar. DirectFace then waits for the manager to show or hide its
 * groups: the wax parent appearing brings in the mask tools, and the spots disappearing leads to
 * TurnToArm. The girl, the bar and the manager's objects are shared with the other views.
 */
namespace Posy.Game.Scenes.FaceHandSpa;

// The second view: her face, close up.
public sealed partial class HandSpaScene
{
    private const float FaceScale = 1.62f;
    private const float CreamCell = 0.36f;
    private const int OverTheHair = GirlFigure.FrontHairLayer + 2;

    private static readonly Vec3 MaskSetPlace = Level1ManagerQelo.OffToTheLeft with { X = 0 };

    /// <summary>Where foam and water go: all over the face, but not in the eyes.</summary>
    private static readonly Vec3[] OverTheFace =
    [
        new(-0.8f, 1.75f), new(0, 1.9f), new(0.8f, 1.75f), new(0, 1.3f), new(0.02f, 0.6f), new(-1.3f, 0.42f), new(1.3f, 0.42f),
        new(-0.72f, 0.22f), new(0.72f, 0.22f), new(-1.02f, -0.08f), new(1.02f, -0.08f), new(-0.42f, -0.36f), new(0.42f, -0.36f),
    ];

    /// <summary>Clear of every girl's fringe.</summary>
    private static readonly Vec3[] SpotPlaces = [new(-1.25f, 0.3f), new(-0.72f, 0.02f), new(0.04f, 0.8f), new(1.2f, 0.32f), new(0.74f, -0.06f), new(-0.06f, -0.4f)];

    private readonly SceneObject maskBrush;

    /// <summary>
    /// The spray is the first child because DragQelo shows child 0 while the shower is held.
    /// </summary>
    private static SceneObject AddShower(SceneObject holder, string name)
    {
        var shower = holder.AddSeated(name, KitArt.Tools["shower"]).Pulsing(on: false);
        Effects.Spray(shower, "spray", new(-0.28f, 0.1f));
        return shower;
    }

    /// <summary>Adds a tool that spreads something with its head, at the upper left.</summary>
    private static SceneObject AddSpreader(SceneObject holder, string name, Sprite picture, string tip)
    {
        var tool = holder.AddSeated(name, picture, armed: true).Pulsing();
        // The tip has its own DragQelo and its own name, and the contact rows look for that name,
        // so the mask brush spreads with its head and not with its handle.
        tool.AddTip(tip, Box.Sized(1.1f, 1.1f, new(-0.2f, 0.2f)), new DragQelo());
        return tool;
    }

    private static SceneObject AddMaskBrush(SceneObject set) => AddSpreader(set.AddHolder(-ToolBar.OfThree), "MaskBrush", Tools["mask-brush"], DragQelo.MaskTip);

    /// <summary>Makes a picture the parent of masks that hide it, so that it is spread by switching them off.</summary>
    private static SceneObject Spreadable(SceneObject coat, float cell)
    {
        var masks = new MaskGroup();
        // The masks start on and the picture is drawn only outside them, so nothing of it is seen
        // at first. Each cell switched off uncovers its patch, unless a neighbouring mask still
        // covers it. The group is new for each coat, so one coat's masks do not cut into another.
        return coat.WithMasks(Tags.Mask, Pieces.Cells(coat, cell, coat), cell, on: true, masks).Masked(Masking.Outside, masks).Hidden();
    }

    private GirlFigure AddGirl()
    {
        var figure = new GirlFigure(kit.World, AtTheTable);
        figure.Body.Hide();
        figure.Dress.Renderer.Sprite = OnGirl["robe"];
        figure.Brows.OnLayer(GirlFigure.FaceLayer + 1);
        return figure;
    }

    private SceneObject AddFacePieces(string name, string tag, Sprite[] pictures) =>
        girl.Head.AddChild(name).OnLayer(OverTheHair).WithDrops(tag, OverTheFace, pictures, size: 0.3f, zoom: 0.72f);

    private SceneObject AddCream() => Spreadable(girl.Head.Draw(OnGirl["cream"]), CreamCell);

    private SceneObject AddSpots()
    {
        var spots = girl.Head.AddChild("Spots");
        // The second Draw returns the ring, so the zoom, the pulse and Hidden apply to the ring
        // alone; the spot itself stays visible.
        foreach (var place in SpotPlaces)
            spots.Draw(OnGirl["spot"], place).Tagged(DragQelo.SpotTag).AsTarget(Box.Sized(0.1f, 0.1f)).Draw(OnArm["ring"]).Zoomed(0.5f).Pulsing().Hidden();
        return spots;
    }

    private SceneObject AddCucumbers()
    {
        var rest = girl.Head.AddChild("Resting").OnLayer(OverTheHair).Hidden();
        rest.Draw(OnGirl["cucumbers"]);
        var timer = rest.Draw(Tools["timer"], new(1.5f, -1.15f)).Scaled(0.8f).PoppingIn();
        var hand = timer.Draw(Tools["timer-hand"]);
        // The hand makes one full turn in the time the mask takes to set: halfway through it
        // stands at -180 degrees, and at the end at -360. Clip and angle must use the same
        // constant.
        hand.Playing(new Clip(Level1ManagerQelo.MaskSetsSeconds).Pose(time => hand.Turned(-360 * time / Level1ManagerQelo.MaskSetsSeconds)));
        return rest;
    }

    private SceneObject AddTowel()
    {
        var towel = bar.AddHolder(ToolBar.OfThree).AddSeated(DragQelo.Towel, KitArt.Tools["towel"]).Pulsing(on: false);
        // The open towel is child 0, which DragQelo shows in place of the folded picture while the
        // towel is held.
        towel.Draw(Tools["open-towel"]).Hidden();
        return towel;
    }

    private void TurnToFace()
    {
        Cheer();
        manager.steam.Hide();
        // The table is hidden only when its glide ends, so that it is seen to sink out of view.
        Glide(table, new(0, -6.2f), then: table.Hide);
        Glide(girl.Object, Eye + new Vec3(0, -0.85f), FaceScale);
        // The bar is put 2.4 below its place before it is shown, so that it rises into view
        // instead of appearing there.
        bar.LocalPosition = new(0, -2.4f);
        bar.Show();
        Glide(bar, Vec3.Zero);
    }

    private void BringInMaskTools()
    {
        // The tools may still be on their way out. A slide left running would go on moving them
        // after the new position is set.
        manager.MaskTool.StopTweens();
        manager.MaskTool.LocalPosition = MaskSetPlace;
        manager.MaskTool.Waiting().Show();
        manager.MaskTool.ComeIn(seconds: 1);
        manager.SpotTool.Parent!.ComeIn(seconds: 1);
        manager.maskParent.Show();
    }

    private void DirectFace()
    {
        var (cues, guide) = (kit.Cues, kit.Guide);

        // The wash ends by sending the mask tools away and showing the wax, so only then can they come in.
        cues.When(() => manager.waxmaskParent.IsShown, BringInMaskTools);
        cues.When(() => manager.WaitPanel.IsShown, new AudioSource(HandSpaSounds.Timer).Play);
        // The shine is built now, and only its Show is kept for later, so it is ready when the
        // last spot has gone.
        cues.When(() => !manager.SpotsParent.IsShown, Effects.Shine(girl.Head, "Shine", new(0, 0.8f), 300, 260).Scaled(0.8f).OnLayer(OverTheHair).Show);
        // The two seconds leave time for the shine and her smile before the view moves to the arm.
        cues.When(() => !manager.SpotsParent.IsShown, TurnToArm, after: 2);

        SceneObject[] nearTheEyes = [manager.SoapTool, manager.ShowerTool, manager.Towel, maskBrush, manager.cottonTool];
        var (happy, normal) = (girl.HappyLips, girl.NormalLips);
        cues.Always(() =>
        {
            // A held tool counts only while its collider is on, so she opens her eyes as soon as
            // its work is over, even if the player has not let go.
            girl.KeepEyesShut(IsSteaming() || Array.Exists(nearTheEyes, static tool => IsHeld(tool) && tool.Collider.Enabled));
            girl.Mouth.Renderer.Sprite = kit.Bank.CompletionSound.IsPlaying || !manager.SpotsParent.IsShown ? happy : normal;
        });

        guide.Rub(manager.SoapTool, manager.SoapBubbleParent);
        guide.Rub(manager.ShowerTool, manager.waterDropParent);
        guide.Rub(manager.Towel, manager.waterDropParent);
        guide.Rub(maskBrush, manager.maskParent);
        guide.Rub(manager.cottonTool, manager.maskParent);
        guide.Drag(manager.SpotTool, manager.SpotsParent);
    }
}
