/*
 * Builds the props of these games and ties them to the rules in PlayManager. The rules only enable
 * an Animator or a ClipPlayer, or show MusicEffect; the clips and cues set up here answer those
 * switches with movement and sound. StageGames adds the tiles, the speakers and the hints. It
 * reads objects from Play, so these must be in place before it is called.
 */
namespace Posy.Game.Scenes.PetPlayground;

/// <summary>The four games that are played by holding something down: rope, spring, music and piano.</summary>
public sealed partial class PlaygroundScene
{
    private const float HoldButtonScale = 1.6f;
    private const float KeyPitch = 0.93f;
    private const float HopSeconds = 0.7f;

    private static readonly Vec3 HoldButtonPlace = new(368, -248);
    private static readonly Vec3 RopeAxle = new(PlayManager.AtTheRope.X, -1.6f);
    private static readonly Vec3 PoleReach = new(2.56f, 0);
    private static readonly Vec3 BoomboxPlace = new(1.1f, -3);
    private static readonly Vec3 SpeakerPlace = new(0.96f, 0.74f);
    private static readonly Vec3 PianoPlace = new(1.48f, -1.9f);

    /// <summary>Placed so that the pet is still on top of it when the rules set it down.</summary>
    private static readonly Vec3 SpringPlace = PlayManager.AfterTheSpring - PlayManager.OnTheSpring;

    private static Sprite[] Notes => Toys.All("note-");

    private SceneObject AddHoldButton(string name, Sprite picture, Action press, Action release)
    {
        var button = kit.Canvas.AddPictureButton(name, picture, "butter", HoldButtonPlace, click: null).Scaled(HoldButtonScale).Held(press, release).PoppingIn();
        // PlayManager hides and shows child 0 of ropeButton as its idle mark, so the glow has to
        // be the first child.
        AddGlow(button, "idle", size: 0.72f).SiblingIndex = 0;
        return button.Hidden();
    }

    private SceneObject AddRope()
    {
        var rope = kit.World.AddChild("Rope", RopeAxle).OnLayer(BeforeThePet).Hidden();
        rope.Draw(Toys["lawn-shadow"], new(0, PlayManager.AtTheRope.Y - LegLength - RopeAxle.Y)).Zoomed(1.4f).OnLayer(BehindThePet);
        var turns = Games.All("turn-");
        var (cord, flowers) = (rope.Draw(turns[0], name: "cord").Renderer, new List<SceneObject>());
        foreach (var end in (Vec3[])[-PoleReach, PoleReach])
        {
            rope.Draw(Games["rope-pole"], end);
            flowers.Add(rope.Draw(Games["rope-flower"], end));
        }

        // It comes down in front of the pet, passes under it at the top of the skip, and goes up behind.
        void Turn(float share)
        {
            // The remainder brings a share of 1 back to the first picture: with 8 pictures, 0.5
            // gives 4 and 1 gives 8 % 8 = 0.
            cord.Sprite = turns[(int)(share * turns.Length) % turns.Length];
            cord.SortingOrder = share < 0.5f ? BeforeThePet : BehindThePet;
            foreach (var flower in flowers)
                flower.LocalRotation = new(0, 0, share * 360);
        }

        // One turn lasts 0.4 seconds, the rise and the fall of a skip together; with another
        // length the rope and the pet would drift apart.
        const float Seconds = 2 * PlayManager.SkipSeconds;
        var turning = rope.Add(new Animator(new Clip(Seconds, loops: true).Pose(time => Turn(time / Seconds))) { Enabled = false });
        // With the animator off the rope is set to half a turn, so it rests below the pet wherever
        // it was stopped.
        kit.Cues.Whenever(() => !turning.Enabled, () => Turn(0.5f));
        return rope;
    }

    private SceneObject AddSpring(SceneObject panel)
    {
        panel.Draw(Toys["lawn-shadow"], SpringPlace + new Vec3(0, 0.08f)).Zoomed(1.6f);
        var spring = panel.Draw(Games["spring"], SpringPlace);
        // A hop is half a sine wave: the spring is at its resting height at 0 and 0.7 seconds, and
        // 0.85 above it at 0.35.
        var hopping = spring.Add(new ClipPlayer(new Clip(HopSeconds, loops: true)
            .Pose(time => spring.LocalPosition = SpringPlace + new Vec3(0, 0.85f * MathF.Sin(MathF.PI * time / HopSeconds))))
        {
            // StartSpring only enables the player and never calls Play, so the clip has to start
            // by itself.
            PlaysByItself = true,
            Enabled = false,
        });

        var boing = new AudioSource(PlaygroundSounds.Boing);
        // Within 0.2 of the resting height means about the first and last 0.05 seconds of a hop,
        // so the sound goes with the landing.
        kit.Cues.Whenever(() => hopping.IsPlaying && spring.LocalPosition.Y < SpringPlace.Y + 0.2f, boing.Play);
        // The clip can be stopped in mid-hop, which would leave the spring hanging in the air.
        kit.Cues.Whenever(() => !hopping.IsPlaying, () => spring.SlideTo(SpringPlace));
        return spring;
    }

