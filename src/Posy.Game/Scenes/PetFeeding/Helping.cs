namespace Posy.Game.Scenes.PetFeeding;

/// <summary>How long a food takes to eat, and the pose that it is left in for the next time.</summary>
public readonly record struct Helping(float Seconds, Vec3 Position, float Scale)
{
    // Shown at the mouth in place of a list food; local positions.
    public static readonly Helping Shake = new(5, Vec3.Zero, 1);
    public static readonly Helping Chocolate = new(4.9f, Vec3.Zero, 1);
    public static readonly Helping Pastry = new(5, new(0.148f, -0.377f), 0.4f);
    public static readonly Helping Cookie = new(4.5f, new(0.184f, -0.377f), 0.9826f);
    public static readonly Helping Popcorn = new(5, new(0.148f, -0.927f), 0.4f);
    public static readonly Helping Tea = new(5, new(0, -0.659f), 0.4f);

    // Table foods with local positions.
    public static readonly Helping Milk = new(3.4f, new(0, 1.1f), 0.25f);
    public static readonly Helping IceCream = new(2.9f, new(0, 1), 0.45f);
    public static readonly Helping Cake = new(2.2f, new(0, 1.27f), 1);

    // Table foods with world positions, from which they glide home when they are next shown.
    public static readonly Helping Donut = new(3, new(0, 1.12f), 0.3f);
    public static readonly Helping Burger = new(3, new(0, 0.934f), 0.9216055f);
    public static readonly Helping Pizza = new(4, new(0, 0.934f), 0.2499312f);
    public static readonly Helping Fish = new(5, new(0, 1.127f), 1);
    public static readonly Helping Candy = new(5, new(0, 0.934f), 0.43f);
}
