namespace Posy.Game.Frame.Lists;

/// <summary>Makes the pressed list button a little larger than its siblings. A manager keeps one for all its lists.</summary>
public sealed class ButtonHighlight
{
    private const float Growth = 0.1f;

    private Vec3 tempSize;

    public void IncreaseSize(SceneObject obj, SceneObject parent)
    {
        var normal = obj.LocalScale;
        if (normal.IsNear(tempSize))
            return;
        foreach (var sibling in parent.Children)
            sibling.LocalScale = normal;
        tempSize = obj.LocalScale = normal + Vec3.All(Growth);
    }
}
