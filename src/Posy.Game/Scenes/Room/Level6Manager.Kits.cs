namespace Posy.Game.Scenes.Room;

// Ten things into the make-up kit, then ten into the nail kit.
public sealed partial class Level6Manager
{
    public const int KitItems = 10;

    public static readonly Vec3 KitPlace = new(0, -0.12f);

    private static readonly Vec3 MakeUpKitAway = new(0, -12);

    public required SceneObject makupKit, NailKit;

    /// <summary>The trays that the things wait on.</summary>
    public required SceneObject makupKitGrid, NailGrid;

    /// <summary>Each thing's slot, by the number that is its name.</summary>
    public required SceneObject[] KitItemShadows, NailItemShadows;

    public static bool IsFilled(SceneObject slot) => slot.Tag == Tags.Sp;

    public void PlaceItem3(SceneObject item, SceneObject slot)
    {
        Claim(slot, item);
        Start(PlaceItem4(item, slot));
    }

    public void PlaceItem5(SceneObject item, SceneObject slot)
    {
        Claim(slot, item);
        Start(PlaceItem6(item, slot));
    }

    private static void Claim(SceneObject slot, SceneObject item)
    {
        slot.Tag = Tags.Sp;
        item.Retire();

        // The make-up kit leaves across the nail tray, where its slots would take the things of the same numbers.
        slot.Disarm();
    }

    private static void Open(SceneObject kit, SceneObject tray)
    {
        kit.Show();
        kit.SlideTo(KitPlace);
        tray.Show();
    }

    private IEnumerable<Wait> PlaceItem4(SceneObject item, SceneObject slot)
    {
        yield return Wait.Seconds(0.2f);
        if (!Fill(slot, item))
            yield break;
        makupKit.SlideTo(MakeUpKitAway);
        makupKitGrid.Hide();
        Open(NailKit, NailGrid);
    }

    private IEnumerable<Wait> PlaceItem6(SceneObject item, SceneObject slot)
    {
        yield return Wait.Seconds(0.3f);
        if (!Fill(slot, item))
            yield break;
        NailKit.SlideTo(BelowTheStage);
        NailGrid.Hide();
        startDecoration();
    }

    /// <summary>True when that was the kit's last empty slot.</summary>
    private bool Fill(SceneObject slot, SceneObject item)
    {
        item.Hide();
        slot.Renderer.Colour = Colour.White;
        return CountAt(slot, outOf: KitItems);
    }
}
