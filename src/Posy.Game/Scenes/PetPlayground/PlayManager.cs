namespace Posy.Game.Scenes.PetPlayground;

/// <summary>The playground: the choice of a pet, then nine activities in any order.</summary>
public sealed partial class PlayManager : SceneManager<PlayManager>
{
    public const float Kitty1Scale = 0.41f;
    public const float Kitty2Scale = 0.478f;

    /// <summary>Where the first pet waits while an activity has no place for it.</summary>
    public static readonly Vec3 Parked = new(-1.91f, -0.24f);

    private static readonly Vec3 InFront = new(0, -1);
    private static readonly Vec3 OffStage = new(0, -10);

    /// <summary>The piano, the spring and the mud house are this pet's games, whichever was chosen.</summary>
    public required SceneObject kitty1;

    public required SceneObject kitty2;
    public required SceneObject UnicornParent;
    public required SceneObject Grid;
    public required SceneObject nextBtn;
    public required ScrollView sb;
    public required AudioSource bgSound;
    public required ParticleEffect HitEffect;
    public required ParticleEffect fullScreeenEffect;
    public bool isKitty1;

    /// <summary>Raised when the stage has been cleared for an activity, also for one that was open already.</summary>
    public event Action<Activity>? Opened;

    /// <summary>The activity that was opened last.</summary>
    public Activity? Current { get; private set; }

    private SceneObject Pet => isKitty1 ? kitty1 : kitty2;

    /// <summary>A pet button. The scene starts over with that pet, which is also the one to be fed and washed.</summary>
    public void SelectKityFirst()
    {
        var pet = IndexButton.Pressed == 0 ? 0 : 1;
        Device.Preferences.Set(PreferenceKeys.KittyNumber, pet + 1);
        Device.Preferences.Set(PreferenceKeys.CurrentKitty, pet);
        Device.Preferences.Set(PreferenceKeys.StartPlaying, 1);
        Stage.Load(SceneNames.Playground);
    }

    public void SelectKitty()
    {
        Grid.Show();
        nextBtn.Show();
        isKitty1 = Device.Preferences.Get(PreferenceKeys.KittyNumber) == 1;
        Pet.MoveLocalTo(InFront, seconds: 1);
        (isKitty1 ? kitty2 : kitty1).MoveLocalTo(OffStage, seconds: 1);
    }

    public void PreveLevel(string LevelName) => Stage.Load(LevelName);

    public void Home() => Stage.Load(SceneNames.MainMenu);

    public void Next() => Stage.Load(SceneNames.Feeding);

    protected override void OnStart()
    {
        kitty1.SetParent(UnicornParent);
        ball.Hide();
        if (Device.Preferences.Get(PreferenceKeys.StartPlaying) != 1)
            return;
        Device.Preferences.Set(PreferenceKeys.StartPlaying, 0);
        SelectKitty();
    }

    /// <summary>What every activity begins with: its own things come out and the others' are put away.</summary>
    private void Open(Activity activity)
    {
        EndFlights();
        ball.SetShown(activity == Activity.Ball);
        rope.SetShown(activity == Activity.Rope);
        ropeButton.SetShown(activity == Activity.Rope);
        MusicPlayer.SetShown(activity == Activity.Music);
        MusicButton.SetShown(activity == Activity.Music);
        Piano.SetShown(activity == Activity.Piano);
        spring.SetShown(activity == Activity.Spring);
        springButton.SetShown(activity == Activity.Spring);

        // The frisbee stays out until the heart has been given.
        if (activity != Activity.Heart)
        {
            FrisBee.SetShown(activity == Activity.Frisbee);
            tapText.SetShown(activity is Activity.Ball or Activity.Frisbee);
            TryAgainText.Hide();
        }
        if (activity is Activity.Ball or Activity.Rope or Activity.Music)
            Plant.Parent!.Hide();
        if (activity is Activity.Ball or Activity.Frisbee or Activity.Rope or Activity.Music)
        {
            isRope = activity is Activity.Rope or Activity.Music;
            Bank.ApplySound.Play();
        }

        DisAbleMudHouse();
        Current = activity;
        Opened?.Invoke(activity);
    }

    /// <summary>Ends whatever an activity leaves running: bubbles, piano notes and the building work.</summary>
    private void DisAbleMudHouse()
    {
        isBubble = false;
        bgSound.Play();
        MouthHand.Hide();
        SilencePiano();
        BubbleTool.Hide();
        Bank.GuggleSound.Play();
        sb.Vertical = true;
        ClearBuildingSite();
    }

    /// <summary>Takes the first pet off the spring, if it is there, and sends it somewhere on the lawn.</summary>
    private void SendKitty1(Vec3 to)
    {
        kitty1.SetParent(UnicornParent);
        kitty1.SlideTo(to);
        kitty1.LocalScale = Vec3.All(Kitty1Scale);
    }
}
