/*
 * Adds what a hairdo is chosen and painted with: trays of styles and decorations, a palette of
 * dyes, and the comb and dye bottles that are rubbed on the hair. Clicks go to Manager, and the
 * tiles follow its state through cues, while a painter's look follows its own collider. The
 * constructor calls these methods before Manager is assigned, so handlers and cues may read it
 * when they run but the building code itself must not. Trays start hidden below the stage and come
 * up through SlideUp.
 */
namespace Posy.Game.Scenes.HairStyling;

// The lists of styles, colours and decorations, and the comb and bottles that paint a choice on.
internal sealed partial class StylingRoom
{
    /// <summary>Four places fill a tray's window exactly.</summary>
    public const float Pitch = 136;

    public const float TrayLength = 712;

    private const int LockedAtTheEnd = 2;
    private const float PortraitSize = 116;
    private const float FadePerFrame = 0.08f;

    /// <summary>Shrinks the moves that the rules give the colours, so that both places where they are offered lie above the tray.</summary>
    private const float ColoursTravel = 0.34f;

    private static readonly Vec3 ColoursRest = new(8, -384);
    private static readonly Vec3 ToolsWait = new(2.8f, -3.4f);

    private static Vec3 AboveTheColours => SceneKit.AboveTheTray + new Vec3(0, 94);
    private static Vec3 LeftOfTheTools => SceneKit.AboveTheTray with { X = -SceneKit.AboveTheTray.X };
    private static Vec3 BelowTheStage => Tray.BottomEdge + new Vec3(0, -220);

    /// <summary>
    /// Being in view is not enough, since a parked tool can still lie inside the camera's view; its
    /// collider must be on as well. AddCues counts frames on this answer.
    /// </summary>
    private static bool IsOut(SceneObject tool) => tool.Collider.Enabled && Stage.Camera.View.Overlaps(tool.Collider.Bounds);

    private static void SlideUp(SceneObject list)
    {
        list.Show();
        list.MoveLocalTo(Tray.BottomEdge, 0.35f, Ease.OutQuad);
    }

    private Tray AddList(string name, int count)
    {
        var list = new Tray(kit.Canvas, name, BelowTheStage, Axis.Horizontal, TrayLength, count, KitArt.Interface["tray-bottom"], Pitch);
        list.Object.Hide();
        return list;
    }

    private Tray AddStyleList(Sprite[] styles)
    {
        var list = AddList("Styles", styles.Length);
        var (plain, chosen) = (KitArt.Interface["tile"], KitArt.Interface["tile-glow"]);
        foreach (var (i, style) in styles.Index())
        {
            var tile = list.AddTile(i, picture: null, () => Manager.selectStyle()).WithPortrait(style, fromBehind, PortraitSize);
            bool IsChosen() => Manager.isStyle && Manager.currentStyle == i;
            kit.Cues.Always(() => tile.Image.Sprite = IsChosen() ? chosen : plain);
            kit.Cues.Whenever(IsChosen, () => list.View.BringIntoView(tile));
        }
        // TakeLast looks at the tiles already in the tray, so the locks must be added after the
        // loop.
        kit.AddItemLocks(list.Items.Children.TakeLast(LockedAtTheEnd));
        return list;
    }

    private Tray AddDecorationList()
    {
        var list = AddList("Decorations", StylingArt.Decorations.Length);
        foreach (var (i, decoration) in StylingArt.Decorations.Index())
            list.AddTile(i, decoration, () => Manager.ChangeDeco());
        kit.AddItemLocks(list.Items.Children.TakeLast(LockedAtTheEnd));

        // One step of the rules is a few pixels, so a press takes enough of them for two tiles.
        var steps = (int)MathF.Ceiling(2 * Pitch / list.View.Travel / Level3Manager.ArrowStep) + 1;
        // Makes one press run a step many times. Two tiles are 272 pixels; divided by Travel that
        // is a share of the whole scroll, and divided by ArrowStep it is a number of steps,
        // rounded up with one to spare.
        Action Repeated(Action step) => () =>
        {
            for (var i = 0; i < steps; i++)
                step();
        };
        list.BindArrows(Repeated(() => Manager.right()), Repeated(() => Manager.left()), barIndex: 2);
        return list;
    }

    private SceneObject AddColours()
    {
        const float OffStage = 2000;
        // The holder shrinks the manager's moves and shifts them: ColoursOffered times 0.34 is
        // taken off its position, so a board sent to ColoursOffered lands exactly on ColoursRest.
        // The board is scaled by 1 / 0.34 to cancel the shrinking and keep its full size.
        var holder = kit.Canvas.AddChild("ColourHolder", ColoursRest - (Level3Manager.ColoursOffered * ColoursTravel)).Scaled(ColoursTravel);
        var board = holder.AddImage(StylingArt.Tools["palette"], new(OffStage, 0), "ColorGrid").Scaled(1 / ColoursTravel).Hidden();
        foreach (var (i, dye) in StylingArt.Dyes.Index())
        {
            // Centres the row on the board: with six dyes the middle is 2.5, so the pots stand at
            // -225, -135, -45, 45, 135 and 225. The press boxes are as wide as the spacing, so
            // neighbours meet without overlapping.
            var across = (i - ((StylingArt.Dyes.Length - 1) / 2f)) * 90;
            board.AddImage(StylingArt.Dye.In(dye)["pot"], new(across, 0), $"{i}").AsButton(() => Manager.selectColor(), Box.Sized(90, 100));
        }
        return board;
    }

    private SceneObject AddComb()
    {
        // Shifted like the colours but not scaled: a comb at its offered place in the holder
        // stands at ToolsWait.
        var holder = kit.World.AddChild("CombHolder", ToolsWait - (fromBehind ? Level3Manager.CombFromBehind : Level3Manager.CombInFront).Flat);
        return AddPainter(holder, Level3Drag.Comb, Level3Drag.CombTip, StylingArt.Tools["comb"]);
    }

    private SceneObject[] AddBottles()
    {
        var holder = kit.World.AddChild("BottleHolder", ToolsWait - Level3Manager.BottleOffered.Flat);
        return [.. StylingArt.Dyes.Select(dye => AddPainter(holder, Level3Drag.Bottle, Level3Drag.BottleTip, StylingArt.Dye.In(dye)["bottle"]))];
    }

    private SceneObject AddPainter(SceneObject holder, string name, string tipName, Sprite picture)
    {
        var tool = holder.Draw(picture, Level3Manager.Parked, name).OnLayer(Layers.Tools).AsTool(new Level3Drag(), armed: false).Pulsing(on: false);
        var tip = tool.AddTip(tipName, Box.Sized(0.9f, 0.9f, new(-0.15f, 0.2f)), new Level3Drag()).Hidden();
        Effects.Rubbing(tip);

        // From behind, the comb is parked in view and within reach of the hair: a painter that is done fades and paints no more.
        kit.Cues.Always(() =>
        {
            // The collider alone decides the look: switched on, the tool is opaque at once;
            // switched off, it loses 0.08 a run and is gone after 13, with Math.Max stopping it at
            // 0.
            tool.Renderer.Alpha = tool.Collider.Enabled ? 1 : Math.Max(0, tool.Renderer.Alpha - FadePerFrame);
            if (!tool.Collider.Enabled)
                tip.Hide();
        });
        return tool;
    }
}
