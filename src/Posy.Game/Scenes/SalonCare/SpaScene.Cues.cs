namespace Posy.Game.Scenes.SalonCare;

// What leads the visits on where the rules don't, and what the glove shows.
public sealed partial class SpaScene
{
    private void AddCues()
    {
        var cues = Kit.Cues;

        // The wash takes the mess away: the sponge loosens it and the shower rinses the rest.
        cues.Always(() =>
        {
            var left = manager.TowelTool.Collider.Enabled || manager.MaskTool.Collider.Enabled ? 0
                : manager.showerTool.Collider.Enabled ? 0.5f * (1 - manager.StatusSlider.Value)
                : manager.SpongeTool.Collider.Enabled ? 1 - (0.5f * manager.StatusSlider.Value)
                : 1;
            smudges.Renderer.Alpha = Math.Min(smudges.Renderer.Alpha, left);
        });

        // She shuts her eyes while steam blows on her face.
        cues.Always(() => girl.KeepEyesShut(manager.steamer2.IsShown || (!second && IsHeld(manager.steamer) && manager.steamer.Collider.Enabled)));

        var clay = manager.Masklayer;
        var shine = Effects.Shine(girl.Head, "Shine", OverTheFace.Centre, 300, 300).OnLayer(Layers.SmallEffects);
        // What lies under the finished clay comes away with it.
        cues.When(() => clay.Renderer.Enabled, blemishes.Hide);
        cues.When(() => clay.IsShown, () => cues.When(() => !clay.IsShown, shine.Show));

        if (second)
        {
            // The peel ends by arming the steamer, which waits until the sheet mask has been on and off.
            var pieces = manager.Masks;
            cues.When(() => manager.steamer.Collider.Enabled, () =>
            {
                pieces[0].SlideTo(Level1Manager.PieceWaiting);
                pieces[0].Unlock<ScaleHelper2>();
            });
            cues.When(() => manager.EyeBrowParent.IsShown, manager.steamer.Parent!.Show);
            return;
        }
        cues.Always(() => steam.SetShown(IsHeld(manager.steamer)));
    }

    private void AddHints()
    {
        var guide = Kit.Guide;
        guide.Rub(manager.MaskTool, clayPaint);
        if (!second)
        {
            foreach (var eye in new[] { manager.EyesFruit1, manager.EyesFruit2 })
                guide.Drag(manager.FruitTool, eye, when: () => eye.Tag != Tags.Done);
        }
        guide.Rub(manager.StripTool, clayPaint);
        foreach (var piece in manager.Masks)
            guide.Drag(piece, manager.MaskParent);

        SceneObject[] binItems = second ? [.. manager.MaskParent.Children] : [manager.EyesFruit1, manager.EyesFruit2];
        foreach (var item in binItems)
            guide.Drag(item, manager.Bin, when: () => manager.BinHand.IsShown && item.IsShown);
        if (second)
        {
            guide.Tap(manager.steamer);
            return;
        }
        guide.Rub(manager.TuzorTool, manager.EyeBrowParent);
        guide.Drag(manager.NoseStrip, manager.NoseBlackHead);
        guide.Rub(manager.steamer, manager.DummyCollider);
    }

    private static bool IsHeld(SceneObject tool) => tool.Get<ToolDrag>().IsHeld;
}
