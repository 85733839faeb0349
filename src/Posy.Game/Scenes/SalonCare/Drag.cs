/*
 * Passes the contacts of the comb and the massage hand on to the level managers, and keeps the
 * front hand inside a small box.
 */
namespace Posy.Game.Scenes.SalonCare;

/// <summary>The tools that stand in the world: the second box's comb and the massage hand.</summary>
public sealed class Drag : ToolDrag
{
    private static readonly Box FrontHandRoom = new(-0.14f, -3.43f, 0.9f, -2.87f);

    protected override ContactRow[] Starts { get; } =
    [
        new(Named(Names.Comb), Tagged(Tags.Mask2), (_, piece) =>
        {
            // Disarmed first, so that one piece is not counted twice in a pass; ResetPieces arms
            // it again for the next.
            piece.Disarm();
            Level1B.instance.StyleMaskCollider2(piece);
        }),
    ];

    protected override ContactRow[] Stays { get; } =
    [
        new(Named(Names.MassageHand), Named(Names.HoldTarget), (hand, head) => Level1Manager.instance.MassageHandCollider(hand, head)),
    ];

    protected override AudioSource? PressSound => Bank.PickSound;

    protected override Vec3 Confine(Vec3 wanted) => Object.Name == Names.FrontHand ? FrontHandRoom.Clamp(wanted).Flat : wanted;
}