    private SceneObject AddDisco()
    {
        var disco = kit.World.AddChild("Disco", BoomboxPlace).OnLayer(BeforeThePet).Hidden();
        Colour[] lights = [Palette.Rose, Palette.Butter, Palette.Lilac, Palette.Peach];
        foreach (var (i, colour) in lights.Index())
        {
            // The beams lean 54, 24, -6 and -36 degrees. Even ones swing by -22 and odd ones by
            // 22, so the first two go to 32 and 46; each ends where it began, and the loop has no
            // jump.
            var (beam, lean) = (disco.Draw(Games["beam"], new(0, 1)).OnLayer(Layers.Backdrop + 1), 54 - (i * 30));
            beam.Renderer.Colour = colour;
            beam.Playing(new Clip(1.44f, loops: true).Turn(beam, (0, lean), (0.72f, lean + (i % 2 == 0 ? -22 : 22)), (1.44f, lean)));
        }
        Effects.Stream(disco, "notes", new(0, 2), RisingNotes(width: 280) with { Rate = 7 }).Show();
        return disco;
    }

    private static ParticleRecipe RisingNotes(float width) => new(Notes)
    {
        Area = Box.Sized(width, 20),
        Life = (1.2f, 1.8f),
        Speed = (130, 240),
        Direction = (60, 125),
        Size = (0.8f, 1.3f),
        Spin = 30,
    };

    private SceneObject AddPiano() => kit.World.Draw(Games["piano"], PianoPlace, "Piano").OnLayer(Layers.Tools).PoppingIn().Hidden();

    private static SceneObject AddKeys(SceneObject piano)
    {
        var (keys, pictures) = (piano.AddChild("Keys"), Games.All("key-"));
        // The row is centred on the piano: three keys would stand at -0.93, 0 and 0.93. PlayPiano
        // compares the pressed index with the place among the children, so the keys must be added
        // in order.
        foreach (var (i, picture) in pictures.Index())
        {
            // No tick as on other buttons: it would spoil the note.
            var key = keys.AddImage(Games["tint"], new((i - ((pictures.Length - 1) / 2f)) * KeyPitch, 0), $"{i}")
                .With(new Button()).Held(() => Play.PlayPiano(), () => Play.StopPiano());
            (key.Image.Alpha, key.Image.SortingOrder, key.Image.PressArea) = (0, Layers.Tools + 1, Box.Sized(KeyPitch, 1.9f));
            key.Draw(picture);
        }
        piano.Draw(Games["sharps"]).OnLayer(Layers.Tools + 2);
        return keys;
    }

    /// <summary>
    /// The stream has no end of its own, as a key may be held for any time; StopPiano ends it.
    /// </summary>
    private static ParticleEffect AddPianoNotes(SceneObject piano) =>
        piano.AddChild("notes", new(0, 1.2f)).Add(new ParticleEffect(RisingNotes(width: 480) with { Burst = 2, Rate = 5, Seconds = float.PositiveInfinity }));

    private void StageGames()
    {
        AddTile(Activity.Rope, Toys["go-rope"], Play.RopeClick);
        AddTile(Activity.Piano, Toys["go-piano"], Play.ShowPiano);
        var musicTile = AddTile(Activity.Music, Games["boombox"], Play.MusicClick);
        AddTile(Activity.Spring, Toys["go-spring"], Play.EnableSpring);

        var small = musicTile.Child(0).Image;
        foreach (var place in (Vec3[])[SpeakerPlace, SpeakerPlace with { X = -SpeakerPlace.X }])
        {
            musicTile.AddImage(Games["speaker"], small.Offset + (place * Stage.PixelsPerUnit * small.Zoom)).Zoomed(small.Zoom);
            var speaker = Play.MusicPlayer.Draw(Games["speaker"], place);
            var thump = speaker.Add(new ClipPlayer(new Clip(PlaygroundSounds.DanceBeat).Grow(speaker, (0, 1.16f), (PlaygroundSounds.DanceBeat, 1))));
            // The clip lasts one beat and is played again as long as MusicEffect is shown;
            // StopMusic hides that, so no further beat starts.
            kit.Cues.Whenever(() => Play.MusicEffect.IsShown && !thump.IsPlaying, thump.Play);
        }

        kit.Guide.Hold(Play.ropeButton, when: () => tour.IsNew(Activity.Rope));
        kit.Guide.Hold(Play.springButton, when: () => tour.IsNew(Activity.Spring));
        kit.Guide.Hold(Play.MusicButton, when: () => tour.IsNew(Activity.Music));
        kit.Guide.Tap(Play.PianoButtonParent.Child(2), when: () => tour.IsNew(Activity.Piano));
    }
}
