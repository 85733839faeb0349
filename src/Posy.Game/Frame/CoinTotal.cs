using System.Globalization;

namespace Posy.Game.Frame;

/// <summary>The coins that the pet line pays, kept between runs.</summary>
public static class CoinTotal
{
    public static int Now => Device.Preferences.Get(PreferenceKeys.TotalCoins);

    /// <summary>
    /// Adds a coin and answers the new total, in one step: coins that another copy of the game earned meanwhile are kept. A
    /// total as large as can be kept stays as it is rather than turn over.
    /// </summary>
    public static int AddOne() => Device.Preferences.Add(PreferenceKeys.TotalCoins, 1);

    public static string Shown(int total) => total.ToString(CultureInfo.InvariantCulture);
}
