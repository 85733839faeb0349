namespace Posy.Game.Frame;

/// <summary>Who the child is looking after. A stored number that is out of range counts as absent.</summary>
public static class Chosen
{
    public const int Girls = 6;
    public const int Pets = 2;

    public static int Girl => Stored(PreferenceKeys.CurrentGirl, Girls) ?? 0;
    public static int Pet => Stored(PreferenceKeys.CurrentKitty, Pets) ?? 0;

    public static bool HasDarkSkin(int girl) => girl is 2 or 5;

    /// <summary>A stored index into so many things, if there is a usable one.</summary>
    public static int? Stored(string key, int count) =>
        Device.Preferences.Has(key) && Device.Preferences.Get(key) is var index and >= 0 && index < count ? index : null;
}
