namespace Posy.Game.Scenes.SalonCare;

/// <summary>
/// Stages the salon: a box of tools to open, the wash, a face-paint mask, the steam and a free haircut, glitter,
/// and a second box of looks, hairstyles and accessories. Each part has its own file.
/// </summary>
public sealed partial class Level1Scene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Level1, Orientation.Portrait, SalonStage.Margin, () => _ = new Level1Scene());

    private const int TrayPlaces = 4;

    private readonly SalonStage stage = new(TrayPlaces);
    private readonly Level1Manager manager;

    private Level1Scene()
    {
        manager = stage.Manager;
        manager.BoxLid = AddFirstBox();
        AddFinish();

        // For now the salon ends with the wash.
        Kit.Cues.When(() => manager.Masklayer.IsShown, manager.LevelDoneButton.Show, after: 1);

        // The tools have been measured; now the box can be shut.
        stage.ToolBox.LocalScale = Vec3.Zero;
    }

    private SceneKit Kit => stage.Kit;

    /// <summary>The shut case, which opens into the tray; its child 0 is the lid standing open behind the tray.</summary>
    private SceneObject AddFirstBox()
    {
        var box = Kit.Canvas.AddImage(SalonArt.Boxes["case"], Tray.BottomEdge + new Vec3(0, 10), "FirstBox").AsButton(manager.StartFirstPart).Pulsing();
        box.AddImage(SalonArt.Boxes["case-open"], new(0, 40)).OnLayer(Layers.Interface - 1).Hidden();
        Kit.Guide.Tap(box);
        return box;
    }
}
