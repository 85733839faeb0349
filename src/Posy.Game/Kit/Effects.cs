namespace Posy.Game.Kit;

/// <summary>The common particle effects. Each is a new child of the parent it is given.</summary>
public static class Effects
{
    private static Sheet Art => KitArt.Effects;

    /// <summary>The full-screen celebration, on a canvas.</summary>
    public static ParticleEffect Confetti(SceneObject canvas) => Add(canvas, "Confetti", Layers.Celebration, new(Art.All("confetti-"))
    {
        Colours = Palette.Candy,
        Burst = 70,
        Area = Box.Sized(Stage.Width, Stage.Height * 0.5f, new(0, Stage.Height * 0.25f)),
        Life = (1.1f, 1.8f),
        Speed = (150, 420),
        Direction = (30, 150),
        Size = (0.7f, 1.15f),
        Spin = 320,
        Gravity = 720,
        Drag = 1.3f,
    });

    /// <summary>A burst where something has happened.</summary>
    public static ParticleEffect Sparkle(SceneObject parent, string name = "Sparkle") => Burst(parent, name, Art["twinkle"], Art["gold-star"]);

    public static ParticleEffect Hearts(SceneObject parent, string name = "Hearts") => Burst(parent, name, Art["pink-heart"], Art["twinkle"]);

    /// <summary>Twinkles under a tool that rubs.</summary>
    public static ParticleEffect Rubbing(SceneObject parent, string name = "Rubbing") => Add(parent, name, Layers.SmallEffects, new(Art["twinkle"])
    {
        Rate = 22,
        Seconds = 0.35f,
        Area = Box.Sized(60, 60),
        Speed = (40, 130),
        Size = (0.35f, 0.8f),
        Spin = 120,
    });

    /// <summary>Soap bubbles that float up.</summary>
    public static ParticleEffect Bubbles(SceneObject parent, string name = "Bubbles") => Add(parent, name, Layers.SmallEffects, new(Art["soap-bubble"])
    {
        Rate = 16,
        Seconds = 0.4f,
        Area = Box.Sized(80, 50),
        Life = (0.9f, 1.5f),
        Speed = (40, 130),
        Direction = (20, 160),
        Size = (0.25f, 0.7f),
        Gravity = -70,
    });

    /// <summary>Falling water, for as long as its object is shown. It starts hidden.</summary>
    public static SceneObject Spray(SceneObject parent, string name, Vec3 at, float direction = 255) => Stream(parent, name, at, new(Art["droplet"])
    {
        Rate = 46,
        Area = Box.Sized(50, 10),
        Life = (0.35f, 0.55f),
        Speed = (200, 320),
        Direction = (direction - 16, direction + 16),
        Size = (0.5f, 0.9f),
        Gravity = 500,
    });

    /// <summary>Rising steam, for as long as its object is shown. It starts hidden.</summary>
    public static SceneObject Steam(SceneObject parent, string name, Vec3 at, float width = 80) => Stream(parent, name, at, new(Art["steam"])
    {
        Rate = 12,
        Area = Box.Sized(width, 10),
        Life = (1, 1.6f),
        Speed = (70, 140),
        Direction = (70, 110),
        Size = (0.7f, 1.3f),
    });

    /// <summary>Twinkles that come and go over something clean, for as long as their object is shown. It starts hidden.</summary>
    public static SceneObject Shine(SceneObject parent, string name, Vec3 at, float width, float height) => Stream(parent, name, at, new(Art["twinkle"])
    {
        Rate = 7,
        Area = Box.Sized(width, height),
        Life = (0.7f, 1.1f),
        Speed = (0, 14),
        Size = (0.5f, 1.1f),
    });

    /// <summary>An endless stream of your own, for as long as its object is shown. It starts hidden, in its parent's layer.</summary>
    public static SceneObject Stream(SceneObject parent, string name, Vec3 at, ParticleRecipe recipe) =>
        parent.AddChild(name, at).Hidden().With(new ParticleEffect(recipe with { Seconds = float.PositiveInfinity }) { PlaysByItself = true });

    public static ParticleEffect Burst(SceneObject parent, string name, params Sprite[] pictures) => Add(parent, name, Layers.Celebration, new(pictures)
    {
        Burst = 14,
        Speed = (160, 420),
        Size = (0.5f, 1),
        Spin = 200,
        Drag = 3,
    });

    private static ParticleEffect Add(SceneObject parent, string name, int layer, ParticleRecipe recipe) =>
        parent.AddChild(name).OnLayer(layer).Add(new ParticleEffect(recipe));
}
