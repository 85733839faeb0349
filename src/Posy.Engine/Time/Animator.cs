namespace Posy.Engine.Time;

/// <summary>
/// Plays its resting clip from the start whenever it is enabled. Setting a bool plays the state of that name,
/// which goes round while the bool stays set and always finishes its pass before the resting clip returns.
/// </summary>
public sealed class Animator(Clip resting) : Behaviour
{
    public const string RestingState = "idle";

    private readonly Dictionary<string, Clip> states = new() { [RestingState] = resting };
    private readonly List<string> raised = [];
    private float time;

    public float Speed { get; set; } = 1;
    public string State { get; private set; } = RestingState;

    public Animator With(string state, Clip clip)
    {
        states[state] = clip;
        return this;
    }

    public bool GetBool(string name) => raised.Contains(name);

    public void SetBool(string name, bool value)
    {
        raised.Remove(name);
        if (!value)
            return;
        raised.Add(name);
        if (State != name && states.ContainsKey(name))
            Play(name);
    }

    /// <summary>Plays one pass of a state from its start.</summary>
    public void Play(string state)
    {
        states[state].Begin();
        (State, time) = (state, 0);
    }

    protected internal override void OnEnable() => Play(RestingState);

    internal override void Animate(float seconds)
    {
        var clip = states[State];
        time += seconds * Speed;
        clip.Sample(time);
        if (State != RestingState && time >= clip.Seconds)
            Play(raised is [.., var wanted] && states.ContainsKey(wanted) ? wanted : RestingState);
    }
}
