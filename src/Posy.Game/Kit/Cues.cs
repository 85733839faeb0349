namespace Posy.Game.Kit;

/// <summary>"When this, do that": what leads a scene on where its rules don't. Cues are tested every frame, in order.</summary>
public sealed class Cues : Behaviour
{
    private readonly List<Action> cues = [];

    /// <summary>Once, the first time the condition holds.</summary>
    public void When(Func<bool> condition, Action action, float after = 0)
    {
        var isSpent = false;
        Whenever(() => isSpent = isSpent || condition(), action, after);
    }

    /// <summary>Each time the condition comes true.</summary>
    public void Whenever(Func<bool> condition, Action action, float after = 0)
    {
        var held = false;
        Always(() =>
        {
            var before = held;
            if (!(held = condition()) || before)
                return;
            if (after > 0)
                After(after, action);
            else
                action();
        });
    }

    /// <summary>Every frame: for a picture that follows a value.</summary>
    public void Always(Action action) => cues.Add(action);

    protected override void OnFrame()
    {
        for (var i = 0; i < cues.Count; i++)
            cues[i]();
    }
}
