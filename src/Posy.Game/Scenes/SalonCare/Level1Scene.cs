namespace Posy.Game.Scenes.SalonCare;

/// <summary>
/// Stages the salon: a box of tools to open, the wash, a face-paint mask, the steam and a free haircut, glitter,
/// and a second box of looks, hairstyles and accessories. Each part has its own file.
/// </summary>
public sealed partial class Level1Scene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Level1, Orientation.Portrait, SalonStage.Margin, () => _ = new Level1Scene());

    /// <summary>Wash, four masks, scissors and the grower.</summary>
    private const int TrayPlaces = 10;

    private readonly SalonStage stage = new(TrayPlaces);
    private readonly Level1Manager manager;

    private Level1Scene()
    {
        manager = stage.Manager;
        var box1 = stage.Box1;
        manager.BoxLid = AddFirstBox(box1);
        AddFinish();
        StageMasks();
        StageSteam();
        StageCutting();
        StageGlitter();
        StageSecondBox(box1);

        stage.BindArrowsToTheRules();

        // Whenever it is there, the way on is the last thing the glove points at.
        Kit.Guide.Tap(manager.LevelDoneButton);

        // The tools have been measured; now the box can be shut.
        stage.ToolBox.LocalScale = Vec3.Zero;
    }

    private SceneKit Kit => stage.Kit;
    private GirlFigure Girl => stage.Girl;

    private static bool IsHeld(SceneObject tool) => tool.Get<ToolDrag>().IsHeld;

    /// <summary>The shut case, which opens into the tray; its child 0 is the lid standing open behind the tray.</summary>
    private SceneObject AddFirstBox(SceneObject box1)
    {
        // Until the box opens, the empty board is there to stand it on.
        box1.AddImage(KitArt.Interface["tray-bottom"], Tray.BottomEdge, "Board").OnLayer(Layers.Interface - 3);
        var box = box1.AddImage(SalonArt.Boxes["case"], Tray.BottomEdge + new Vec3(0, 10), "FirstBox").AsButton(manager.StartFirstPart).Pulsing();
        box.AddImage(SalonArt.Boxes["case-open"], new(0, 40)).OnLayer(Layers.Interface - 1).Hidden();
        Kit.Guide.Tap(box, when: () => box.Image.Enabled);
        return box;
    }
}
