/*
 * Builds the nails and the massage and registers the cues that drive both. The Add methods run
 * while the constructor fills in the manager; nails, blunt tips, rings and polish patches are laid
 * out from one table of fingertips, so an index means the same finger in each. DirectNails and
 * DirectMassage come after that and register cues: conditions on the manager's objects, such as a
 * mask switched on or a ring hidden, that lead to the next step. The polish has to go first, then
 * the cutter and the file have their turns, and StartMassageWorking hands over to the oil and the
 * mitt.
 */
using System.Globalization;

namespace Posy.Game.Scenes.FaceHandSpa;

// The third view goes on: her nails, for a child who chose the rinse, and then the massage.
public sealed partial class HandSpaScene
{
    /// <summary>
    /// Zoom of the arm while the nails are worked on. The Glide before the massage leaves its scale
    /// out and so goes back to 1.
    /// </summary>
    private const float HandScale = 1.24f;

    /// <summary>Thumb first: where each nail leaves its finger, how it is turned and how big it is.</summary>
    private static readonly (Vec3 At, float Degrees, float Size)[] Fingertips =
    [
        (new(-2.34f, 1.82f), 32, 1.29f), (new(-1.07f, 4.32f), 8, 1.1f), (new(0.08f, 4.77f), 1, 1.14f), (new(1.21f, 4.37f), -6, 1.07f), (new(2.17f, 3.34f), -18, 0.97f),
    ];

    /// <summary>
    /// In the arm's own units, since the drops hang under the arm and move and scale with it.
    /// </summary>
    private static readonly Vec3[] OilPlaces =
    [
        new(-0.6f, 1.8f), new(0.3f, 1.95f), new(1.15f, 1.6f), new(-1.4f, 0.6f), new(-0.25f, 0.95f),
        new(0.75f, 0.75f), new(0.1f, 0), new(0.5f, -0.9f), new(-0.25f, -1.6f), new(0.55f, -2.4f),
    ];

    private static readonly Box Massaged = new(-1.1f, -3.4f, 1.6f, 3.6f);

    private readonly SceneObject oil;

    /// <summary>
    /// The place counts from the parent, which therefore has to sit at the arm's origin, as the
    /// polish, Nails and BluntTips do.
    /// </summary>
    private static SceneObject AddAtFingertip(SceneObject parent, string name, int finger) =>
        parent.AddChild(name, Fingertips[finger].At).Turned(Fingertips[finger].Degrees).Scaled(Fingertips[finger].Size);

    /// <summary>
    /// A piece starts unarmed and with its mask off, so it changes nothing until a later step arms
    /// it. The mask is a square of side dab about the middle of the touch box: a nail's edge is
    /// touched within 0.14 by 0.2 but masks 1 by 1.
    /// </summary>
    private static SceneObject AddMaskPiece(SceneObject piece, Box touch, float dab, params MaskGroup[] groups) =>
        piece.Tagged(Tags.Mask).AsTarget(touch, armed: false).With(new SpriteMask(groups) { Area = Box.Sized(dab, dab, touch.Centre), Enabled = false });

    /// <summary>Gives a cutter or a file the child 0 from which bits fly as it works.</summary>
    private static SceneObject Shedding(SceneObject tool, Sprite bit)
    {
        tool.AddChild("bits", new(-0.3f, 0.1f)).Add(new ParticleEffect(new(bit) { Rate = 20, Seconds = 0.2f, Spin = 400, Gravity = 500 }));
        return tool.Pulsing(on: false);
    }

    private static SceneObject AddOil(SceneObject set) => set.AddHolder(-ToolBar.OfTwo).AddSeated(DragQelo.Oil, Tools["oil"], armed: true).Pulsing();

    /// <summary>
    /// Taking off the set's position turns a place in the view into one inside the set. The set
    /// must still stand at its final place when this runs, so the call comes before
    /// oilSet.Waiting().
    /// </summary>
    private static SceneObject AddMitt(SceneObject set) => set
        .AddSeated(DragQelo.MassageHand, Tools["mitt"], at: new Vec3(ToolBar.OfTwo, ToolBar.Height) - set.Position).Pulsing(on: false);

    private SceneObject AddOldPolish()
    {
        // One group for the patches of all the fingers, because the old polish is a single
        // picture.
        var masks = new MaskGroup();
        var polish = arm.Draw(Arm["old-polish"]).Masked(Masking.None, masks);
        for (var finger = 0; finger < Fingertips.Length; finger++)
        {
            foreach (var down in new[] { 0.1f, 0.34f })
            {
                var piece = AddAtFingertip(polish, "patch", finger).Hidden();
                // ToWorld goes through the patch's own turn and scale, so the step runs along the
                // nail and not straight down the screen. On the thumb, scaled 1.29 and turned 32
                // degrees, 0.34 becomes about 0.44.
                piece.Position = piece.ToWorld(new(0, -down));
                AddMaskPiece(piece, Box.Sized(0.2f, 0.1f), dab: 0.62f, masks).Draw(OnArm["flake"], new(down - 0.2f, 0.06f));
            }
        }
        return polish;
    }

