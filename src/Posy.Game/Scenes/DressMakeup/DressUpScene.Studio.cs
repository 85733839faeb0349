namespace Posy.Game.Scenes.DressMakeup;

// The photo shoot. The chosen background fills the stage, and then shrinks with the girl into a print that takes the frame.
public sealed partial class DressUpScene
{
    private const int PrintLayer = Layers.Backdrop + 2, EffectLayer = PrintLayer + 1, FrameLayer = OverHerHair + 1;

    /// <summary>Under the trays' parent, where a tray is wholly below the stage.</summary>
    private static readonly Vec3 OffTheFoot = DressUpManager.GridBelow + new Vec3(0, -30);

    private static readonly Vec3 CameraOnTheFloor = new(232, -372);

    /// <summary>What each girl wears for the shoot, as item numbers.</summary>
    private static readonly (int Dress, int Crown, int Jewels, int Shoes)[] Outfits = [(0, 0, 1, 0), (3, 1, 5, 2), (4, 2, 4, 0), (5, 4, 2, 5), (2, 2, 2, 1), (1, 3, 3, 3)];

    private static Sheet Backgrounds => Sheet.Load("dress-makeup/backgrounds");

    /// <summary>The height of the print's middle when the girl is at this local height and scale: it keeps its place behind her.</summary>
    private static float PrintHeight(float girlY, float girlScale) =>
        (MouthAtRest.Y * (1 - (girlScale / Drag3.FullLengthScale))) + ((girlY - Drag3.FullLength.Y) * StepScale);

    /// <summary>Child 0 holds its controls, for a photo to hide.</summary>
    private SceneObject AddStudio()
    {
        var studio = kit.Canvas.AddChild("Studio");
        studio.AddChild("Controls");
        studio.AddImage(Boutique.Rooms["studio"]).OnLayer(Layers.Backdrop + 1);
        return studio;
    }

    private SceneObject AddPrint() =>
        kit.World.AddChild("Print").OnLayer(PrintLayer).With(new SpriteRenderer { Sprite = Boutique.PhotoArt["paper"], Enabled = false });

    private SceneObject AddFrame() => kit.World.AddChild("Easel", new(0, PrintHeight(DressUpManager.GirlInPrint.Y, DressUpManager.PrintScale)))
        .AddChild("Frame").OnLayer(FrameLayer).With(new Image()).Hidden();

    private SceneObject AddCameraProp() => controls.AddChild("Tripod", CameraOnTheFloor - DressUpManager.CameraReady)
        .AddImage(Boutique.PhotoArt["camera"], DressUpManager.CameraReady + new Vec3(400, 0), "CameraProp").AsButton(() => manager.takePicture()).Hidden();

    private static SceneObject AddChoices(SceneObject parent, string name, Vec3 at, Sprite[] pictures, Action choose)
    {
        var tray = Tray.Row(parent, name, pictures.Length, at);
        foreach (var (i, picture) in pictures.Index())
            tray.AddTile(i, picture, choose);
        return tray.Object;
    }

    /// <summary>It floats behind her, and so never covers her face.</summary>
    private static ParticleEffect AddEffect(SceneObject print, Sprite picture) => print.AddChild(picture.Name).OnLayer(EffectLayer).Add(new ParticleEffect(new(picture)
    {
        Burst = 18,
        Rate = 9,
        Seconds = float.PositiveInfinity,
        Area = Box.Sized(600, 1000, new(0, -70)),
        Life = (2, 3),
        Speed = (25, 55),
        Direction = (75, 105),
        Size = (0.7f, 1.3f),
        Spin = 14,
    }));

    private void DirectPhotoShoot(SceneObject[] parts, SceneObject print)
    {
        DressForTheShoot(parts.ToDictionary(part => part.Name));

        // The studio and then the gallery cover the dressing room whole.
        kit.Backdrop.Renderer.Enabled = false;
        kit.Cues.When(() => !girl.Object.Get<Animator>().Enabled, () => print.Renderer.Enabled = true, after: 1);
        kit.Cues.When(() => manager.blackPanel.IsShown, manager.LevelDoneBtn2.Parent!.Show);
        Boutique.Follow(girl.Object, () =>
        {
            var size = girl.Object.LocalScale.X;
            print.LocalPosition = new(0, PrintHeight(girl.Object.LocalPosition.Y, size));
            print.Scaled(manager.frame.Image.Zoom = size / Drag3.FullLengthScale);
        });

        kit.Guide.Tap(manager.LevelDoneBtn2);
        kit.Guide.Tap(manager.EffectDone);
        kit.Guide.Tap(manager.LevelDoneBtn);
        kit.Guide.Tap(manager.bgDone);
        kit.Guide.Tap(manager.Camera, when: () => !print.Renderer.Enabled);
        foreach (var tile in new[] { manager.bgGrid, manager.frameGrid, manager.EffectGrid }.SelectMany(grid => grid.Child(0).Child("items").Children))
            kit.Guide.Tap(tile);
    }

    /// <summary>Nothing is kept from dress-up, so she comes in an outfit of her own.</summary>
    private void DressForTheShoot(Dictionary<string, SceneObject> parts)
    {
        var outfit = Outfits[girl.Smiling().Number];
        parts[DressUpManager.Dress].Renderer.Sprite = manager.UpperDressImages[outfit.Dress];
        parts[DressUpManager.Crown].Renderer.Sprite = manager.CrownImages[outfit.Crown];
        parts[DressUpManager.Necklace].Renderer.Sprite = manager.NecklaceImages[outfit.Jewels];
        parts[DressUpManager.Earrings].Renderer.Sprite = manager.EarRingImages[outfit.Jewels];
        (manager.Shoes1Object.Sprite, manager.Shoes2Object.Sprite) = (manager.Shoes1Images[outfit.Shoes], manager.Shoes2Images[outfit.Shoes]);
    }
}
