/*
 * Builds the laundry panel, where clothes go from a basket into the drum, are washed while a
 * button is held, and are then dried. The Add methods run before the manager field is set, so they
 * may use it only in callbacks; LeadLaundry runs afterwards and reads it at once. From then on,
 * cues watch the manager's flags and slider and change the pictures to match. Several parts are
 * found again by name or by child position, so both must be kept in step.
 */
namespace Posy.Game.Scenes.Room;

// The washing machine, the basket and the dryer. Places on the machine are measured from its middle.
public sealed partial class RoomScene
{
    private const int InTheBasket = PanelLayer + 1, BeforeTheDrum = PanelLayer + 2;
    private const int WashLamps = 5;

    private static readonly Vec3 MachinePlace = new(0, 0.65f);
    private static readonly Vec3 DrumPlace = new(0, -0.5f);
    private static readonly Vec3 ButtonPlace = new(1.4f, 2.22f);
    private static readonly Vec3 FirstLamp = new(-1.62f, 2.18f);
    private static readonly Vec3 NextLamp = new(0.46f, 0);
    private static readonly Vec3 Hinge = new(1.74f, 0);
    /// <summary>
    /// The minus flips the door to the far side of its hinge: its middle is 1.74 left of the hinge
    /// when shut, and 0.45 * 1.74 = 0.78 right of it when open.
    /// </summary>
    private static readonly Vec3 DoorOpen = new(-0.45f, 1, 1);
    private static readonly Vec3 BasketPlace = new(0, -4.35f);

    /// <summary>The dryer is held by its nozzle, so that it does not hide what it dries.</summary>
    private static readonly Vec3 BehindTheNozzle = new(0.95f, -0.25f);

    private static Sheet Wash => Sheet.Load("room/laundry");

    /// <summary>One of so many places round a circle.</summary>
    private static Vec3 Round(int index, int count, float radius) => new Vec3(MathF.Cos(MathF.Tau * index / count), MathF.Sin(MathF.Tau * index / count)) * radius;

    private SceneObject AddLaundry()
    {
        var panel = kit.World.AddChild("Laundry", Level6Manager.LaundryPlace with { X = OffStage }).OnLayer(PanelLayer).Hidden();
        AddMachine(panel);
        panel.Draw(Wash["basket-back"], BasketPlace, "Basket").Draw(Wash["basket-front"]).OnLayer(BeforeTheDrum);

        // This parent cancels the height that the rules add to the drum's position.
        var clothes = panel.AddChild("Clothes", -Level6Manager.InTheDrum - Level6Manager.LaundryPlace).OnLayer(InTheBasket);
        foreach (var (i, picture) in Wash.All("wash-").Index())
        {
            var at = new Vec3((i - 1.5f) * 1.5f, i is 0 or 3 ? 0.6f : 0.48f);
            // The mud comes last because Draw returns the new child: anything chained after it
            // would go to the mud and not to the garment.
            clothes.Draw(picture, at).Tagged(Level6Drag.Laundry).Scaled(1.25f).Turned((1.5f - i) * 8).AsTool(new Level6Drag()).Pulsing(by: 1.06f).Draw(Wash["mud"]);
        }
        return panel;
    }

    private static void AddMachine(SceneObject panel)
    {
        var machine = panel.Draw(Wash["washer"], MachinePlace)
            .With(new RotateHelper { FinalScale = new(0, 0, 1.4f), easeType = Ease.InOutSine, loopType = Loop.PingPong, time = 0.11f, Enabled = false });
        // The door has to be the machine's first child and the leaf the door's, as LeadLaundry
        // shuts it through Child(0).Child(0).
        var leaf = machine.AddChild("Door", DrumPlace).OnLayer(BeforeTheDrum).AddChild("leaf", Hinge);
        leaf.LocalScale = DoorOpen;
        leaf.Draw(Wash["door"], -Hinge);

        var drum = machine.Draw(Wash["drum"], DrumPlace, Level6Drag.Drum).AsTarget(Box.Sized(1.9f, 1.9f)).With(new Rotate { speed = -6 });
        // Each load waits hidden and without a sprite. Its mud must stay its first child, since
        // LeadLaundry collects load.Child(0) for the fading.
        for (var i = 0; i < Level6Manager.Laundry; i++)
            drum.AddChild("load", Round(i, Level6Manager.Laundry, 0.8f)).With(new SpriteRenderer()).Scaled(1.05f).Turned((i * 25) - 35).Hidden().Draw(Wash["mud"]);

        var water = machine.Draw(Wash["water"], DrumPlace).With(new Rotate { speed = -3.5f }).Hidden();
        var foam = KitArt.Effects.All("foam-");
        // Steps of 4 round 9 places reach each place once, in the order 0, 4, 8, 3, 7, 2, 6, 1, 5,
        // so suds that swell one after another appear scattered.
        for (var i = 0; i < 9; i++)
            water.Draw(foam[i % foam.Length], Round(i * 4, 9, 1.1f), "suds").Turned(i * 160).Zoomed(0.8f);
        for (var i = 0; i < WashLamps; i++)
            machine.Draw(Wash["lit-heart"], FirstLamp + (NextLamp * i)).PoppingIn().Hidden();
    }

