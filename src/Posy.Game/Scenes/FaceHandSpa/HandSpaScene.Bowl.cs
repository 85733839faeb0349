/*
 * Builds the table with the bowl, jug, dropper and petal plate, and the two buttons that follow.
 * The vessels and petals are DragQelo tools, whose contact with the bowl goes to the manager; the
 * manager moves the steps on, and nothing here calls the next step directly. DirectBowl needs the
 * manager's fields to be filled, and adds sounds, steam and hints by watching what is shown. Its
 * last cue calls TurnToFace, which leads to the second view.
 */
namespace Posy.Game.Scenes.FaceHandSpa;

// The first view: the girl behind a table, with the steam bowl.
public sealed partial class HandSpaScene
{
    private static readonly Vec3 BowlPlace = new(-1, -2.1f);
    private static readonly Vec3 ButtonPlace = new(0, -420);

    /// <summary>Where the petals float, in the bowl.</summary>
    private static readonly Vec3[] Afloat = [new(-1.3f, 0.26f), new(1.3f, 0.24f), new(-0.62f, 0.12f), new(0.66f, 0.12f), new(0, 0.3f)];

    private readonly SceneObject jug;

    private static Vec3 AtTheTable => Eye + new Vec3(0, 1.75f);

    /// <summary>
    /// The speed given is a middle value that spreads by a fifth either way: 230 yields wisps
    /// between 184 and 276.
    /// </summary>
    private static SceneObject AddWisps(SceneObject bowl, string name, float rate, float speed) => Effects.Stream(bowl, name, new(0, 0.8f), new(Tools["wisp"])
    {
        Rate = rate,
        Area = Box.Sized(280, 20),
        Life = (1.3f, 1.8f),
        Speed = (speed * 0.8f, speed * 1.2f),
        Direction = (80, 100),
        Size = (0.8f, 1.3f),
    }).OnLayer(TableLayer + 5);

    private SceneObject AddTable()
    {
        var top = kit.World.AddChild("Table").OnLayer(TableLayer);
        top.Draw(Rooms["table"], Eye);
        return top;
    }

    private SceneObject AddBowl()
    {
        var bowl = table.Draw(Tools["bowl"], BowlPlace, DragQelo.Bowl).OnLayer(TableLayer + 2).AsTarget(new Box(-1.6f, -0.6f, 1.5f, 0.9f));
        // Water and scent start at scale 0, so the bowl looks empty. Their helpers are disabled
        // until the pouring, and then grow each liquid to full size in PourSeconds.
        foreach (var liquid in new[] { bowl.Draw(Tools["water"], new(0, -0.18f)), bowl.Draw(Tools["scent"], new(0, 0.16f)) })
            liquid.Scaled(0).Add(new ScaleHelper2 { FinalScale = Vec3.One, time = Level1ManagerQelo.PourSeconds, Enabled = false });
        return bowl;
    }

    private SceneObject AddJug()
    {
        var vessel = AddVessel(DragQelo.Jug, Tools["jug"], Level1ManagerQelo.BesideTheBowl).Pulsing();
        vessel.Child(0).Draw(Tools["stream"]).Pulsing(by: 1.03f);
        return vessel;
    }

    private SceneObject AddDropper()
    {
        var vessel = AddVessel(DragQelo.Dropper, Tools["dropper"], Level1ManagerQelo.BesideTheBowl + new Vec3(4, 0)).Pulsing(on: false);
        // The drips are shown from the start, but their parent is hidden, so they appear only when
        // the dropper pours.
        Effects.Stream(vessel.Child(0), "drips", new(-1.28f, 0.28f), new(Tools["drip"])
        {
            Rate = 5,
            Life = (0.6f, 0.65f),
            Speed = (110, 150),
            Direction = (175, 185),
            Size = (0.8f, 1.1f),
            Gravity = 620,
        }).Show();
        return vessel;
    }

