using Posy.Game.Ads;

namespace Posy.Tests.Ads;

public class ItemLockTests
{
    private SceneObject item = null!;
    private SceneObject overlay = null!;

    /// <summary>What has been opened: the Button, the Collider, child 0, child 1 and its Pulse.</summary>
    private string Opened => string.Concat(
        item.Get<Button>().Interactable ? "B" : "", item.Collider.Enabled ? "C" : "", item.Child(0).Collider.Enabled ? "0" : "",
        item.Child(1).Collider.Enabled ? "1" : "", item.Child(1).Get<ScaleHelper2>().Enabled ? "P" : "");

    [Theory]
    [InlineData("Level1", "list", "C1P", "1P")]
    [InlineData("Level2", "list", "C1P", "1P")]
    [InlineData("Level3", "list", "BC", "B1P")]
    [InlineData("Level3B", "list", "BC", "B1P")]
    [InlineData("DressUp", "list", "BC", "BC1P")]
    [InlineData("Level2qelo", "list", "BC", "1P")]
    [InlineData("Level6", "list", "C0", "01P")]
    [InlineData("MakeUp", "list", "BC", "B")]
    [InlineData("MakeUp", "lenses", "C0", "0")]
    [InlineData("Elsewhere", "lenses", "C", "1P")]
    public void Each_scene_opens_its_items_its_own_way(string scene, string list, string whenListed, string asAReward)
    {
        using (var game = Open(scene, list, isListed: true))
            Assert.Equal((whenListed, false, 1), (Opened, overlay.IsShown, game.Machine.Preferences["lock7"]));

        using var unlisted = Open(scene, list, isListed: false);
        OmbrixAd.instance.giveReward();
        Assert.Equal(("", true), (Opened, overlay.IsShown));
        Tap(unlisted, overlay);
        Tap(unlisted, Stage.Find("unlock")!);
        Assert.Equal((asAReward, false, 1, false), (Opened, overlay.IsShown, unlisted.Machine.Preferences["lock7"], OmbrixAd.instance.Panel1.IsShown));
    }

    [Fact]
    public void The_notice_takes_the_panel_with_it_after_two_seconds_and_opens_nothing()
    {
        using var game = Open("Level1", "list", isListed: false);
        var keeper = OmbrixAd.instance;
        Tap(game, overlay);
        Tap(game, Stage.Find("video")!);
        Assert.True(keeper.VideoNotAvailable.IsShown);
        game.Wait(1.6f);
        Assert.Equal((false, false, true), (keeper.VideoNotAvailable.IsShown, keeper.Panel1.IsShown, overlay.IsShown));
    }

    /// <summary>
    /// In every scene with locks, an item whose lock opened as the scene began is as ready as the item before it in its
    /// list, which no lock guards: a lock never arms a tool ahead of its step.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Level1)]
    [InlineData(SceneNames.Level2)]
    [InlineData(SceneNames.Level3)]
    [InlineData(SceneNames.Level3B)]
    [InlineData(SceneNames.DressUp)]
    [InlineData(SceneNames.MakeUp)]
    [InlineData(SceneNames.Nails)]
    [InlineData(SceneNames.Room)]
    public void An_opened_lock_leaves_its_item_as_ready_as_the_one_before_it(string scene)
    {
        using var child = new Child(scene);
        child.Step();
        var items = OmbrixAd.instance.locks.OfType<SceneObject>().Select(overlay => overlay.Parent!).ToList();
        Assert.NotEmpty(items);
        Assert.All(items, item => Assert.Equal((IsArmed(Before(item)), false), (IsArmed(item), item.Child(ItemLocks.LockName).IsShown)));
    }

    /// <summary>Whether a thing or one of its children can be pressed, as far as its collider or button goes.</summary>
    private static bool IsArmed(SceneObject thing) => thing.Children.Where(part => part.Name != ItemLocks.LockName).Prepend(thing)
        .Any(part => part.Find<BoxCollider>() is { Enabled: true } || part.Find<Button>() is { Interactable: true });

    /// <summary>What lies in the same place in the entry before this item's, in the list that holds it.</summary>
    private static SceneObject Before(SceneObject item)
    {
        List<int> path = [];
        var entry = item;
        while (entry.Parent!.Parent != ScrollView.Around(entry)!.Content)
        {
            path.Insert(0, entry.SiblingIndex);
            entry = entry.Parent;
        }
        return path.Aggregate(entry.Parent.Child(entry.SiblingIndex - 1), (at, index) => at.Child(index));
    }

    private static void Tap(Fixture game, SceneObject button)
    {
        game.Tap(game.World.Camera.ToStage(button.Position));
        game.Wait(0.5f);
    }

    private Fixture Open(string scene, string list, bool isListed) => new(scene: scene, build: () =>
    {
        var kit = new SceneKit(KitArt.Backdrops["salon"]);
        item = kit.Canvas.AddChild(list).AddTile("7", null, default, null).AsTarget(armed: false);
        item.Get<Button>().Interactable = false;
        item.AddChild("first").AsTarget(Box.Sized(1, 1), armed: false);
        item.AddChild("second").AsTarget(Box.Sized(1, 1), armed: false).Pulsing(on: false);
        if (isListed)
            kit.AddItemLocks(item);
        overlay = isListed ? item.Child(ItemLocks.LockName) : kit.AddLock(item);
        OmbrixAd.instance.locks = [null, .. OmbrixAd.instance.locks];
    });
}
