/*
 * Turns presses, drags and contacts into calls on the current Level3Manager. One class serves
 * tools and tips alike, so the name or tag of an object decides what it does: the three tables
 * pair a painter with what it touches, and the press and release hooks switch on the name.
 * Progress is kept in the manager, while this class only shows or hides what goes with a held
 * tool.
 */
namespace Posy.Game.Scenes.HairStyling;

/// <summary>Every tool of the two styling scenes, and every tool's tip.</summary>
public sealed class Level3Drag : ToolDrag
{
    public const string Shiner = "shiner", ShinerTip = "shinerCollider", Remover = "shinerR", RemoverTip = "shinerColliderR";
    public const string Detangler = "comb2", Scissors = "scessor", Blades = "scessor11", Dryer = "Dryer";
    /// <summary>
    /// The values run across the names: "straight" is the curler itself, while "curler" is the tip
    /// of an iron. Compare with the constants and not with the bare strings.
    /// </summary>
    public const string Straightener = "curlerP", Crimper = "curlerP2", IronTip = "curler", Curler = "straight";
    public const string Comb = "combParent", CombTip = "combcol", Bottle = "Brush", BottleTip = "BrushCollider";

    /// <summary>The whole head of hair, for the tools that are only held over it.</summary>
    public const string Hair = "DummyCollider";

    public const float DryerScale = 0.217f;

    /// <summary>
    /// The handlers reach for the manager only when a contact happens, so it need not exist when
    /// the table is built. The curler touches with its own body, and without its condition it could
    /// paint while sliding with no finger on it.
    /// </summary>
    protected override ContactRow[] Starts { get; } =
    [
        new(Named(Blades), Tagged(Tags.Mask), (blades, piece) => Salon.ScessorCollider(blades, piece)),
        new(Named(IronTip), Tagged(Tags.Mask2), Paint),
        new(Named(Curler), Tagged(Tags.Mask2), Paint) { OnlyIf = (_, _) => Pointer.IsHeld },
        new(Named(CombTip, BottleTip), Tagged(Tags.Mask2), Paint),
        new(Named(ShinerTip), Named(Hair), (tip, hair) => Salon.shineCol(tip, hair)),
        new(Named(RemoverTip), Tagged(Tags.Respawn), (tip, piece) => Salon.RemoverCollider(tip, piece)),
        new(Named(Detangler), Tagged(Tags.Wrinkle2), (comb, tangle) => Salon.combCol(comb, tangle)),
    ];

    /// <summary>
    /// Shine and drying grow a little with each call, so they must be reported for as long as the
    /// contact lasts.
    /// </summary>
    protected override ContactRow[] Stays { get; } =
    [
        new(Named(ShinerTip), Named(Hair), (tip, hair) => Salon.shineCol(tip, hair)),
        new(Named(Dryer), Named(Hair), (dryer, hair) => Salon.StartDryer(dryer, hair)),
    ];

    /// <summary>
    /// This covers a dryer that is dragged off the hair while held; Released covers one that is let
    /// go above it.
    /// </summary>
    protected override ContactRow[] Ends { get; } = [new(Named(Dryer), Named(Hair), (_, _) => Salon.stopDryer())];

    /// <summary>A tool caught on its way back keeps its home: anywhere else, the tool bar may cut it off for good.</summary>
    protected override Vec3 HomeAtPress => isDone ? startPos : Place;

    private static Level3Manager Salon => Level3Manager.instance;

    protected override void Pressed()
    {
        if (Object.Tag == Tags.Tool)
            LockWhileHeld(Salon.ToolGrid, Axis.Horizontal);
        // An iron reports itself on the press, so its look is on the upper layer before its first
        // contact can reveal a piece.
        switch (Object.Name)
        {
            case Straightener: Salon.changeToStraight(Object); break;
            case Crimper: Salon.changeToStraight2(Object); break;
            case Curler: Salon.changeToCurl(Object); break;
            case Bottle: Object.Child(0).Arm(); break;
        }
        ShowHeld(true);
    }

    protected override void Dragged()
    {
        // The dryer is mirrored at the middle of the stage: at X = -1 its X scale is -0.217, at X
        // = 1 it is 0.217, and the other axes keep 0.217.
        if (Object.Name == Dryer && Stage.SceneName == SceneNames.Level3)
            Object.LocalScale = Vec3.All(DryerScale) with { X = Object.Position.X < 0 ? -DryerScale : DryerScale };
    }

    protected override void Released()
    {
        Bank.ShampoSound.Stop();
        ShowHeld(false);
        if (Object.Name == Dryer)
            Salon.stopDryer();
    }

    protected override void ClearHint()
    {
        base.ClearHint();
        Object.Disable<HeartBeatAnimationEffect>();
    }

    private static void Paint(SceneObject painter, SceneObject piece) => Salon.MaskCollider(painter, piece);

    private void ShowHeld(bool held)
    {
        // The crimper is not in this list, so its first child is left as the scene set it up.
        if (Object.Name is Dryer or Bottle or Comb or Shiner or Remover or Straightener)
            Object.Child(0).SetShown(held);
        if (Object.Name is Shiner or Remover)
            Salon.shiningHand.SetShown(held);
        // Each press brings the hand back, and the next cut hides it again.
        if (Object.Name == Scissors)
            Salon.ScessorHand.SetShown(held);
    }
}
