/*
 * Builds the feeder's panel and keeps its look in step with the preparation. AddPreparation draws
 * the parts through the other Add methods and hands them to a new EatingManagerOld, which reaches
 * many of them by child index, so the order in which children are added matters. RunPreparation
 * has to come after that, once preparation is set; its cues read the parts' scale, height and
 * visibility and turn them into fading, the bar, the hand and silence.
 */
namespace Posy.Game.Scenes.PetFeeding;

// The feeder's panel, in world units. The rules lay out the feeder, the jug, the spoon and the machine each time it opens.
public sealed partial class FeedingScene
{
    private static readonly Vec3 JugPlace = new(3.3f, -0.85f);
    private static readonly Vec3 SpoonPlace = new(-4.55f, -0.8f);
    private static readonly Vec3 MachineButtonPlace = new(2, -0.65f);

    // In the pictures of the feeder and the spoon.
    private static readonly Vec3 FeederBottom = new(0, -1.95f);
    private static readonly Vec3 SpoonBowl = new(1.4f, 0);

    /// <summary>
    /// The children by index are 0 milk, 1 front, 2 top, 3 froth and 4 sugar stars.
    /// EatingManagerOld uses 0, 2 and 3, so a new picture belongs at the end.
    /// </summary>
    private static SceneObject AddFeeder(SceneObject panel)
    {
        var (art, width) = (Kitchen.Cooking, EatingManagerOld.EmptyMilk.X);
        // The milk stays on this layer, + 2, and the later children go to + 4, which leaves + 3
        // between them for the jug and the pot.
        var feeder = panel.Draw(art["feeder"], name: EatingDrag.Feeder).OnLayer(Kitchen.PanelLayer + 2)
            .AsTool(new EatingDrag(), area: new(-1.15f, FeederBottom.Y, 1.15f, 2.2f));
        // The milk ends at a scale of 0.6, so its picture is zoomed by 1 / 0.6 to come out at its
        // drawn size.
        feeder.Draw(art["feeder-milk"], FeederBottom).Zoomed(1 / width)
            .With(new ScaleHelper2 { FinalScale = Vec3.All(width), easeType = Ease.InOutSine, time = EatingManagerOld.PourSeconds + 0.5f, Enabled = false });
        feeder.Draw(art["feeder-front"]);
        feeder.Draw(art["feeder-top"]);
        Effects.Stream(feeder, "froth", new(0, -1.2f), new(KitArt.Effects["soap-bubble"], KitArt.Effects["pink-heart"])
        {
            Rate = 14,
            Area = Box.Sized(140, 80),
            Direction = (80, 100),
            Size = (0.5f, 0.9f),
        });
        feeder.Draw(art["sugar-stars"]);

        // What the jug and the spoon pour runs behind the front of the glass.
        foreach (var inFront in feeder.Children.Skip(1))
            inFront.OnLayer(Kitchen.PanelLayer + 4);
        return feeder;
    }

    private static SceneObject AddJug(SceneObject panel)
    {
        // The holder stands at (3.25, -1.37), so that BottleRest inside it, (0.05, 0.52), comes
        // out at JugPlace, (3.3, -0.85).
        var jug = panel.AddChild("JugHolder", JugPlace - EatingManagerOld.BottleRest).OnLayer(Kitchen.PanelLayer + 3)
            .Draw(Kitchen.Cooking["jug"], EatingManagerOld.BottleRest, EatingDrag.MilkBottle).AsTool(new EatingDrag()).Rocking(on: false, degrees: 6);
        var stream = jug.Draw(Kitchen.Cooking["milk-stream"]).Hidden();
        stream.Playing(new Clip(0.3f, loops: true).Grow(stream, (0, 1), (0.15f, 1.012f), (0.3f, 1)));
        return jug;
    }

    private static SceneObject AddSugar(SceneObject panel)
    {
        var (art, place) = (Kitchen.Cooking, SpoonPlace - EatingManagerOld.SpoonRest);
        var pot = panel.Draw(art["sugar-pot"], place, "Sugar").OnLayer(Kitchen.PanelLayer + 3)
            .With(new MoveHelperGen { FinalPosition = place + new Vec3(0, 0.14f), easeType = Ease.InOutSine, loopType = Loop.PingPong, time = 0.4f, Enabled = false });
        // Shifts only the picture, to under the spoon's bowl. The pot's own place, which sugarRest
        // remembers, is set so that SpoonRest lands on SpoonPlace.
        pot.Renderer.Offset = EatingManagerOld.SpoonRest + SpoonBowl;

        // The box takes in the pot, which is what a child reaches for.
        var spoon = pot.Draw(art["spoon"], EatingManagerOld.SpoonRest, EatingDrag.Spoon).AsTool(new EatingDrag(), armed: false, area: new(-0.5f, -1.2f, 2.2f, 0.5f));
        Effects.Stream(spoon, "sprinkle", SpoonBowl + new Vec3(0.1f, -0.1f), new(KitArt.Effects["confetti-star"], KitArt.Effects["confetti-dot"])
        {
            Colours = Palette.Candy,
            Rate = 30,
            Area = Box.Sized(40, 10),
            Life = (0.5f, 0.65f),
            Speed = (40, 80),
            Direction = (262, 278),
            Size = (0.4f, 0.7f),
            Gravity = 600,
        });
        // Child 1, after the sprinkle. It shrinks to nothing in the same 5 s for which GoAway2
        // shows the sprinkle.
        spoon.Draw(art["sugar-heap"], SpoonBowl).With(new ScaleHelper2 { FinalScale = Vec3.Zero, time = EatingManagerOld.PourSeconds, Enabled = false });
        return pot;
    }