    /// <summary>
    /// The manager field is still unset when this runs, so the handlers look it up inside lambdas,
    /// when the button is pressed or let go.
    /// </summary>
    private SceneObject AddMachineButton(SceneObject machine) => machine
        .AddRoundButton("play", ButtonPlace, click: null, "MachineButton")
        .Held(() => manager.StartMachine(), () => manager.StopMachine())
        .Scaled(1.12f).Pulsing(by: 1.08f).Hidden();

    private static ParticleEffect AddEscapingBubbles(SceneObject machine) =>
        machine.AddChild("bubbles", DrumPlace).OnLayer(Layers.SmallEffects).Add(new ParticleEffect(new(KitArt.Effects["soap-bubble"])
        {
            Rate = 12,
            Seconds = float.PositiveInfinity,
            Area = Box.Sized(380, 240),
            Life = (1.2f, 2),
            Direction = (10, 170),
            Size = (0.35f, 1),
            Gravity = -110,
        }));

    private static SceneObject AddDamp(SceneObject machine)
    {
        var (damp, drops) = (machine.Draw(Wash["damp"], DrumPlace).Hidden(), KitArt.Effects.All("water-"));
        foreach (var (i, drop) in drops.Index())
            damp.Draw(drop, Round(i, drops.Length, 0.6f));
        return damp;
    }

    private SceneObject AddDryer()
    {
        // The holder moves the dryer by (-0.95, 0.25) and the offset moves the picture back by as
        // much, so the object's own position is the nozzle while the picture stays where it was
        // placed.
        var dryer = kit.World.AddChild("DryerHolder", -BehindTheNozzle).OnLayer(Layers.Tools)
            .Draw(KitArt.Tools["dryer"], Level6Manager.BelowTheStage, Level6Drag.Dryer).Zoomed(1.5f);
        dryer.Renderer.Offset = BehindTheNozzle;
        dryer.AsTool(new Level6Drag { Rest = Level6Manager.DryerPlace }, armed: false).Pulsing(by: 1.05f);
        Effects.Stream(dryer, "breeze", default, new(Wash["breeze"])
        {
            Rate = 18,
            Area = Box.Sized(10, 60),
            Life = (0.3f, 0.45f),
            Speed = (260, 380),
            Direction = (165, 195),
        });
        return dryer;
    }

    private void LeadLaundry(SceneObject drum)
    {
        var (machine, basket) = (manager.machine, manager.machinePopUP.Child("Basket"));
        var water = machine.Child("water");
        foreach (var garment in manager.machinePopUP.Child("Clothes").Children)
            kit.Guide.Drag(garment, drum);
        kit.Guide.Hold(manager.MachineButton);
        kit.Guide.Rub(manager.Dryer, drum);

        kit.Cues.When(() => manager.MachineButton.IsShown, () =>
        {
            machine.Child(0).Child(0).ScaleTo(Vec3.One, seconds: 0.4f, Ease.OutQuad);
            basket.SlideTo(BasketPlace with { X = -OffStage });
        });
        kit.Cues.When(() => manager.isMachine, () => FadeIn(water));
        // The rocking can stop in mid-swing, which would leave the machine tilted.
        kit.Cues.Whenever(() => !manager.isMachine, () => machine.LocalRotation = Vec3.Zero);
        kit.Cues.When(() => manager.isss, water.Hide);
        ShowWashing(mud: [.. drum.Children.Select(load => load.Child(0))], suds: [.. water.Children], lamps: [.. machine.Children.Where(part => part.Name == "lit-heart")]);
    }

    /// <summary>There is no bar during the wash: the mud fades, the suds swell and the hearts light up instead.</summary>
    private void ShowWashing(SceneObject[] mud, SceneObject[] suds, SceneObject[] lamps) => kit.Cues.Always(() =>
    {
        // The slider counts only while the button is shown; before that the wash stands at 0, and
        // once isss is set it stands at 1 whatever the slider says.
        var washed = manager.isss ? 1 : manager.MachineButton.IsShown ? manager.StatusSlider.Value / Level6Manager.Washed : 0;
        foreach (var patch in mud)
            patch.Renderer.Alpha = 1 - washed;
        // Nine suds take a tenth of the wash each: sud 5 grows while washed goes from 0.5 to 0.6,
        // and the last is full at 0.9.
        for (var i = 0; i < suds.Length; i++)
            suds[i].LocalScale = Vec3.All(Easing.SmoothStep((washed * (suds.Length + 1)) - i));
        // Five lamps light at 0.1, 0.3, 0.5, 0.7 and 0.9 of the wash.
        for (var i = 0; i < lamps.Length; i++)
            lamps[i].SetShown(washed * lamps.Length >= i + 0.5f);
    });
}
