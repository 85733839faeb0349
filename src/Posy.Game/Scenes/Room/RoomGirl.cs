namespace Posy.Game.Scenes.Room;

/// <summary>The chosen girl at full length, who throws up her hands at every celebration.</summary>
internal static class RoomGirl
{
    private const string Cheering = "cheering";
    private const float CheerSeconds = 1.8f;
    private const float ArmsDown = 10;
    private const float ArmsUp = 150;

    /// <summary>A smaller body under the same head makes her a little girl in a big room.</summary>
    private const float BodyScale = 0.85f;

    /// <summary>The parts of her that only this scene shows, in her colours.</summary>
    public static Sheet Art => KitArt.ForGirl("room/girl");

    public static SceneObject Add(SceneKit kit, SceneObject parent, Vec3 at, int order)
    {
        var girl = new GirlFigure(parent, at, order: order);
        girl.Body.Scaled(BodyScale).Renderer.Sprite = Art["shoulders"];
        girl.Body.Draw(Art["legs"]).OnLayer(order + GirlFigure.BodyLayer - 1);
        girl.Dress.Scaled(BodyScale);

        var elbow = Art["forearm"].Anchor * girl.Body.Pixel;
        var right = girl.Body.Draw(Art["forearm"], elbow).OnLayer(order + GirlFigure.MiddleHairLayer + 1);
        var left = girl.Body.Draw(Art["forearm"], elbow with { X = -elbow.X }).OnLayer(order + GirlFigure.MiddleHairLayer + 1);
        left.Renderer.FlipX = true;
        Clip Arms(Clip clip, params (float At, float Degrees)[] keys) => clip.Turn(right, keys).Turn(left, [.. keys.Select(key => (key.At, -key.Degrees))]);

        var idle = Arms(new Clip(3.6f, loops: true), (0, ArmsDown), (1.8f, ArmsDown + 6), (3.6f, ArmsDown));
        var cheer = Arms(new Clip(CheerSeconds), (0.25f, ArmsUp), (0.5f, ArmsUp - 30), (0.75f, ArmsUp), (1, ArmsUp - 30), (1.3f, ArmsUp), (CheerSeconds, ArmsDown))
            .Pose(time => girl.Mouth.Renderer.Sprite = time < CheerSeconds ? girl.HappyLips : girl.NormalLips);
        var animator = girl.Body.Add(new Animator(idle).With(Cheering, cheer));
        kit.Cues.Always(() => animator.SetBool(Cheering, kit.FullScreenEffect.IsPlaying));
        return girl.Object;
    }

    public static void Cheer(SceneObject girl) => girl.Child(0).Child("body").Get<Animator>().Play(Cheering);
}
