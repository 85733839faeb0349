/*
 * Runs the heart activity, from its tile to the kiss and the bubbles. HeartClick brings the chosen
 * pet forward; ApplyHeart records who was kissed, takes the heart away and starts two timed
 * routines side by side. ReEnable gives the heart back, while GenerateBubble goes on until
 * isBubble is cleared, which opening any activity does.
 */
namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlayManager
{
    private const int BubblesPerPuff = 5;
    private const float HeartRestSeconds = 3;

    private static readonly Vec3 ReadyForAKiss = new(0, -1.5f);

    public required SceneObject HeartTool;

    /// <summary>Shown while the heart is held.</summary>
    public required SceneObject MouthHand;

    public required SceneObject BubbleTool;
    public required SceneObject BubblePos;
    public required Template BubblePrefabe;

    /// <summary>The bubbles go on coming.</summary>
    public bool isBubble;

    /// <summary>The pet that was kissed last, which need not be the chosen one.</summary>
    public SceneObject? Kissed { get; private set; }

    public void HeartClick()
    {
        Open(Activity.Heart);
        SendKitty1(Parked);
        Pet.SlideTo(ReadyForAKiss);
        CountGo(paysAt: 5);
    }

    /// <summary>The kiss. Each one starts a stream of bubbles of its own.</summary>
    public void ApplyHeart(SceneObject collision)
    {
        Kissed = collision;
        Open(Activity.Heart);
        FrisBee.Hide();
        HidePrompts();
        Bank.CompletionSound.Play();
        kitty1.SetParent(UnicornParent);
        kitty1.Show();
        kitty1.LocalScale = Vec3.All(Kitty1Scale);

        HeartTool.Image.Enabled = false;
        HeartTool.Retire();
        Start(ReEnable(HeartTool));
        // Set only after Open, which clears isBubble; the other way round the stream would end
        // after a single puff.
        isBubble = true;
        BubbleTool.Show();
        Start(GenerateBubble());
    }

    /// <summary>
    /// The flag is tested after a puff, so a stream that is told to stop still finishes its five
    /// bubbles.
    /// </summary>
    private IEnumerable<Wait> GenerateBubble()
    {
        do
        {
            yield return Wait.Seconds(0.1f);
            for (var i = 0; i < BubblesPerPuff; i++)
            {
                Stage.Spawn(BubblePrefabe, BubblePos.Position);
                yield return Wait.Seconds(0.3f);
            }
            yield return Wait.Seconds(0.3f);
        }
        while (isBubble);
    }

    private IEnumerable<Wait> ReEnable(SceneObject heart)
    {
        yield return Wait.Seconds(HeartRestSeconds);
        heart.Image.Enabled = true;
        heart.Arm();
        heart.Unfreeze();
        heart.LocalPosition = Vec3.Zero;
        // Vertical scrolling is set 6 seconds after the kiss, 3 after the heart is back.
        yield return Wait.Seconds(HeartRestSeconds);
        sb.Vertical = true;
    }
}
