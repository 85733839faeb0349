namespace Posy.Game.Scenes.Room;

/// <summary>Everything that is dragged in the bedroom, and the working ends of the cleaning tools.</summary>
public sealed class Level6Drag : ToolDrag
{
    public const string Duster = "DustTool", Wiper = "waterTool", WebBrush = "spiderTool", Dryer = "dryer";
    public const string DusterTip = "DustCollider", WiperTip = "wiperCollider", WebBrushTip = "spiderCollider";
    public const string Bin = "Bin", Drum = "items";

    /// <summary>What the tags stand for here.</summary>
    public const string Clutter = Tags.Finish, Misplaced = Tags.Glitter, Laundry = Tags.Mask, MakeUp = Tags.Mask3, NailCare = Tags.Mask4, Picture = Tags.Wrinkle;

    public const string Dust = Tags.Sp, Stain = Tags.Bigger, Web = Tags.Germs;

    /// <summary>The home of something that can be caught on its way there, and must not be stranded where it was caught.</summary>
    public Vec3? Rest { get; init; }

    protected override Vec3 HomeAtPress => Rest ?? Place;

    protected override ContactRow[] Starts { get; } =
    [
        new(Tagged(Clutter), Named(Bin), (item, bin) => Room.BinTouch(item, bin)),
        new(Tagged(Misplaced), Anything, (item, spot) => Room.PlaceItem(item, spot)) { OnlyIf = AreNamesakes },
        new(Tagged(Laundry), Named(Drum), (item, drum) => Room.MachineTouch(item, drum)),
        new(Tagged(MakeUp), Anything, (item, slot) => Room.PlaceItem3(item, slot)) { OnlyIf = AreNamesakes },
        new(Tagged(NailCare), Anything, (item, slot) => Room.PlaceItem5(item, slot)) { OnlyIf = AreNamesakes },
        new(Tagged(Picture), Anything, (picture, part) => Room.ChangeDeco(picture, part)) { OnlyIf = IsMeantFor },
    ];

    protected override ContactRow[] Stays { get; } =
    [
        new(Named(DusterTip), Tagged(Dust), (tip, spot) => Room.DustCollider(tip, spot)),
        new(Named(WiperTip), Tagged(Stain), (tip, stain) => Room.wiperCollider(tip, stain)),
        new(Named(WebBrushTip), Tagged(Web), (tip, web) => Room.SpiderCollider(tip, web)),
        new(Named(Dryer), Named(Drum), (_, _) => Room.DryerCollider()),
    ];

    private static Level6Manager Room => Level6Manager.instance;

    protected override void Pressed()
    {
        if (Object.Tag == Picture)
            LockWhileHeld(Room.CurrentGrid, Axis.Horizontal);
        Marker()?.Show();
    }

    // What has left the hand falls in behind the rim of the bin, even while the finger stays down.
    protected override void Dragged() => Object.IsLifted &= !(isStop && Object.Tag == Clutter);

    protected override void Released()
    {
        if (Marker() is { } marker && !Level6Manager.IsFilled(marker))
            marker.Hide();
    }

    protected override void ClearHint()
    {
        base.ClearHint();
        Object.Disable<HeartBeatAnimationEffect>();
    }

    private static bool AreNamesakes(SceneObject own, SceneObject other) => own.Name == other.Name;

    // The pot and the lamp share their names with pictures in the grids, and are told from them by their tag.
    private static bool IsMeantFor(SceneObject picture, SceneObject part) =>
        part.Name == picture.Parent!.Parent!.Name && (part.Name is not (Level6Manager.Pot or Level6Manager.Lamp) || part.Tag == Tags.Done);

    /// <summary>What is shown while this is held.</summary>
    private SceneObject? Marker() => Object.Tag switch
    {
        Clutter => Room.BinHand,
        Laundry => Room.machineHand,
        Misplaced => Room.RightItemShadow[Object.Number],
        MakeUp => Room.KitItemShadows[Object.Number],
        NailCare => Room.NailItemShadows[Object.Number],
        _ => Object.Name is Duster or Wiper or WebBrush or Dryer ? Object.Child(0) : null,
    };
}
