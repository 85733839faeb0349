/*
 * Builds the tub and the machine with its button, and returns their roots for TubScene to hand to
 * TubManager. Layers place the pet between the parts, with back pieces behind it and front pieces
 * before its fur. Several parts start hidden, disabled or scaled to nothing, and wait for the
 * manager or a tool's clip to bring them out.
 */
namespace Posy.Game.Scenes.PetWashroom;

// The tub, and the machine that takes its place.
public sealed partial class TubScene
{
    private const int BeforeThePet = OnTheFur + 1;

    private static readonly Vec3 TubRim = new(0, -2.05f);

    /// <summary>Lifts the place the rules give the pet until its feet are on the machine's cushion.</summary>
    private static readonly Vec3 UpOntoTheCushion = new(0, 1.15f);

    private static Sheet Furniture => Washroom.Furniture;

    private SceneObject AddTub()
    {
        var tub = kit.World.Draw(Furniture["tub-back"], TubRim, "Tub");
        // TubManager.OnStart sets this layer's scale to zero; the helper grows it to full size
        // over FillSeconds once it is enabled.
        tub.Draw(Furniture["water"]).OnLayer(PetFigure.BodyLayer + 1)
            .With(new ScaleHelper2 { FinalScale = Vec3.One, easeType = Ease.OutQuad, time = TubManager.FillSeconds, Enabled = false });
        tub.Draw(Furniture["tub-front"], name: SpaDrag.TubFront).OnLayer(BeforeThePet).AsTarget(Box.Sized(5.6f, 3));
        tub.Draw(Furniture["foam"]).OnLayer(BeforeThePet).Scaled(0);
        return tub;
    }

    private SceneObject AddMachine()
    {
        // The pet must exist first, since its body's offset is read here. The pet's holder gets
        // the same cushion lift when the machine is shown, so the two still meet.
        var machine = kit.World.AddChild("Machine", TubManager.OnTheMachine + UpOntoTheCushion + pet.Body.LocalPosition).Hidden();
        machine.Draw(Furniture["machine"]);
        machine.Draw(Furniture["rollers"]).OnLayer(PetFigure.BodyLayer + 1);
        var buzz = machine.Draw(Furniture["buzz"]).OnLayer(BeforeThePet).Hidden();
        buzz.Playing(new Clip(0.24f, loops: true).Grow(buzz, (0, 1), (0.12f, 1.04f), (0.24f, 1)));
        Effects.Stream(machine, "hearts", new(0, 2.4f), new(KitArt.Effects["pink-heart"], KitArt.Effects["gold-star"])
        {
            Rate = 9,
            Area = Box.Sized(440, 120),
            Life = (0.9f, 1.4f),
            Direction = (70, 110),
        });
        return machine;
    }

    /// <summary>
    /// The manager field is still unset while this button is built, so the lambdas read it only on
    /// press and release.
    /// </summary>
    private SceneObject AddMachineButton() => kit.World
        .AddPictureButton("MachineButton", Washroom.Tools["paw"], "rose", TubManager.AtTheMachineButton + HandShift, click: null)
        .Held(() => manager.StartMachine(), () => manager.StopMachine())
        .Scaled(1.15f).OnLayer(Layers.Tools).Pulsing(by: 1.06f).Hidden();
}
