/*
 * Shows, hides, fades and dresses interface objects. Two kinds of opacity live side by side:
 * setAlpha and VisibleObj work on the CanvasGroup, while SetRenderAlpha and FadeTo work on the
 * image, so getAlpha does not report a fade. Both are separate again from Show and Hide. Many
 * methods have an array form that applies the single form to each element.
 */
namespace Posy.Game.Frame.Objects;

// Visibility, opacity and interface images.
public static partial class ExtensionMethods
{
    public static void HAdHideAndSetDefaultPos(this SceneObject obj) => obj.HAdHideAndSetPos(new(-370, -180));

    public static void HAdHideAndSetPos(this SceneObject obj, Vec3 pos)
    {
        // Keeps the object's own depth; only X and Y come from pos.
        obj.LocalPosition = pos with { Z = obj.LocalPosition.Z };
        obj.Hide();
    }

    public static void EnableDrag(this SceneObject obj, bool mode)
    {
        var group = Group(obj);
        group.Interactable = group.BlocksPresses = mode;
    }

    public static void EnableDrag(this SceneObject[] obj, bool mode) => Array.ForEach(obj, each => each.EnableDrag(mode));

    public static void VisibleObj(this SceneObject obj, bool mode)
    {
        // Goes through the array form, whose EnableDrag adds a missing CanvasGroup before setAlpha
        // asks for it. Turning the two round would break objects that have none yet.
        new[] { obj }.VisibleObj(mode);
        // While visible, the object ignores the groups above it, so a faded parent does not fade
        // it too.
        Group(obj).IgnoresParentGroups = mode;
    }

    public static void VisibleObj(this SceneObject[] obj, bool mode)
    {
        obj.EnableDrag(mode);
        obj.setAlpha(mode ? 1 : 0);
    }

    public static float getAlpha(this SceneObject obj) => obj.Get<CanvasGroup>().Alpha;

    /// <summary>The sum, not the mean.</summary>
    public static float getAlpha(this SceneObject[] obj) => obj.Sum(each => each.getAlpha());

    /// <summary>
    /// Unlike EnableDrag, this adds no CanvasGroup; the object must already have one.
    /// </summary>
    public static void setAlpha(this SceneObject obj, float alpha) => obj.Get<CanvasGroup>().Alpha = alpha;

    public static void setAlpha(this SceneObject[] obj, float alpha) => Array.ForEach(obj, each => each.setAlpha(alpha));

    public static void SetRenderAlpha(this SceneObject obj, float value) => obj.Image.RenderAlpha = value;

    /// <summary>Cross-fades the image in real time.</summary>
    public static void FadeTo(this SceneObject obj, float startVal, float endVal, float time)
    {
        obj.Show();
        obj.SetRenderAlpha(startVal);
        obj.TweenValue(startVal, endVal, time, obj.SetRenderAlpha, realTime: true);
    }

    public static void FadeTo(this SceneObject[] obj, float startVal, float endVal, float time) => Array.ForEach(obj, each => each.FadeTo(startVal, endVal, time));

    /// <param name="ratio">Interface units for each world unit of the sprite.</param>
    public static SceneObject SetSprite(this SceneObject obj, Sprite spr, float ratio, bool visible)
    {
        obj.Image.Sprite = spr;
        // Dividing by PixelsPerUnit gives world units, which ratio turns into interface units: a
        // width of 250 at 100 pixels per unit and a ratio of 100 gives 250.
        obj.Image.Size = new Vec3(spr.Bounds.Width, spr.Bounds.Height) * ratio / spr.PixelsPerUnit;
        obj.SetShown(visible);
        return obj;
    }

    public static SceneObject[] SetSprite(this SceneObject[] obj, Sprite spr, float ratio, bool visible)
    {
        Array.ForEach(obj, each => each.SetSprite(spr, ratio, visible));
        return obj;
    }

    public static SceneObject ChangSprite(this SceneObject obj, Sprite spr) => obj.SetSprite(spr, 100, obj.IsShown);

    public static Sprite? GetSprite(this SceneObject obj) => obj.Image.Sprite;

    public static void SetColor(this SceneObject obj, Colour targetColor) => obj.Image.Colour = targetColor;

    public static Colour GetColor(this SceneObject obj) => obj.Image.Colour;

    public static void FillValue(this SceneObject obj, float fillValue) => obj.SetFill(fillValue);

    public static void SetFill(this SceneObject obj, float fillValue) => obj.Image.Fill = fillValue;

    public static float GetFill(this SceneObject obj) => obj.Image.Fill;

    public static void SetPivot(this SceneObject obj, SceneObject targetObj)
    {
        var own = targetObj.Image.Sprite?.Bounds ?? Box.Sized(1, 1);
        // An explicit pivot wins. Otherwise it is the origin's place within the sprite's bounds,
        // as a fraction: Left -1 and Width 4 give 0.25. Without a sprite, a box of 1 by 1 stands
        // in.
        obj.Image.Pivot = targetObj.Image.Pivot ?? new(-own.Left / own.Width, -own.Bottom / own.Height);
    }

    private static CanvasGroup Group(SceneObject obj) => obj.Find<CanvasGroup>() ?? obj.Add(new CanvasGroup());
}
