/*
 * Decides what happens when a salon tool touches something. Each row joins a test for the tool, a
 * test for the thing touched and an action, and the three tables serve the start, the duration and
 * the end of a contact. Many actions pass both objects to the salon manager, which counts progress
 * and unlocks the next tool, while the helpers below change a piece's mask, collider or tag
 * directly. Those changes matter to later contacts, because the tables select pieces by tag.
 */
using Posy.Game.Scenes.DressMakeup;

namespace Posy.Game.Scenes.SalonCare;

public sealed partial class Level1Drag
{
    /// <summary>
    /// One pair can match several rows: the shower tip on foam fits both the row that switches off
    /// the hand and the row that hides the foam. The tip passes its parent to HandOff there, since
    /// the tip is only a child of the tool. RinseMask waits for isFive, which BeginRinsing sets
    /// once the treatment mask is painted, so earlier showers leave the mask alone.
    /// </summary>
    private static readonly ContactRow[] StartRows =
    [
        new(IsLens, Tagged(Tags.Finish), (lens, eyes) => MakeUpManager.instance.changeLens(lens, eyes)),
        new(Named(Names.Shampoo), Tagged(Tags.ShampoDrops), (tool, drop) => Salon.ShampoDropCollider(tool, drop)),
        .. GlitterRows,
        new(Named(Names.Soap), Tagged(Tags.ShampoDrops), (_, drop) => drop.Hide()),
        new(Named(Names.Soap), Tagged(Tags.SpongeDrops), (tool, foam) => Salon.SpongeDropCollider(HandOff(tool), foam)),
        new(Named(Names.ShowerTip), Tagged(Tags.SpongeDrops, Tags.WaterDrops, Tags.Mask), (tip, _) => HandOff(tip.Parent!)),
        new(Named(Names.ShowerTip), Tagged(Tags.SpongeDrops), (_, foam) => foam.Hide()),
        new(Named(Names.ShowerTip), Tagged(Tags.WaterDrops), (tip, drop) => Salon.waterDropCollider(tip, drop)),
        new(Named(Names.ShowerTip), Tagged(Tags.Mask), RinseMask) { OnlyIf = (_, _) => Salon.isFive },
        new(Named(Names.Towel), Tagged(Tags.WaterDrops), (tool, drop) => Salon.towelDropCollider(HandOff(tool), drop)),
        new(Named(Names.OilBottle), Tagged(Tags.ShampoDrops), (tool, drop) => Salon.OilDropCollider(tool, drop)),
        new(Named(Names.Strip), Tagged(Tags.Mask), (tool, piece) => Salon.MaskCollider11(HandOff(tool), piece)),
        new(Named(Names.MaskTool), Tagged(Tags.Mask), (tool, piece) => Salon.MaskCollider(HandOff(tool), piece)),
        .. FreeCutRows,
        .. SecondBoxRows,
        new(Named(Names.Fruit), Named(Names.EyeFruit), (tool, eye) => Salon.changeFruit(tool, eye)),
        new(Named(Names.EyeFruit, Names.BinItem), Named(Names.Bin), (item, _) => Salon.BinTouch(item)),
        new(Tagged(Tags.Sp), Named(Names.FaceMaskParent), (piece, face) => Salon.ApplyMask(piece, face)),
        new(Named(Names.TweezersTip), Tagged(Tags.Mask2), (_, hair) => Salon.TuzorCollider(hair)),
        new(Named(Names.NoseStrip), Named(Names.BlackHeads), (tool, nose) => Salon.NoseCollider(tool, nose)),
        new(Named(Names.Scissors), Tagged(Tags.Dummy), (tool, piece) => Salon.ScessorCollider(tool, piece)),
        new(Named(Names.Scissors), Tagged(Tags.Glitter), MaskOn),
        new(Named(Names.EraserTip), Tagged(Tags.Mask), (tip, piece) => Salon.EraserCollider(tip, piece)),
        new(Named(Names.EraserTip), Tagged(Tags.Sp), MaskOff),
        new(Named(Names.EraserTip), Tagged(Tags.Strip), MaskOn),
        new(Named(Names.GrowerTip), Tagged(Tags.Strip, Tags.Dummy, Tags.Glitter), MaskOff),
        new(Named(Names.GrowerTip), Tagged(Tags.Mask, Tags.IceCream), Regrow),
        new(Named(Names.Curler, Names.Straightener), Tagged(Tags.Sp), (tool, piece) => Salon.StyleCollider(tool, piece)),
        new(Named(Names.SprayTip), Tagged(Tags.Sp), (tip, piece) => Salon.SprayCollider(tip, piece)),
        new(Named(Names.Curler, Names.Straightener, Names.SprayTip), Tagged(Tags.Mask), MaskOff),
        new(Named(Names.BandTool), Named(Names.Band), (tool, band) => Salon.changeBand(tool, band)),
        new(Named(Names.GlassesTool), Named(Names.Glasses), (tool, glasses) => Salon.changeBand(tool, glasses)),
    ];

