/*
 * Each frame the object steps towards the pointer or eases back to StartPos, and the clamp comes
 * last so that neither movement can leave the box.
 */
namespace Posy.Game.Frame.Motion;

/// <summary>A pupil that follows the held pointer, within its eye.</summary>
public sealed class EyeMovement : Behaviour
{
    private Vec3 StartPos;

    protected override void OnCreate() => StartPos = Object.LocalPosition;

    protected override void OnFrame()
    {
        if (Pointer.IsHeld)
            Object.Position = Object.Position.Towards(Pointer.Position, Clock.Delta);
        else
            Object.MoveLocalTo(StartPos, seconds: 0.5f);
        Object.LocalPosition = Box.Sized(0.3f, 0.2f, StartPos).Clamp(Object.LocalPosition).Flat;
    }
}
