namespace Posy.Game.Scenes.PetFeeding;

// The close-up panels. Each is the kitchen counter, in stage pixels, with a tick at its lower right.
public sealed partial class FeedingScene
{
    private const float ChoicePitch = 176;
    private const float CloseUp = 2.1f;

    private static readonly Vec3 TickPlace = new(524, -246);
    private static readonly Vec3 OnTheBoard = new(0, -130);
    private static readonly Vec3 ChoiceRow = new(0, 222);

    private SceneObject[] CanvasPanels => [manager.IceCreamZoom, manager.DonutZoom, manager.PizzaZoom, manager.BurgerZoom, manager.FishZoom];

    private static bool IsClosed(SceneObject panel) => panel.LocalScale.X == 0;

    /// <summary>Adds the counter, which keeps presses from everything behind it.</summary>
    private static void AddCounter(SceneObject panel, string wall) => panel.AddImage(Kitchen.Room.In(wall)["counter"]).Image.BlocksPresses = true;

    private static SceneObject AddTick(SceneObject panel, Action click) => panel.AddRoundButton("done", TickPlace * panel.Pixel, click).Scaled(1.25f);

    private static SceneObject AddPanelPizza(SceneObject panel)
    {
        panel.AddImage(Kitchen.Room["board"], OnTheBoard + new Vec3(0, -14));
        var pizza = panel.AddImage(Kitchen.Foods["pizza"], OnTheBoard + new Vec3(0, 14)).Scaled(CloseUp * 1.1f);
        foreach (var topping in Kitchen.Foods.All("on-pizza-"))
            pizza.AddImage(topping).PoppingIn().Hidden();
        return pizza;
    }

    private static SceneObject AddPanelBurger(SceneObject panel)
    {
        const float BunLifted = 112;
        panel.AddImage(Kitchen.Room["plate"], OnTheBoard + new Vec3(0, -100)).Zoomed(CloseUp);
        var burger = panel.AddImage(Kitchen.Foods["bottom-bun"], OnTheBoard + new Vec3(0, 20)).Scaled(CloseUp * 0.9f);
        foreach (var filling in Kitchen.Foods.All("filling-"))
            burger.AddImage(filling).PoppingIn().Hidden();
        burger.AddImage(Kitchen.Foods["top-bun"], new(0, BunLifted));
        return burger;
    }

    private SceneObject AddPanel(string name, string wall)
    {
        var panel = kit.Canvas.AddChild(name).OnLayer(Kitchen.PanelLayer).Hidden();
        AddCounter(panel, wall);
        return panel;
    }

    private Slider AddBar(string name)
    {
        var bar = kit.AddProgressBar(name);
        bar.Object.OnLayer(Kitchen.PanelLayer + 5);
        return bar;
    }

    private void RunPanels()
    {
        var art = Kitchen.Foods;
        manager.DonutZoom.AddImage(Kitchen.Room["plate"], OnTheBoard + new Vec3(0, -70)).Zoomed(CloseUp * 1.1f);
        var donut = manager.DonutZoom.AddImage(art["plain-donut"], OnTheBoard + new Vec3(0, 24)).Zoomed(CloseUp);
        kit.Cues.Always(() => donut.Image.Sprite = manager.TableDonut.Renderer.Sprite);

        var donuts = art.All("donut-");
        AddChoices(manager.DonutZoom, donuts, manager.SelectDonut, manager.DonutTick, isOn: i => donut.Image.Sprite == donuts[i]);
        AddChoices(manager.PizzaZoom, art.All("topping-"), manager.SelectPiZZA, manager.PizzaTick, isOn: i => manager.mainPizza.Child(i).IsShown);
        AddChoices(manager.BurgerZoom, art.All("fresh-"), manager.SelectBurger, manager.BurgerTick, isOn: i => manager.MainBurger.Child(i).IsShown);
        RunIceCreamMachine();
        RunStove();

        // They are shut only now, because what can be pressed in them is measured at full size.
        foreach (var panel in CanvasPanels)
            panel.Scaled(0);
    }

    /// <summary>An open panel fills the stage, so the two biggest pictures behind it need not be drawn.</summary>
    private void SkipWhatPanelsCover(SceneObject table)
    {
        SceneObject[] panels = [.. CanvasPanels, preparation.Zoom1];
        kit.Cues.Always(() =>
        {
            // A panel starts to shrink after the cues of that frame have run, so the room is already back while a button is pressed.
            var isCovered = Array.Exists(panels, panel => panel.LocalScale.X == 1) && !Pointer.IsHeld && !Pointer.WasReleased;
            kit.Backdrop.Renderer.Enabled = table.Renderer.Enabled = !isCovered;
        });
    }

    /// <summary>Adds a row of topping buttons on tiles that glow while their topping is on, and the tick.</summary>
    private void AddChoices(SceneObject panel, Sprite[] pictures, Action choose, Action tick, Func<int, bool> isOn)
    {
        var (tiles, row) = (panel.AddChild("tiles", ChoiceRow), panel.AddChild("toppings", ChoiceRow));
        var (plain, lit, hasChosen) = (KitArt.Interface["tile"], KitArt.Interface["tile-glow"], false);
        foreach (var (i, picture) in pictures.Index())
        {
            var at = new Vec3((i - ((pictures.Length - 1) / 2f)) * ChoicePitch, 0);
            var tile = tiles.AddImage(plain, at).Zoomed(1.22f);
            var button = row.AddImage(picture, at, $"{i}").Fitted(118).AsButton(choose, Box.Sized(150, 150));
            button.Get<Button>().Clicked += () => hasChosen = true;
            kit.Cues.Always(() => tile.Image.Sprite = isOn(i) ? lit : plain);
            kit.Guide.Tap(button, when: () => !hasChosen && !isOn(i));
        }
        kit.Cues.Whenever(() => IsClosed(panel), () => hasChosen = false);
        kit.Guide.Tap(AddTick(panel, tick));
    }
}
