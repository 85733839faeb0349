/*
 * Swaps the salon's first box for its second and moves accessories onto the girl. ShowSecondBox
 * starts HideFirstBox, which empties and closes the first box, exchanges the places and sizes of
 * the two and then starts OpenWait to reveal the second box's contents. Both are timed sequences,
 * so their waits set the order in which things appear. showAccessory brings in the accessory list
 * while comb and colour grids move away, and ChangeAccessory copies a chosen picture onto the
 * place it touched.
 */
namespace Posy.Game.Scenes.SalonCare;

/// <summary>The salon's second box: looks, hairstyles and accessories. This file holds the swap of the boxes and the accessories.</summary>
public sealed partial class Level1B : SceneManager<Level1B>
{
    /// <summary>The scale of the box that is not in use.</summary>
    public const float SpareBoxScale = 0.47f;

    public static readonly Vec3 AccessoriesIn = new(85, 262);

    /// <summary>Each is the closed box, with the open one as its child 0.</summary>
    public required SceneObject FirstBox, SecondBox;

    /// <summary>
    /// Box2Pos only marks a place: its local position is where Box1 slides when Box2 takes the
    /// centre.
    /// </summary>
    public required SceneObject Box1, Box2, Box2Pos;
    public required SceneObject FirstScroller, FirstScrollerpos, FirstScrollerParent, FirstBoxParticles, BackShine, Clothes;
    public required SceneObject SecondScroller, SecondScrollerpos, SecondScrollerParent, SecondBoxParticles, SecondBackShine;
    public required SceneObject AccessoryImage, AccessoryList, ColorGrid, ColorGrid2;
    public required ScrollView? ToolScroller, AccessorySCroller;
    public required ParticleEffect HitEffect, TouchEffect, FullScreenEffect;
    public required Image ColorButton;
    public required SceneObject CurrentGirl;

    /// <summary>The hair that she has until the first look or style is finished.</summary>
    public required SceneObject[] UniCornHairs;

    private static Level1Manager Salon => Level1Manager.instance;

    public void ShowSecondBox()
    {
        HitEffect.PlayAt(Pointer.Selected.Position);
        Pointer.Selected.Hide();
        Bank.CompletionSound.Play();
        Salon.ScessorMaskParent.Hide();
        BackShine.ScaleTo(Vec3.Zero, seconds: 1);
        Start(HideFirstBox());
        // Only the parent appears now; StyleMaskParent itself waits for the end of OpenWait.
        StyleMaskParent.Parent!.Show();
        Salon.Box2Lid.Disable<PunchRotation>();
        Repeat(firstAfter: 3, every: 5, shakeFlask);
    }

    public void showAccessory()
    {
        Bounce(AccessoryList, AccessoriesIn);
        Bounce(comb, CombAside);
        // A tween still running on the grid would compete with the bounce that starts next.
        ColorGrid.StopTweens();
        Bounce(ColorGrid, Level1Manager.BarOut);
        Bounce(ColorGrid2, Level1Manager.BarOut);
        // Stopping by name first leaves one pending run, however often the accessories are opened.
        Stop(nameof(hideColorGridN));
        Start(hideColorGridN(), nameof(hideColorGridN));
    }

    public void ChangeAccessory(SceneObject obj, SceneObject collision)
    {
        // Prepending the place itself gives it the new sprite along with its children: a place
        // with two children has three renderers changed.
        foreach (var place in collision.Children.Prepend(collision))
            (place.Renderer.Enabled, place.Renderer.Sprite) = (true, obj.Renderer.Sprite);
        Feedback.Celebrate(FullScreenEffect);
        obj.Renderer.Enabled = false;
    }

    protected override void OnStart()
    {
        foreach (var hair in UniCornHairs)
            hair.Show();
    }

    private static void Bounce(SceneObject thing, Vec3 to) => thing.MoveLocalTo(to, seconds: 1, Ease.OutBounce);

    /// <summary>
    /// Keeps the closed picture and the open child in opposite states: open turns the box's own
    /// image off and shows child 0.
    /// </summary>
    private static void SetOpen(SceneObject box, bool open)
    {
        box.Image.Enabled = !open;
        box.Child(0).SetShown(open);
    }

    private void shakeFlask() => ColorButton.Object.Shake(new(0, 0, 10), seconds: 0.5f, Shaken.Rotation);

    private IEnumerable<Wait> HideFirstBox()
    {
        const float Beat = Handling.SlideSeconds;
        yield return Wait.Seconds(Beat);
        FirstBoxParticles.Hide();
        FirstScroller.SlideTo(FirstScrollerpos.LocalPosition);
        yield return Wait.Seconds(Beat);
        // The scroller is hidden one beat after its slide began, so the movement can be seen
        // first.
        FirstScroller.Hide();
        Clothes.Hide();
        FirstScrollerParent.ScaleTo(Vec3.Zero, Beat);
        yield return Wait.Seconds(Beat);
        SetOpen(FirstBox, false);
        yield return Wait.Seconds(0.1f);
        Box2.ScaleTo(Vec3.One, Beat);
        Box2.SlideTo(Vec3.Zero);
        Box1.ScaleTo(Vec3.All(SpareBoxScale), Beat);
        Box1.SlideTo(Box2Pos.LocalPosition);
        SetOpen(SecondBox, true);
        SecondScrollerParent.ScaleTo(Vec3.One, seconds: 1);
        Start(OpenWait());
    }

    private IEnumerable<Wait> OpenWait()
    {
        // Outlasts the one-second growth of SecondScrollerParent by 0.2 seconds, so the scroller
        // appears in a parent of full size.
        yield return Wait.Seconds(1.2f);
        SecondScroller.Show();
        SecondScroller.SlideTo(SecondScrollerpos.LocalPosition);
        SecondBackShine.Show();
        SecondBoxParticles.Show();
        FullScreenEffect.Play();
        ColorButton.BlocksPresses = true;
        CurrentGirl.Enable<Animator>();
        foreach (var hair in UniCornHairs)
            hair.Enable<RotateHelper>();
        StyleMaskParent.Show();
        AccessoryImage.Show();
        Box1.Hide();
    }

    private IEnumerable<Wait> hideColorGridN()
    {
        // Matches the one-second bounce in showAccessory; the grid is then set exactly to BarOut,
        // wherever its tween left it.
        yield return Wait.Seconds(1);
        ColorGrid.LocalPosition = Level1Manager.BarOut;
        Bounce(ColorGrid2, Level1Manager.BarOut);
    }
}
