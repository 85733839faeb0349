/*
 * Builds what is washed or treated on the pet: foam and drops, wrinkles, oil targets, and the ear
 * with its germs. The pieces and cheek targets hang from the pet and move with it, while the ear
 * button and close-up stand in the world. They start hidden or unarmed until the bath reaches
 * their step, and tags tell one kind of contact from another.
 */
namespace Posy.Game.Scenes.PetWashroom;

// What lies on the pet. Places on the face are measured from its neck.
public sealed partial class TubScene
{
    private const int OnTheFur = PetFigure.ArmLayer + 1;
    private const float PieceSpacing = 0.6f;

    /// <summary>Below this height in the world the pet is under the foam.</summary>
    private const float FoamLine = -1.7f;

    private static readonly Vec3 LeftCheek = new(-0.9f, 0.46f);
    private static readonly Vec3 RightCheek = new(0.9f, 0.46f);
    private static readonly Vec3 EarCloseUp = new(-0.3f, 0.85f);

    private static readonly Vec3[] HornPlaces =
        [new(0, 2.62f), new(0, 2.24f), new(-0.42f, 2.02f), new(0.42f, 2.02f), new(-0.82f, 1.78f), new(0.82f, 1.78f), new(0, 1.74f)];

    private static readonly Vec3[] GermPlaces = [new(10, 165), new(-72, 52), new(84, 48), new(-122, -92), new(0, -62), new(122, -96)];

    private SceneObject AddBodyPieces(string name, string tag, Sprite[] pictures)
    {
        var parent = pet.Object.AddChild(name).OnLayer(OnTheFur).Hidden();
        var (eyes, crown) = (pet.ClosedEyes.Renderer.Bounds.Grown(-0.08f), pet.Face.ToWorld(new(0, 2)).Y);
        var mouth = pet.Mouth.Renderer.Bounds.Grown(0.2f);
        // Places are tested in world space: above the foam, below the crown, and off the eyes and
        // mouth. The result depends on where the pet is now, so the pieces must be laid before the
        // constructor lifts it by 0.4.
        var places = Pieces.Scatter(parent, PieceSpacing, pet.Face, pet.Body, pet.LeftArm, pet.RightArm)
            .Where(place => parent.ToWorld(place) is var world && world.Y > FoamLine && world.Y < crown && !eyes.Contains(world) && !mouth.Contains(world));
        return parent.WithDrops(tag, places, pictures, size: 0.2f, zoom: 0.85f);
    }

    private SceneObject AddHornPieces(string name, string tag, Sprite[] pictures) =>
        pet.Face.AddChild(name).OnLayer(OnTheFur).Hidden().WithDrops(tag, HornPlaces, pictures, size: 0.12f, zoom: 0.52f);

    private SceneObject AddWrinkle(string tag, Vec3 cheek)
    {
        var parent = pet.Face.AddChild("Wrinkles").Hidden();
        // The left cheek, at -0.9, gets the mirrored picture. Tag and target sit on the picture,
        // not on the parent, so the hints reach the collider through Child(0).
        parent.Draw(Washroom.OnPet()["wrinkle"], cheek).Tagged(tag).AsTarget().Renderer.FlipX = cheek.X < 0;
        return parent;
    }

    /// <summary>
    /// Stays unarmed until CountWrinkle arms it, because it shares its place and tag with the
    /// wrinkle that is washed first.
    /// </summary>
    private SceneObject AddOilTarget(string tag, Vec3 cheek) => pet.Face.AddChild("cheek", cheek).Tagged(tag).AsTarget(Box.Sized(0.5f, 0.6f), armed: false);

    private SceneObject AddEarButton() => kit.World
        .AddPictureButton("EarButton", Washroom.Tools["magnifier"], "lilac", TubManager.AtTheEar + HandShift, () => manager.ShowEarZoom())
        .Scaled(0.46f).OnLayer(Layers.Tools).Pulsing().Hidden();

    private SceneObject AddEarCloseUp()
    {
        var art = Washroom.OnPet();
        var lens = kit.World.Draw(art["ear-close-up"], EarCloseUp, "Ear").Scaled(0.42f).OnLayer(Layers.Tools - 1).PoppingIn().Hidden();
        var germs = lens.AddChild("Germs");
        // Places are in pixels and become units here. Germ 4 takes picture germ-1, turns by -8 and
        // rocks by 16; germ 5 takes germ-2, 10 and -16.
        foreach (var (i, place) in GermPlaces.Index())
            germs.Draw(art[$"germ-{i % 3}"], place / Stage.PixelsPerUnit, "germ").Tagged(Tags.Germs).Turned(i % 2 == 0 ? -8 : 10).AsTarget().Rocking(degrees: i % 2 == 0 ? 16 : -16);
        return lens;
    }
}
