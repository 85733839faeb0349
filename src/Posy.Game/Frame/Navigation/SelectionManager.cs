/*
 * Lets the player pick a girl and then a level, and keeps each choice in the device preferences.
 * Next stores the girl and goes on to the level choice; LoadLevel stores the page and the photo
 * flag, then loads the level it was given. Right and Left share TurnPage, which steps counter, the
 * index of the page in view. Loads wait in coroutines so that the punch of the pressed button can
 * be seen.
 */
namespace Posy.Game.Frame.Navigation;

/// <summary>Runs the girl choice and the paged level choice; each scene fills its own half of the fields.</summary>
public sealed class SelectionManager : Behaviour
{
    /// <summary>The level button that opens dress-up as a photo shoot.</summary>
    public const string PhotoShootButton = "6";

    public static readonly Vec3 PageShown = new(0, 50);

    private const float PunchSeconds = 0.5f;
    private const float RestoreAfter = 5;

    private static readonly Vec3 PageLeft = new(-1000, 50);
    private static readonly Vec3 PageRight = new(1000, 50);
    private static readonly Vec3 ButtonPunch = Vec3.All(0.3f);

    /// <summary>The girl cards, by girl number.</summary>
    public SceneObject[] windows = [];

    public AudioSource buttonsound = null!;
    public SceneObject BlastEffect = null!;

    /// <summary>The level pages.</summary>
    public SceneObject[] Jeeps = [];

    public Button LeftButton = null!;
    public Button RightButton = null!;
    public ScrollBar? scroller;

    private int counter;
    /// <summary>
    /// Set by every page turn, so that the delayed MyWait can tell it came too late.
    /// </summary>
    private bool hasPaged;

    /// <summary>A girl card.</summary>
    public void Next()
    {
        buttonsound.Play();
        var girl = IndexButton.Pressed;
        Device.Preferences.Set(PreferenceKeys.CurrentGirl, girl);
        BlastEffect.Get<ParticleEffect>().PlayAt(Pointer.Selected.Position);
        windows[girl].PunchScale(Vec3.One, PunchSeconds);
        Start(waiit());
    }

    public void Right() => TurnPage(by: 1, RightButton, LeftButton, from: PageRight, to: PageLeft);

    public void Left() => TurnPage(by: -1, LeftButton, RightButton, from: PageLeft, to: PageRight);

    /// <summary>A level button.</summary>
    public void LoadLevel(string LevelName)
    {
        Device.Preferences.Set(PreferenceKeys.LevelPage, counter);
        Pointer.Selected.Parent!.PunchScale(ButtonPunch, PunchSeconds);
        // Written for every level, 0 included, so that an earlier photo shoot leaves no 1 behind.
        Device.Preferences.Set(PreferenceKeys.Photo, Pointer.Selected.Name == PhotoShootButton ? 1 : 0);
        Start(waittt(LevelName));
    }

    public void home() => Stage.Load(SceneNames.MainMenu);

    public void tweenOnUpdateCallBack3(float newValue) => scroller?.Value = newValue;

    /// <summary>Shows the girl cards one after another.</summary>
    public IEnumerable<Wait> scaleWindows()
    {
        foreach (var card in windows)
        {
            card.Show();
            yield return Wait.Seconds(0.3f);
        }
    }

    protected override void OnStart()
    {
        Device.Preferences.Set(PreferenceKeys.Selection, 0);
        Device.Preferences.Set(PreferenceKeys.Photo, 0);
        if (Stage.SceneName == SceneNames.LevelChoice)
            Start(MyWait());
    }

    private static IEnumerable<Wait> waiit()
    {
        yield return Wait.Seconds(1);
        Stage.Load(SceneNames.LevelChoice);
    }

    private static IEnumerable<Wait> waittt(string levelName)
    {
        yield return Wait.Seconds(PunchSeconds);
        Stage.Load(levelName);
    }

    /// <summary>Brings in the page after the one last played, unless the child has found her own way by then.</summary>
    private IEnumerable<Wait> MyWait()
    {
        yield return Wait.Seconds(RestoreAfter);
        if (hasPaged || Chosen.Stored(PreferenceKeys.LevelPage, Jeeps.Length - 1) is not { } saved)
            yield break;
        // Right adds one to this: a saved 1 sends page 1 out and brings page 2 in. Page 0 is sent
        // away separately, as TurnPage moves only the two pages it turns between.
        counter = saved;
        Jeeps[0].SlideTo(PageLeft);
        Right();
    }

    private void TurnPage(int by, Button pressed, Button other, Vec3 from, Vec3 to)
    {
        hasPaged = true;
        pressed.Object.PunchScale(ButtonPunch, PunchSeconds);
        other.Object.Show();
        other.Interactable = true;
        counter += by;
        // Hiding the button at either end keeps counter inside the array. With 4 pages, Right from
        // page 2 gives 3, the last index, and the button goes.
        if (counter <= 0 || counter >= Jeeps.Length - 1)
            pressed.Object.Hide();

        Jeeps[counter - by].SlideTo(to);
        Jeeps[counter].Show();
        // Set before the slide, because an earlier turn may have left the page on the other side.
        Jeeps[counter].LocalPosition = from;
        Jeeps[counter].SlideTo(PageShown);
    }
}
