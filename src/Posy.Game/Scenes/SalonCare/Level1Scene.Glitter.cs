namespace Posy.Game.Scenes.SalonCare;

// The second tray: glitter for her hair, and a rubber to take it off again. Then the second box waits.
public sealed partial class Level1Scene
{
    public const string SecondBoxName = "SecondBoxButton";

    private const float GlitterSpacing = 0.75f;

    /// <summary>Glitter put on before the glove turns to the second box.</summary>
    private const int GlitterToShow = 5;

    private static readonly Vec3 SecondBoxWaits = new(-236, -340);

    private void StageGlitter()
    {
        var grid = new Tray(stage.ToolBox, "SecondTools", Vec3.Zero, Axis.Horizontal, 712, count: 2, KitArt.Interface["tray-bottom"]);
        (manager.ToolGrid2, manager.Scroller2) = (grid.Object.Hidden(), grid.Bar);
        var glitter = SalonStage.AddTool(grid, 0, Names.Glitter, SalonArt.Tools["glitter"], new Level1Drag(), armed: true).Pulsing();
        var eraser = SalonStage.AddTool(grid, 1, Names.GlitterEraser, SalonArt.Tools["eraser"], new Level1Drag(), armed: true).Pulsing();
        Effects.Rubbing(glitter).Object.Scaled(1.6f);

        var bits = Girl.Head.AddChild("Glitter").OnLayer(SalonStage.OnTheHair + 1).Hidden();
        var face = Girl.Face.Get<Graphic>();
        var places = Pieces.Scatter(bits, GlitterSpacing, Girl.BackHair, Girl.FrontHair).Where(point => !face.Covers(bits.ToWorld(point)));
        bits.WithDrops(Tags.Glitter, places, [SalonArt.Tools["glitter-bit"]], size: 0.5f);
        Kit.Cues.When(() => grid.Object.IsShown, bits.Show);

        // The glitter was on the hair she came in with.
        Kit.Cues.When(() => !Girl.BackHair.IsShown, bits.Hide);

        var box2Lid = manager.Box2Lid = manager.FrontTable.AddImage(SalonArt.Boxes["case-lilac"], SecondBoxWaits, SecondBoxName).Scaled(0.5f)
            .AsButton(() => Level1B.instance.ShowSecondBox()).With(new PunchRotation { FinalRotation = new(0, 0, 12) });
        bool Glittered() => bits.Children.Count(bit => bit.Renderer.Enabled) >= GlitterToShow;
        Kit.Guide.Rub(glitter, bits, when: () => !Glittered());
        Kit.Guide.Rub(eraser, bits, when: () => bits.Children.All(bit => bit.Renderer.Enabled));
        Kit.Guide.Tap(box2Lid);
    }
}
