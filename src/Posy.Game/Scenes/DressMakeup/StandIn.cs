namespace Posy.Game.Scenes.DressMakeup;

/// <summary>What happens to the stand-in, and to the dress-up scene around it, while a list item is held.</summary>
internal static class StandIn
{
    public static void TakeUp(SceneObject proxy, SceneObject item, string partName)
    {
        proxy.Name = partName;
        proxy.Renderer.Sprite = item.Child(0).Image.Sprite;
        proxy.Arm();
        ShowCarrying(proxy, true);
    }

    public static void PutDown(SceneObject proxy) => ShowCarrying(proxy, false);

    private static void ShowCarrying(SceneObject proxy, bool carrying)
    {
        DressUpManager.instance.CurrentHand.SetShown(carrying);
        DressUpManager.instance.CurrentGrid?.Horizontal = !carrying;
        proxy.Find<Image>()?.Enabled = carrying;
        proxy.Find<SpriteRenderer>()?.Enabled = carrying;
    }
}
