namespace Posy.Game.Scenes.Room;

// Clutter goes into the bin, and three things go back to their places.
public sealed partial class Level6Manager
{
    public const int Clutter = 6;

    public static readonly Vec3 BinAway = new(-2.17f, -10);

    private const int ThingsToPlace = 3;
    private const float HopSeconds = 0.3f;
    private const float HoverSeconds = 0.4f;

    private static readonly Vec3 AboveTheBin = new(0, 2);
    private static readonly Vec3 InTheBin = new(0, -0.5f);

    /// <summary>Its first six children show what has been thrown in.</summary>
    public required SceneObject bin;

    public required SceneObject BinHand;
    public required SceneObject[] RightItem;

    /// <summary>Where each of them belongs, by the number that is its name.</summary>
    public required SceneObject[] RightItemShadow;

    public void BinTouch(SceneObject item, SceneObject bin)
    {
        BinHand.Hide();
        item.Retire();
        Hop(item, bin.Position + AboveTheBin);
        Start(HideBinItem(item, bin));
    }

    public void PlaceItem(SceneObject item, SceneObject spot)
    {
        item.Retire();
        item.SlideTo(spot.Position);
        item.RotateTo(Vec3.Zero, Handling.SlideSeconds, Tweens.DefaultEase);
        Start(PlaceItem2(spot));
    }

    private static void Hop(SceneObject item, Vec3 to) => item.MoveLocalTo(to, HopSeconds, Ease.OutBounce);

    private IEnumerable<Wait> HideBinItem(SceneObject item, SceneObject bin)
    {
        yield return Wait.Seconds(HoverSeconds);
        Bank.hitSound.Play();
        Hop(item, bin.Position + InTheBin);
        yield return Wait.Seconds(HopSeconds);
        Stow(item, bin);
        if (!CountAt(bin, outOf: Clutter))
            yield break;
        bin.SlideTo(BinAway);
        foreach (var thing in RightItem)
            thing.Unlock<HeartBeatAnimationEffect>();
    }

    private IEnumerable<Wait> PlaceItem2(SceneObject spot)
    {
        yield return Wait.Seconds(Handling.SlideSeconds);
        if (CountAt(spot, outOf: ThingsToPlace))
            HandOver(DustTool, DustParent);
    }

    /// <summary>Swaps an item for its picture in the container's next free place.</summary>
    private void Stow(SceneObject item, SceneObject container)
    {
        item.Hide();
        container.Child(counter).Renderer.Sprite = item.Renderer.Sprite;
        container.Child(counter).Show();
    }
}