    /// <summary>Its child 0 is for what it pours, and is upright while the vessel is tipped.</summary>
    private SceneObject AddVessel(string name, Sprite picture, Vec3 at)
    {
        var vessel = table.Draw(picture, at, name).Tagged(Tags.Tool).OnLayer(Layers.Tools).AsTool(new DragQelo());
        // This has to be the first child: the jug's stream and the dropper's drips hang from child
        // 0, and DirectBowl starts their sounds when it is shown.
        vessel.AddChild("pouring").Turned(-45).OnLayer(Layers.Tools - 1).Hidden();
        return vessel;
    }

    private SceneObject AddPetalPlate()
    {
        var plate = table.Draw(Tools["plate"], Level1ManagerQelo.BesideTheBowl + new Vec3(4, 0)).OnLayer(Layers.Tools);
        var petals = Tools.All("petal-");
        Vec3[] places = [new(-0.88f, 0.3f), new(0, 0.44f), new(0.88f, 0.3f), new(-0.47f, -0.42f), new(0.47f, -0.42f)];
        // The pictures repeat when there are fewer than five: with three, the fifth petal (i = 4)
        // takes picture 1. There must be at least one.
        foreach (var (i, place) in places.Index())
            plate.Draw(petals[i % petals.Length], place, DragQelo.Petal).Tagged(Tags.Tool).AsTool(new DragQelo()).Pulsing();
        return plate;
    }

    /// <summary>
    /// The lambda reads manager only on a tap, so the button can be built before the manager is
    /// assigned.
    /// </summary>
    private SceneObject AddHandButton() =>
        kit.Canvas.AddPictureButton("HandButton", Tools["hand-icon"], "peach", ButtonPlace, () => manager.ShowHand()).Scaled(1.8f).PoppingIn().Hidden();

    private SceneObject AddSteamerButton()
    {
        var button = kit.Canvas.AddPictureButton("SteamerButton", Tools["steam-icon"], "mint", ButtonPlace, click: null).Scaled(1.8f).PoppingIn().Hidden();
        // As the first sibling the plate lies behind the icon, and it is also the child 0 by which
        // IsSteaming tells whether the button is at rest.
        button.AddImage(KitArt.Buttons["plain-rose"], name: "idle").SiblingIndex = 0;
        // The steamer runs only while the button is held, which is why it was given no click
        // action.
        return button.Held(() => manager.TurnOnMachine(), () => manager.TurnOffMachine());
    }

    private void DirectBowl()
    {
        var (cues, guide, bowl) = (kit.Cues, kit.Guide, manager.Bowl);
        cues.When(() => jug.Child(0).IsShown, new AudioSource(HandSpaSounds.Filling).Play);
        cues.When(() => manager.DropTool.Child(0).IsShown, new AudioSource(HandSpaSounds.Drips).Play);

        var splash = new AudioSource(Sounds.Pop);
        foreach (var slot in manager.patelpos)
        {
            // A petal has landed once its slot has a child. It is then squashed to 0.85 by 0.55,
            // so that it seems to lie flat on the water.
            cues.When(() => slot.ChildCount > 0, () =>
            {
                splash.Play();
                slot.Child(0).ScaleTo(new(0.85f, 0.55f, 1), Handling.SlideSeconds);
            });
        }

        var billows = AddWisps(bowl, "billows", rate: 14, speed: 230);
        cues.Always(() => billows.SetShown(IsSteaming()));

        // Nothing happens until the button is let go, so she is told when that may be.
        cues.When(() => manager.SteamerButon.IsShown && manager.StatusSlider.Value >= 1, Cheer);
        // Both the arms and the front hand must be gone; while either is in view the camera stays
        // at the table.
        cues.When(() => !manager.GirlArms.IsShown && !manager.FrontHand.IsShown, TurnToFace);

        guide.Drag(jug, bowl);
        guide.Drag(manager.DropTool, bowl);
        foreach (var petal in manager.FlowerPlate.Children)
            guide.Drag(petal, bowl);
        guide.Tap(manager.HandButton);
        guide.Hold(manager.SteamerButon);
    }

    /// <summary>
    /// Steam is not a stored state: the button must be in view with its idle plate hidden. The
    /// billows and her shut eyes both follow this test.
    /// </summary>
    private bool IsSteaming() => manager.SteamerButon.IsShown && !manager.SteamerButon.Child(0).IsShown;
}
