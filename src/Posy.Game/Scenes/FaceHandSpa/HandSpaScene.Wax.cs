namespace Posy.Game.Scenes.FaceHandSpa;

// The third view begins: wax on her arm, and the two ways of taking it off.
public sealed partial class HandSpaScene
{
    private const float WaxCell = 0.52f;

    private static readonly Vec3 MiddleOfTheWax = new(0.2f, -1.36f);
    private static readonly Box StripArea = Box.Sized(2.8f, 0.9f);

    /// <summary>From the back of the hand down, each as wide as the arm is there.</summary>
    private static readonly (Vec3 At, float Zoom)[] StripPlaces =
    [
        (new(0.34f, 0.92f), 1.06f), (new(0.18f, 0.01f), 0.98f), (new(0.19f, -0.9f), 0.88f),
        (new(0.19f, -1.81f), 0.92f), (new(0.19f, -2.72f), 1), (new(0.18f, -3.63f), 1.06f),
    ];

    private readonly SceneObject spatula;
    private readonly SceneObject rinse;

    private static SceneObject AddSpatula(SceneObject set)
    {
        var tool = AddSpreader(set.AddHolder(-ToolBar.OfThree), "Spatula", Tools["spatula"], DragQelo.WaxTip);
        tool.Child(DragQelo.WaxTip).Draw(Tools["wax-dollop"], new(-0.06f, 0.14f));
        return tool;
    }

    private static SceneObject AddRinse(SceneObject set) => AddShower(set.AddHolder(ToolBar.OfThree), DragQelo.Rinse);

    private static SceneObject AddStripPack(SceneObject set) => set.AddHolder(0, Level1ManagerQelo.StripToolPlace)
        .AddSeated(DragQelo.StripTool, Tools["strip-pack"], at: Level1ManagerQelo.StripToolPlace).Pulsing(on: false);

    private static SceneObject AddRoller(SceneObject parent)
    {
        // Its drag behaviour wants a stand-in to keep under the pointer, but the roller does its own touching.
        var fingertip = parent.AddChild("fingertip").AsTarget(Box.Sized(0, 0), armed: false);
        var drag = new DressMakeup.Drag3 { dragged = fingertip };
        return parent.AddHolder(0).Waiting().AddSeated(DressMakeup.Drag3.StripRubber, Tools["roller"], drag: drag).Pulsing().Hidden();
    }

    private SceneObject AddWax() => Spreadable(arm.Draw(Arm["wax"]), WaxCell);

    private SceneObject AddStrips()
    {
        var strips = arm.AddChild("Strips");
        foreach (var (i, (at, zoom)) in StripPlaces.Index())
        {
            var strip = strips.Draw(OnArm["strip-loose"], at, $"strip-{i}").Zoomed(zoom).Tagged(Tags.Strip).Hidden()
                .AsTool(new DragQelo { isStop = true, Enabled = false }, area: StripArea);
            strip.Renderer.Alpha = 0.6f;
            strip.Draw(OnArm["rub-mark"], name: "mark").OnLayer(DeskLayer + 1).Pulsing().Hidden();
            Unseen(strip.Draw(OnArm["strip-stuck"]).Zoomed(zoom));
        }
        return strips;
    }

    private SceneObject AddStripStars()
    {
        var stars = arm.AddChild("Stars");
        foreach (var (at, _) in StripPlaces)
            stars.Draw(KitArt.Interface["prize-star"], at with { X = -2.2f, Y = at.Y * 0.8f - 0.6f }).Scaled(0.75f).PoppingIn().Hidden();
        return stars;
    }

    private void TurnToArm()
    {
        desk.Waiting().Show();
        Glide(desk, Vec3.Zero, then: () =>
        {
            girl.Object.Hide();
            kit.Backdrop.Hide();
        });
    }

    private void DirectWax()
    {
        var (cues, guide, wax) = (kit.Cues, kit.Guide, manager.waxmaskParent);

        // The choice: both ways open once the wax can be touched again, and the first that is used closes the other.
        cues.When(() => manager.stripCouner > 0, rinse.Spend);
        cues.When(() => !manager.HairLayer.IsShown && wax.Child(0).Collider.Enabled && rinse.Tag != Tags.Done, rinse.Unlock<ScaleHelper2>);
        cues.When(() => rinse.Collider.Enabled && manager.StatusSlider.Value > 0, () =>
        {
            manager.stripTool.Spend();
            manager.FourthSet.Show();
        });
        cues.When(() => rinse.Tag == Tags.Done, () =>
        {
            rinse.Child(0).Hide();
            kit.Bank.ShowerSound.Stop();
        });

        guide.Rub(spatula, wax);
        DirectStrips();
        guide.Rub(rinse, wax);
    }

    private void DirectStrips()
    {
        var (cues, guide, pack, strips) = (kit.Cues, kit.Guide, manager.stripTool, manager.stParent);
        var nextPlace = arm.AddChild("NextPlace");
        cues.Always(() => nextPlace.Position = (manager.NextStrip ?? strips).Position);

        // A child who keeps her finger down gets the pack back, and with it the next strip.
        cues.Whenever(() => IsHeld(pack) && Guide.IsUsable(pack), () => manager.NextStrip?.Show());
        cues.When(() => manager.stripCollider.IsShown, () => manager.stripCollider.Parent!.ComeIn(), after: 1);
        cues.When(() => manager.OilDropParent.IsShown, manager.removingparent.Hide, after: 1);

        var (peel, pullMark) = (new AudioSource(HandSpaSounds.Peel), OnArm["pull-mark"]);
        foreach (var strip in strips.Children)
        {
            cues.When(() => strip.Tag == DragQelo.PullTag, () => strip.Child(0).Renderer.Sprite = pullMark);
            cues.When(() => strip.Child(1).Renderer.Sprite == manager.OpenStrip, () =>
            {
                peel.Play();
                LiftWax(strip.LocalPosition.Y);
            });
        }

        // The strips are frozen, so the guide takes them for unusable; they have a glove of their own.
        var pullHand = Glove.Add(arm, "PullHand", default).Hidden();
        cues.Always(() =>
        {
            var next = NextToPull();
            pullHand.SetShown(next is not null && !Pointer.IsHeld);
            pullHand.LocalPosition = (next?.LocalPosition ?? default) + new Vec3(0.7f, 0);
        });

        guide.Drag(pack, nextPlace);
        guide.Rub(manager.stripCollider, strips);
    }

    private SceneObject? NextToPull()
    {
        for (var i = 0; i < Level1ManagerQelo.Strips; i++)
        {
            if (manager.stParent.Child(i) is { Tag: DragQelo.PullTag, Collider.Enabled: true } strip)
                return strip;
        }
        return null;
    }

    /// <summary>The wax that lies nearest to a strip comes away with it.</summary>
    private void LiftWax(float height)
    {
        foreach (var piece in manager.waxmaskParent.Children)
            piece.Mask.Enabled |= StripPlaces.MinBy(place => Math.Abs(place.At.Y - piece.LocalPosition.Y)).At.Y == height;
    }
}
