/*
 * Runs checks that span the game: each listed scene is walked to its end and then handed to a
 * random visitor, the sounds are measured sample by sample, and some scenes are left while they
 * sound. The scene names come from SceneList, so a scene added there is tested without a change
 * here.
 */
using Posy.Game.Scenes;
using Posy.Game.Scenes.HairStyling;
using Posy.Playtest.Roads;
using Posy.Playtest.Verbs;

namespace Posy.Tests;

public class SceneTests
{
    public static TheoryData<string> Scenes => [.. SceneList.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_child_gets_through_and_uses_everything(string scene)
    {
        // Walk returns its failures as a list; the pattern matches when there is at least one, and
        // all of them go into one message.
        if (Play.Walk(scene, shotFolder: null, only: null, TextWriter.Null) is [_, ..] failures)
            Assert.Fail(string.Join('\n', failures));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_monkey_does_no_harm(string scene) => Monkey.Visit(scene, seed: 1, minutes: 3);

    [Fact]
    public async Task No_sound_is_silent_clipped_or_clicking()
    {
        Assert.Distinct(Art.AllSounds.Select(clip => clip.Name));
        foreach (var clip in Art.AllSounds)
        {
            var samples = await clip.Samples;
            // The peak is the largest absolute sample and steepest the largest jump between
            // neighbours. Samples 0, 0.2, -0.1 give a peak of 0.2 and a jump of 0.3, which is over
            // the limit of 0.25.
            var (peak, steepest) = (samples.Max(Math.Abs), samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max());
            Assert.True(peak is > 0.05f and < 0.6f && samples.All(float.IsFinite), $"{clip.Name} peaks at {peak}");
            Assert.True(Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 0.001f && steepest < 0.25f, $"{clip.Name} clicks or is shrill");
        }
    }

    [Theory]
    [InlineData(SceneNames.Level3)]
    [InlineData(SceneNames.Level3B)]
    [InlineData(SceneNames.DressUp)]
    [InlineData(SceneNames.MakeUp)]
    public void What_sounds_as_the_child_goes_home_falls_silent_with_the_scene(string scene)
    {
        using var child = new Child(scene);
        // Each scene needs its own way to get something sounding before the child leaves.
        switch (scene)
        {
            case SceneNames.Level3:
                HairStylingRoads.Trim(child);
                child.Drag(Level3Drag.Dryer).On("face").For(1);
                break;
            case SceneNames.Level3B:
                child.Tap("case");
                child.Tap("Styles/0");
                break;
            case SceneNames.DressUp:
                child.Tap("Categories/0");
                break;
            default:
                child.WaitForHint();
                child.Tap("Categories/0");
                child.WaitForHint();
                child.Tap("blush panel/items/0");
                break;
        }
        // The list is fixed before leaving; a lazy query would look again afterwards and find only
        // what plays then. The check that it is not empty keeps the last assertion from passing on
        // nothing.
        var sounding = child.Machine.Sources.Where(source => source.IsPlaying).Distinct().ToList();
        Assert.NotEmpty(sounding);
        child.LeaveBy(Buttons.HomeName, SceneNames.LevelChoice);
        Assert.DoesNotContain(sounding, source => source.IsPlaying);
    }
}
