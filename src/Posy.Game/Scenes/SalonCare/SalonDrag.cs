/*
 * Gives the drags of both boxes their shared contact rows, each pairing a tool's name with a
 * target's name or tag and the action to run. Actions go to the current Level1Manager or Level1B,
 * apart from glitter, which is handled here.
 */
namespace Posy.Game.Scenes.SalonCare;

/// <summary>The rows that the tools of both boxes have in common.</summary>
public abstract class SalonDrag : ToolDrag
{
    /// <summary>
    /// Read anew at each contact, so the static rows, built once, follow whichever manager is
    /// current.
    /// </summary>
    protected static Level1Manager Salon => Level1Manager.instance;

    protected static ContactRow[] GlitterRows { get; } =
    [
        new(Named(Names.Glitter), Tagged(Tags.Glitter), (_, piece) => Glitter(piece, on: true)),
        new(Named(Names.GlitterEraser), Tagged(Tags.Glitter), (_, piece) => Glitter(piece, on: false)),
    ];

    protected static ContactRow[] FreeCutRows { get; } =
    [
        new(Named(Names.ScissorsTip), Tagged(Tags.Mask2), (tip, piece) => Salon.MaskCollider2(tip, piece)),
        new(Named(Names.GrowHair), Tagged(Tags.Mask2), (tip, piece) => Salon.GrowHairs(tip, piece)),
    ];

    protected static ContactRow[] SecondBoxRows { get; } =
    [
        new(Named(Names.LookTools), Tagged(Tags.Mask), (_, piece) =>
        {
            // Disarmed first, so that StyleMaskCollider has the last word on the piece's state.
            piece.Disarm();
            Level1B.instance.StyleMaskCollider(piece);
        }),
        new(Named(Names.AccessoryTool), Named(Names.Accessory), (tool, slot) => Level1B.instance.ChangeAccessory(tool, slot)),
    ];

    protected static ContactRow DryerRow { get; } = new(Named(Names.Dryer), Named(Names.HoldTarget), (_, _) => Salon.DryerCollider());

    private static void Glitter(SceneObject piece, bool on)
    {
        Salon.RubbingEffect.PlayUnlessPlaying();
        // Only the renderer is switched, so wiped glitter can be laid again.
        piece.Renderer.Enabled = on;
        Bank.rubSound.PlayUnlessPlaying();
    }
}
