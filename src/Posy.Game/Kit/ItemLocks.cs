using Posy.Game.Ads;

namespace Posy.Game.Kit;

/// <summary>Stages item locks, with their reward panels and notice.</summary>
public static class ItemLocks
{
    public const string LockName = "lock";

    private static Sheet Art => Sheet.Load("kit/adverts");

    /// <summary>Puts a listed lock on each item, as its last child. Opening a lock arms no tool: a locked tool is armed as its step arms the others.</summary>
    public static void AddItemLocks(this SceneKit kit, params IEnumerable<SceneObject> items)
    {
        var keeper = kit.LockKeeper();
        keeper.locks = [.. keeper.locks, .. items.Select(kit.AddLock)];
    }

    /// <summary>Adds an overlay that covers its item and opens the reward panel when tapped.</summary>
    public static SceneObject AddLock(this SceneKit kit, SceneObject item) => item.AddImage(Art["padlock"], name: LockName).AsButton(kit.LockKeeper().SaveOBect);

    private static OmbrixAd LockKeeper(this SceneKit kit)
    {
        if (kit.Director.Find<OmbrixAd>() is { } keeper)
            return keeper;
        PanelButton video = new("plain-lilac", WatchVideo, "video", Art["film"]);
        PanelButton open = new("done", () => OmbrixAd.instance.giveReward(), "unlock");
        return kit.Director.Add(new OmbrixAd
        {
            Panel1 = AddPanel(kit, "RewardPanel", Art["gift"], video, open),
            Panel2 = AddPanel(kit, "SecondRewardPanel", Art["gift"], open),
            VideoNotAvailable = AddCard(kit, "VideoNotAvailable", Art["no-film"], height: 0).Parent!,
        });
    }

    private static void WatchVideo()
    {
        OmbrixAd.instance.ShowRewardedAd();
        OmbrixAd.instance.videoNotAvailable();
    }

    private static SceneObject AddPanel(SceneKit kit, string name, Sprite picture, params PanelButton[] buttons)
    {
        var card = AddCard(kit, name, picture, height: 80);
        kit.Guide.Tap(card.AddButtonRow(-140, [new(Buttons.CloseName, card.Parent!.Hide), .. buttons])[^1]);
        return card.Parent;
    }

    private static SceneObject AddCard(SceneKit kit, string name, Sprite picture, float height)
    {
        var panel = kit.Canvas.AddChild(name).OnLayer(Layers.Panels).Hidden();
        panel.AddVeil(Palette.Dusk);
        var card = panel.AddImage(KitArt.Interface["panel"]).PoppingIn();
        card.AddImage(picture, new(0, height)).Fitted(240);
        return card;
    }
}
