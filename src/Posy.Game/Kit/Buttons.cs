namespace Posy.Game.Kit;

/// <summary>Buttons that give way and tick under the finger.</summary>
public static class Buttons
{
    public const string HomeName = "home";
    public const string BackName = "back";
    public const string NextName = "next";
    public const string CloseName = "close";

    private const float RoundWidth = 104;
    private const float TilePicture = 100;

    extension(SceneObject target)
    {
        /// <summary>Makes an object with an image into a button. Scale it first.</summary>
        public SceneObject AsButton(Action? click, Box? area = null)
        {
            var button = target.Add(new Button());
            target.Image.PressArea = area ?? target.FingerSized();
            button.Pressed += new AudioSource(Sounds.Tap).Play;
            button.Clicked += click;
            return target;
        }

        /// <summary>Makes a button into one that is held: one call at its press and one at its release.</summary>
        public SceneObject Held(Action press, Action release)
        {
            var button = target.Get<Button>();
            button.Pressed += press;
            button.Released += release;
            return target;
        }

        /// <summary>Adds one of the round buttons of the sheet kit/buttons, named after it unless it is given a name.</summary>
        public SceneObject AddRoundButton(string icon, Vec3 at, Action? click, string? name = null) =>
            target.AddImage(KitArt.Buttons[icon], at, name).AsButton(click, Box.Sized(RoundWidth * target.Pixel, RoundWidth * target.Pixel));

        /// <summary>Adds a round button with a picture of your own as its child 0.</summary>
        /// <param name="tone">sky, lilac, mint, peach, rose or butter.</param>
        public SceneObject AddPictureButton(string name, Sprite picture, string tone, Vec3 at, Action? click)
        {
            var button = target.AddRoundButton($"plain-{tone}", at, click, name);
            button.AddImage(picture).Fitted(66 * target.Pixel);
            return button;
        }

        /// <summary>Adds a square choice button, 124 pixels wide, with the picture of what it gives as its child 0.</summary>
        public SceneObject AddTile(string name, Sprite? picture, Vec3 at, Action? click)
        {
            var tile = target.AddImage(KitArt.Interface["tile"], at, name).AsButton(click);
            if (picture is not null)
                tile.AddImage(picture).Fitted(TilePicture * target.Pixel);
            return tile;
        }
    }
}
