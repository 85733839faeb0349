namespace Posy.Game.Frame.Drag;

/// <summary>The ticking of a machine whose button is held.</summary>
public static class MachineLoop
{
    /// <summary>What each tick adds to the machine's slider.</summary>
    public const float Increment = 0.01f;

    /// <summary>
    /// The sequence that a press starts. The flag is tested only before each wait, so one more tick follows a release.
    /// </summary>
    /// <param name="tick">Runs after each vibration.</param>
    /// <param name="stopped">Runs once the flag is found clear.</param>
    public static IEnumerable<Wait> Run(Func<bool> isHeld, float period, Action tick, Action? stopped = null)
    {
        while (isHeld())
        {
            yield return Wait.Seconds(period);
            Device.Vibrate();
            tick();
        }
        stopped?.Invoke();
    }
}
