namespace Posy.Game.Scenes.PetPlayground;

/// <summary>
/// Most games here never end, so this decides when the glove stops showing one and suggests another:
/// first those that have not been tried, and then the way on.
/// </summary>
public sealed class Tour : Behaviour
{
    /// <summary>As many goes as it takes to earn coins.</summary>
    private const int EnoughGoes = 4;

    private readonly SortedDictionary<Activity, SceneObject> entries = [];
    private readonly HashSet<Activity> tried = [];
    private Activity? current;
    private int goes;

    private bool IsFree => current is null || goes >= EnoughGoes;

    /// <summary>Notes the tile or tool of the list that opens an activity.</summary>
    public void Add(Activity activity, SceneObject entry) => entries[activity] = entry;

    /// <summary>Whether the activity is open and the child has not had many goes at it yet.</summary>
    public bool IsNew(Activity activity) => current == activity && !IsFree;

    /// <summary>For the activities that do have an end.</summary>
    public void Finish(Activity activity)
    {
        if (current == activity)
            goes = EnoughGoes;
    }

    /// <summary>Gives the guide its last hints.</summary>
    public void Lead(Guide guide, PlayManager manager, SceneObject lawn)
    {
        manager.Opened += activity =>
        {
            (current, goes) = (activity, 0);
            tried.Add(activity);
        };
        foreach (var (activity, entry) in entries)
        {
            bool IsSuggested() => IsFree && !tried.Contains(activity);
            if (entry.Find<ToolDrag>() is null)
                guide.Tap(entry, IsSuggested);
            else
                guide.Drag(entry, lawn, IsSuggested);
        }
        guide.Tap(manager.nextBtn, when: () => IsFree && tried.Count == entries.Count);
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed && Pointer.Held is { } pressed && ScrollView.Around(pressed) is null && current != Activity.MudHouse)
            goes++;
    }
}
