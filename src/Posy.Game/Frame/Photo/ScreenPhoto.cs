namespace Posy.Game.Frame.Photo;

/// <summary>What every camera button does: it saves the frame of the press, and flashes just after it.</summary>
public static class ScreenPhoto
{
    public const string SalonAlbum = "Zorvinel";
    public const string DressUpAlbum = "Pelquora";
    public const string MakeUpAlbum = "Trandimo";
    public const string FileName = "Image.png";

    private const float FlashDelay = 0.04f;
    private const float FlashSeconds = 0.06f;

    /// <summary>Takes a photo and blinks a flash object.</summary>
    public static void Take(Behaviour manager, AudioSource? click, string album, SceneObject blink) => Take(manager, click, album, blink.Show, blink.Hide);

    /// <summary>Takes a photo with something of the manager's own at the two ends of the flash.</summary>
    public static void Take(Behaviour manager, AudioSource? click, string album, Action? flashBegins, Action flashEnds)
    {
        click?.Play();
        manager.Start(TakeScreenshotAndSave(album));
        manager.Start(Reactive(flashBegins, flashEnds));
    }

    private static IEnumerable<Wait> TakeScreenshotAndSave(string album)
    {
        yield return Wait.EndOfFrame;
        Device.Log.Info($"Permission result: {Device.Gallery.Save(Stage.Photo(), album, FileName)}");
    }

    private static IEnumerable<Wait> Reactive(Action? flashBegins, Action flashEnds)
    {
        yield return Wait.Seconds(FlashDelay);
        flashBegins?.Invoke();
        yield return Wait.RealSeconds(FlashSeconds);
        flashEnds();
    }
}
