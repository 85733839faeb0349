namespace Posy.Engine.Input;

/// <summary>The left button or the first finger, and the Back key, as they stand in this frame.</summary>
public static class Pointer
{
    public static bool IsHeld => Router.IsHeld;
    public static bool WasPressed => Router.WasPressed;
    public static bool WasReleased => Router.WasReleased;
    public static bool BackWasPressed => Router.BackWasPressed;
    public static bool WheelWasTurned => Router.WheelWasTurned;

    /// <summary>In stage pixels from the centre, y up.</summary>
    public static Vec3 StagePosition => Router.Position;

    /// <summary>In the world, with z 0.</summary>
    public static Vec3 Position => Stage.Camera.ToWorld(StagePosition);

    /// <summary>What the pointer is down on.</summary>
    public static SceneObject? Held => Router.Held;

    /// <summary>The button that was pressed last.</summary>
    public static SceneObject Selected => Router.Selected ?? throw new InvalidOperationException("No button has been pressed.");

    /// <summary>Whether a press at this world point would go to that object.</summary>
    public static bool WouldReach(SceneObject target, Vec3 point) => Router.Pick(Stage.Camera.ToStage(point)) == target;

    /// <summary>Lets go of what the finger holds, without a click: the tool goes home and the button is not clicked.</summary>
    public static void LetGo() => Router.LetGo();

    private static InputRouter Router => World.Current.Input;
}
