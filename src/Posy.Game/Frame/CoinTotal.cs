using System.Globalization;

namespace Posy.Game.Frame;

/// <summary>The coins that the pet line pays, kept between runs.</summary>
public static class CoinTotal
{
    public static int Now => Device.Preferences.Get(PreferenceKeys.TotalCoins);

    /// <summary>Adds a coin and answers the new total. A total as large as can be kept stays as it is rather than turn over.</summary>
    public static int AddOne()
    {
        var total = Now;
        if (total < int.MaxValue)
            total++;
        Device.Preferences.Set(PreferenceKeys.TotalCoins, total);
        return total;
    }

    public static string Shown(int total) => total.ToString(CultureInfo.InvariantCulture);
}
