/*
 * Handles press, release and contact for several kinds of object, told apart by name and tag.
 * Pressing a grid item makes the dragged picture visible and, where items apply, records its
 * number in Level2Manager and arms the dummy under the name of the item's parent. When the dummy
 * then meets a place of that same name, ApplyDress is called; release disarms it again.
 */
namespace Posy.Game.Scenes.NailDecoration;

/// <summary>The spray and the tattoo sponge, their tips, the grid items and the dummy that carries them.</summary>
public sealed class Drag2Qelo : ProxyDrag
{
    public const string SprayTip = "MaskingToolCollider", TattooTip = "MaskingToolCollider2";

    /// <summary>
    /// The last row matches anything, so its OnlyIf does the choosing: a dummy that Pressed named
    /// "bracelet" is applied only to a place named "bracelet".
    /// </summary>
    protected override ContactRow[] Starts { get; } =
    [
        new(Named(SprayTip), Tagged(Tags.Mask), (_, piece) => Manager.StyleMaskCollider2(piece)),
        new(Named("MaskingToolCollider2N", "MaskingToolCollider2NN"), Tagged(Tags.Mask), (_, piece) => piece.Disarm()),
        new(Named(TattooTip), Tagged(Tags.Mask), (_, piece) => Manager.StyleMaskCollider34(piece)),
        new(Anything, Anything, (dummy, place) => Manager.ApplyDress(dummy, place)) { OnlyIf = (own, other) => own.Name == other.Name && ItemsApply },
    ];

    /// <summary>Whether grid items can be put on the hand in this scene, and not only carried about.</summary>
    public static bool ItemsApply => Stage.SceneName != SceneNames.Level5;

    protected override AudioSource? PressSound => Bank.PickSound;

    protected override AudioSource? ReleaseSound => null;

    private static Level2Manager Manager => Level2Manager.instance;

    private bool IsGridItem => Object.Tag == Tags.GridItem && dragged is not null;

    /// <summary>Where on the hand this item goes, if anywhere.</summary>
    private SceneObject? Target => Object.Parent!.Name switch
    {
        Category.Bracelets => Manager.braclet,
        Category.Tattoos => Manager.tatto,
        _ => null,
    };

    protected override void Pressed()
    {
        if (!IsGridItem)
            return;
        dragged!.Enable<Image>();
        dragged!.Enable<SpriteRenderer>();
        if (!ItemsApply)
            return;
        Manager.decoNUmber = Object.Number;
        // With no sr this assignment is simply skipped.
        Manager.sr?.Vertical = false;
        Manager.dummySprite.Arm();
        Manager.dummySprite.Name = Object.Parent!.Name;
        Manager.changeDummy();
        LockWhileHeld(Manager.sr, Axis.Horizontal);
        Target?.Show();
    }

    protected override void Released()
    {
        if (!IsGridItem || !ItemsApply)
            return;
        Manager.dummySprite.Disarm();
        // Pressed showed the place for the length of the drag, so it is hidden again unless it is
        // now tagged as dressed. Items without a place of their own give null and do not match.
        if (Target is { Tag: not Level2Manager.Dressed } bare)
            bare.Hide();
    }

    protected override void PutAway(SceneObject proxy)
    {
        proxy.Disable<Image>();
        proxy.Disable<SpriteRenderer>();
        proxy.Disable<BoxCollider>();
    }
}
