/*
 * Answers what the second box's tools touch, and readies the lists and sounds around a drag. A
 * press records the tool with both managers, empties its place in the list and locks the lists; a
 * release stops the sounds and, after a wait, fills the place again. In between, the contact rows
 * match tool and target by name and tag, and either do the work or hand it on.
 */
namespace Posy.Game.Scenes.SalonCare;

/// <summary>The tools of the second box, whose place in their list stands empty while they are out.</summary>
public sealed class Drag2 : SalonDrag
{
    private const float ImageReturnSeconds = 0.4f;

    /// <summary>
    /// The shower counts as two things: its tip works on foam and drops, while its body wakes mask
    /// pieces, and that only when Salon.isSecond is set.
    /// </summary>
    protected override ContactRow[] Starts { get; } =
    [
        new(Named(Names.Shampoo), Tagged(Tags.ShampoDrops), (tool, drop) => Salon.ShampoDropCollider(tool, drop)),
        .. GlitterRows,
        new(Named(Names.Sponge), Tagged(Tags.ShampoDrops), (_, drop) => drop.Hide()),
        new(Named(Names.Soap), Tagged(Tags.SpongeDrops), (tool, foam) => Salon.SpongeDropCollider(tool, foam)),
        new(Named(Names.ShowerTip), Tagged(Tags.SpongeDrops), (_, foam) => foam.Hide()),
        new(Named(Names.ShowerTip), Tagged(Tags.WaterDrops), (tip, drop) => Salon.waterDropCollider(tip, drop)),
        new(Named(Names.Shower), Tagged(Tags.Mask), (_, piece) => piece.Mask.Enabled = piece.Collider.Enabled = true) { OnlyIf = (_, _) => Salon.isSecond },
        new(Named(Names.Towel), Tagged(Tags.WaterDrops), (tool, drop) => Salon.towelDropCollider(tool, drop)),
        new(Named(Names.OilBottle), Tagged(Tags.ShampoDrops), (tool, drop) => Salon.OilDropCollider(tool, drop)),
        new(Named(Names.MaskTool), Tagged(Tags.Mask), (tool, piece) => Salon.MaskCollider(tool, piece)),
        .. FreeCutRows,
        .. SecondBoxRows,
    ];

    protected override ContactRow[] Stays { get; } = [DryerRow];

    protected override void Pressed()
    {
        if (Object.Tag != Tags.Tool)
            return;
        var box = Level1B.instance;
        // Level1B picks the sprites of a look by this tool's name, so it has to be set before a
        // look or its colour is loaded.
        Salon.CurrentTool = box.CurrentTool = Object;
        Object.Disable<Image>();
        if (Object.Name == Names.Shower)
            Bank.ShowerSound.Play();
        LockWhileHeld(Salon.ToolScroller, Axis.Vertical);
        LockWhileHeld(box.ToolScroller, Axis.Vertical);
        LockWhileHeld(box.AccessorySCroller, Axis.Vertical);
        Object.Disable<ScaleHelper2>();
    }

    protected override void Released()
    {
        if (Object.Tag != Tags.Tool || Stage.SceneName != SceneNames.Level1)
            return;
        if (Object.Name == Names.Shower)
            Bank.ShowerSound.Stop();
        // Pressed does not start this sound, but it must still end with the drag.
        if (Object.Name == Names.Dryer)
            Bank.DryerSound.Stop();
        Start(dummyReposition());
    }

    private IEnumerable<Wait> dummyReposition()
    {
        yield return Wait.Seconds(ImageReturnSeconds);
        Object.Enable<Image>();
    }
}
