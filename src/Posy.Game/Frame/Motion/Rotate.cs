namespace Posy.Game.Frame.Motion;

/// <summary>A steady spin.</summary>
public sealed class Rotate : Behaviour
{
    /// <summary>Degrees per physics step.</summary>
    public float speed = 1;

    protected override void OnPhysicsStep() => Object.Turn(speed);
}
