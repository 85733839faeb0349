namespace Posy.Game.Scenes.PetFeeding;

// The close-up panels: a list food opens one, and its tick puts the finished food on the table.
public sealed partial class EatingManager
{
    /// <summary>How high the top bun lies on each filling.</summary>
    private static readonly float[] BunHeights = [76, 87, 95];

    public required SceneObject DonutZoom, PizzaZoom, BurgerZoom;

    /// <summary>Its child 3 shows while the fish machine runs.</summary>
    public required SceneObject FishZoom;

    /// <summary>Their children are the toppings, in the order of the buttons.</summary>
    public required SceneObject mainPizza, TablePizza;

    /// <summary>Their children are the fillings, in the order of the buttons, and then the top bun.</summary>
    public required SceneObject MainBurger, TableBurger;

    public required SceneObject TableDonut, TableFish;

    private readonly ButtonHighlight highlight = new();

    public void DonutTouch(SceneObject obj) => Open(DonutZoom, obj);

    public void BurgerTouch(SceneObject obj) => Open(BurgerZoom, obj);

    public void PizzaTouch(SceneObject obj)
    {
        Open(PizzaZoom, obj);
        foreach (var topping in mainPizza.Children.Concat(TablePizza.Children))
            topping.Hide();
    }

    /// <summary>The fish has reached the mouth.</summary>
    public void Teaf(SceneObject obj, SceneObject collision)
    {
        Open(FishZoom, obj);
        ApplyEffect.PlayAt(collision.Position);
    }

    public void SelectDonut()
    {
        MarkChoice();
        TableDonut.Renderer.Sprite = Pointer.Selected.Image.Sprite;
    }

    public void SelectPiZZA()
    {
        MarkChoice();
        mainPizza.Child(IndexButton.Pressed).Show();
        TablePizza.Child(IndexButton.Pressed).Show();
    }

    public void SelectBurger()
    {
        MarkChoice();
        var filling = IndexButton.Pressed;
        MainBurger.Child(filling).Show();
        TableBurger.Child(filling).Show();
        if (filling < BunHeights.Length)
            MainBurger.Child(3).LocalPosition = new(0, BunHeights[filling]);
    }

    public void DonutTick()
    {
        Praise();
        ArmMouth();
        Serve(DonutZoom, TableDonut);
    }

    public void BurgerTick()
    {
        Bank.GuggleSound.Play();
        ArmMouth();
        Serve(BurgerZoom, TableBurger);
        EnableTool();
    }

    public void PizzaTick()
    {
        Praise();
        ArmMouth();
        Serve(PizzaZoom, TablePizza);
        EnableTool();
    }

    public void FishTick()
    {
        Serve(FishZoom, TableFish);
        EnableTool();
    }

    private static void ArmMouth() => EatingManagerOld.instance.MouthCollider.Arm();

    private static void Serve(SceneObject panel, SceneObject food)
    {
        panel.ScaleTo(Vec3.Zero, Handling.SlideSeconds);
        food.Show();
    }

    private void Open(SceneObject panel, SceneObject listFood)
    {
        Bank.GuggleSound.Play();
        panel.Show();
        panel.ScaleTo(Vec3.One, Handling.SlideSeconds);
        FoodHandling.ResetTool(listFood);
        DisabelTool();
    }

    private void MarkChoice()
    {
        highlight.IncreaseSize(Pointer.Selected, Pointer.Selected.Parent!);
        Bank.GuggleSound.Play();
        ApplyEffect.PlayAt(Pointer.Selected.Position);
    }
}
