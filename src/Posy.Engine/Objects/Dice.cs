namespace Posy.Engine.Objects;

/// <summary>The game's one seeded random source.</summary>
public static class Dice
{
    /// <summary>From <paramref name="low"/> up to, but not including, <paramref name="high"/>.</summary>
    public static int Range(int low, int high) => high <= low ? low : World.Current.Random.Next(low, high);

    public static float Range(float low, float high) => low + ((high - low) * World.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
