namespace Posy.Game.Scenes.DressMakeup;

// The categories' panels, and putting an item on.
public sealed partial class DressUpManager
{
    // The body parts. A carried item goes on the one whose name its stand-in has been given.
    public const string Crown = "horn", Dress = "Dress", Earrings = "EarRing", Necklace = "Necklace", Bag = "bag";
    public const string Gloves = "Gloves", Bracelet = "wreslet", Shoes = "shoes", Wings = "wings", Tail = "tail";

    /// <summary>Which child of an arrow's parent is the scroll bar.</summary>
    public const int ArrowsBar = 2;

    public static readonly Vec3 PanelAside = new(944, -80);

    private const int PanelsBar = 1;

    private static readonly Vec3 PanelClosed = new(944, -400);

    /// <summary>One panel of items for each category.</summary>
    public required SceneObject[] DecoGrid;

    /// <summary>Marks where an open panel stands.</summary>
    public required SceneObject pos;

    /// <summary>For each category, what points at its body part while an item is held.</summary>
    public required SceneObject[] Hands;

    public required SceneObject hideButton;
    public required ParticleEffect clickEffect;
    public required ParticleEffect ApplyEffect;

    public required Sprite[] CrownImages, UpperDressImages, EarRingImages, NecklaceImages, BagImages, wresletImages;
    public required Sprite[] Gloves1Images, Gloves2Images, Shoes1Images, Shoes2Images;
    public required SpriteRenderer Glove1Object, Glove2Object, Shoes1Object, Shoes2Object;

    // These four describe the category that was opened last, also once it is closed.
    public int GridNumber;
    public SceneObject CurrentHand = null!;
    public ScrollView? CurrentGrid;
    public ScrollBar sb2 = null!;

    /// <summary>The number of the item that was pressed last.</summary>
    public int CurrentItem;

    /// <summary>A category button.</summary>
    public void ShowGrids()
    {
        var (button, category) = (Pointer.Selected, IndexButton.Pressed);
        button.PunchScale(Vec3.All(0.3f), seconds: 0.5f);
        clickEffect.PlayAt(button.Position);
        Bank.GuggleSound.Play();
        CurrentHand = Hands[category];
        CurrentHand.Hide();
        GridNumber = category;

        foreach (var other in DecoGrid)
            other.SlideTo(PanelAside);
        var panel = DecoGrid[category];
        panel.SlideTo(pos.LocalPosition);
        CurrentGrid = panel.Get<ScrollView>();
        hideButton.Show();
        sb2 = panel.Child(PanelsBar).Get<ScrollBar>();

        // Each panel gets a whole preview, and an equal request would be dropped while the last one runs.
        Object.StopTweens();
        Object.TweenValue(1, 0, seconds: 1, tweenOnUpdateCallBack, delay: 0.8f);
    }

    public void HideGrid()
    {
        hideButton.Hide();
        foreach (var panel in DecoGrid)
        {
            panel.Child(PanelsBar).Get<ScrollBar>().Value = 0;
            panel.SlideTo(PanelClosed);
        }
    }

    public void tweenOnUpdateCallBack(float newValue) => sb2.Value = newValue;

    public void UpScroller() => Up1(ScrollArrows.BarBesidePressed(ArrowsBar));

    public void DownScroller() => Down1(ScrollArrows.BarBesidePressed(ArrowsBar));

    public void Up1(ScrollBar ToolScroller) => ScrollArrows.Up1(ToolScroller);

    public void Down1(ScrollBar ToolScroller) => ScrollArrows.Down1(ToolScroller);

    /// <summary>The stand-in has reached the body part of its name.</summary>
    public void ApplyDress(SceneObject obj, SceneObject collision)
    {
        collision.PunchPosition(new(0, 0.5f), seconds: 0.3f);
        PutOn(collision, CurrentItem);
        ApplyEffect.PlayAt(collision.Position);
        obj.Renderer.Enabled = false;
        CurrentHand.Hide();
        Cheer();
    }

    private static IEnumerable<Wait> Flutter(SceneObject wings)
    {
        wings.Enable<ScaleHelper2>();
        yield return Wait.Seconds(2);
        wings.Disable<ScaleHelper2>();
    }

    private static IEnumerable<Wait> Wag(SceneObject tail)
    {
        for (var wag = 0; wag < 2; wag++)
        {
            tail.PunchPosition(Vec3.All(0.1f), seconds: 1);
            tail.PunchScale(Vec3.All(0.1f), seconds: 1);
            yield return Wait.Seconds(1);
        }
    }

    private void PutOn(SceneObject part, int item)
    {
        switch (part.Name)
        {
            case Shoes: (Shoes1Object.Sprite, Shoes2Object.Sprite) = (Shoes1Images[item], Shoes2Images[item]); break;
            case Gloves: (Glove1Object.Sprite, Glove2Object.Sprite) = (Gloves2Images[item], Gloves1Images[item]); break;
            case Bracelet: part.Renderer.Sprite = wresletImages[item]; break;
            case Necklace: part.Renderer.Sprite = NecklaceImages[item]; break;
            case Bag: part.Renderer.Sprite = BagImages[item]; break;
            case Earrings: part.Renderer.Sprite = EarRingImages[item]; break;
            case Dress: part.Renderer.Sprite = UpperDressImages[item]; break;
            case Crown: part.Renderer.Sprite = CrownImages[item]; break;
            case Wings: Start(Flutter(part)); break;
            case Tail: Start(Wag(part)); break;
        }
    }
}
