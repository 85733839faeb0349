namespace Posy.Engine.Objects;

/// <summary>The running scene, as its own code sees it.</summary>
public static class Stage
{
    public const float PixelsPerUnit = 100;

    public static string SceneName => World.Current.Scene.Name;
    public static int Width => World.Current.Scene.Width;
    public static int Height => World.Current.Scene.Height;
    public static Camera Camera => World.Current.Camera;

    /// <summary>The stage in its own pixels, around its centre.</summary>
    public static Box Area => Box.Sized(Width, Height);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string sceneName) => World.Current.Load(sceneName);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        World.Current.Objects.FirstOrDefault(candidate => candidate.IsActive && candidate.Name == name);

    /// <summary>Makes a copy of a template, whose behaviours wake once it is whole and in place.</summary>
    public static SceneObject Spawn(Template template, Vec3 position) => World.Current.Spawn(template, position);

    /// <summary>Makes an interface root, which follows the camera at one unit per stage pixel.</summary>
    public static SceneObject AddCanvas(string name, int order) => new(name) { FollowsCamera = true, Order = order };

    /// <summary>The stage as it is drawn now.</summary>
    public static Snapshot Capture() => World.Current.Renderer.Capture();

    /// <summary>The stage as it is now, at its own size, for the album.</summary>
    public static Snapshot Photo() => World.Current.Renderer.Photo();
}

/// <summary>Builds a fresh object each time it is called.</summary>
public delegate SceneObject Template();
