/*
 * Passes requests on to the current world, looked up anew at each use, so a world must be current
 * first and no service is cached here. Quitting only raises a flag on that world.
 */
namespace Posy.Engine.Platform;

/// <summary>The running game's services, as scene code reaches them.</summary>
public static class Device
{
    public static ILog Log => Services.Log;
    public static IPreferences Preferences => Services.Preferences;
    public static IGallery Gallery => Services.Gallery;
    public static ILinks Links => Services.Links;
    public static IAdverts Adverts => Services.Adverts;
    public static Settings Settings => Services.Settings;
    public static TimeProvider Calendar => Services.Calendar;

    private static Services Services => World.Current.Services;

    public static void Vibrate() => Services.Vibration.Vibrate();

    public static void Quit() => World.Current.IsQuitting = true;
}
