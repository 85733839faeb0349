namespace Posy.Game.Ads;

/// <summary>
/// A scene's item locks: overlays that are children of the items they guard. Those on the list open as the scene is
/// created; any other opens through the reward panel.
/// </summary>
public sealed class OmbrixAd : SceneManager<OmbrixAd>
{
    private const float NoticeSeconds = 2;

    /// <summary>The notice that there is no video to watch.</summary>
    public required SceneObject VideoNotAvailable;

    public required SceneObject Panel1;
    public required SceneObject Panel2;
    public SceneObject?[] locks = [];

    /// <summary>The lock that was tapped last.</summary>
    public SceneObject? tempOBj;

    /// <summary>The ways of making a guarded item usable. Each acts only if the item has what it names.</summary>
    [Flags]
    private enum Opening
    {
        Button = 1,
        Collider = 2,
        FirstChild = 4,

        /// <summary>Child 1's collider, and with it that child's pulse.</summary>
        SecondChild = 8,

        /// <summary>The first child of a lens, and the button of anything else.</summary>
        LensRule = 16,
    }

    private static Opening AtTheStart => Stage.SceneName switch
    {
        SceneNames.Level1 or SceneNames.Level2 => Opening.SecondChild,
        SceneNames.Level3 or SceneNames.Level3B or SceneNames.DressUp or SceneNames.Nails => Opening.Button,
        SceneNames.Room => Opening.FirstChild,
        SceneNames.MakeUp => Opening.LensRule,
        _ => Opening.Collider,
    } | Opening.Collider;

    private static Opening AsAReward => Stage.SceneName switch
    {
        SceneNames.DressUp => Opening.Button | Opening.Collider | Opening.SecondChild,
        SceneNames.Level3 or SceneNames.Level3B => Opening.Button | Opening.SecondChild,
        SceneNames.Room => Opening.FirstChild | Opening.SecondChild,
        SceneNames.MakeUp => Opening.LensRule,
        _ => Opening.SecondChild,
    };

    /// <summary>A lock was tapped.</summary>
    public void SaveOBect()
    {
        tempOBj = Pointer.Selected;
        Panel1.Show();
    }

    /// <summary>Asks for no advert: items are never paid for with one.</summary>
    public void ShowRewardedAd() { }

    public void videoNotAvailable()
    {
        VideoNotAvailable.Show();
        After(NoticeSeconds, () =>
        {
            VideoNotAvailable.Hide();
            HidePanels();
        });
    }

    public void giveReward()
    {
        if (tempOBj?.Parent is null)
            return;
        HidePanels();
        Open(tempOBj, AsAReward);
    }

    protected override void OnCreate()
    {
        foreach (var listed in locks.OfType<SceneObject>())
            Open(listed, AtTheStart);
    }

    private static void Open(SceneObject overlay, Opening steps)
    {
        var item = overlay.Parent!;
        overlay.Hide();
        Device.Preferences.Set(overlay.Name + item.Name, 1);

        if (steps.HasFlag(Opening.LensRule))
            steps |= item.Parent?.Name == "lenses" ? Opening.FirstChild : Opening.Button;
        if (steps.HasFlag(Opening.Button))
            item.Find<Button>()?.Interactable = true;
        if (steps.HasFlag(Opening.Collider))
            Open(item);
        if (steps.HasFlag(Opening.FirstChild))
            Open(item.Child(0));
        if (steps.HasFlag(Opening.SecondChild) && item.Children is [_, var second, ..] && second.Find<BoxCollider>() is not null && !IsTool(second))
            second.Unlock<ScaleHelper2>();
    }

    /// <summary>Switches on a guarded thing's collider, unless it is a tool: a tool is armed by its own step, and a lock that opens early must not arm it ahead of that.</summary>
    private static void Open(SceneObject guarded)
    {
        if (!IsTool(guarded))
            guarded.Enable<BoxCollider>();
    }

    private static bool IsTool(SceneObject thing) => thing.Find<ToolDrag>() is not null;

    private void HidePanels()
    {
        Panel1.Hide();
        Panel2.Hide();
    }
}
