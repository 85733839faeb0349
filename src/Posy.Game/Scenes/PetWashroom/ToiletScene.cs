/*
 * Builds the toilet room and hands its objects to a ComotLevel, which runs the visit. Curtain, paw
 * and clock start in the state the rules expect: curtain gathered with its closing hint disabled,
 * paw and clock hidden, tissue unarmed. Cues stop the pet's wriggling once the start button is
 * gone and offer the replay after the celebration.
 */
namespace Posy.Game.Scenes.PetWashroom;

/// <summary>Stages the toilet, its curtain and its clock.</summary>
public static class ToiletScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Toilet, Orientation.Landscape, Colour.Hex(0xE9E0FC), Build);

    /// <summary>
    /// The other layers are set from this one: the paw is one below, so it comes out from behind
    /// the curtain, with the rail one above and the clock two.
    /// </summary>
    private const int CurtainLayer = PetFigure.ArmLayer + 4;

    /// <summary>
    /// Takes its X from the pet's place on the toilet, so that moving one moves both.
    /// </summary>
    private static readonly Vec3 Seat = new(ComotLevel.OnTheToilet.X, -0.95f);
    /// <summary>
    /// Rail and curtain are drawn from the same point.
    /// </summary>
    private static readonly Vec3 RailEnd = new(-1.55f, 3.05f);
    private static readonly Vec3 CurtainEdge = new(2.8f, -0.3f);
    private static readonly Vec3 RollStand = new(5.3f, -1.2f);

    /// <summary>How far the paw is out, from the place the rules withdraw it to.</summary>
    private static readonly Vec3 PawReach = new(1.6f, 0);

    private static void Build()
    {
        var (art, kit) = (Washroom.Furniture, new SceneKit(Washroom.Rooms.In("lilac")["small-room"]));
        // ComotLevel plays these slots for the curtain, the clock and the flush.
        kit.Bank.SecssorSound = new(Sounds.Swish);
        kit.Bank.DryerSound = new(WashroomSounds.TickTock);
        kit.Bank.CombSound = new(WashroomSounds.Flush);

        kit.World.Draw(art["toilet"], Seat);
        kit.World.Draw(art["rail"], RailEnd).OnLayer(CurtainLayer + 1);
        kit.World.Draw(art["roll-stand"], RollStand);
        var pet = Washroom.AddPet(kit, kit.World, ComotLevel.WaitingPlace, zoom: 2.4f, feet: new(0, -2.4f));
        // ComotLevel sets whole scales, 0.267 and back to this one, so the pet has to start from
        // it.
        pet.Object.Scaled(ComotLevel.WaitingScale);

        var curtain = kit.World.Draw(art["curtain"], RailEnd).OnLayer(CurtainLayer);
        curtain.LocalScale = ComotLevel.CurtainOpen;
        // The curtain's scale hint is added disabled; ShowClock enables it, and it then closes the
        // curtain to full size in 0.7 seconds.
        var manager = kit.Director.Add(new ComotLevel
        {
            curtain = curtain.With(new ScaleHelper2 { FinalScale = Vec3.One, easeType = Ease.InOutSine, time = 0.7f, Enabled = false }),
            kitty1 = pet.Object,
            clockpanel = AddClock(kit.World),
            unicornHand = AddPaw(kit.World),
            tissue = Washroom.AddTool(kit.World, SpaDrag.Tissue, Washroom.Tools["tissue-roll"], RollStand, armed: false),
            HitEffect = Effects.Sparkle(kit.World),
            fullScreenEffect = kit.FullScreenEffect,
        });
        Washroom.AddExits(kit, manager);

        // Being the pressed button, it is what startComot finds in Pointer.Selected and hides.
        var start = kit.Canvas.AddImage(art["go-toilet"], new(-350, 160), "start").Scaled(0.78f).AsButton(manager.startComot).Pulsing();
        var again = kit.Canvas.AddRoundButton("replay", SceneKit.BottomRight, manager.Next).PoppingIn().Hidden();
        // Two degrees to either side, twice a second, while the pet waits to go.
        var wriggle = pet.Object.Add(new ClipPlayer(new Clip(0.5f, loops: true).Turn(pet.Object, (0, -2), (0.25f, 2), (0.5f, -2))) { PlaysByItself = true });
        // The clip can be stopped in mid-swing, so the rotation is set back to zero as well, or
        // the pet would sit aslant.
        kit.Cues.When(() => !start.IsShown, () => (wriggle.Enabled, pet.Object.LocalRotation) = (false, Vec3.Zero));
        // Waits a second after the celebration that ends HideCurtain.
        kit.Cues.When(() => kit.FullScreenEffect.IsPlaying, again.Show, after: 1);

        kit.Guide.Tap(start);
        kit.Guide.Drag(manager.tissue, manager.unicornHand);
        // The last hint points to the way back, not to the replay button, though it waits for that
        // to appear.
        kit.Guide.Tap(kit.Canvas.Child(Buttons.BackName), when: () => again.IsShown);
    }

    private static SceneObject AddClock(SceneObject world)
    {
        // Over the seat and in front of the closed curtain.
        var clock = world.Draw(Washroom.Furniture["clock"], new(Seat.X, 0.4f)).OnLayer(CurtainLayer + 2).PoppingIn().Hidden();
        // Both hands turn the same way, the long one more than eight times as fast.
        clock.Draw(Washroom.Furniture["short-hand"]).With(new Rotate { speed = -0.6f });
        clock.Draw(Washroom.Furniture["long-hand"]).With(new Rotate { speed = -5 });
        return clock;
    }

    private static SceneObject AddPaw(SceneObject world)
    {
        // The paw slides in local coordinates to a fixed PawWithdrawn, so the holder is moved to
        // make that fit the curtain. It lands at (3.41, 1.56); the paw, at (-0.61, -1.86) in it,
        // is then exactly at CurtainEdge, and withdrawing takes it 1.6 to the left, behind the
        // curtain.
        var holder = world.AddChild("PawHolder", CurtainEdge - ComotLevel.PawWithdrawn - PawReach);
        var paw = holder.Draw(KitArt.ForPet("kit/pet")["arm-right"], ComotLevel.PawWithdrawn + PawReach, SpaDrag.Paw)
            .Zoomed(1.35f).OnLayer(CurtainLayer - 1).AsTarget().Rocking(degrees: -10).Hidden();
        // Has to stay child 0, which TissueTouch shows when the tissue is given.
        paw.Draw(Washroom.Tools["tissue-roll"], new(0.95f, 0.3f)).Zoomed(0.6f).Hidden();
        return paw;
    }
}
