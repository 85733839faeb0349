namespace Posy.Engine.Time;

/// <summary>Game time, which moves in fixed steps whatever the display does.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float PhysicsSeconds = 0.02f;

    /// <summary>Keeps rounding from making a wait one frame too long.</summary>
    internal const float Slack = 1e-4f;

    /// <summary>The length of the step being run: a physics step inside a contact, otherwise a frame.</summary>
    public static float Delta => World.Current.InPhysicsStep ? PhysicsSeconds : FrameSeconds * Scale;

    /// <summary>Scaled seconds since the game began.</summary>
    public static double Now => World.Current.Time;

    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }
}
