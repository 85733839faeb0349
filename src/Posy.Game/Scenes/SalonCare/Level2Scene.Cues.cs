namespace Posy.Game.Scenes.SalonCare;

// Where no rule leads on, and what the glove shows.
public sealed partial class Level2Scene
{
    /// <summary>How her hair looks while it is wet.</summary>
    private static readonly Colour Damp = Colour.Hex(0xC9BDC4);

    /// <summary>The treatment's tray scrolls to its start as the second round opens; a tool is shown after that.</summary>
    private const float ScrollInSeconds = 2.2f;

    private void AddCues(Hair hair)
    {
        var cues = Kit.Cues;
        var tangled = hair.Pictures[Level1Manager.TangledHair];

        // The towel leaves her hair damp, and the dryer dries it.
        var (isWet, isDry) = (false, false);
        cues.When(() => manager.DryerTool!.Collider.Enabled, () => isWet = true);
        cues.When(() => manager.BackShine.Collider.Enabled, () => isDry = true);
        cues.Always(() =>
        {
            if (isWet && !isDry)
                tangled.Renderer.Colour = Dried(manager.sliderValue);
        });

        // What foam the shower left is gone with the water, or the oil would bring it back.
        cues.When(() => manager.TowelTool.Collider.Enabled, () =>
        {
            foreach (var foam in manager.spongeDropParent.Children)
                foam.Hide();
        });

        // The oil drops share the shampoo's tag, so they stay away until the dryer is done.
        cues.When(() => manager.BackShine.Collider.Enabled, manager.OilDropParent.Show);

        // The second towel opens the second round, which the scissors begin.
        cues.When(() => manager.isFive && manager.TowelTool.Get<ToolDrag>().isStop && !manager.waterDropParent.IsShown, manager.ScessorTool.Unlock<RotateHelper>);
        cues.When(() => manager.BoxLid.Collider.Enabled, () =>
        {
            manager.ScessorMaskParent.Show();
            foreach (var tool in new[] { Names.Eraser, Names.Grower }.Select(name => tools.Items.Family().First(part => part.Name == name)))
                tool.Unlock<RotateHelper>();
        });
        // A masked picture costs a frame its time even while it can't be seen, so one that has faded out is put away;
        // the curls that the straightening machine fades out do not come back.
        var (combed, curled) = (hair.Pictures[Level1Manager.CombedHair], hair.Pictures[Level1Manager.CurledHair]);
        cues.Always(() => combed.SetShown(combed.Renderer.Alpha > 0));
        cues.Always(() => curled.SetShown(curled.Renderer.Alpha > 0 && !manager.LevelUp.IsShown && !manager.LowerLayer.Object.IsShown));

        foreach (var tool in tools.Items.Children.Select(holder => holder.Child(0)))
            cues.Whenever(() => Guide.IsUsable(tool), () => BringIntoView(tool), after: ScrollInSeconds);
    }

    private static Colour Dried(float by)
    {
        static float Towards(float damp, float dry, float by) => damp + ((dry - damp) * by);
        return Damp with { R = Towards(Damp.R, 1, by), G = Towards(Damp.G, 1, by), B = Towards(Damp.B, 1, by) };
    }

    private void BringIntoView(SceneObject tool)
    {
        var (window, x) = (tools.View.Bounds, tool.Position.X);
        if (x - (SalonStage.ToolSize / 2) < window.Left || x + (SalonStage.ToolSize / 2) > window.Right)
            tools.View.BringIntoView(tool);
    }

    /// <summary>After the wash's, which the shared stage gives; the second rinse is the wash's too.</summary>
    private void AddHints(Hair hair)
    {
        var guide = Kit.Guide;
        guide.Rub(manager.DryerTool!, hair.Target);
        guide.Rub(manager.OilBottle, hair.Oil);
        guide.Rub(manager.RubbingHand, hair.Target);
        guide.Rub(manager.MaskTool, hair.Mask.Child(0));
        guide.Rub(manager.ScessorTool, hair.Ends);
        guide.Rub(manager.BoxLid, hair.Target);
        guide.Rub(manager.others[Level1Manager.CurlingMachine], hair.Target);
        guide.Rub(manager.others[Level1Manager.StraighteningMachine], hair.Target);
        foreach (var name in new[] { Names.Eraser, Names.Grower })
            guide.Rub(tools.Items.Family().First(part => part.Name == name), hair.Lengths, when: () => manager.LevelUp.IsShown is false);
        foreach (var tool in styleTools.Items.Children.Select(holder => holder.Child(0)))
        {
            if (tool.Name == Names.BandTool)
                guide.Drag(tool, manager.BandHand.Parent!.Child(Names.Band));
            else if (tool.Name == Names.GlassesTool)
                guide.Drag(tool, girl.Head.Child(Names.Glasses));
            else
                guide.Rub(tool, hair.Paint);
        }
        guide.Tap(finish, when: () => manager.LowerLayer.Object.IsShown);
    }
}
