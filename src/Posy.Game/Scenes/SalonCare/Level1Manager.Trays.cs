/*
 * Opens the first tool box, changes over to the second tool grid and moves the colour bars in and
 * out. OpenFirstBox grows the tray and leaves it to OpenWait to show the tools. StartSecondWorking
 * is reached from the button through SecondWorking, but also directly when Level2 starts and after
 * its second towelling. Scroll bars are animated by tweens that write each new value through a
 * callback.
 */
namespace Posy.Game.Scenes.SalonCare;

// The first box, the second tool grid and the colour bars.
public sealed partial class Level1Manager
{
    public static readonly Vec3 BarOut = new(-400, 0);
    public static readonly Vec3 BarIn = new(-101, -34);

    private const float ScrollInSeconds = 2;
    private const float ArrowStep = 0.02f;

    /// <summary>The first box's lid; in the hair treatment, the comb that follows the haircut.</summary>
    public SceneObject BoxLid = null!;

    public SceneObject Box2Lid = null!;
    public SceneObject ToolScrollerParent = null!;
    public ScrollView? ToolScroller;
    public ScrollBar ToolSlider = null!;
    public SceneObject ToolGrid2 = null!;
    public ScrollBar Scroller2 = null!;

    /// <summary>The bar that the arrows move, and that steps set to bring the next tool into view.</summary>
    public required ScrollBar sb;

    public SceneObject? SecondButton;
    public SceneObject FrontTable = null!;
    public SceneObject ColorBar = null!;
    public SceneObject ColorBar2 = null!;

    /// <summary>The second tool grid is in use.</summary>
    public bool isTen;

    /// <summary>
    /// True while a colour bar is in; ShowColorBar reads it to choose the direction and then flips
    /// it.
    /// </summary>
    public bool isColorBar;

    public void StartFirstPart()
    {
        BoxLid.Image.Enabled = true;
        BoxLid.Child(0).Hide();
        OpenFirstBox();
    }

    public void OpenFirstBox()
    {
        BoxLid.Image.Enabled = false;
        BoxLid.Child(0).Show();
        ToolScrollerParent.ScaleTo(Vec3.One, seconds: 1);
        Start(OpenWait());
    }

    public void SecondWorking()
    {
        ShamoDropParent.Hide();
        spongeDropParent.Hide();
        waterDropParent.Hide();
        LevelDoneButton.Show();
        StartSecondWorking();
    }

    public void StartSecondWorking()
    {
        // The cutting scene waits for this flag to retire the scissors and the grower.
        isTen = true;
        EndCount();
        SecondButton?.Hide();

        ToolGrid2.Hide();
        // The tween below starts from this value, so the bar has to stand at 1 before it runs down
        // to 0.
        Scroller2.Value = 1;
        ToolGrid2.Show();
        Object.TweenValue(Scroller2.Value, 0, ScrollInSeconds, tweenOnUpdateCallBack5);

        FullScreenEffect.Play();
        ToolScroller?.Object.Hide();
        FrontTable.Show();
        // Not to be confused with ScessorMaskParent, a separate object that holds the locks to
        // cut.
        scessorMaskparent.Show();
        Celebrate();
    }

    public void ShowColorBar()
    {
        Bank.GuggleSound.Play();
        HitEffect.PlayAt(Pointer.Selected.Position);
        // Closing sends out both bars, so it does not matter whether isStyling has changed since
        // one was opened. Opening brings in just the one that isStyling selects.
        if (isColorBar)
        {
            ColorBar.MoveLocalTo(BarOut, seconds: 1);
            ColorBar2.MoveLocalTo(BarOut, seconds: 1);
        }
        else
        {
            var bar = Level1B.instance.isStyling ? ColorBar2 : ColorBar;
            bar.MoveLocalTo(BarIn, seconds: 1, Ease.OutBounce);
            bar.ScaleTo(Vec3.One, seconds: 1, Ease.OutBounce);
        }
        isColorBar = !isColorBar;
        Level1B.instance.AccessoryList.MoveLocalTo(BarOut, seconds: 1, Ease.OutBounce);
    }

    /// <summary>
    /// Fifty steps of 0.02 go from 0 to 1.
    /// </summary>
    public void right() => sb.Value += ArrowStep;

    public void left() => sb.Value -= ArrowStep;

    public void tweenOnUpdateCallBack1(float newValue) => sb.Value = newValue;

    public void tweenOnUpdateCallBack3(float newValue) => ToolSlider.Value = newValue;

    public void tweenOnUpdateCallBack5(float newValue) => Scroller2.Value = newValue;

    /// <summary>
    /// OnStart calls this for the spa scenes after it has hidden the scroller, so the scroller must
    /// be shown again here.
    /// </summary>
    private void ScrollToolsIn()
    {
        ToolSlider.Value = 1;
        ToolScroller?.Object.Show();
        Object.TweenValue(ToolSlider.Value, 0, ScrollInSeconds, tweenOnUpdateCallBack3);
    }

    private IEnumerable<Wait> OpenWait()
    {
        // Outlasts the one second in which the tray grows, so the tools appear on a tray of full
        // size.
        yield return Wait.Seconds(1.2f);
        ToolScroller?.Object.Show();
    }
}
