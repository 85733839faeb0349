namespace Posy.Engine.Time;

/// <summary>What a timed sequence yields.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Length { get; private init; }
    internal bool IsReal { get; private init; }
    internal bool IsEndOfFrame { get; private init; }

    public static Wait Seconds(float seconds) => new() { Length = seconds };

    /// <summary>Seconds that ignore the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { Length = seconds, IsReal = true };
}
