namespace Posy.Game.Frame.Sound;

/// <summary>A scene's sound bank. Each scene fills only the sources that its own code plays.</summary>
public sealed class SoundsManagerr : SceneManager<SoundsManagerr>
{
    public AudioSource TouchSound = null!;
    public AudioSource PickSound = null!;
    public AudioSource DropSound = null!;
    public AudioSource CompletionSound = null!;
    public AudioSource CombSound = null!;
    public AudioSource ShampoSound = null!;
    public AudioSource rubSound = null!;
    public AudioSource ShowerSound = null!;
    public AudioSource SteamerSound = null!;
    public AudioSource DryerSound = null!;
    public AudioSource SecssorSound = null!;
    public AudioSource ApplySound = null!;
    public AudioSource GuggleSound = null!;
    public AudioSource TeethSound = null!;
    public AudioSource LiquadSound = null!;
    public AudioSource MachineSound = null!;
    public AudioSource DrinkSound = null!;
    public AudioSource EatSound = null!;
    public AudioSource CoinSound = null!;
    public AudioSource failSound = null!;
    public AudioSource MusicSound = null!;
    public AudioSource hitSound = null!;
    public AudioSource JumpSound = null!;

    /// <summary>Called at the end of a step, where a voice could praise the child. The game has no voice.</summary>
    public void speakingSound() { }
}
