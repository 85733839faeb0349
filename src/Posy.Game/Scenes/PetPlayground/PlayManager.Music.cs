/*
 * Runs the dance to music and the piano. StartMusic and PlayPiano set a pet moving through Dance,
 * and StopMusic and StopPiano bring it to rest through EndDance. Music moves the chosen pet, the
 * piano kitty1 whichever was chosen. The speed of the pet's Animator outlasts each dance, so
 * starts and stops must come in pairs.
 */
namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlayManager
{
    private const float DanceTempo = 4;
    private const float SwaySeconds = 0.2f;

    /// <summary>Piano sounds from this one on are little tunes, which the background music makes way for.</summary>
    private const int FirstTune = 7;

    /// <summary>How far to the right a dance takes the pet.</summary>
    private const float MusicDanceX = -2, PianoDanceX = -3;

    private static readonly Vec3 BesideThePiano = new(-4.36f, -1.42f);
    private static readonly Vec3 AfterAKey = new(-3, -1.15f);

    public required SceneObject MusicPlayer;
    public required SceneObject MusicButton;
    public required SceneObject MusicEffect;
    public required SceneObject Piano;

    /// <summary>The keys, named by their index. The image of each is a tint that marks the last one played.</summary>
    public required SceneObject PianoButtonParent;

    public required ParticleEffect pianoParticles;
    public required AudioSource[] pianoSounds;

    public void MusicClick()
    {
        Bank.JumpSound.Stop();
        Open(Activity.Music);
        SendKitty1(Parked);
        Pet.SlideTo(OnTheLeft);
    }

    public void StartMusic()
    {
        Bank.MusicSound.PlayUnlessPlaying();
        MusicEffect.Show();
        Pet.ScaleTo(Pet.LocalScale + (isKitty1 ? Vec3.All(0.01f) : new(0.05f, 0.05f, 0.1f)), SwaySeconds, loop: Loop.PingPong);
        rand = Dice.Range(0, 2);
        Dance(Pet, MusicDanceX, leansRight: rand == 1);
        CountGo();
    }

    public void StopMusic()
    {
        MusicEffect.Hide();
        Bank.MusicSound.Stop();
        // Has to come before the scaling and the slide home: it ends the endless tweens of the
        // dance, and placed later it would cancel those two as well.
        Pet.StopTweens();
        Pet.ScaleTo(Vec3.All(isKitty1 ? 0.447f : Kitty2Scale), SwaySeconds);
        EndDance(Pet, OnTheLeft, lean: 0);
    }

    public void ShowPiano()
    {
        Open(Activity.Piano);
        SendKitty1(BesideThePiano);
    }

    /// <summary>Any key plays any sound, so there are no wrong notes.</summary>
    public void PlayPiano()
    {
        var (key, sound) = (IndexButton.Pressed, Dice.Range(0, pianoSounds.Length));
        // Sounds 0 to 6 play over the background music; from 7 on it is stopped, and the next Open
        // plays it again.
        if (sound >= FirstTune)
            bgSound.Stop();
        SilencePiano();
        pianoSounds[sound].Play();
        foreach (var (i, each) in PianoButtonParent.Children.Index())
            each.Image.Alpha = i == key ? 0.1f : 0;
        pianoParticles.PlayUnlessPlaying();
        Dance(kitty1, PianoDanceX, leansRight: Dice.Range(0, 2) == 1);
    }

    /// <summary>
    /// The note is not stopped here; it rings on until it ends, another key is played or an
    /// activity opens.
    /// </summary>
    public void StopPiano()
    {
        kitty1.ScaleTo(Vec3.All(0.417f), Handling.SlideSeconds);
        EndDance(kitty1, AfterAKey, lean: 3);
        pianoParticles.Stop();
    }

    private static void Dance(SceneObject dancer, float toX, bool leansRight)
    {
        // EndDance divides by the same 4, so a speed of 1 becomes 4 and then 1 again; two starts
        // in a row would make it 16.
        dancer.Get<Animator>().Speed *= DanceTempo;
        dancer.RotateTo(new(0, 0, leansRight ? -2 : 2), SwaySeconds, loop: Loop.PingPong);
        dancer.MoveLocalTo(new(toX, dancer.Position.Y), Handling.SlideSeconds, loop: Loop.PingPong);
    }

    private static void EndDance(SceneObject dancer, Vec3 at, float lean)
    {
        dancer.Get<Animator>().Speed /= DanceTempo;
        dancer.SlideTo(at);
        dancer.RotateTo(new(0, 0, lean), SwaySeconds, Tweens.DefaultEase);
    }

    private void SilencePiano()
    {
        foreach (var sound in pianoSounds)
            sound.Stop();
    }
}
