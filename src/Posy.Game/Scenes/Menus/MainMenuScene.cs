/*
 * Builds the opening menu: a shop front with a girl, a counter and a pet, and two big buttons that
 * pass their scene to MainManager.LoadLevel. The manager's blast effect is the state the rest
 * watches: its playing sets the pet clapping and holds back the hints on both buttons.
 */
namespace Posy.Game.Scenes.Menus;

/// <summary>The parlour's shop front: a girl and a pet, each with the big button of her own line.</summary>
public static class MainMenuScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.MainMenu, Orientation.Portrait, Palette.Blush, Build);

    private const int CounterLayer = 60;

    private static void Build()
    {
        var art = Sheet.Load("menus/rooms");
        var kit = new SceneKit(art["shop-front"]);
        var title = kit.Canvas.AddImage(Sheet.Load("kit/title")["title"], new(0, 428)).Scaled(0.94f);
        // The swing ends at the angle it began with, so the loop repeats without a jerk.
        title.Playing(new Clip(4, loops: true).Turn(title, (0, -1.2f), (2, 1.2f), (4, -1.2f)));
        Effects.Shine(kit.Canvas, "Twinkles", title.LocalPosition, 600, 280).Show();

        new GirlFigure(kit.World, new(-1.5f, -0.1f)).AsBust().Smiling().Object.Scaled(0.72f);
        kit.World.Draw(art["counter"]).OnLayer(CounterLayer);
        var pet = new PetFigure(kit.World, new(1.9f, -2.95f), zoom: 0.82f, order: CounterLayer);

        var manager = kit.Director.Add(new MainManager
        {
            ButtonParent = kit.Canvas.AddChild("Lines"),
            blast = kit.FullScreenEffect,
        });
        var cheer = new AudioSource(Sounds.Completion);
        // The order matters, because the hints below find the buttons by place, as Child(0) and
        // Child(1).
        foreach (var (picture, scene, x) in new[] { ("girl-line", SceneNames.GirlChoice, -150), ("pet-line", SceneNames.Playground, 150) })
        {
            var button = manager.ButtonParent.AddImage(Sheet.Load("menus/cards")[picture], new(x, -428)).AsButton(() => manager.LoadLevel(scene));
            button.Get<Button>().Clicked += cheer.Play;
        }
        kit.Canvas.AddRoundButton("rate", SceneKit.BottomLeft + new Vec3(-14, -14), manager.RateUs).Zoomed(0.8f);
        kit.Canvas.AddRoundButton("more", SceneKit.BottomRight + new Vec3(14, -14), manager.MoreGame).Zoomed(0.8f);

        kit.Cues.Whenever(() => manager.blast.IsPlaying, () => pet.Animator.Play(PetFigure.Clapping));
        // This condition holds for the first half of every 8 on the clock, so the girl's button
        // does not keep the hint for good: at 13 the remainder is 5, and only the pet's condition
        // can hold.
        kit.Guide.Tap(manager.ButtonParent.Child(0), when: () => !manager.blast.IsPlaying && Clock.Now % 8 < 4);
        kit.Guide.Tap(manager.ButtonParent.Child(1), when: () => !manager.blast.IsPlaying);
    }
}
