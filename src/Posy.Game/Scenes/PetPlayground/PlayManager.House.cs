/*
 * Lets the child choose a house and paint it layer by layer. SelectHouse shows the chosen house
 * with its layers transparent and brings the brush; repeated calls to ShowHouse then fade in one
 * layer after another. currentHouse and childNumber say which layer is being painted, and the
 * slider sl holds the progress within it.
 */
namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlayManager
{
    public const int HouseLayers = 3;

    public static readonly Vec3 BrushReady = new(0, -3);
    public static readonly Vec3 BrushWaiting = new(-3, -5.78f);

    private const float PaintPerStep = 0.02f;

    public required SceneObject HouseGrid;
    public required SceneObject HouseGridPos;

    /// <summary>The children of each house are its layers, in the order they are painted.</summary>
    public required SceneObject[] Housees;

    /// <summary>Shown while the chosen house is unfinished.</summary>
    public required SceneObject secondHand;

    /// <summary>The paintbrush.</summary>
    public required SceneObject tool;

    /// <summary>
    /// Index into Housees, taken from the Number of the pressed button, so those numbers must
    /// follow the order of the array.
    /// </summary>
    public int currentHouse;

    /// <summary>The layer being painted.</summary>
    public int childNumber;

    private readonly ButtonHighlight highlight = new();

    public void SelectHouse()
    {
        var button = Pointer.Selected;
        IncreaseSize(button, button.Parent!);
        HitEffect.PlayAt(button.Position);
        Bank.GuggleSound.Play();
        secondHand.Show();
        (sl.Value, childNumber, currentHouse) = (0, 0, button.Number);
        foreach (var (i, house) in Housees.Index())
            house.SetShown(i == currentHouse);
        Unpaint(Housees[currentHouse]);
        tool.SlideTo(BrushReady);
        mudLayer.Renderer.Colour = Colour.White;
    }

    /// <summary>One physics step of painting: the mud fades as a layer of the house appears.</summary>
    public void ShowHouse()
    {
        var layer = Housees[currentHouse].Child(childNumber).Renderer;
        sl.Value += PaintPerStep;
        layer.Alpha += PaintPerStep;
        // The mud loses as much alpha as the layer gains, so it is all but gone after the first
        // layer.
        mudLayer.Renderer.Alpha -= PaintPerStep;
        Bank.rubSound.PlayUnlessPlaying();
        // At 0.02 a step a layer takes about 49 steps; setting its colour to white then lifts the
        // alpha from about 0.98 to full.
        if (sl.Value < 0.98f)
            return;

        Feedback.Celebrate(fullScreeenEffect);
        (sl.Value, layer.Colour) = (0, Colour.White);
        if (++childNumber < HouseLayers)
            return;
        childNumber = 0;
        secondHand.Hide();
        housButton.Interactable = true;
    }

    private static void Unpaint(SceneObject house)
    {
        foreach (var layer in house.Children)
            layer.Renderer.Alpha = 0;
    }

    private void IncreaseSize(SceneObject obj, SceneObject parent)
    {
        Bank.GuggleSound.Play();
        highlight.IncreaseSize(obj, parent);
    }
}
