namespace Posy.Game.Kit;

/// <summary>What every scene begins with: backdrop, canvas, sound bank, music, celebration, cues and the guiding glove.</summary>
public sealed class SceneKit
{
    /// <summary>From the stage's edge to the middle of a corner button.</summary>
    private const float Inset = 72;

    public SceneKit(Sprite backdrop)
    {
        World = new("World");
        Backdrop = World.Draw(backdrop, name: "Backdrop").OnLayer(Layers.Backdrop);
        Canvas = Stage.AddCanvas("Canvas", Layers.Interface);
        Director = new("Director");
        Bank = Director.Add(new SoundsManagerr
        {
            TouchSound = new(Sounds.Tap),
            PickSound = new(Sounds.Pick),
            DropSound = new(Sounds.Drop),
            CompletionSound = new(Sounds.Completion),
            GuggleSound = new(Sounds.Pop),
            ApplySound = new(Sounds.Chime),
            rubSound = new(Sounds.Rub),
        });
        Cues = Director.Add(new Cues());
        Guide = Director.Add(new Guide(Canvas));
        FullScreenEffect = Effects.Confetti(Canvas);
        Music.Play();
    }

    public static Vec3 TopLeft => new(Stage.Area.Left + Inset, Stage.Area.Top - Inset);
    public static Vec3 TopRight => new(Stage.Area.Right - Inset, Stage.Area.Top - Inset);
    public static Vec3 BottomLeft => new(Stage.Area.Left + Inset, Stage.Area.Bottom + Inset + 4);
    public static Vec3 BottomRight => new(Stage.Area.Right - Inset, Stage.Area.Bottom + Inset + 4);

    /// <summary>At the right edge, just above a tray along the bottom.</summary>
    public static Vec3 AboveTheTray => new(Stage.Area.Right - Inset, Stage.Area.Bottom + 278);

    /// <summary>The root of everything in world units, at the origin and unscaled.</summary>
    public SceneObject World { get; }

    /// <summary>The root of everything in stage pixels.</summary>
    public SceneObject Canvas { get; }

    public SceneObject Backdrop { get; }

    /// <summary>An object that is never hidden, for managers to sit on.</summary>
    public SceneObject Director { get; }

    /// <summary>Filled with the common sounds; a scene adds or replaces its own.</summary>
    public SoundsManagerr Bank { get; }

    public AudioSource Music { get; } = new(Sounds.Music);
    public ParticleEffect FullScreenEffect { get; }
    public Cues Cues { get; }
    public Guide Guide { get; }

    public SceneObject AddHome(Action goHome) => Canvas.AddRoundButton(Buttons.HomeName, TopLeft, goHome).OnLayer(Layers.Navigation);

    /// <summary>Beside the home button.</summary>
    public SceneObject AddBack(Action goBack) => Canvas.AddRoundButton(Buttons.BackName, TopLeft + new Vec3(112, 0), goBack).OnLayer(Layers.Navigation);

    public SceneObject AddNext(Action goOn, Vec3? at = null) => Canvas.AddRoundButton(Buttons.NextName, at ?? BottomRight, goOn);

    public SceneObject AddCamera(Action takePhoto) => Canvas.AddRoundButton("camera", TopRight, takePhoto).OnLayer(Layers.Navigation);

    /// <summary>The progress bar at the top, hidden until a step advances.</summary>
    public Slider AddProgressBar(string name = "Progress")
    {
        var art = KitArt.Interface;
        var frame = Canvas.AddImage(art["progress-frame"], new(-8, TopLeft.Y + 2), name).Hidden();
        var fill = frame.AddImage(art["progress-fill"]);
        frame.AddImage(art["prize-star"], new(174, 0)).Turned(-8);
        return frame.Add(new Slider(fill.Image));
    }

    /// <summary>The hidden white sheet that blinks after a photo. A photo taken while it blinks doesn't show it.</summary>
    public SceneObject AddFlash(string name = "Flash")
    {
        var flash = Canvas.AddVeil(Colour.White.Faded(0.9f), name, blocks: false).OnLayer(Layers.Flash).Hidden();
        flash.IsLeftOutOfPhotos = true;
        return flash;
    }
}
