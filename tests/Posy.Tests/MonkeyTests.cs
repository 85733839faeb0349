/*
 * Lets the monkey play one scene while an extra action spoils each of its gestures. The name of
 * the leak picks the action, and the visit must then fail with the message for that kind of leak,
 * or pass when the music is stopped. The seed is the same in all cases, so they differ only in the
 * leak and the minutes played.
 */
using Posy.Playtest.Verbs;

namespace Posy.Tests;

/// <summary>The monkey's limits are real: a leak, slow or quick, fails it, and a sound that is stopped in time does not.</summary>
public class MonkeyTests
{
    private const string Scene = SceneNames.Consent;

    /// <summary>
    /// The static list keeps the blocks reachable, so the garbage collector cannot free them. The
    /// test empties it at the end, or they would weigh on later tests.
    /// </summary>
    private static readonly List<byte[]> Hoard = [];

    [Theory]
    [InlineData("an object kept alive at each gesture", 10, "Objects pile up")]
    [InlineData("64 KB held at each gesture", 10, "Managed memory keeps growing after the warm-up")]
    [InlineData("a new long sound at each gesture", 3, "Sounds at once pile up")]
    [InlineData("music that is never stopped", 3, "Loops pile up")]
    [InlineData("music that is stopped at once", 3, null)]
    public void A_leak_fails_and_nothing_else_does(string leak, double minutes, string? failure)
    {
        // The last arm catches the one name not listed above it, the music that is stopped. A new
        // leak needs an arm of its own, or it would silently run as that one.
        Action<Child> meddle = leak switch
        {
            "an object kept alive at each gesture" => _ => new SceneObject("litter").KeepAlive(),
            "64 KB held at each gesture" => _ => Hoard.Add(new byte[64 << 10]),
            "a new long sound at each gesture" => _ => new AudioSource(Sounds.Machine).Play(),
            "music that is never stopped" => _ => new AudioSource(Sounds.Music).Play(),
            _ => _ => PlayAndStop(new AudioSource(Sounds.Music)),
        };
        try
        {
            if (failure is null)
                Monkey.Visit(Scene, seed: 1, minutes, meddle);
            else
                Assert.Contains(failure, Assert.Throws<RoadException>(() => Monkey.Visit(Scene, seed: 1, minutes, meddle)).Message);
        }
        finally
        {
            Hoard.Clear();
        }
    }

    private static void PlayAndStop(AudioSource music)
    {
        music.Play();
        music.Stop();
    }
}
