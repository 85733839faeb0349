namespace Posy.Game.Scenes.SalonCare;

/// <summary>
/// Stages the two spa visits: her face close up in the salon chair, washed as in the salon and then cared for.
/// This file puts a visit together; the face and the tools have their own files.
/// </summary>
public sealed partial class SpaScene
{
    public static SceneDefinition First { get; } = new(SceneNames.Spa, Orientation.Portrait, SalonStage.Margin, () => _ = new SpaScene(second: false));

    public static SceneDefinition Second { get; } = new(SceneNames.Spa2, Orientation.Portrait, SalonStage.Margin, () => _ = new SpaScene(second: true));

    /// <summary>The camera comes this much closer than in the salon, so that small hands can reach the brows and the nose.</summary>
    private const float CloseUp = 1.3f;

    /// <summary>The middle of the close view, a little below her eyes.</summary>
    private static readonly Vec3 OnHerFace = new(0, 0.75f);

    private readonly SalonStage stage;
    private readonly Level1Manager manager;
    private readonly GirlFigure girl;
    private readonly bool second;

    private SpaScene(bool second)
    {
        this.second = second;
        stage = new SalonStage(trayPlaces: second ? 7 : 10);
        (manager, girl) = (stage.Manager, stage.Girl);
        Stage.Camera.Size /= CloseUp;
        Stage.Camera.Object.LocalPosition = Camera.Home + OnHerFace;

        AddFace();
        AddTools();
        stage.BindArrowsToTheRules();
        if (second)
            AddSheetMask();
        AddCues();
        AddHints();
    }

    private static Sheet Face => KitArt.ForGirl("salon-care/spa-face");
    private static Sheet Tools => Sheet.Load("salon-care/spa-tools");

    private SceneKit Kit => stage.Kit;
}