    private SceneObject AddMachineButton(SceneObject panel)
    {
        // Lambdas, because this runs while the new EatingManagerOld is still being put together:
        // the method group preparation.StartMachine would read preparation too early.
        var button = panel.AddRoundButton("plain-rose", MachineButtonPlace, click: null, "MachineButton")
            .Held(() => preparation.StartMachine(), () => preparation.StopMachine()).Scaled(1.7f).Pulsing(by: 1.06f).Hidden();
        var box = panel.Child("counter").Draw(Kitchen.Cooking["button-box"], MachineButtonPlace).PoppingIn();
        kit.Cues.Always(() => box.SetShown(button.IsShown));
        // Child 0 turns and is shown while the button is held, and child 1 is the still star;
        // ShowHeld swaps them by index.
        button.AddImage(KitArt.Effects["gold-star"]).Fitted(0.62f).With(new Rotate { speed = -8 }).Hidden();
        button.AddImage(KitArt.Effects["gold-star"]).Fitted(0.56f);
        return button;
    }

    private EatingManagerOld AddPreparation(SceneObject mouth, SceneObject fish)
    {
        var panel = kit.World.AddChild("Zoom1").OnLayer(Kitchen.PanelLayer).Hidden();
        AddCounter(panel, "lilac");
        panel.Child("counter").AddImage(Kitchen.Room["wall-things"]);
        panel.Child("counter").AddImage(Kitchen.Room["mat"]);
        // The initializers run in the order written, which makes the feeder the panel's child 1,
        // as ReturnFeederToPanel expects. Zoom1 comes after the parts that are added to the panel,
        // so they are built at full size before it is scaled to 0.
        return kit.Director.Add(new EatingManagerOld
        {
            MouthCollider = mouth,
            MakingFeeder = AddFeeder(panel),
            FeederMachine = panel.Draw(Kitchen.Cooking["warmer"], name: EatingDrag.Machine).AsTarget(Box.Sized(2.4f, 4)),
            MilkBottle = AddJug(panel),
            Sugar = AddSugar(panel),
            MachineButton = AddMachineButton(panel),
            FeederTick = AddTick(panel, () => preparation.FeederTickCllick()),
            AnimatedHand = Glove.Add(panel, "MachineHand", EatingManagerOld.MachineReady).Hidden(),
            DrinkingFeeder = panel.AddChild("DrinkingFeeder").AsTarget(default(Box)).With(new EatingDrag()),
            Zoom1 = panel.Scaled(0),
            TableFeeder = AddTableFeeder(),
            SatusSlider = AddBar("MachineProgress"),
            fish = fish,
            FullScreenEffect = kit.FullScreenEffect,
        });
    }

    private void RunPreparation()
    {
        var (cues, feeder, machine, spoon) = (kit.Cues, preparation.MakingFeeder, preparation.FeederMachine, preparation.Sugar.Child(0));
        var (stars, heap) = (feeder.Child("sugar-stars").Renderer, spoon.Child(1));
        // The stars appear as the heap empties: with the heap at 0.25 they are at 0.75.
        cues.Always(() => stars.Alpha = 1 - heap.LocalScale.X);
        cues.Whenever(() => feeder.Child(3).IsShown, preparation.SatusSlider.Object.Show);
        cues.Always(() => preparation.AnimatedHand.SetShown(Guide.IsUsable(feeder)));

        // The closing panel would sweep the unfinished feeder across the mouth, and its pouring would be heard at the table.
        cues.Whenever(() => !preparation.FeederTick.IsShown, () =>
        {
            // A hidden tick is the sign that ServeFeeder has run. LayOutFeeder arms the feeder
            // again at the next opening.
            feeder.Disarm();
            kit.Bank.ShampoSound.Stop();
            kit.Bank.SteamerSound.Stop();
        });

        // What is parked below the counter is not seen, and the jug and the pot make way as the machine comes up.
        static float Risen(SceneObject thing) => Easing.SmoothStep((thing.LocalPosition.Y + 3.5f) / 2.5f);
        // Risen goes by the local height: -3.5 gives 0, -2.25 gives 0.5 and -1 gives 1.
        var (machineLook, feederLook) = (machine.Add(new CanvasGroup()), feeder.Add(new CanvasGroup()));
        // These two fade against the machine only while the tick is shown. ServeFeeder sends the
        // machine straight to MachineAway, and without that condition the jug and the pot would
        // pop back in the closing panel.
        var (jugLook, potLook) = (preparation.MilkBottle.Add(new CanvasGroup()), preparation.Sugar.Add(new CanvasGroup()));
        cues.Always(() =>
        {
            (machineLook.Alpha, feederLook.Alpha) = (Risen(machine), Risen(feeder));
            if (preparation.FeederTick.IsShown)
                jugLook.Alpha = potLook.Alpha = 1 - machineLook.Alpha;
        });

        kit.Guide.Drag(preparation.MilkBottle, feeder);
        kit.Guide.Drag(spoon, feeder);
        kit.Guide.Drag(feeder, machine);
        kit.Guide.Hold(preparation.MachineButton);
    }
}
