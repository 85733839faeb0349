/*
 * Lays out the hub: home and back buttons, a pet, a column of pet tiles and three activity
 * buttons. A pet tile changes the sprites through the pet's Skeleton and makes it clap. An
 * activity button has SpaManager load its scene.
 */
namespace Posy.Game.Scenes.PetWashroom;

/// <summary>The bathroom, where the child picks a pet and what to do with it.</summary>
public static class HubScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Washroom, Orientation.Landscape, Washroom.Margin, Build);

    /// <summary>
    /// The order matters: it sets the places from top to bottom, and the first one pulses.
    /// </summary>
    private static readonly (string Picture, string Scene)[] Activities =
        [("go-bath", SceneNames.Tub), ("go-teeth", SceneNames.Brushing), ("go-toilet", SceneNames.Toilet)];

    private static void Build()
    {
        var kit = new SceneKit(Washroom.Rooms["bathroom"]);
        var manager = kit.Director.Add(new SpaManager());
        kit.AddHome(manager.Home);
        kit.Canvas.AddRoundButton(Buttons.BackName, SceneKit.TopLeft + new Vec3(112, 0), () => manager.PreveLevel(SceneNames.Feeding));

        kit.World.Draw(Washroom.Furniture["bath-mat"], new(-0.6f, -2.9f));
        var pet = Washroom.AddPet(kit, kit.World, new(-0.6f, -2.95f), zoom: 1.12f);
        var pets = kit.Canvas.AddChild("Pets");
        // Tiles go down by 160 from 20, so the second is at -140.
        for (var number = 0; number < Chosen.Pets; number++)
        {
            var art = KitArt.ForPet("kit/pet", number);
            var button = pets.AddTile($"{number}", art["face"], new(-548, 20 - (number * 160)), pet.Object.Get<Skeleton>().ChangeSkeleton);
            var face = button.Child(0).Image;
            // The tile shows a bare face. The smile takes the face's offset and zoom to land in
            // the right place on it.
            button.AddImage(art["mouth-smile"], face.Offset).Zoomed(face.Zoom);
            // Added beside the tile's own action, which changes the sprites.
            button.Get<Button>().Clicked += () => pet.Animator.Play(PetFigure.Clapping);
        }

        foreach (var (i, (picture, scene)) in Activities.Index())
        {
            // Heights are 224, 0 and -224, with the middle button further right to make a curve.
            // Each round of the loop has its own scene variable, so the buttons don't share the
            // last one.
            var button = kit.Canvas.AddImage(Washroom.Furniture[picture], new(i == 1 ? 510 : 400, 224 - (i * 224))).AsButton(() => manager.LoadLevel(scene));
            kit.Guide.Tap(button.Pulsing(on: i == 0, by: 1.06f));
        }
    }
}
