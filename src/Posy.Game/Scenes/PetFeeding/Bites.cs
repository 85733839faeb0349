namespace Posy.Game.Scenes.PetFeeding;

/// <summary>Shows a food being eaten from the top down: it bobs up to the mouth, and each time a bite is gone.</summary>
internal sealed class Bites
{
    /// <summary>The last bite is taken this long before the pet claps.</summary>
    private const float SwallowSeconds = 0.2f;

    /// <summary>The share of the way to its goal that the food moves in a frame.</summary>
    private const float Eagerness = 0.22f;

    private static readonly Vec3 AtTheLips = new(0, 0.14f);
    private static readonly Vec3 UnderTheChin = new(0, -0.3f);

    private readonly SceneObject food;
    private readonly Vec3 mouth;
    private readonly SceneObject bite;
    private readonly CanvasGroup remains;
    private readonly ParticleEffect crumbs;
    private readonly List<(SpriteRenderer Picture, SpriteMask Outline)> parts = [];
    private readonly float top;
    private readonly float height;
    private int taken;

    /// <param name="food">Complete, at its resting scale.</param>
    /// <param name="inside">The colour of its bitten edge and its crumbs.</param>
    public Bites(SceneKit kit, SceneObject food, Vec3 mouth, Colour inside)
    {
        (this.food, this.mouth) = (food, mouth);
        var (gone, left, art) = (new MaskGroup(), new MaskGroup(), Kitchen.Foods);

        // The rules count on the food's children, so the masks are kept apart and follow it.
        bite = kit.World.AddChild("bite").Hidden().With(new SpriteMask(gone) { Shape = art["bite"] });
        bite.Draw(art["bite-edge"]).OnLayer(Kitchen.AtTheMouthLayer + 1).Masked(Masking.Inside, left).Renderer.Colour = inside;
        foreach (var part in food.Family().Where(part => part.Find<SpriteRenderer>() is not null))
            parts.Add((part.Masked(Masking.Outside, gone).Renderer, bite.AddChild("outline").Add(new SpriteMask(left))));

        var bounds = parts.Aggregate(default(Box), (all, part) => all.With(part.Picture.Bounds));
        (top, height) = (bounds.Top - food.Position.Y, bounds.Height);
        remains = food.Add(new CanvasGroup());
        crumbs = kit.World.AddChild("crumbs", mouth).OnLayer(Kitchen.AtTheMouthLayer + 2).Add(new ParticleEffect(new(art["crumb"])
        {
            Colours = [inside],
            Burst = 7,
            Area = Box.Sized(70, 10),
            Direction = (10, 170),
            Spin = 300,
            Gravity = 700,
        }));

        kit.Cues.Whenever(() => !food.IsActive || food.Find<BoxCollider>() is { Enabled: true }, MakeWhole);
    }

    public Clip Lasting(float seconds, int count) => new Clip(seconds).Pose(time => Pose(count * time / (seconds - SwallowSeconds), count));

    private void MakeWhole()
    {
        (taken, remains.Alpha) = (0, 1);
        bite.Hide();
    }

    /// <param name="progress">Each whole number is a bite.</param>
    private void Pose(float progress, int count)
    {
        if ((int)progress > taken && taken < count)
        {
            taken++;
            crumbs.Play();
        }
        var isGone = taken == count;
        var edge = new Vec3(0, top - (isGone ? 0 : height * taken / count));
        var goal = mouth - edge + (progress % 1 > 0.65f ? AtTheLips : UnderTheChin);
        food.Position = Vec3.Lerp(food.Position, goal, isGone ? 1 : Eagerness);
        remains.Alpha = isGone ? 0 : 1;

        bite.SetShown(taken > 0 && !isGone);
        bite.Position = food.Position + edge + new Vec3(taken % 2 == 0 ? -0.1f : 0.1f, 0);
        foreach (var (picture, outline) in parts)
        {
            (outline.Shape, outline.Enabled) = (picture.Sprite, picture.IsRunning);
            (outline.Object.Position, outline.Object.LocalScale) = (picture.Object.Position, picture.Object.Scale * picture.Zoom);
        }
    }
}
