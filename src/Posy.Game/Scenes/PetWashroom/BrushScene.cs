/*
 * Builds the brushing stage and hands its objects to a BrushLevel, which runs the rules. Tools
 * wait off the stage at the height where they will be used, so that they slide in level. Cues poll
 * the manager's state for what the rules don't do themselves: crumbs turning to froth, the lips
 * after brushing and the towel leaving. The guide gets its hints in the order of play.
 */
namespace Posy.Game.Scenes.PetWashroom;

/// <summary>Stages tooth brushing: the pet, close up, behind the basin.</summary>
public static class BrushScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Brushing, Orientation.Landscape, Colour.Hex(0xD6F5E8), Build);

    /// <summary>
    /// In front of the pet's arms, with one layer above it for the splashes.
    /// </summary>
    private const int BasinLayer = PetFigure.ArmLayer + 2;

    // On the face, from its neck.
    private static readonly Vec3 Mouth = new(0, 0.26f);
    /// <summary>
    /// Six places, to match BrushLevel.Splashes. With fewer, the last wipe would not end the game.
    /// </summary>
    private static readonly Vec3[] SplashPlaces = [new(-1.02f, 0.5f), new(1.02f, 0.5f), new(-0.42f, 0.04f), new(0.46f, 0.04f), new(-0.98f, 1.62f), new(0.98f, 1.62f)];

    /// <summary>
    /// The same height as the place on the right where BrushLevel brings the glass and towel.
    /// </summary>
    private static readonly Vec3 WaitingOnTheRight = new(9, -1.72f);

    private static void Build()
    {
        var kit = new SceneKit(Washroom.Rooms.In("mint")["mirror-wall"]);
        // BrushLevel plays these by slot. Its PutAway stops ShampoSound after both the tube and
        // the glass.
        kit.Bank.rubSound = new(WashroomSounds.Scrub);
        kit.Bank.ShampoSound = new(Sounds.Suds);
        kit.Bank.LiquadSound = new(WashroomSounds.Gargle);

        var pet = Washroom.AddPet(kit, kit.World, new(0.2f, -3.45f), zoom: 1.42f);
        pet.Tail.Hide();
        kit.World.Draw(Washroom.Furniture["basin"], new(0, -2.3f)).OnLayer(BasinLayer);
        // The contact rows find the mouth by this name, for both the brush and the glass.
        var mouth = pet.Face.AddChild(SpaDrag.Mouth, Mouth).AsTarget(Box.Sized(0.8f, 0.55f));
        var bubbles = Effects.Bubbles(pet.Face);
        bubbles.Object.LocalPosition = Mouth;

        // Made before the manager, because the paste tube needs the blob that is the brush's child
        // 0.
        var brush = AddBrush(kit.World);
        var manager = kit.Director.Add(new BrushLevel
        {
            Brush = brush,
            past = AddPaste(kit.World, brush.Child(0)),
            Glass = AddGlass(kit.World, mouth.Position),
            Towel = Washroom.AddTool(kit.World, SpaDrag.Towel, Washroom.Tools["open-towel"], WaitingOnTheRight, zoom: 0.9f),
            OpenMouth = pet.Face.Draw(Washroom.OnPet()["wide-mouth"], name: "OpenMouth").Hidden(),
            Guggles = [.. Enumerable.Range(0, Chosen.Pets).Select(number => AddGargle(pet.Face, number))],
            waterSplash = AddSplashes(pet.Face),
            DoneButton = kit.AddNext(() => BrushLevel.instance.Next()).Hidden(),
            StatusSlider = kit.AddProgressBar(),
            FullScreenEffect = kit.FullScreenEffect,
            HitEffect = Effects.Sparkle(kit.World),
            Bubbleparti = bubbles,
        });
        Washroom.AddExits(kit, manager);

        // Children of the open mouth, so they show and hide with it.
        var (crumbs, froth) = (manager.OpenMouth.Draw(Washroom.OnPet()["crumbs"]), manager.OpenMouth.Draw(Washroom.OnPet()["froth"]));
        // Hangs on the face instead, because it has to outlast the open mouth.
        var frothyLips = pet.Face.Draw(Washroom.OnPet()["froth"], name: "frothy lips").Hidden();
        // Crumbs fade as froth grows twice as fast: at 0 they are 1 and 0, at 0.25 they are 0.75
        // and 0.5, and at 0.5 the froth is at 1 with the crumbs half gone.
        kit.Cues.Always(() => (crumbs.Renderer.Alpha, froth.Renderer.Alpha) = (1 - manager.StatusSlider.Value, manager.StatusSlider.Value * 2));
        // The brush's collider goes off when brushing is done, which is also when the open mouth
        // is hidden.
        kit.Cues.When(() => !brush.Collider.Enabled, frothyLips.Show);
        // The glass waits off the stage and is not hidden there, so its hiding marks the end of
        // the pour, when the gargling face takes over.
        kit.Cues.When(() => !manager.Glass.IsShown, frothyLips.Hide);
        // A spent towel would only tempt the child away from the next button.
        var towel = manager.Towel.Get<SpaDrag>();
        // The count alone is not enough: the last splash is wiped with the towel in hand, and a
        // slide would then fight the drag.
        kit.Cues.When(() => manager.TowelCounter >= BrushLevel.Splashes && !towel.IsHeld, () => manager.Towel.SlideTo(WaitingOnTheRight), after: 0.6f);
        // The shine is created here, during the build, and the cue just shows it.
        kit.Cues.When(() => manager.TowelCounter >= BrushLevel.Splashes, Effects.Shine(pet.Face, "Shine", new(0, 0.7f), 300, 160).OnLayer(Layers.SmallEffects).Show);

        kit.Guide.Drag(manager.past, brush);
        kit.Guide.Rub(brush, mouth);
        kit.Guide.Drag(manager.Glass, mouth);
        kit.Guide.Rub(manager.Towel, manager.waterSplash);
        kit.Guide.Tap(manager.DoneButton);
    }

    /// <summary>It comes from below and the paste from the left, so that they don't meet on the way.</summary>
    private static SceneObject AddBrush(SceneObject world)
    {
        // Starts straight below its working place, at the same X.
        var brush = Washroom.AddTool(world, SpaDrag.Brush, Washroom.Tools["toothbrush"], BrushLevel.BrushReady with { Y = -6 });
        // Frozen and without its scale hint until BrushLevel.FinisPast undoes both. It can still
        // be touched by the paste.
        brush.Freeze();
        brush.Disable<ScaleHelper2>();
        // Has to stay the first child, since BrushLevel and Build both reach it as Child(0).
        brush.Draw(Washroom.Tools["paste-blob"], new(0, 0.2f)).Hidden();
        return brush;
    }

    private static SceneObject AddPaste(SceneObject world, SceneObject blob)
    {
        var tube = Washroom.AddTool(world, SpaDrag.Paste, Washroom.Tools["toothpaste"], new(-9, -1.19f));
        // Pours from (-3.73, -0.42), reckoned from BrushReady because the brush itself is still
        // below the stage. The blob is full at 3 seconds, half a second before the brush is freed.
        Washroom.Pours(tube, from: BrushLevel.BrushReady + new Vec3(-0.55f, 1.1f), degrees: -140, BrushLevel.ToolSeconds)
            .Grow(blob, (0, 0), (0.7f, 0), (BrushLevel.ToolSeconds - 0.5f, 1));
        return tube;
    }

    private static SceneObject AddGlass(SceneObject world, Vec3 mouth)
    {
        var glass = Washroom.AddTool(world, SpaDrag.Glass, Washroom.Tools["glass"], WaitingOnTheRight);
        // The water starts to fade at 0.8 seconds and is gone at 3.2, just before the glass is put
        // away at 3.5.
        Washroom.Pours(glass, from: mouth + new Vec3(0.7f, -0.1f), degrees: 55, BrushLevel.ToolSeconds)
            .Fade(glass.Draw(Washroom.Tools["glass-water"]).Renderer, (0.8f, 1), (BrushLevel.ToolSeconds - 0.3f, 0));
        return glass;
    }

    /// <summary>
    /// Made for the pet of the given number, not the chosen one. BrushLevel later shows the one
    /// that fits.
    /// </summary>
    private static SceneObject AddGargle(SceneObject face, int pet)
    {
        var gargle = face.Draw(KitArt.ForPet("kit/pet", pet)["eyes-closed"], name: "Gargle").Hidden();
        var cheeks = gargle.Draw(Washroom.OnPet(pet)["puffed-cheeks"]);
        // The first and last angles are equal, so the loop has no jump.
        cheeks.Playing(new Clip(0.36f, loops: true).Turn(cheeks, (0, -3), (0.18f, 3), (0.36f, -3)));
        return gargle;
    }

    private static SceneObject AddSplashes(SceneObject face)
    {
        // Hidden as a group, so that BrushLevel brings the splashes out together and the towel has
        // nothing to wipe before.
        var splashes = face.AddChild("Splashes").OnLayer(BasinLayer + 1).Hidden();
        // The tag is what the towel's contact row looks for. Turning by 65 degrees a place, from 0
        // to 325, makes one picture look like six.
        foreach (var (i, place) in SplashPlaces.Index())
            splashes.Draw(Washroom.OnPet()["splash"], place).Tagged(Tags.Sp).Turned(i * 65).AsTarget(Box.Sized(0.2f, 0.2f));
        return splashes;
    }
}
