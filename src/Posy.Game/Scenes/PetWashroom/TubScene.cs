/*
 * Assembles the bath in its constructor: sounds, pet, tub, tray and tools are built, handed to one
 * TubManager, and then tied together by cues and hints. The manager holds the rules and changes
 * the state. The cues watch that state and adjust the pet's look and place, while the hints pair
 * tools with their targets. Order matters, since several builders read the pet's position, and the
 * cues and hints read the finished manager.
 */
namespace Posy.Game.Scenes.PetWashroom;

/// <summary>Stages the bath. This file puts it together; the pet, the tools and the furniture have their own.</summary>
public sealed partial class TubScene
{
    /// <summary>
    /// The factory discards the scene it makes; building it is enough, because the constructor
    /// registers the manager with the kit's director.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.Tub, Orientation.Landscape, Washroom.Margin, () => _ = new TubScene());

    /// <summary>Shifts the places the rules give the hint hand onto this pet's cheek and ear.</summary>
    private static readonly Vec3 HandShift = new(0.15f, 0);

    private readonly SceneKit kit = new(Washroom.Rooms["bathroom"]);
    private readonly PetFigure pet;
    private readonly TubManager manager;

    private TubScene()
    {
        kit.Bank.ShowerSound = new(Sounds.Shower);
        kit.Bank.ShampoSound = new(WashroomSounds.Glugs);
        kit.Bank.rubSound = new(Sounds.Suds);
        kit.Bank.MachineSound = new(Sounds.Machine);

        pet = Washroom.AddPet(kit, kit.World.AddChild("PetHolder"), TubManager.InTheBath, zoom: 1.1f, feet: new(0, -1.75f));
        var tub = AddTub();
        // The tray starts 300 pixels left of GridHome, while GridPos marks the home itself. Seats
        // 0 to 2 take the soap, the shower and the towel.
        var grid = new Tray(kit.Canvas, "Grid", GridHome + new Vec3(-300, 0), Axis.Vertical, length: 450, count: 3, Washroom.Furniture["grid"], pitch: 146);
        // Hands under this node are placed in shifted coordinates: AtTheWrinkles, with x at -1,
        // shows at -0.85.
        var hints = kit.World.AddChild("Hints", HandShift);
        // The initialisers run from top to bottom before the field is assigned, so the builders
        // may capture manager in lambdas but must not read it at once.
        manager = kit.Director.Add(new TubManager
        {
            Kitty1 = pet.Object,
            tub = tub,
            waterLayer = tub.Child("water"),
            shower = AddFillingShower(),
            foamLiquid = AddFoamBottle(tub.Child("foam")),
            GridParent = grid.Object,
            GridPos = kit.Canvas.AddChild("GridPos", GridHome),
            SoapTool = AddGridTool(grid, 0, SpaDrag.GridSoap, Washroom.Tools["soap"], armed: true).Pulsing(),
            ShowerTool = AddGridShower(grid, 1),
            TowelTool = AddGridTowel(grid, 2),
            SoapBubbleParent = AddBodyPieces("Soap", Tags.Mask, KitArt.Effects.All("foam-")),
            WaterDropParent = AddBodyPieces("Drops", Tags.Mask2, KitArt.Effects.All("water-")),
            HornLiquid = AddHornBottle(),
            HornSoapParent = AddHornPieces("HornSoap", Tags.Mask3, KitArt.Effects.All("foam-")),
            HornWaterDropParent = AddHornPieces("HornDrops", Tags.Mask4, KitArt.Effects.All("water-")),
            Wrinkles = AddWrinkle(Tags.Wrinkle, LeftCheek),
            Wrinkles2 = AddWrinkle(Tags.Wrinkle2, RightCheek),
            wrinkleN1 = AddOilTarget(Tags.Wrinkle, LeftCheek),
            wrinkleN2 = AddOilTarget(Tags.Wrinkle2, RightCheek),
            OilBottle = AddOilBottle(),
            earButton = AddEarButton(),
            EarZoom = AddEarCloseUp(),
            EarTool = AddCottonBud(),
            machine = AddMachine(),
            machineButton = AddMachineButton(),
            doneButton = kit.AddNext(() => manager!.Next()).Hidden(),
            IndicationHand = Glove.Add(kit.World, "TubHand", new(-2, -1.9f)).Hidden(),
            HOrnHand = Glove.Add(hints, "HornHand", new(-0.3f, 1.55f)).Hidden(),
            FullScreenEffect = kit.FullScreenEffect,
            RubbingEffect = Effects.Bubbles(kit.Canvas),
            StatusSlider = kit.AddProgressBar(),
            SatusSlider = kit.AddProgressBar("MachineProgress"),
        });
        Washroom.AddExits(kit, manager);

        // The pieces are laid; until the bath is ready the pet stands up in the tub.
        pet.Object.LocalPosition += new Vec3(0, 0.4f);
        AddCues();
        AddHints();
    }

