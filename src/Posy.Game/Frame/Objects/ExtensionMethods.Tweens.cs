/*
 * Moves, turns and scales objects over time, mostly by putting them at a start value and then
 * handing the rest to the engine's tweens. The moves between two objects end in Travel and the
 * pop-ups in Grow, and both show the object first. The forms with an integer wrap it and their
 * callback in a closure and pass that to the shorter form. Start and end values are read once, at
 * the call, so a target that moves later is not followed.
 */
namespace Posy.Game.Frame.Objects;

// Tweens in world space. Each ends with an optional callback, which in the longer forms is handed an integer.
public static partial class ExtensionMethods
{
    /// <summary>
    /// Linear, and it shows the object, unlike the form below that ends at a Vec3.
    /// </summary>
    public static void moveTo(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, float time, Action? onComplete = null) =>
        obj.moveToEffect(startPosObj, endPosObj, Ease.Linear, time, onComplete);

    public static void moveTo(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, float time, Action<int> onComplete, int paramInt) =>
        obj.moveTo(startPosObj, endPosObj, time, () => onComplete(paramInt));

    /// <summary>Leaves the object shown or hidden as it is.</summary>
    public static void moveTo(this SceneObject obj, SceneObject startPosObj, Vec3 Position, float time, Action? onComplete = null)
    {
        obj.SetPosition(startPosObj);
        obj.MoveTo(Position, time, then: onComplete);
    }

    /// <summary>
    /// The offset is added to the start's flat position, so the start's depth does not carry over
    /// to the destination: from X 3, Y 4 with an offset of 1, 0 the object goes to X 4, Y 4.
    /// </summary>
    public static void moveTo(this SceneObject obj, SceneObject startPosObj, float addX, float addY, float time) =>
        obj.moveTo(startPosObj, startPosObj.Position.Flat + new Vec3(addX, addY), time);

    /// <summary>
    /// Runs back and forth until the tween is stopped, for instance by HideHand, so there is no
    /// callback to pass.
    /// </summary>
    public static void moveToLoop(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, float time) =>
        Travel(obj, startPosObj.Position, endPosObj.Position, time, Ease.Linear, Loop.PingPong);

    /// <summary>
    /// Jumps back to the start after each run, where moveToLoop travels back.
    /// </summary>
    public static void arrowhandAnim(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, float time) =>
        Travel(obj, startPosObj.Position, endPosObj.Position, time, Ease.Linear, Loop.Restart);

    public static void moveToEffect(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, Ease easeType, float time, Action? onComplete = null) =>
        Travel(obj, startPosObj.Position, endPosObj.Position, time, easeType, then: onComplete);

    public static void moveToEffect(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, Ease easeType, float time, Action<int> onComplete, int paramInt) =>
        obj.moveToEffect(startPosObj, endPosObj, easeType, time, () => onComplete(paramInt));

    /// <summary>Comes back from the end object to where it is now; the start object is not used.</summary>
    public static void moveToEffectHome(this SceneObject obj, SceneObject startPosObj, SceneObject endPosObj, Ease easeType, float time, Action<int> onComplete, int paramInt) =>
        obj.moveFromEffect(endPosObj, easeType, time, onComplete, paramInt);

    /// <summary>
    /// The object is its own end point. Its position is read as an argument before Travel moves it
    /// to the start, so it comes back to where it stood at the call.
    /// </summary>
    public static void moveFromEffect(this SceneObject obj, SceneObject startPosObj, Ease easeType, float time, Action? onComplete = null) =>
        obj.moveToEffect(startPosObj, obj, easeType, time, onComplete);

    public static void moveFromEffect(this SceneObject obj, SceneObject startPosObj, Ease easeType, float time, Action<int> onComplete, int paramInt) =>
        obj.moveFromEffect(startPosObj, easeType, time, () => onComplete(paramInt));

