namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlaygroundScene
{
    private static readonly Vec3[] CatchingSpots = [new(-3.9f, -0.75f), new(3, -0.8f), new(2.6f, -0.35f), new(-3.3f, -1.1f), new(2.8f, -1.3f)];
    private static readonly Vec3 OnEitherToy = new(0.25f, -2.35f);
    private static readonly Vec3 TryAgainPlace = new(0.1f, 0.3f);

    /// <param name="grip">The side of its box, which must still fit a finger when the toy is far away.</param>
    private SceneObject AddToy(string name, Sprite picture, Vec3 rest, float scale, float zoom, float grip)
    {
        var drag = new MakingDrag();
        var toy = kit.World.Draw(picture, rest, name).Scaled(scale).Zoomed(zoom).OnLayer(Layers.Tools).AsTool(drag, area: Box.Sized(grip, grip)).Hidden();
        AddGlow(toy, "new", size: 1.15f / scale);
        AddGlow(toy, "missed", size: 1.25f / scale).Hidden();
        var shadow = kit.World.Draw(Toys["lawn-shadow"]).OnLayer(BeforeThePet);

        // Wherever it was caught, its home is its resting place; and it comes back there when it has dropped out of sight.
        kit.Cues.Always(() =>
        {
            drag.startPos = rest;
            drag.isDone |= toy.Position.Y < Stage.Camera.View.Bottom && !drag.IsHeld;
            shadow.Position = new(toy.Position.X, -2.95f);
            shadow.Renderer.Alpha = toy.IsShown ? 1 - (toy.Position - rest).Length : 0;
        });
        return toy;
    }

    /// <summary>Adds a breathing light behind something to press.</summary>
    private static SceneObject AddGlow(SceneObject thing, string name, float size) =>
        thing.Draw(Toys["twinkles"], name: name).Zoomed(size).OnLayer(Layers.Tools - 1).Pulsing(by: 1.12f).With(new Rotate { speed = 0.4f });

    private SceneObject AddTryAgain() => kit.World.Draw(Toys["try-again"], TryAgainPlace).OnLayer(Layers.Tools).PoppingIn().Hidden();

    private void StageCatching()
    {
        AddTile(Activity.Ball, Toys["ball"], Play.BallClick);
        AddTile(Activity.Frisbee, Toys["frisbee"], Play.FrisbeeClick);
        var wish = Play.TryAgainText.Draw(Toys["ball"], name: "wish").Zoomed(0.42f).Renderer;
        Play.Opened += activity =>
        {
            if (activity is Activity.Ball or Activity.Frisbee)
                (wish.Sprite, wish.Zoom) = activity == Activity.Ball ? (Toys["ball"], 0.42f) : (Toys["frisbee"], 0.3f);
        };

        foreach (var (activity, toy) in (ReadOnlySpan<(Activity, SceneObject)>)[(Activity.Ball, Play.ball), (Activity.Frisbee, Play.FrisBee)])
            kit.Guide.Tap(toy, when: () => tour.IsNew(activity));
    }
}
