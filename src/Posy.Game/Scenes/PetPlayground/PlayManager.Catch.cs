namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlayManager
{
    public const float BallScale = 1.75f;

    public static readonly Vec3 BallRest = new(0, -2);
    public static readonly Vec3 FrisbeeRest = new(0, -2.45f);

    private const float TapWindowSeconds = 1.4f;
    private const string Flights = "flights";

    private static readonly Vec3 OnTheLeft = new(-3, -1.35f);
    private static readonly Vec3 Dropped = new(0, -6);
    private static readonly Vec3 OverThePet = new(0, 1);
    private static readonly Vec3 WideSwerve = new(5, 2);
    private static readonly Vec3 Hop = new(0, 0.1f);

    /// <summary>On either toy, child 0 marks it until its first throw and child 1 after a miss.</summary>
    public required SceneObject ball;

    public required SceneObject FrisBee;

    /// <summary>The spots that a toy may fly to.</summary>
    public required SceneObject[] Poses;

    public required SceneObject tapText;
    public required SceneObject TryAgainText;

    /// <summary>The spot of the latest throw, which the earlier flights follow too.</summary>
    public int rand;

    /// <summary>Whether the ball, or the frisbee, was tapped a moment ago.</summary>
    public bool isHit, isHit2;

    /// <summary>Keeps a miss quiet.</summary>
    public bool isRope;

    private Vec3 Spot => Poses[rand].Position;

    public void BallClick()
    {
        Open(Activity.Ball);
        ball.Position = BallRest;
        SendKitty1(Parked);
    }

    public void FrisbeeClick()
    {
        Open(Activity.Frisbee);
        FrisBee.Position = FrisbeeRest;
        if (kitty1.Parent != UnicornParent)
            SendKitty1(Parked);
        Pet.SlideTo(OnTheLeft);
    }

    public void TapOnBall()
    {
        Stop(nameof(hit));
        Start(hit(), nameof(hit));
        Throw(ball, spin: 175, farScale: 0.67f);
        ball.SlideTo(Spot + OverThePet);
        Start(BallBack(), Flights);
    }

    public void TapOnBall2()
    {
        Stop(nameof(hit2));
        Start(hit2(), nameof(hit2));
        Throw(FrisBee, spin: 30, farScale: 0.4f);
        FrisBee.SlideTo(Spot + (Dice.Range(0, 2) == 1 ? WideSwerve with { X = -WideSwerve.X } : WideSwerve));
        Start(BallBack2(), Flights);
    }

    public void HidePrompts()
    {
        tapText.Hide();
        TryAgainText.Hide();
    }

    private IEnumerable<Wait> hit()
    {
        isHit = true;
        yield return Wait.Seconds(TapWindowSeconds);
        isHit = false;
    }

    private IEnumerable<Wait> hit2()
    {
        isHit2 = true;
        yield return Wait.Seconds(TapWindowSeconds);
        isHit2 = false;
    }

    private IEnumerable<Wait> BallBack() => Flight(ball, BallScale, () => isHit);

    private IEnumerable<Wait> BallBack2() => Flight(FrisBee, nearScale: 1, () => isHit2);

    private void Throw(SceneObject toy, float spin, float farScale)
    {
        Bank.hitSound.Play();
        toy.Child(0).Hide();
        toy.Child(1).Hide();
        HidePrompts();
        rand = Dice.Range(0, Poses.Length);
        toy.RotateTo(new(0, 0, spin), seconds: 1, Tweens.DefaultEase);
        toy.ScaleTo(Vec3.All(farScale), seconds: 1);
        Pet.MoveLocalTo(Spot, seconds: 1);
        CountGo();
    }

    /// <summary>Down to the pet and back to the child, who must have tapped again by then or the toy drops.</summary>
    private IEnumerable<Wait> Flight(SceneObject toy, float nearScale, Func<bool> wasTapped)
    {
        yield return Wait.Seconds(0.5f);
        toy.SlideTo(Spot);
        yield return Wait.Seconds(0.5f);
        HitEffect.PlayAt(Spot);
        Pet.MoveLocalTo(Spot + Hop, seconds: 0.1f);
        toy.RotateTo(Vec3.Zero, seconds: 0.5f, Tweens.DefaultEase);
        toy.MoveLocalTo(BallRest, seconds: 0.6f);
        toy.ScaleTo(Vec3.All(nearScale), seconds: 0.6f);
        yield return Wait.Seconds(0.1f);
        Pet.MoveLocalTo(Spot, seconds: 0.1f);
        yield return Wait.Seconds(0.5f);
        if (!wasTapped())
            toy.MoveLocalTo(Dropped, seconds: 0.6f);

        yield return Wait.Seconds(2);
        if (wasTapped())
            yield break;
        toy.Child(1).Show();
        if (isRope)
            yield break;
        TryAgainText.Show();
        Bank.failSound.Play();
    }

    /// <summary>A flight that went on would pull the pet out of the next activity, and put its prompt over it.</summary>
    private void EndFlights()
    {
        Stop(Flights);
        Land(ball, BallScale);
        Land(FrisBee, scale: 1);

        static void Land(SceneObject toy, float scale)
        {
            toy.StopTweens();
            (toy.LocalScale, toy.LocalRotation) = (Vec3.All(scale), Vec3.Zero);
            toy.Get<ToolDrag>().isDone = true;
        }
    }
}