    /// <param name="HideAfterAnim">Not used.</param>
    public static void resetObjPos(this SceneObject obj, Vec3 Position, bool HideAfterAnim) => obj.moveTo(obj, Position, 0.3f);

    public static void RotateTo(this SceneObject obj, SceneObject startRotation, SceneObject endRotation, float time, Action? onComplete = null)
    {
        obj.SetRotation(startRotation);
        // Passing a Vec3 picks the engine's RotateTo, not this method again.
        obj.RotateTo(endRotation.Rotation, time, Tweens.DefaultEase, then: onComplete);
    }

    public static void RotateTo(this SceneObject obj, SceneObject startRotation, SceneObject endRotation, float time, Action<int> onComplete, int paramInt) =>
        obj.RotateTo(startRotation, endRotation, time, () => onComplete(paramInt));

    public static void RotateToZ(this SceneObject obj, SceneObject startRotation, float endRotation, float time)
    {
        obj.SetRotation(startRotation);
        // Only Z turns to the new angle; X and Y stay as the start object has them.
        obj.RotateTo(startRotation.Rotation with { Z = endRotation }, time, Tweens.DefaultEase);
    }

    /// <summary>
    /// Starts from whatever scale the object has now and does not show it, unlike popUp.
    /// </summary>
    public static void scaleTo(this SceneObject obj, float x, float y, float z, float time, Action? onComplete = null) =>
        obj.ScaleTo(new(x, y, z), time, then: onComplete);

    public static void scaleTo(this SceneObject obj, float x, float y, float z, float time, Action<int> onComplete, int paramInt) =>
        obj.scaleTo(x, y, z, time, () => onComplete(paramInt));

    public static void scaleToLoop(this SceneObject obj, float x, float y, float z, float time) => obj.ScaleTo(new(x, y, z), time, loop: Loop.PingPong);

    /// <summary>
    /// Both scales apply to all three axes, so an object with uneven proportions ends up even.
    /// </summary>
    public static void popUp(this SceneObject obj, float StartScale, float endScale, float time, Action? onComplete = null) =>
        Grow(obj, StartScale, endScale, time, Ease.Spring, onComplete);

    public static void popUp(this SceneObject obj, float StartScale, float endScale, float time, Action<int> onComplete, int paramInt) =>
        obj.popUp(StartScale, endScale, time, () => onComplete(paramInt));

    /// <summary>
    /// The present X scale is read as the target before Grow sets the scale to 0, so it must hold
    /// the full size at the call. A scale of 2, 3, 1 ends as 2, 2, 2.
    /// </summary>
    public static void DreamShow(this SceneObject obj) => Grow(obj, 0, obj.LocalScale.X, 1, Ease.OutBack);

    /// <summary>Shrinks the object to nothing; it stays shown.</summary>
    public static void DreamHide(this SceneObject obj)
    {
        obj.Show();
        obj.ScaleTo(Vec3.Zero, 1, Ease.InBack);
    }

    public static void HideHand(this SceneObject obj)
    {
        // Hiding alone would not stop a looping tween such as that of arrowhandAnim.
        obj.StopTweens();
        obj.Hide();
    }

    public static void ValueUpdate(this SceneObject obj, float fromValue, float toValue, float time, Action<float> onUpdate, Action? onComplete = null) =>
        obj.TweenValue(fromValue, toValue, time, onUpdate, then: onComplete);

    private static void Travel(SceneObject obj, Vec3 from, Vec3 to, float time, Ease ease, Loop loop = Loop.None, Action? then = null)
    {
        // The jump to the start must come before MoveTo, which sets out from where the object is.
        obj.Show();
        obj.Position = from;
        obj.MoveTo(to, time, ease, loop, then: then);
    }

    private static void Grow(SceneObject obj, float from, float to, float time, Ease ease, Action? then = null)
    {
        obj.Show();
        obj.SetScale(from);
        obj.ScaleTo(Vec3.All(to), time, ease, then: then);
    }
}
