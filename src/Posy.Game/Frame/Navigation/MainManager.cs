/*
 * Opens a level after a particle burst, opens store pages, and keeps nudging one of two buttons.
 * LoadLevel only plays the burst and leaves the load to the Waitt coroutine.
 */
namespace Posy.Game.Frame.Navigation;

/// <summary>The main menu.</summary>
public sealed class MainManager : Behaviour
{
    private const float NudgeEvery = 2;
    private const float BurstSeconds = 2;

    /// <summary>Its children 0 and 1 take turns drawing the eye.</summary>
    public required SceneObject ButtonParent;

    public required ParticleEffect blast;

    public void LoadLevel(string LevelName)
    {
        blast.Play();
        Start(Waitt(LevelName));
    }

    public void RateUs() => Device.Links.Open(Device.Settings.StoreAddress + Device.Settings.PackageId);

    public void MoreGame() => Device.Links.Open(Device.Settings.StoreAddress + Device.Settings.MoreGamesPackageId);

    /// <summary>
    /// The upper bound is left out, so this picks child 0 or 1.
    /// </summary>
    public void animateBUtton() => ButtonParent.Child(Dice.Range(0, 2)).PunchPosition(new(0, 0.1f, 1.1f), seconds: 0.5f);

    protected override void OnStart() => Repeat(NudgeEvery, NudgeEvery, animateBUtton);

    private static IEnumerable<Wait> Waitt(string levelName)
    {
        // Loading at once would cut the burst short.
        yield return Wait.Seconds(BurstSeconds);
        Stage.Load(levelName);
    }
}
