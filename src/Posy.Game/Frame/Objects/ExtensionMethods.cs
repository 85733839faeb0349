/*
 * Gathers small helpers for animators, child lists, flag arrays, hit tests and random orders. The
 * array helpers write into the array they are called on, and some return it too so that calls can
 * be chained. GenerateRandArray and ShuffleArray differ only in the candidates they hand to Draw,
 * which does the mixing.
 */
namespace Posy.Game.Frame.Objects;

/// <summary>Shortcuts for scene code. This file: animators, children, arrays and tests.</summary>
public static partial class ExtensionMethods
{
    public static void Play(this SceneObject obj, string StateName, bool Visible)
    {
        // The object is shown and its animator enabled before the state is asked for.
        obj.SetShown(Visible);
        obj.EnableAnimation(true);
        obj.Get<Animator>().Play(StateName);
    }

    public static void EnableAnimation(this SceneObject obj, bool mode) => obj.Get<Animator>().Enabled = mode;

    public static void EnableAnimation(this SceneObject[] obj, bool mode) => Array.ForEach(obj, each => each.EnableAnimation(mode));

    public static void getObjectsFromGroup(this SceneObject[] obj, SceneObject objGroup) => objGroup.getObjectsFromGroup(obj);

    /// <summary>
    /// Fills from index 0. The array needs room for all the children, and any entries beyond them
    /// keep their old values.
    /// </summary>
    public static void getObjectsFromGroup(this SceneObject obj, SceneObject[] objArr) => obj.Children.ToArray().CopyTo(objArr, 0);

    public static int Length(this SceneObject obj) => obj.ChildCount;

    /// <summary>
    /// Null entries are skipped.
    /// </summary>
    public static void Active(this SceneObject?[] obj, bool mode) => Array.ForEach(obj, each => each?.SetShown(mode));

    /// <summary>Has no effect; only the array form switches anything.</summary>
    public static void Active(this SceneObject obj, bool mode) { }

    public static void BoolControl(this bool[] obj, bool mode) => Array.Fill(obj, mode);

    /// <summary>Sets each flag to whether its character is anything but the digit zero.</summary>
    public static bool[] CheckLevels(this bool[] obj, string str)
    {
        // The array must be at least as long as the string; flags past its end stay as they were.
        // "102" gives true, false, true.
        for (var i = 0; i < str.Length; i++)
            obj[i] = str[i] != '0';
        return obj;
    }

    public static bool NameCheck(this SceneObject obj) => int.TryParse(obj.Name, out _);

    /// <summary>
    /// Tests a rectangle rather than a circle, and a gap of exactly maxX or maxY is a miss.
    /// </summary>
    public static bool CheckHit(this SceneObject obj, SceneObject targetObj, float maxX, float maxY) =>
        obj.Position - targetObj.Position is var gap && Math.Abs(gap.X) < maxX && Math.Abs(gap.Y) < maxY;

    /// <summary>Writes the numbers below <paramref name="maxN"/>, or for 0 below the array's length, in random order.</summary>
    public static int[] GenerateRandArray(this int[] ary, int maxN) => Draw(ary, [.. Enumerable.Range(0, maxN == 0 ? ary.Length : Math.Max(0, maxN))]);

    /// <summary>
    /// The candidates are a copy, because Draw overwrites the array while still picking from them.
    /// </summary>
    public static int[] ShuffleArray(this int[] ary) => Draw(ary, [.. ary]);

    public static void PlayRewardParticle(this SceneObject obj) => Stage.Find("Reward Particle")!.Get<ParticleEffect>().PlayAt(obj.Position);

    private static int[] Draw(int[] into, List<int> candidates)
    {
        for (var i = 0; candidates.Count > 0; i++)
        {
            // Each candidate is drawn once and then removed: from 5, 7, 9 a draw of 1 writes 7 and
            // leaves 5, 9. The target must have room for all of them.
            var drawn = Dice.Range(0, candidates.Count);
            into[i] = candidates[drawn];
            candidates.RemoveAt(drawn);
        }
        return into;
    }
}
