namespace Posy.Engine.Contacts;

/// <summary>Lets its object's collider make contacts: of two boxes, at least one must have a body.</summary>
public sealed class Body : Behaviour
{
    private const float Gravity = 9.81f;

    private float fallSpeed;

    public float GravityScale { get; set; }

    protected internal override void OnPhysicsStep()
    {
        fallSpeed = GravityScale == 0 ? 0 : fallSpeed + (Gravity * GravityScale * Clock.PhysicsSeconds);
        if (fallSpeed != 0)
            Object.Translate(new(0, -fallSpeed * Clock.PhysicsSeconds));
    }
}
