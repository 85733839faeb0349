/*
 * Moves the camera between the hand and one finger by zooming in to a tiny view, swapping the
 * scene objects there and zooming out again. SelectFinger starts the way in and DecoDone the way
 * back, each with a zoom and a coroutine that waits for it before the swap. The way back uses the
 * finger number and camera place that SelectFinger stored, so a finger has to be selected first.
 */
namespace Posy.Game.Scenes.NailDecoration;

// The two views, and the camera's dive from the hand into one finger and back.
public sealed partial class Level2Manager
{
    /// <summary>
    /// NailScene takes any camera size other than exactly this one as a dive in progress, so a zoom
    /// out has to end on it.
    /// </summary>
    public const float WideView = 6.4f;
    public const float CloseView = 0.1f;

    /// <summary>
    /// Shared by the zoom and the waits before the swap, so that the views change when the camera
    /// is closest.
    /// </summary>
    private const float DiveSeconds = 1;
    private const float JumpSeconds = 0.2f;

    private static readonly Vec3 DecoGridAside = new(1200, 275);

    public required SceneObject FingerButtons;
    public required SceneObject ButtonsGridss;
    public required SceneObject FirtWorking;
    public required SceneObject SecondWorking;
    public required SceneObject Grid1Parent;
    public required SceneObject Grid2Parent;
    public required SceneObject DecoratedHand;

    /// <summary>The decorated fingers of the hand, each with one child for each category.</summary>
    public required SceneObject[] DFingers;

    /// <summary>Element 0 is the plain nail that work on a finger begins with.</summary>
    public required Sprite[] DefaultNailSprite;

    private Vec3 CamPos;
    /// <summary>
    /// Indexes DFingers, so the Number of a finger button has to match its finger's place in that
    /// array.
    /// </summary>
    private int FingerNumber;

    public void tweenOnUpdateCallBack1(float newValue) => Stage.Camera.Size = newValue;

    public void SelectFinger()
    {
        var button = Pointer.Selected;
        FingerNumber = button.Number;
        Bank.CompletionSound.Play();
        button.Image.Alpha = 0;
        FingerButtons.Hide();
        fullScreenEffect.Play();
        // Keeping the home depth makes the camera pan only sideways and up or down. ZoomWait2
        // returns to this place.
        CamPos = button.Position with { Z = Camera.Home.Z };
        Stage.Camera.Object.MoveLocalTo(CamPos, DiveSeconds);
        Zoom(WideView, CloseView);
        Start(ZoomWait());

        // A finger starts afresh even if it was decorated before: the layers go dark and the
        // committed pictures are cleared, then the plain nail goes in as the colour. DecoDone
        // later copies the empty categories too, which wipes the old decoration.
        foreach (var layer in finger.Object.Children)
        {
            layer.Renderer.Enabled = false;
            (layer.Child(0).Renderer.Enabled, layer.Child(0).Renderer.Sprite) = (false, null);
        }
        (Committed(Category.Colour).Enabled, Committed(Category.Colour).Sprite) = (true, DefaultNailSprite[0]);

        BracletGrid.Parent!.Hide();
        TattoTool.SlideTo(ToolAway);
        SendDecoGridsTo(DecoGridAside);
    }

    /// <summary>Copies the big finger's decoration onto the hand and dives out.</summary>
    public void DecoDone()
    {
        Bank.CompletionSound.Play();
        var decorated = DFingers[FingerNumber];
        for (var category = 0; category < Category.Count; category++)
            decorated.Child(category).Renderer.Sprite = Committed(category).Sprite;

        // The coat whose category was opened last goes on top: with Pattern it gets 3 and the
        // other two get 2. After a texture, stone or ring, the pattern keeps its order, and a
        // committed colour at 3 puts colour (2) over rainbow (1); otherwise rainbow lies over
        // colour.
        var (colour, pattern, rainbow) = (decorated.Child(Category.Colour).Renderer, decorated.Child(Category.Pattern).Renderer, decorated.Child(Category.Rainbow).Renderer);
        (colour.SortingOrder, pattern.SortingOrder, rainbow.SortingOrder) = currentGrid switch
        {
            Category.Colour => (3, 2, 2),
            Category.Pattern => (2, 3, 2),
            Category.Rainbow => (2, 2, 3),
            _ when Committed(Category.Colour).SortingOrder == 3 => (2, pattern.SortingOrder, 1),
            _ => (1, pattern.SortingOrder, 2),
        };

        fullScreenEffect.Play();
        MaskingTool.SlideTo(ToolAway);
        Zoom(WideView, CloseView);
        Start(ZoomWait2());
    }

    /// <summary>Shows the finished hand; no finger can be chosen after this.</summary>
    public void showHandDeco()
    {
        FingerButtons.Hide();
        Grid2Parent.Hide();
        DecoratedHand.Show();
    }

    private IEnumerable<Wait> ZoomWait()
    {
        yield return Wait.Seconds(DiveSeconds);
        FingerButtons.Hide();
        ButtonsGridss.Show();
        StartSecondPart();
        // The camera went to the finger's place on the hand, but the big finger is viewed from
        // home, so it hurries there while the view is still narrow.
        Stage.Camera.Object.MoveLocalTo(Camera.Home, JumpSeconds);
        Zoom(CloseView, WideView);
    }

    private IEnumerable<Wait> ZoomWait2()
    {
        yield return Wait.Seconds(DiveSeconds);
        BracletGrid.Parent!.Show();
        ShowDecoratedHand();
        // Mirrors the way in: the camera hurries to the finger just decorated, zooms out from it,
        // and half a second later starts drifting home.
        Stage.Camera.Object.MoveLocalTo(CamPos, JumpSeconds);
        Zoom(CloseView, WideView);
        yield return Wait.Seconds(0.5f);
        Stage.Camera.Object.MoveLocalTo(Camera.Home, DiveSeconds);
        done2.Hide();

        // A spray that ended just before the dive shows the button late.
        yield return Wait.Seconds(1);
        done2.Hide();
    }

    private void Zoom(float from, float to) => Object.TweenValue(from, to, DiveSeconds, tweenOnUpdateCallBack1);

    private void StartFirstPart()
    {
        FingerButtons.Show();
        FirtWorking.Hide();
        Grid1Parent.Show();
        SwitchView(toFinger: false);
    }

    private void StartSecondPart()
    {
        FirtWorking.Hide();
        Grid1Parent.Hide();
        SwitchView(toFinger: true);
        Bank.CompletionSound.Play();
    }

    private void ShowDecoratedHand()
    {
        FingerButtons.Show();
        SwitchView(toFinger: false);
        // Only this finger is switched on, so fingers decorated earlier stay as they are.
        DFingers[FingerNumber].Show();
    }

    /// <summary>
    /// Hand and finger objects change together, so they are not shown at once. NailScene's cues
    /// watch SecondWorking and DecoratedHand to change the rubbing sound and the controls.
    /// </summary>
    private void SwitchView(bool toFinger)
    {
        SecondWorking.SetShown(toFinger);
        Grid2Parent.SetShown(toFinger);
        DecoratedHand.SetShown(!toFinger);
    }
}
