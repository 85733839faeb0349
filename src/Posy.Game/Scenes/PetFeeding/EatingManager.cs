namespace Posy.Game.Scenes.PetFeeding;

/// <summary>The food list and the eating. This file holds what all foods share: the list's lock, chewing and clapping.</summary>
public sealed partial class EatingManager : SceneManager<EatingManager>
{
    private const string Clapping = "clapping";

    public required ScrollView ToolScroller;

    /// <summary>The foods of the list.</summary>
    public required SceneObject[] ToolButtons;

    public required SceneObject CloseLips;
    public required SceneObject CurrentKitty;
    public required ParticleEffect FullScreenEffect;
    public required ParticleEffect ApplyEffect;

    public void PreveLevel(string LevelName) => Stage.Load(LevelName);

    public void Home() => Stage.Load(SceneNames.MainMenu);

    public void Next() => Stage.Load(SceneNames.Washroom);

    public void UpScroller() => ScrollArrows.Up1(ScrollArrows.BarBesidePressed(1));

    public void DownScroller() => ScrollArrows.Down1(ScrollArrows.BarBesidePressed(1));

    /// <summary>Locks the food list.</summary>
    public void DisabelTool()
    {
        foreach (var food in ToolButtons)
            food.Disarm();
        ToolScroller.Vertical = false;
    }

    /// <summary>Unlocks the food list and unfreezes every food in it.</summary>
    public void EnableTool()
    {
        foreach (var food in ToolButtons)
            food.Offer();
        ToolScroller.Vertical = true;
    }

    protected override void OnStart() => Device.Preferences.Set(PreferenceKeys.Ad, 0);

    private static void Praise()
    {
        Bank.CompletionSound.Play();
        Bank.speakingSound();
    }

    private void Chew(IEnumerable<Wait> finish)
    {
        Start(finish);
        Start(lipsAnim(), nameof(lipsAnim));
    }

    private IEnumerable<Wait> lipsAnim()
    {
        for (var c = 0f; c < 3; c += 0.1f)
        {
            CloseLips.Show();
            yield return Wait.Seconds(0.1f);
            CloseLips.Hide();
            yield return Wait.Seconds(0.1f);
        }
    }

    private void StopChewing()
    {
        Stop(nameof(lipsAnim));
        CloseLips.Hide();
    }

    /// <summary>How every food ends: it is eaten, the pet claps, and after a rest the food is cleared away.</summary>
    private IEnumerable<Wait> Finishing(float seconds, Action eaten, Action? clapped, float rest, Action cleared)
    {
        yield return Wait.Seconds(seconds);
        eaten();
        FullScreenEffect.Play();
        CurrentKitty.Get<Animator>().SetBool(Clapping, true);
        yield return Wait.Seconds(0.1f);
        CurrentKitty.Get<Animator>().SetBool(Clapping, false);
        clapped?.Invoke();
        yield return Wait.Seconds(rest);
        cleared();
    }
}
