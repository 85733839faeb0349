namespace Posy.Game.Scenes.PetWashroom;

/// <summary>The navigation that the three washroom activities share.</summary>
public abstract class WashroomManager<T>(string nextScene) : SceneManager<T> where T : WashroomManager<T>
{
    public void home() => Stage.Load(SceneNames.MainMenu);

    public void back()
    {
        Device.Preferences.Set(PreferenceKeys.Ad, 1);
        Stage.Load(SceneNames.Washroom);
    }

    public void Next() => Stage.Load(nextScene);

    /// <summary>Slides a tool onto the stage. A press halts the slide, so the tool is told where it belongs.</summary>
    protected static void BringIn(SceneObject tool, Vec3 place)
    {
        tool.Get<SpaDrag>().Rest = place;
        tool.SlideTo(place);
    }

    /// <summary>Takes a tool out of the child's hand and lets its own animation do the work.</summary>
    protected static void SetToWork(SceneObject tool)
    {
        tool.Retire();
        tool.Enable<Animator>();
    }
}
