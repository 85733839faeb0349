/*
 * Keeps the keys of the saved preferences in one place, so that writers and readers agree; a
 * changed value would no longer find what players have already stored.
 */
namespace Posy.Game.Frame;

public static class PreferenceKeys
{
    public const string CurrentGirl = "CurrentGirl";
    public const string LevelPage = "counerVal";
    public const string Photo = "Photo";
    public const string Selection = "Selection";
    public const string KittyNumber = "kittyNumber";
    public const string StartPlaying = "startPlaying";
    public const string TotalCoins = "TotalCoins";
    public const string CurrentKitty = "CurrentKitty";
    public const string Ad = "ad";
    public const string AppOpenAd = "appOpenAd";
}
