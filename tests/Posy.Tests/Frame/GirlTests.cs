/*
 * Checks how GirlController dresses a figure from the scene's name and the stored girl. The
 * preference is written before the controller is added, and the step afterwards lets it act on the
 * parts it was given.
 */
namespace Posy.Tests.Frame;

public class GirlTests
{
    private static Sprite Light => KitArt.Tools["sponge"];
    private static Sprite Dark => KitArt.Tools["dryer"];

    /// <summary>
    /// With nothing stored, or a number outside 0 to 5, girl 0 is used. Level3 darkens the face and
    /// eyes but hides no hair or dress.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.MakeUp, null, false, "0", "0", false)]
    [InlineData(SceneNames.MakeUp, 2, true, "2", "2", false)]
    [InlineData(SceneNames.DressUp, 5, true, "5", "012345", true)]
    [InlineData(SceneNames.DressUp, 6, false, "0", "012345", false)]
    [InlineData(SceneNames.DressUp, -1, false, "0", "012345", false)]
    [InlineData(SceneNames.Level3, 5, true, "012345", "012345", false)]
    public void The_chosen_girl_is_dressed_as_her_scene_asks(string scene, int? stored, bool isDark, string hairs, string dresses, bool hasDarkBody)
    {
        using var game = new Fixture(scene: scene);
        if (stored is { } girl)
            game.Machine.Preferences[PreferenceKeys.CurrentGirl] = girl;

        var figure = new SceneObject("girl");
        SceneObject[] MakeSix(string kind) => [.. Enumerable.Range(0, Chosen.Girls).Select(number => figure.AddChild($"{kind}{number}"))];
        SpriteRenderer Drawn(string name) => figure.AddChild(name).With(new SpriteRenderer { Sprite = Light }).Renderer;
        var (face, eyes) = (Drawn("face"), Drawn("eyes"));
        SceneObject[] body = [Drawn("arm").Object, Drawn("leg").Object];
        var (hair, dress) = (MakeSix("hair"), MakeSix("dress"));
        figure.Add(new GirlController
        {
            blackGirl = Dark,
            face = face,
            EyeCloseImage = Dark,
            EyeCloseObj = eyes,
            Hairs = hair,
            Dresses = dress,
            BodyImage = [Dark, Dark],
            BodyObj = body,
        });
        game.Step();

        // Joins the indices of the shown things: "2" means that only the third is left, "012345"
        // that none was hidden.
        static string Shown(SceneObject[] things) => string.Concat(things.Index().Where(thing => thing.Item.IsShown).Select(thing => thing.Index));
        Assert.Equal((isDark, isDark, hairs, dresses), (face.Sprite == Dark, eyes.Sprite == Dark, Shown(hair), Shown(dress)));
        // Only the dress-up scene with a dark girl changes the limbs; in the make-up scene they
        // stay light even for dark girl 2.
        Assert.All(body, limb => Assert.Equal(hasDarkBody, limb.Renderer.Sprite == Dark));
    }
}
