/*
 * Owns the scene's objects and drives them through Step, once per frame. A step advances the
 * clock, starts new behaviours, then runs input, frame callbacks, sequences, tweens, animation and
 * physics before drawing. Destruction and scene changes asked for along the way are only recorded,
 * in doomed and nextScene, and carried out after drawing, when the callbacks have finished. Game
 * code may add behaviours at nearly any point, so the loops over them go by index.
 */
namespace Posy.Engine;

/// <summary>One run of the game: the object tree, the clock and everything that moves with it. There is one at a time.</summary>
public sealed class World : IDisposable
{
    private readonly Dictionary<string, SceneDefinition> scenes;
    private readonly List<(SceneObject Object, double When)> doomed = [];
    private SceneDefinition? nextScene;
    private double physicsDebt;
    private bool hasLosses;

    /// <summary>
    /// Opens the first scene before returning, so its build code can already use Current, Services
    /// and Input. Scene names must be unique and firstScene must be among them, or the dictionary
    /// throws.
    /// </summary>
    public World(IEnumerable<SceneDefinition> scenes, string firstScene, Services services, int seed)
    {
        Current = this;
        this.scenes = scenes.ToDictionary(scene => scene.Name);
        Services = services;
        Random = new Random(seed);
        Input = new InputRouter(this);
        Renderer = new Renderer(this);
        Scene = this.scenes[firstScene];
        Open(Scene);
    }

    public static World Current { get; private set; } = null!;

    public Services Services { get; }
    public InputRouter Input { get; }
    public Renderer Renderer { get; }
    public SceneDefinition Scene { get; private set; }
    public Camera Camera { get; private set; } = null!;

    /// <summary>How many scenes have opened, the first included.</summary>
    public int ScenesOpened { get; private set; }

    public long Frame { get; private set; }
    public bool IsQuitting { get; internal set; }

