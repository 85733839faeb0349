namespace Posy.Engine.Time;

/// <summary>
/// A hand-keyed animation of some objects. Keys are (seconds, value) and are joined smoothly; a track whose
/// first key comes after 0 sets out from wherever its object was when the clip began.
/// </summary>
public sealed class Clip(float seconds, bool loops = false)
{
    private readonly List<Action> beginnings = [];
    private readonly List<Action<float>> tracks = [];

    public float Seconds => seconds;
    public bool Loops => loops;

    public Clip Move(SceneObject target, params (float At, Vec3 Local)[] keys) =>
        Keyed(() => target.LocalPosition, value => target.LocalPosition = value, keys);

    public Clip Scale(SceneObject target, params (float At, Vec3 Scale)[] keys) =>
        Keyed(() => target.LocalScale, value => target.LocalScale = value, keys);

    public Clip Grow(SceneObject target, params (float At, float Scale)[] keys) =>
        Scale(target, [.. keys.Select(key => (key.At, Vec3.All(key.Scale)))]);

    public Clip Turn(SceneObject target, params (float At, float Degrees)[] keys) =>
        Keyed(() => target.LocalRotation, value => target.LocalRotation = value, [.. keys.Select(key => (key.At, new Vec3(0, 0, key.Degrees)))]);

    public Clip Fade(Graphic target, params (float At, float Alpha)[] keys) =>
        Keyed(() => new(target.Alpha, 0), value => target.Alpha = value.X, [.. keys.Select(key => (key.At, new Vec3(key.Alpha, 0)))]);

    /// <summary>Shows the object between two moments and hides it otherwise.</summary>
    public Clip Show(SceneObject target, float from, float until = float.MaxValue) => Pose(time => target.SetShown(time >= from && time < until));

    /// <summary>A track of your own: it is given the time in seconds on every frame.</summary>
    public Clip Pose(Action<float> track)
    {
        tracks.Add(track);
        return this;
    }

    internal void Begin()
    {
        foreach (var beginning in beginnings)
            beginning();
    }

    internal void Sample(float time)
    {
        foreach (var track in tracks)
            track(loops ? time % seconds : Math.Min(time, seconds));
    }

    private Clip Keyed(Func<Vec3> read, Action<Vec3> write, (float At, Vec3 Value)[] keys)
    {
        if (keys[0].At > 0)
        {
            keys = [(0, default), .. keys];
            beginnings.Add(() => keys[0].Value = read());
        }
        return Pose(time => write(Between(keys, time)));
    }

    private static Vec3 Between((float At, Vec3 Value)[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (before, after) = (keys[i - 1], keys[i]);
            if (time < after.At)
                return Vec3.Lerp(before.Value, after.Value, Easing.SmoothStep((time - before.At) / (after.At - before.At)));
        }
        return keys[^1].Value;
    }
}
