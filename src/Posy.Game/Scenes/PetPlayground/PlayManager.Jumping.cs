/*
 * Runs the two games in which a pet jumps, the rope and the spring. RopeClick and EnableSpring
 * clear the stage and place the pets; StartJumping and StartSpring set endless tweens going and
 * count a go, and the matching Stop method brings things to rest. The spring carries kitty1 as its
 * child, so a ride begins with MountSpring and ends with SendKitty1 giving the pet back to
 * UnicornParent.
 */
namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlayManager
{
    /// <summary>How long the pet takes to rise in a skip, and again to fall.</summary>
    public const float SkipSeconds = 0.2f;

    public static readonly Vec3 AtTheRope = new(-0.64f, -1.9f);

    /// <summary>From the foot of the spring.</summary>
    public static readonly Vec3 OnTheSpring = new(0, 3.25f);

    public static readonly Vec3 AfterTheSpring = new(-1, -0.24f);

    private static readonly Vec3 OverTheRope = new(-0.64f, -1.14f);
    private static readonly Vec3 Squashed = new(1, 0.75f, 1);

    /// <summary>Its animator turns it.</summary>
    public required SceneObject rope;

    /// <summary>Its child 0 marks it while the rope is still.</summary>
    public required SceneObject ropeButton;

    public required SceneObject spring;
    public required SceneObject springButton;

    /// <summary>Its clip plays while the spring button is held.</summary>
    public required SceneObject SpringBottom;

    public void RopeClick()
    {
        Open(Activity.Rope);
        isHit = isHit2 = true;
        SendKitty1(Parked);
        // If kitty1 is the chosen pet, it has just been sent to Parked, so this slide has to come
        // second.
        Pet.SlideTo(AtTheRope);
    }

    public void StartJumping()
    {
        ropeButton.Child(0).Hide();
        rope.Enable<Animator>();
        Pet.MoveLocalTo(OverTheRope, SkipSeconds, loop: Loop.PingPong);
        Bank.JumpSound.PlayUnlessPlaying();
        CountGo();
        kitty1.Get<Animator>().SetBool(PetFigure.Clapping, true);
    }

    public void StopJumping()
    {
        kitty1.Get<Animator>().SetBool(PetFigure.Clapping, false);
        Bank.JumpSound.Stop();
        ropeButton.Child(0).Show();
        rope.Disable<Animator>();
        Pet.SlideTo(AtTheRope);
    }

    public void EnableSpring()
    {
        Open(Activity.Spring);
        MountSpring();
    }

    public void StartSpring()
    {
        // StopSpring takes kitty1 off the spring, so a second press has to mount it again.
        MountSpring();
        SpringBottom.Enable<ClipPlayer>();
        SpringBottom.ScaleTo(Squashed, seconds: 1, Ease.OutBounce, Loop.PingPong);
        SpringBottom.RotateTo(new(0, -5, 0), seconds: 1, Ease.OutBounce, Loop.PingPong);
        CountGo();
    }

    public void StopSpring()
    {
        SpringBottom.ScaleTo(Vec3.One, seconds: 0.2f);
        SpringBottom.RotateTo(new(0, 5, 0), seconds: 0.2f);
        SendKitty1(AfterTheSpring);
        // Clears any turn left over from riding on the rotating SpringBottom.
        kitty1.LocalRotation = Vec3.Zero;
        SpringBottom.Disable<ClipPlayer>();
    }

    private void MountSpring()
    {
        kitty1.SetParent(SpringBottom);
        kitty1.SlideTo(OnTheSpring);
    }
}
