/*
 * Reads and writes an object's place, size and turn in one step, with no tween. SetPosition and
 * SetRotation work in world space, while SetLocalPosition and SetScale are relative to the parent.
 * The forms that take a target object copy its value at the time of the call and do not follow it
 * afterwards.
 */
namespace Posy.Game.Frame.Objects;

// Positions, scales and rotations, set at once.
public static partial class ExtensionMethods
{
    /// <summary>
    /// Added to the camera's Z in getMousePosition, so the object's depth follows the camera and
    /// not the pointer.
    /// </summary>
    private const float PointerDepth = 100;

    /// <summary>Moves the object to the pointer.</summary>
    public static void getMousePosition(this SceneObject obj) => obj.Position = Pointer.Position with { Z = Stage.Camera.Object.Position.Z + PointerDepth };

    /// <summary>
    /// Depth is dropped first, so objects on different layers can still be at distance 0.
    /// </summary>
    public static float getDistance(this SceneObject obj, SceneObject targetObj) => (obj.Position - targetObj.Position).Flat.Length;

    /// <summary>
    /// Gives the fraction of the way from start to end: 15 between 10 and 20 gives 0.5. Values
    /// outside the limits are not clamped, so 25 gives 1.5, and the limits must differ. The object
    /// itself plays no part.
    /// </summary>
    public static float SetRange(this SceneObject obj, float Value, float orgStartLimit, float orgEndLimit) =>
        (Value - orgStartLimit) / (orgEndLimit - orgStartLimit);

    /// <summary>
    /// Maps one range onto another, again without clamping: 15 from 10..20 onto 0..100 gives 5 *
    /// 100 / 10 + 0 = 50.
    /// </summary>
    public static float SetRange(this SceneObject obj, float Value, float orgStartLimit, float orgEndLimit, float newStartLimit, float newEndLimit) =>
        ((Value - orgStartLimit) * (newEndLimit - newStartLimit) / (orgEndLimit - orgStartLimit)) + newStartLimit;

    public static Vec3 GetScale(this SceneObject obj) => obj.LocalScale;

    /// <summary>The sum, not the mean.</summary>
    public static Vec3 GetScale(this SceneObject[] obj) => obj.Aggregate(Vec3.Zero, (sum, each) => sum + each.LocalScale);

    public static void SetScale(this SceneObject obj, float scaleValue) => obj.LocalScale = Vec3.All(scaleValue);

    public static void SetScale(this SceneObject obj, float scaleValueX, float scaleValueY, float scaleValueZ) => obj.LocalScale = new(scaleValueX, scaleValueY, scaleValueZ);

    /// <summary>
    /// Copies the local scale, so the two look equally large only if their parents are scaled
    /// alike.
    /// </summary>
    public static void SetScale(this SceneObject obj, SceneObject targetObj) => obj.LocalScale = targetObj.LocalScale;

    public static void SetRotation(this SceneObject obj, float rotValueX, float rotValueY, float rotValueZ) => obj.Rotation = new(rotValueX, rotValueY, rotValueZ);

    public static void SetRotation(this SceneObject obj, SceneObject targetObj) => obj.Rotation = targetObj.Rotation;

    public static void SetPosition(this SceneObject obj, Vec3 Pos) => obj.Position = Pos;

    public static void SetPosition(this SceneObject obj, float posX, float posY, float posZ) => obj.Position = new(posX, posY, posZ);

    public static void SetPosition(this SceneObject obj, SceneObject targetObj) => obj.Position = targetObj.Position;

    public static void SetLocalPosition(this SceneObject obj, Vec3 Pos) => obj.LocalPosition = Pos;

    public static void SetLocalPosition(this SceneObject obj, float posX, float posY, float posZ) => obj.LocalPosition = new(posX, posY, posZ);

    public static void SetLocalPosition(this SceneObject obj, SceneObject targetObj) => obj.LocalPosition = targetObj.LocalPosition;

    public static Vec3 GetPosition(this SceneObject obj) => obj.Position;

    public static Vec3 GetLocalPosition(this SceneObject obj) => obj.LocalPosition;

    /// <summary>Also lets the target be dragged again.</summary>
    public static void SetPositionAndVisible(this SceneObject obj, SceneObject targetObj, bool visible)
    {
        obj.SetPosition(targetObj);
        obj.SetShown(visible);
        // Acts on the target, not on obj, and gives it a CanvasGroup if it has none.
        targetObj.EnableDrag(true);
    }

    public static void ObjectOffset(this SceneObject obj, float x, float y) => obj.Translate(new(x, y));
}
