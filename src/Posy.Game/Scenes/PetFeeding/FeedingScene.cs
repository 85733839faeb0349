/*
 * Builds the whole feeding scene in one constructor and then leaves it to cues. The order matters:
 * the sounds go into the bank, the pet, table, list, cake and panels are made, the manager is
 * given everything it controls, and the preparation gets the pet's mouth as its target. Only then
 * are the Run methods and the cues for the pet's behaviour added, because they read the finished
 * manager and preparation. From there on the cues watch what the manager changes, such as the
 * closed lips, and make the pet, the table and the sounds follow.
 */
namespace Posy.Game.Scenes.PetFeeding;

/// <summary>Stages the feeding. This file puts it together; the list, the table, the panels and the milk have their own.</summary>
public sealed partial class FeedingScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Feeding, Orientation.Landscape, Colour.Hex(0xFFF0D6), () => _ = new FeedingScene());

    /// <summary>The pet opens wide for a food that is held this near.</summary>
    private const float SniffingDistance = 2.6f;

    /// <summary>
    /// Both are places in the world; the mouth's place within the pet is the difference, (-0.02,
    /// 2.4).
    /// </summary>
    private static readonly Vec3 Seat = new(-0.7f, -2.6f);
    private static readonly Vec3 Mouth = new(-0.72f, -0.2f);
    /// <summary>
    /// Chewing makes the face 1.5 percent wider and 2 percent flatter.
    /// </summary>
    private static readonly Vec3 ChewingSquash = new(1.015f, 0.98f, 1);

    /// <summary>Just beyond the left edge. The list scrolls its foods past the top and the bottom, so those have none.</summary>
    private static readonly Box Barrier = new(-7.6f, -4, -6.8f, 4);

    private readonly SceneKit kit = new(Kitchen.Room["kitchen"]);
    private readonly PetFigure pet;
    private readonly EatingManager manager;
    private readonly EatingManagerOld preparation;

    private FeedingScene()
    {
        // The bank's slots have names that don't tell what they play here. DryerSound is the
        // munching and ShowerSound the sipping, which AddManners relies on when it stops them.
        kit.Bank.DryerSound = new(FeedingSounds.Munching);
        kit.Bank.ShowerSound = new(FeedingSounds.Sipping);
        kit.Bank.TeethSound = new(FeedingSounds.Sizzling);
        kit.Bank.MachineSound = new(FeedingSounds.Churn);
        kit.Bank.ShampoSound = new(FeedingSounds.MilkPouring);
        kit.Bank.SteamerSound = new(FeedingSounds.Sprinkling);

        pet = new(kit.World, Seat, zoom: 1.2f);
        pet.Body.Draw(Kitchen.OnPet["bib"]);
        var table = kit.World.Draw(Kitchen.Room["table"]).OnLayer(Kitchen.TableLayer);
        // Drags find the barrier by this name, so it has to be the one that FencedDrag looks for.
        kit.World.AddChild(FencedDrag.BarrierName).AsTarget(Barrier);
        var list = Tray.Column(kit.Canvas, "Foods", Menu.Length);
        // Made ahead of the manager because it fills two of its properties. The panels below are
        // made early for a like reason: their contents need them too.
        var (cake, smoke) = AddCake();
        var (iceCreamPanel, donutPanel, pizzaPanel) = (AddPanel("IceCreamZoom", "sky"), AddPanel("DonutZoom", "lilac"), AddPanel("PizzaZoom", "mint"));
        var (burgerPanel, fishPanel) = (AddPanel("BurgerZoom", "sky"), AddPanel("FishZoom", "mint"));

        // The initialisers run from top to bottom, so the table foods enter servings in the order
        // written here, after the cake. Moving one changes the order of the hints.
        manager = kit.Director.Add(new EatingManager
        {
            ToolScroller = list.View,
            ToolButtons = AddListFoods(list),
            CurrentKitty = pet.Object,
            mouth = pet.Mouth.Renderer,
            NormalMouth = pet.Art["mouth-smile"],
            CircleMouth = Kitchen.OnPet["mouth-blowing"],
            CloseLips = pet.Face.Draw(Kitchen.OnPet["lips-closed"], name: "CloseLips").Hidden(),
            dummyJoice = AddShake(),
            DummyChocolate = AddSnack("chocolate-bar", Helping.Chocolate, inside: 0xB9805A),
            DummyPastery = AddSnack("tart", Helping.Pastry, inside: 0xFFF0D0),
            DummyCookei = AddSnack("cookie", Helping.Cookie, inside: 0xFBDFA8),
            DummyPopcorn = AddPopcorn(),
            DummyTea = AddTea(),
            EatingCake = cake,
            candleEffect = smoke,
            tableCandy = AddCandyDish(),
            IceCreamZoom = iceCreamPanel,
            IceCreamScroller = AddFlavours(iceCreamPanel),
            SatusSlider = AddBar("IceCreamProgress"),
            IceCreamEating = AddTableIceCream(),
            DonutZoom = donutPanel,
            TableDonut = AddTableDonut(),
            PizzaZoom = pizzaPanel,
            mainPizza = AddPanelPizza(pizzaPanel),
            TablePizza = AddTablePizza(),
            BurgerZoom = burgerPanel,
            MainBurger = AddPanelBurger(burgerPanel),
            TableBurger = AddTableBurger(),
            FishZoom = fishPanel,
            TableFish = AddTableFish(),
            FullScreenEffect = kit.FullScreenEffect,
            ApplyEffect = Effects.Sparkle(kit.World),
        });
        // The target hangs under the pet, so the mouth is given from the seat and not from the
        // middle of the world.
        preparation = AddPreparation(pet.Object.AddChild(EatingDrag.Mouth, Mouth - Seat).AsTarget(Box.Sized(1, 0.5f)), AddStove(fishPanel));

        list.BindArrows(manager.UpScroller, manager.DownScroller, barIndex: 1);
        kit.AddHome(manager.Home);
        kit.AddBack(() => manager.PreveLevel(SceneNames.Playground));
        var next = kit.AddNext(manager.Next, SceneKit.BottomLeft);

        // Hints are tried in the order they are added: an open panel, then the table, then the list.
        RunPanels();
        RunPreparation();
        RunTable();
        SuggestFoods(list, next);
        AddManners();
        AddHolding(table);
        SkipWhatPanelsCover(table);
    }

    /// <summary>The pet opens wide for a food, chews with its whole face, and falls silent to clap.</summary>
    private void AddManners()
    {
        // Put at the place of the closed lips in the face's order, instead of staying where it was
        // added, at the end.
        var wideMouth = pet.Face.Draw(pet.Art["mouth-open"]).Hidden();
        wideMouth.SiblingIndex = manager.CloseLips.SiblingIndex;
        kit.Cues.Always(() =>
        {
            // False when nothing is held, when what is held has no EatingDrag, and when that drag
            // has isStop set. The distance is measured from the pointer, not from the middle of
            // the food.
            wideMouth.SetShown(Pointer.Held?.Find<EatingDrag>() is { isStop: false } && (Pointer.Position - Mouth).Length < SniffingDistance);
            // Each step covers 40 percent of what is left, so the face eases into the squash and
            // out of it.
            pet.Face.LocalScale = Vec3.Lerp(pet.Face.LocalScale, manager.CloseLips.IsShown ? ChewingSquash : Vec3.One, 0.4f);
        });

        var claps = new AudioSource(FeedingSounds.Claps);
        // The munching and sipping clips are of a fixed length and can outlast a shorter meal, so
        // they are cut before the claps play.
        kit.Cues.Whenever(() => pet.Animator.GetBool(PetFigure.Clapping), () =>
        {
            kit.Bank.DryerSound.Stop();
            kit.Bank.ShowerSound.Stop();
            claps.Play();
        });
    }

    /// <summary>While it eats, the pet has its elbows behind the table and a paw on each side of the food.</summary>
    private void AddHolding(SceneObject table)
    {
        const string Holding = "holding";
        const float PawsUp = 78, ElbowsDown = 0.27f;

        // The arms turn the opposite way to each other, and reach the pose in 0.3 seconds.
        var animator = pet.Animator.With(Holding, new Clip(0.3f).Turn(pet.RightArm, (0.3f, PawsUp)).Turn(pet.LeftArm, (0.3f, -PawsUp)));
        // Begins only from rest, so that it doesn't break into another movement such as clapping.
        // The lips open and close without ending it; here only the clapping does.
        kit.Cues.Whenever(() => manager.CloseLips.IsShown && animator.State == Animator.RestingState, () => animator.SetBool(Holding, true));
        kit.Cues.Whenever(() => animator.GetBool(PetFigure.Clapping), () => animator.SetBool(Holding, false));
        // The table covers the arms only once the right one has begun to turn up; until then, and
        // after it is back down, they lie on top. One above the arms is still under the plates,
        // which are six above.
        kit.Cues.Always(() => table.Order = animator.State == Holding && pet.RightArm.LocalRotation.Z > 0 ? PetFigure.ArmLayer + 1 : Kitchen.TableLayer);
        foreach (var arm in new[] { pet.RightArm, pet.LeftArm })
        {
            // Read before any cue has moved the arm, so this is its true resting place.
            var (shoulder, lowered) = (arm.LocalPosition, arm.LocalPosition - new Vec3(0, ElbowsDown));
            // At one unit a second the 0.27 takes 0.27 seconds, about as long as the paws take to
            // turn.
            kit.Cues.Always(() => arm.LocalPosition = arm.LocalPosition.Towards(animator.State == Holding ? lowered : shoulder, Clock.Delta));
        }
    }
}
