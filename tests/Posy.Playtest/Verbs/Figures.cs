namespace Posy.Playtest.Verbs;

/// <summary>The highest counts of a spell of play, and the limits that a pile-up would pass.</summary>
/// <param name="minutes">How long the spell is, which sets its warm-up.</param>
/// <param name="roads">The highest counts of the scene's roads, from which its limits are set.</param>
public sealed class Figures(double minutes, Figures? roads = null)
{
    public const string Objects = "objects";
    public const string Behaviours = "behaviours";
    public const string Tweens = "tweens";
    public const string Sequences = "sequences";
    public const string Colliders = "colliders";
    public const string PendingDestructions = "pending destructions";
    public const string CachedPictures = "cached pictures";
    public const string Memory = "MB after a full collection";
    public const string SoundsAtOnce = "sounds at once";
    public const string Loops = "loops";
    public const string GloveSeconds = "s to the glove";
    public const string WhitestPhoto = "whitest photo";
    public const string PressesOnSlidingTrays = "presses on sliding trays";

    /// <summary>
    /// How far a spell may go past the highest counts of the scene's roads: so many times those, and so much more. In
    /// 30-minute spells of every scene no count came near these (the most: bubbles in the playground, 109 colliders where
    /// its roads have 24), so a scene that passes them is piling things up. Pictures and memory have limits of their own,
    /// since the roads draw little and share their process.
    /// </summary>
    private static readonly (string What, double Times, double Plus)[] Limits =
    [
        (Objects, 1.5, 100),
        (Behaviours, 1.5, 80),
        (Tweens, 1.5, 20),
        (Sequences, 1.5, 15),
        (Colliders, 1.5, 100),
        (PendingDestructions, 1.5, 10),
        (CachedPictures, 0, 800),
        (SoundsAtOnce, 1, 4),
        (Loops, 1, 0),
    ];

    /// <summary>
    /// Managed memory is shared with whatever else the process holds, so it is measured from the spell's first weighing,
    /// when the scene's roads have loaded its pictures and sounds. It may grow this much in a spell.
    /// </summary>
    private const double MostGrowthMb = 40;

    /// <summary>
    /// After the warm-up, the first third of a long spell, it may grow this much more, but no further. It stayed within 2 MB
    /// of its warm-up highest in every scene, where a leak would keep on growing.
    /// </summary>
    private const double MostGrowthWarmMb = 8;

    private const double WarmUpShare = 1 / 3.0;

    /// <summary>A spell shorter than this has no warm-up worth the name, and only its limits count.</summary>
    private const double ShortestLevelling = 10;

    private readonly Dictionary<string, double> highest = [];
    private readonly Dictionary<string, double> warmUp = [];
    private double? firstWeighing;

    public double this[string what] => highest.GetValueOrDefault(what);

    /// <summary>Seconds of game time since the spell began.</summary>
    public double Clock { get; set; }

    private bool IsWarm => minutes >= ShortestLevelling && Clock >= minutes * 60 * WarmUpShare;

    public void Note(string what, double value)
    {
        if (value > highest.GetValueOrDefault(what, double.MinValue))
            highest[what] = value;
        if (!IsWarm && value > warmUp.GetValueOrDefault(what, double.MinValue))
            warmUp[what] = value;
    }

    /// <summary>Counts what the world holds now and what the speaker plays.</summary>
    public void Count(World world, Machine machine)
    {
        Note(Objects, world.Objects.Count());
        Note(Behaviours, world.BehaviourCount);
        Note(Tweens, world.TweenCount);
        Note(Sequences, world.SequenceCount);
        Note(Colliders, world.ColliderCount);
        Note(PendingDestructions, world.PendingDestructions);
        Note(CachedPictures, world.Renderer.CachedPictures);
        Note(SoundsAtOnce, machine.SoundsAtOnce);
        Note(Loops, machine.Loops);
    }

    /// <summary>Collects all garbage and weighs what is left.</summary>
    public void Weigh()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var mb = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
        firstWeighing ??= mb;
        Note(Memory, mb);
    }

    /// <summary>What has passed its limit, if anything.</summary>
    public string? Breach()
    {
        foreach (var (what, times, plus) in Limits)
        {
            var most = (times * (roads?[what] ?? 0)) + plus;
            if (highest.TryGetValue(what, out var value) && value > most)
                return $"{Named(what)} pile up: {value:0}, more than {most:0}.";
        }
        var memory = highest.GetValueOrDefault(Memory);
        if (memory > firstWeighing + MostGrowthMb)
            return $"Managed memory grows: {memory:0} MB, from {firstWeighing:0} MB at the start.";
        if (!IsWarm)
            return null;
        if (warmUp.GetValueOrDefault(Memory) is var before && memory > before + MostGrowthWarmMb)
            return $"Managed memory keeps growing after the warm-up: {memory:0} MB, from {before:0} MB at most in its first {minutes * WarmUpShare:0} minutes.";
        return null;
    }

    public override string ToString() => string.Join(", ", highest.Select(figure => figure.Key switch
    {
        Memory => $"{figure.Value:0} {figure.Key}",
        WhitestPhoto => $"{figure.Key} {figure.Value:P0}",
        _ => $"{figure.Key} {figure.Value:0.#}",
    }));

    private static string Named(string what) => char.ToUpperInvariant(what[0]) + what[1..];
}
