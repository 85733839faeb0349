namespace Posy.Game.Scenes.SalonCare;

// Four face paints to choose from once her hair is dry. Each tool's holder is named by the paint it gives.
public sealed partial class Level1Scene
{
    private const int FirstMaskPlace = 4;
    private const float PreviewSize = 74;

    private static readonly string[] FacePaints = ["mask-butterfly", "mask-kitty", "mask-rainbow", "mask-flowers"];

    private SceneObject[] maskTools = [];

    private SceneObject MaskPaint => manager.Masklayer.Child(0);

    private void StageMasks()
    {
        manager.MaskLayers = [.. FacePaints.Select(paint => SalonArt.Masks[paint])];
        maskTools = [.. FacePaints.Select((paint, i) => AddMaskTool(FirstMaskPlace + i, SalonArt.Masks[paint]))];
        manager.MaskTool = maskTools[0];

        // Nothing in the rules offers the paints: the dry hair does.
        Kit.Cues.When(() => manager.Masklayer.IsShown, () =>
        {
            foreach (var tool in maskTools)
                tool.Unlock<ScaleHelper2>();
            stage.Tray.View.BringIntoView(maskTools[^1]);
        });

        // The paint that finished the mask goes back to its place, and the others are put by.
        Kit.Cues.When(() => maskTools.Any(tool => tool.Get<ToolDrag>().isStop), () =>
        {
            foreach (var tool in maskTools)
            {
                tool.Retire();
                tool.Disable<ScaleHelper2>();
                tool.SlideTo(Slots.Wash);
            }
        });
        foreach (var tool in maskTools)
            Kit.Guide.Rub(tool, MaskPaint);
    }

    private SceneObject AddMaskTool(int place, Sprite paint)
    {
        var holder = (place - FirstMaskPlace).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var tool = stage.AddTool(place, Names.MaskTool, SalonArt.Tools["mask-pot"], new Level1Drag(), holder).Pulsing(on: false);
        tool.AddImage(paint, new(0, 26)).Fitted(PreviewSize);
        return tool;
    }
}