    /// <summary>
    /// These actions work while contact lasts, moving progress on a little at a time, so they must
    /// bear being called repeatedly with the same pair.
    /// </summary>
    private static readonly ContactRow[] StayRows =
    [
        DryerRow,
        new(Named(Names.Steamer), Named(Names.HoldTarget), (tool, _) => Salon.SteamerCollider(HandOff(tool))),
        new(Named(Names.Comb), Named(Names.HoldTarget), (tool, hair) => Salon.CombCollider(tool, hair)),
        new(Named(Names.CurlingMachine), Named(Names.HoldTarget), (tool, hair) => Salon.curlCollider(tool, hair)),
        new(Named(Names.StraighteningMachine), Named(Names.HoldTarget), (tool, hair) => Salon.strCollider(tool, hair)),
    ];

    /// <summary>
    /// Ends what a held tool left running. StopDryer hides the blown hair and stops the sound but
    /// keeps sliderValue, so drying resumes where it paused.
    /// </summary>
    private static readonly ContactRow[] EndRows =
    [
        new(Named(Names.Dryer), Named(Names.HoldTarget), (_, _) => Salon.StopDryer()),
        new(Named(Names.Steamer), Named(Names.FaceMaskParent), (_, _) => Bank.SteamerSound.Stop()),
    ];

    /// <summary>
    /// The tables are static and shared by the tools; an action learns which tool is at work from
    /// its first argument.
    /// </summary>
    protected override ContactRow[] Starts => StartRows;
    protected override ContactRow[] Stays => StayRows;
    protected override ContactRow[] Ends => EndRows;

    /// <summary>A tool that has found its work no longer needs its pointing hand.</summary>
    private static SceneObject HandOff(SceneObject tool)
    {
        // A tool without an OnOff passes through unchanged, and returning it lets the call sit
        // inside another call's arguments.
        tool.Find<OnOff>()?.off();
        return tool;
    }

    /// <summary>
    /// For hair drawn with Masking.Outside, an enabled mask hides what it covers, so this cuts the
    /// piece and MaskOff grows it back. Tag and collider stay as they were, so the piece can be met
    /// again.
    /// </summary>
    private static void MaskOn(SceneObject tool, SceneObject piece) => piece.Mask.Enabled = true;

    private static void MaskOff(SceneObject tool, SceneObject piece) => piece.Mask.Enabled = false;

    /// <summary>
    /// Turning the collider off as well keeps a wiped piece from being met again.
    /// </summary>
    private static void RinseMask(SceneObject tip, SceneObject piece)
    {
        HandOff(tip);
        piece.Mask.Enabled = piece.Collider.Enabled = false;
    }

    /// <summary>
    /// Completes a cycle with EraserCollider, which masks a piece and changes its tag from Mask to
    /// IceCream. No eraser row accepts IceCream, so a cut piece is left alone until this restores
    /// the Mask tag and makes it cuttable again.
    /// </summary>
    private static void Regrow(SceneObject tip, SceneObject piece)
    {
        (piece.Mask.Enabled, piece.Tag) = (false, Tags.Mask);
        Salon.RubbingEffect.RubAt(piece);
        Bank.rubSound.PlayUnlessPlaying();
    }
}
