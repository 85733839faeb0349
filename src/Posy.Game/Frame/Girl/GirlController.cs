namespace Posy.Game.Frame.Girl;

/// <summary>Makes a figure into the chosen girl when its scene starts.</summary>
public sealed class GirlController : Behaviour
{
    /// <summary>The face of the girls with dark skin.</summary>
    public required Sprite blackGirl;

    public required SpriteRenderer face;

    /// <summary>Their closed eyes.</summary>
    public required Sprite EyeCloseImage;

    public required SpriteRenderer EyeCloseObj;

    /// <summary>One for each girl, in the make-up and dress-up scenes.</summary>
    public SceneObject[] Hairs = [];

    /// <summary>One for each girl, in the make-up scene.</summary>
    public SceneObject[] Dresses = [];

    /// <summary>The dark-skinned picture of each of <see cref="BodyObj"/>, in the dress-up scene.</summary>
    public Sprite[] BodyImage = [];

    public SceneObject[] BodyObj = [];

    protected override void OnStart()
    {
        var girl = Chosen.Girl;
        if (Chosen.HasDarkSkin(girl))
            (face.Sprite, EyeCloseObj.Sprite) = (blackGirl, EyeCloseImage);
        if (Stage.SceneName is SceneNames.MakeUp or SceneNames.DressUp)
            ShowOnly(Hairs, girl);
        if (Stage.SceneName == SceneNames.MakeUp)
            ShowOnly(Dresses, girl);
        if (Stage.SceneName == SceneNames.DressUp && Chosen.HasDarkSkin(girl))
        {
            foreach (var (i, limb) in BodyObj.Index())
                limb.Renderer.Sprite = BodyImage[i];
        }
    }

    private static void ShowOnly(SceneObject[] choices, int index)
    {
        foreach (var choice in choices)
            choice.Hide();
        choices[index].Show();
    }
}