    /// <summary>Every object, hidden ones too, in tree order.</summary>
    public IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Family());

    public int TweenCount => Tweens.Count;
    public int SequenceCount => Sequences.Count;
    public int BehaviourCount => Behaviours.Count;
    public int ColliderCount => Contacts.ColliderCount;

    /// <summary>Objects that are to be destroyed after a delay and are not yet.</summary>
    public int PendingDestructions => doomed.Count;

    internal List<SceneObject> Roots { get; } = [];
    internal List<Behaviour> Behaviours { get; } = [];
    internal List<AudioSource> Sources { get; } = [];
    internal SequenceRunner Sequences { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal ContactSolver Contacts { get; } = new();
    internal Random Random { get; }
    internal bool IsBuilding { get; private set; }
    internal bool InPhysicsStep { get; private set; }
    internal float TimeScale { get; set; } = 1;
    internal double Time { get; private set; }
    /// <summary>
    /// Counted from frames, so it ignores TimeScale and does not follow the wall clock if frames
    /// come late.
    /// </summary>
    internal double RealTime => Frame / (double)Clock.FramesPerSecond;

    /// <summary>Plays one frame. <paramref name="draw"/> is called when the picture is ready to be shown.</summary>
    public void Step(Action? draw = null)
    {
        Frame++;
        var seconds = TimeScale / (double)Clock.FramesPerSecond;
        Time += seconds;

        StartDue();
        Input.Dispatch();
        Broadcast(static behaviour => behaviour.OnFrame());
        Sequences.Resume(endOfFrame: false);
        Tweens.Advance((float)seconds);
        Broadcast(static behaviour => behaviour.Animate(Clock.Delta));
        // Physics runs in fixed steps, and the remainder carries over. If each frame adds one and
        // a half steps' worth, the first runs one step and the second two. At a TimeScale of 0
        // nothing is added and no step runs.
        for (physicsDebt += seconds; physicsDebt >= Clock.PhysicsSeconds; physicsDebt -= Clock.PhysicsSeconds)
            StepPhysics();

        draw?.Invoke();
        Sequences.Resume(endOfFrame: true);
        DestroyDue();
        if (nextScene is { } next)
            Open(next);
    }

    public void Dispose()
    {
        Clear(keepSurvivors: false);
        Renderer.Dispose();
    }

    /// <summary>
    /// Only notes the scene, which opens at the end of a Step, so the caller's objects outlive the
    /// call. The last valid name wins; an unknown one is logged and leaves an earlier request
    /// standing.
    /// </summary>
    internal void Load(string name)
    {
        if (scenes.TryGetValue(name, out var scene))
            nextScene = scene;
        else
            Services.Log.Error($"There is no scene \"{name}\".");
    }

    internal SceneObject Spawn(Template template, Vec3 position)
    {
        // A template may spawn others. The old flag is put back even if the template throws, and
        // only the outermost spawn outside a scene build refreshes components, once the copy is
        // complete and in place.
        var wasBuilding = IsBuilding;
        SceneObject copy;
        IsBuilding = true;
        try
        {
            copy = template();
            copy.Position = position;
        }
        finally
        {
            IsBuilding = wasBuilding;
        }
        if (!IsBuilding)
            copy.RefreshComponents();
        return copy;
    }

    /// <summary>
    /// The deadline is on the scaled clock, so slowing the game lengthens the delay and a TimeScale
    /// of 0 holds it.
    /// </summary>
    internal void Doom(SceneObject victim, float afterSeconds) => doomed.Add((victim, Time + afterSeconds - Clock.Slack));

    internal void InvalidateCanvases()
    {
        foreach (var root in Roots)
        {
            if (root.FollowsCamera)
                root.Invalidate();
        }
    }

    /// <summary>Runs game code; whatever it throws is logged and the game goes on.</summary>
    internal void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            Services.Log.Error($"{error.GetType().Name}: {error.Message}{error.StackTrace?.ReplaceLineEndings("")}");
        }
    }

    private void StartDue()
    {
        // Count is read again each turn, so a behaviour added by an OnStart is reached in this
        // same pass.
        for (var i = 0; i < Behaviours.Count; i++)
            StartIfDue(Behaviours[i]);
    }

    private static void StartIfDue(Behaviour behaviour)
    {
        if (behaviour.IsStarted || !behaviour.IsRunning)
            return;
        // Set before the call, so an OnStart that fails or leads back here is not run a second
        // time.
        behaviour.IsStarted = true;
        behaviour.Send(static started => started.OnStart());
    }

    private void Broadcast(Action<Behaviour> message)
    {
        for (var i = 0; i < Behaviours.Count; i++)
        {
            var behaviour = Behaviours[i];
            StartIfDue(behaviour);
            // Asked again after starting, since OnStart may have stopped the behaviour from
            // running.
            if (behaviour.IsRunning)
                behaviour.Send(message);
        }
    }

    private void StepPhysics()
    {
        InPhysicsStep = true;
        Broadcast(static behaviour => behaviour.OnPhysicsStep());
        Contacts.Step();
        InPhysicsStep = false;
    }

    private void DestroyDue()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            var (victim, when) = doomed[i];
            // A victim already destroyed some other way leaves the list at once, however far off
            // its time is.
            if (when > Time && !victim.IsDestroyed)
                continue;
            // Stepping back keeps the next entry from being skipped, as it slides into the freed
            // index.
            doomed.RemoveAt(i--);
            victim.DestroyNow();
            hasLosses = true;
        }
        if (!hasLosses)
            return;
        hasLosses = false;
        Behaviours.RemoveAll(static behaviour => !behaviour.IsAlive);
        Contacts.ForgetDestroyed();
    }

    private void Clear(bool keepSurvivors)
    {
        foreach (var root in Roots.Where(root => !(keepSurvivors && root.IsKeptAlive)).ToList())
            root.DestroyNow();
        // Forces the sweep in DestroyDue even when no delayed destruction is due, as the roots
        // above were destroyed directly.
        hasLosses = true;
        DestroyDue();
        foreach (var source in Sources)
            source.Stop();
        Sources.Clear();
    }

    private void Open(SceneDefinition scene)
    {
        // Cleared before the build, so a Load made by the build code survives and is acted on at
        // the end of the next Step.
        nextScene = null;
        Clear(keepSurvivors: true);
        Renderer.ForgetPictures();
        Scene = scene;
        ScenesOpened++;

        // While this is set, Spawn leaves refreshing to the loop at the end. Guard swallows a
        // failed build, so the flag is always lowered and the scene opens with whatever was built.
        IsBuilding = true;
        Camera = new SceneObject(Camera.ObjectName).Add(new Camera());
        Camera.Object.LocalPosition = Camera.Home;
        Camera.Size = Camera.RestingSize;
        Guard(static build => build(), scene.Build);
        IsBuilding = false;
        Services.Log.Info($"Scene \"{scene.Name}\" loaded.");

        // Every behaviour is created before any root is refreshed, kept-alive objects included.
        // The copied lists let these calls add or remove objects without breaking the loops.
        foreach (var behaviour in Objects.SelectMany(each => each.Components).OfType<Behaviour>().ToList())
            behaviour.Create();
        foreach (var root in Roots.ToList())
            root.RefreshComponents();
    }
}