    private void AddCues()
    {
        var (cues, art) = (kit.Cues, Washroom.OnPet());
        // Face and body mud follow the body's drops, and horn mud follows the horn's, so the horn
        // stays muddy through the first rinse.
        RinseAway([pet.Face.Draw(art["mud-face"]), pet.Body.Draw(art["mud-body"])], manager.WaterDropParent);
        RinseAway([pet.Face.Draw(art["mud-horn"])], manager.HornWaterDropParent);

        cues.When(() => manager.isSecond, pet.Face.Draw(art["horn-gel"]).Hidden().Show, after: 1.2f);
        // Child looks the gel up at once, so this line must come after the one that draws it.
        cues.When(() => manager.HornWaterDropParent.IsShown, pet.Face.Child("horn-gel").Hide);
        cues.When(() => manager.OilBottle.Child(0).IsShown, pet.Face.Draw(art["cheek-gloss"]).Hidden().Show, after: 1.5f);
        cues.When(() => manager.machine.IsShown, () => pet.Object.Parent!.SlideTo(UpOntoTheCushion));
        cues.When(() => manager.machine.IsShown, () => pet.Tail.OnLayer(Layers.Backdrop));
        cues.Always(() => pet.Upper.Get<EyeClose>().Enabled = !manager.isMachine);
        cues.Whenever(() => manager.isMachine, pet.ClosedEyes.Show);
        cues.When(() => manager.machine.IsShown && !manager.machineButton.IsShown, Effects.Shine(pet.Face, "Shine", new(0, 0.6f), 380, 440).OnLayer(Layers.SmallEffects).Show);
    }

    /// <summary>Mud fades as the shower's drops are counted, and is gone when the towel is handed over.</summary>
    private void RinseAway(SceneObject[] mud, SceneObject drops) => kit.Cues.Always(() =>
    {
        // While the drops are hidden the limit is 1. Once they show, an armed shower makes it
        // follow the bar, 0.75 at a value of 0.25, and a disarmed one makes it 0.
        var left = !drops.IsShown ? 1 : manager.ShowerTool.Collider.Enabled ? 1 - manager.StatusSlider.Value : 0;
        // Taking the minimum only lets mud fade: when the drops are hidden again the limit returns
        // to 1, but a patch keeps its lower alpha.
        foreach (var patch in mud)
            patch.Renderer.Alpha = Math.Min(patch.Renderer.Alpha, left);
    });

    private void AddHints()
    {
        var (guide, tubFront) = (kit.Guide, manager.tub.Child(SpaDrag.TubFront));
        guide.Drag(manager.shower, tubFront);
        guide.Drag(manager.foamLiquid, tubFront);
        guide.Drag(manager.HornLiquid, pet.Face.Child(SpaDrag.Horn));
        guide.Rub(manager.SoapTool, manager.SoapBubbleParent);
        guide.Rub(manager.SoapTool, manager.HornSoapParent);
        // One shower serves both wrinkles, so this hint lapses when CountWrinkle switches off the
        // first collider, leaving the hint for the second.
        guide.Drag(manager.ShowerTool, manager.Wrinkles, when: () => manager.Wrinkles.Child(0).Collider.Enabled);
        guide.Drag(manager.ShowerTool, manager.Wrinkles2);
        foreach (var drops in new[] { manager.WaterDropParent, manager.HornWaterDropParent })
        {
            guide.Rub(manager.ShowerTool, drops);
            guide.Rub(manager.TowelTool, drops);
        }
        // The bottle rests on the right, so the hint leads to the right cheek, though both targets
        // are armed.
        guide.Drag(manager.OilBottle, manager.wrinkleN2);
        guide.Rub(manager.EarTool, manager.EarZoom.Child("Germs"));
        guide.Hold(manager.machineButton);
        guide.Tap(manager.doneButton);
    }
}
