namespace Posy.Game.Scenes.PetWashroom;

/// <summary>Dresses the pet rig as one of the pets. Each list has one sprite for each pet.</summary>
public sealed class Skeleton : Behaviour
{
    public required Sprite[] BodySprite;
    public required Sprite[] RightLegSprite;
    public required Sprite[] LeftLegSprite;
    public required Sprite[] RightArmSprite;
    public required Sprite[] LeftArmSprite;
    public required Sprite[] FaceSprite;

    /// <summary>The closed eyes.</summary>
    public required Sprite[] EyesSprite;

    public int KittyNumber;

    private readonly ButtonHighlight highlight = new();

    /// <summary>A pet button. The choice lasts only as long as the scene.</summary>
    public void ChangeSkeleton()
    {
        KittyNumber = IndexButton.Pressed;
        Dress();
        highlight.IncreaseSize(Pointer.Selected, Pointer.Selected.Parent!);
        SoundsManagerr.instance.GuggleSound.Play();
    }

    protected override void OnStart()
    {
        KittyNumber = Chosen.Pet;
        Dress();
    }

    private void Dress()
    {
        var (body, upper) = (Object.Child(0), Object.Child(1));
        body.Renderer.Sprite = BodySprite[KittyNumber];
        body.Child(0).Renderer.Sprite = RightLegSprite[KittyNumber];
        body.Child(1).Renderer.Sprite = LeftLegSprite[KittyNumber];
        upper.Child(1).Renderer.Sprite = RightArmSprite[KittyNumber];
        upper.Child(2).Renderer.Sprite = LeftArmSprite[KittyNumber];
        upper.Child(0).Renderer.Sprite = FaceSprite[KittyNumber];
        if (EyesSprite.ElementAtOrDefault(KittyNumber) is { } closedEyes)
            upper.Find<EyeClose>()?.closeEye.Find<SpriteRenderer>()?.Sprite = closedEyes;
    }
}
