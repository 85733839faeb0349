namespace Posy.Game.Scenes.Room;

// Decorating, which has no end: a picture dragged onto its part of the room gives it that look.
public sealed partial class Level6Manager
{
    /// <summary>The names of the room's parts.</summary>
    public const string Wall = "wall", Floor = "floor", Mat = "mat", Curtain = "Curtain", Mirror = "mirror", Chair = "chair", Pot = "0", Lamp = "2";

    /// <summary>Where the closed grids wait, from the open one.</summary>
    public static readonly Vec3 GridAway = new(0, -500);

    private const float BounceSeconds = 0.3f;

    private static readonly Vec3 Bounce = new(0, 1);

    public required SceneObject decoButtonParent;
    public required SceneObject[] DecoItems;
    public required SceneObject[] DecoGrids;

    /// <summary>Its local position is where the open grid sits.</summary>
    public required SceneObject DecoGridPos;

    public required ScrollView CurrentGrid;
    public required Sprite[] MatImages, pots, Chairs, MirrorImages, CurtainImages, wallImages, FloorImages, LightImages;

    public void startDecoration()
    {
        foreach (var leftover in new[] { bin, makupKit, NailKit, DustParent, waterParent, SpiderParent })
            leftover.Hide();
        foreach (var part in DecoItems)
        {
            part.Show();
            part.Arm();
            part.Find<SpriteRenderer>()?.Colour = Colour.White;
        }
        decoButtonParent.Show();
    }

    public void showGrid()
    {
        HitAndBounce(Pointer.Selected);
        var chosen = DecoGrids[IndexButton.Pressed];
        foreach (var grid in DecoGrids)
            grid.SlideTo(DecoGridPos.LocalPosition + (grid == chosen ? Vec3.Zero : GridAway));
        CurrentGrid = chosen.Get<ScrollView>();
    }

    public void ChangeDeco(SceneObject picture, SceneObject part)
    {
        HitAndBounce(part);
        picture.Retire();
        picture.Image.Enabled = false;
        picture.MoveLocalTo(Vec3.Zero, seconds: 0.3f);
        Start(Waits(picture));

        if (LooksOf(part.Name)?[picture.Number] is not { } look)
            return;
        part.Get<Graphic>().Sprite = look;
        if (part.Name is Wall or Floor)
            part.Child(0).Image.Sprite = look;
    }

    private static IEnumerable<Wait> Waits(SceneObject picture)
    {
        yield return Wait.Seconds(0.4f);
        picture.Arm();
        picture.Image.Enabled = true;

        // Under a finger that is still down it would leap out of its grid and be applied over and over.
        while (picture.Get<ToolDrag>().IsHeld)
            yield return Wait.NextFrame;
        picture.Unfreeze();
    }

    private Sprite[]? LooksOf(string part) => part switch
    {
        Mirror => MirrorImages,
        Pot => pots,
        Lamp => LightImages,
        Chair => Chairs,
        Wall => wallImages,
        Floor => FloorImages,
        Mat => MatImages,
        Curtain => CurtainImages,
        _ => null,
    };

    private void HitAndBounce(SceneObject thing)
    {
        HitAt(thing);
        thing.PunchPosition(Bounce, BounceSeconds);
    }
}