    /// <summary>The cutter's masks swap a long tip for a blunt one, and the file takes the masks away again.</summary>
    private SceneObject AddNailTips()
    {
        var (nails, blunt) = (arm.AddChild("Nails"), arm.AddChild("BluntTips"));
        for (var finger = 0; finger < Fingertips.Length; finger++)
        {
            // A group for each finger, so that cutting one nail leaves the others as they are.
            var masks = new MaskGroup();
            var nail = AddAtFingertip(nails, "0", finger).Tagged(finger.ToString(CultureInfo.InvariantCulture));
            nail.Add(new SpriteRenderer { Sprite = OnArm["tip-long"], Masks = masks });
            foreach (var side in new[] { -0.1f, 0.1f })
                AddMaskPiece(nail.AddChild("edge", new(side, 0.14f)).Hidden(), Box.Sized(0.14f, 0.2f), dab: 1, masks);
            // The blunt tips have a parent of their own: DirectNails takes each child of Nails for
            // a nail, and a nail's children for its two edges.
            AddAtFingertip(blunt, "blunt", finger).Add(new SpriteRenderer { Sprite = OnArm["tip-blunt"], Masking = Masking.Inside, Masks = masks });
        }
        return nails;
    }

    /// <summary>
    /// In the order of Fingertips, since DirectNails pairs ring i with nail i.
    /// </summary>
    private SceneObject[] AddNailRings() =>
        [.. Fingertips.Select(tip => arm.Draw(OnArm["ring"], tip.At, "nail-ring").Zoomed(tip.Size).Pulsing(by: 1.06f).Hidden())];

    private SceneObject AddOilDrops() => arm.AddChild("OilDrops").WithDrops(DragQelo.OilTag, OilPlaces, [OnArm["oil-drop"]], size: 0.3f).Hidden();

    private void DirectNails()
    {
        var (cues, guide, cutter, file, neat) = (kit.Cues, kit.Guide, manager.NailCutter, manager.Nailfiler, OnArm["tip-neat"]);
        cues.When(() => manager.DamagedNail.Renderer.Masking == Masking.Inside, () => Glide(arm, Eye + new Vec3(0.12f, -1.5f), HandScale));
        guide.Rub(manager.WaterJug, manager.DamagedNail);

        var uncut = Fingertips.Length;
        foreach (var (i, nail) in manager.NailsParent.Children.Index())
        {
            // Not before the remover is spent: it would take these pieces for its own.
            cues.When(() => !manager.DamagedNail.IsShown, nail.ArmPieces);
            // One edge is enough to count the nail as cut. The neat tip goes in at once, so that
            // it is there when the file takes the masks away.
            cues.When(() => nail.Child(0).Mask.Enabled || nail.Child(1).Mask.Enabled, () =>
            {
                nail.Renderer.Sprite = neat;
                uncut--;
            });
            // The rings start hidden, so a hidden ring means a filed nail only once the polish is
            // gone.
            cues.When(() => !manager.DamagedNail.IsShown && !manager.CutterCircles[i].IsShown, () =>
            {
                // Four strokes may all have fallen on one side.
                foreach (var edge in nail.Children)
                    edge.Mask.Enabled = false;
                manager.ApplyEffect.PlayAt(nail.Position);
            });
            guide.Drag(cutter, nail, when: () => nail.Renderer.Sprite != neat);
            guide.Rub(file, manager.CutterCircles[i]);
        }

        cues.When(() => uncut == 0, () =>
        {
            Cheer();
            cutter.Spend();
            file.Unlock<ScaleHelper2>();
        });
        cues.When(AllNailsAreFiled, () =>
        {
            Cheer();
            file.Spend();
        });
        // Same condition as the cue above, but 1.5 seconds later, so the cheer is seen before the
        // arm glides back.
        cues.When(AllNailsAreFiled, () =>
        {
            Glide(arm, Eye);
            manager.StartMassageWorking();
        }, after: 1.5f);
    }

    private bool AllNailsAreFiled() => !manager.DamagedNail.IsShown && !Array.Exists(manager.CutterCircles, static ring => ring.IsShown);

    private void DirectMassage()
    {
        var drips = Effects.Stream(oil, "drips", new(0.44f, 0.56f), new(OnArm["oil-drop"])
        {
            Rate = 7,
            Life = (0.3f, 0.4f),
            Speed = (150, 190),
            Direction = (-40, -30),
            Size = (0.4f, 0.55f),
        });
        // The collider is asked as well, so the dripping stops when the oil is disarmed even if
        // the child still holds it.
        kit.Cues.Always(() => drips.SetShown(IsHeld(oil) && oil.Collider.Enabled));

        // For a child who chose the strips, it is the oil that lifts the old polish.
        kit.Cues.Always(() => manager.DamagedNail.Renderer.Alpha = manager.WrinkleLayer.Alpha);
        // The shine is built now, hidden or not as Effects.Shine leaves it; only its Show waits
        // for the dry skin to go.
        kit.Cues.When(() => !manager.WrinkleLayer.Object.IsShown, Effects.Shine(arm, "Shine", new(0, 1.5f), 420, 600).Show);

        kit.Guide.Rub(oil, manager.OilDropParent);
        kit.Guide.Rub(manager.MassageHand, manager.DummyCollider);
    }
}
