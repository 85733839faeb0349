/*
 * Builds the close-up of one nail and directs its steps: pouring the gel, spreading it, cutting
 * the spills, filing the burrs and curing under the lamp. AddGel and AddGelEdge must be given the
 * same trimmed mask group, since the cuts made at the edge take pieces out of the gel. DirectGel
 * runs once the manager's fields are filled and chains the steps by watching colliders, masks and
 * visibility, which the manager changes as tools touch their targets. Used trimmers go through
 * TakeBack, so that they cannot return.
 */
namespace Posy.Game.Scenes.FaceHandSpa;

// The last view: one nail, close up.
public sealed partial class HandSpaScene
{
    /// <summary>
    /// The gel, the stream and the bottle's pouring place are all measured from this point, so they
    /// move together if it changes.
    /// </summary>
    private static readonly Vec3 MiddleOfTheGel = new(0, 0.82f);

    /// <summary>The scale from which spreading brings the gel to its full width just as it reaches its full length.</summary>
    private static readonly Vec3 PouredGel = new(1.4f, 1);

    /// <summary>Round the nail, where the gel spills over.</summary>
    private static readonly Vec3[] Spills =
    [
        new(0, 3.3f), new(0.95f, 2.6f), new(1.3f, 1.1f), new(1.2f, -0.6f), new(0, -1.65f), new(-1.2f, -0.6f), new(-1.3f, 1.1f), new(-0.95f, 2.6f),
    ];

    /// <returns>The nail as it is shaped under the gel; its parent is the finger.</returns>
    private static SceneObject AddFinger(SceneObject closeUp)
    {
        var finger = closeUp.Draw(CloseUp["fingers"], Eye);
        var nail = finger.Draw(CloseUp["gel-nail"], name: DragQelo.GelNail).AsTarget().Hidden();
        Unseen(nail.Draw(CloseUp["gel-set"]));
        return nail;
    }

    private static SceneObject AddGel(SceneObject finger, MaskGroup trimmed)
    {
        // Zoom and LocalScale are separate: the pouring clip brings the zoom from 0 to 1, while
        // LocalScale starts at 1.4 by 1 and is left for the spreading. The gel is drawn only
        // outside the trimmed masks, so each cut removes a piece.
        var gel = finger.Draw(CloseUp["gel"], MiddleOfTheGel, DragQelo.Gel).Masked(Masking.Outside, trimmed).AsTarget().Zoomed(0);
        gel.LocalScale = PouredGel;
        return gel;
    }

    /// <summary>A piece's own mask shows the burrs that the cutter leaves and the file takes off. Its child 0 keeps the spill cut away.</summary>
    private static SceneObject AddGelEdge(SceneObject finger, MaskGroup trimmed)
    {
        // Two groups are at work: rough, local to the edge, reveals the burrs where its masks are
        // on, while trimmed hides the gel.
        var rough = new MaskGroup();
        var edge = finger.Draw(CloseUp["burrs"], name: "GelEdge").Masked(Masking.Inside, rough).Hidden();
        foreach (var spill in Spills)
        {
            var piece = AddMaskPiece(edge.AddChild("spill", spill), Box.Sized(0.4f, 0.5f), dab: 2.4f, rough);
            // DirectGel reaches the cut as child 0 and the ring as child 1, so their order must
            // stay.
            piece.AddChild("cut").Hidden().Add(new SpriteMask(trimmed) { Area = Box.Sized(2.8f, 2.8f) });
            piece.Draw(OnArm["ring"], name: "spill-ring").Zoomed(0.7f).Pulsing(by: 1.06f);
        }
        edge.ArmPieces();
        return edge;
    }

    private static SceneObject AddGelTool(SceneObject closeUp, string name, Sprite picture, Vec3 rest, bool armed = false) =>
        closeUp.AddHolder(rest.X, rest).AddSeated(name, picture, armed, rest).Pulsing(armed);

    private static SceneObject AddGelBrush(SceneObject closeUp)
    {
        var brush = AddGelTool(closeUp, DragQelo.Brush, Tools["gel-brush"], Level1ManagerQelo.BrushPlace);
        var bristles = new Vec3(-0.32f, 0.46f);
        // The smear has to come before the tip, as DragQelo shows child 0 while the brush is held.
        brush.Draw(Tools["gel-smear"], bristles).Hidden();
        // Half of the bristles' offset is (-0.16, 0.23), so the contact box of 1 by 1 lies between
        // the middle of the brush and its bristles.
        brush.AddTip(DragQelo.BrushTip, Box.Sized(1, 1, bristles / 2), new DragQelo());
        brush.Freeze();
        return brush;
    }

    private static SceneObject AddTrimSet(SceneObject closeUp) => closeUp
        .AddHolder(0, Level1ManagerQelo.CutterSetPlace + (Level1ManagerQelo.CutterGone with { X = 0 }))
        .AddChild("TrimSet", Level1ManagerQelo.CutterSetPlace).Waiting();

    private static SceneObject AddTrimmer(SceneObject set, string name, Sprite picture, float x, Sprite bit) =>
        Shedding(set.AddSeated(name, picture, at: Level1ManagerQelo.CutterGone with { X = x }), bit);

    private static SceneObject AddLamp(SceneObject closeUp)
    {
        var lamp = AddGelTool(closeUp, DragQelo.Machine, Tools["lamp"], Level1ManagerQelo.MachinePlace);
        // The light is child 0, which DirectGel shows for as long as the lamp is held.
        lamp.Draw(Tools["lamp-light"]).Pulsing().Hidden();
        return lamp.Waiting();
    }

    private ParticleEffect AddPetalShower() => kit.Canvas.AddChild("PetalShower").OnLayer(Layers.Celebration).Add(new ParticleEffect(new(Tools.All("petal-"))
    {
        Burst = 40,
        Area = Stage.Area,
        Life = (0.9f, 1.5f),
        Spin = 160,
        Gravity = 300,
    }));

    /// <summary>The bottle rises over the nail, lets a drop fall on it and goes back to its place.</summary>
    private Clip GelPouring(SceneObject finger)
    {
        var (bottle, gel) = (manager.bottle, manager.circle.Renderer);
        // The bottle has another parent than the finger, so the point above the nail, (0.3, 3.02)
        // on the finger, goes through world space into the bottle's. Its present place is taken as
        // home, so it must be at rest when this is called.
        var (home, over) = (bottle.LocalPosition, bottle.Parent!.ToLocal(finger.ToWorld(MiddleOfTheGel + new Vec3(0.3f, 2.2f))));
        var stream = finger.Draw(Tools["gel-stream"], MiddleOfTheGel + new Vec3(0, 1.7f)).Hidden();
        // The bottle arrives at 0.5 s, is tipped from 0.7 to 2.2 s while the stream shows, and is
        // home at 2.9 s, so the clip must last at least that long. The gel grows during the
        // pouring: its zoom is 0 at 0.7 s, 0.5 at 1.45 s and 1 at 2.2 s.
        return new Clip(Level1ManagerQelo.GelPourSeconds)
            .Move(bottle, (0.5f, over), (2.3f, over), (2.9f, home))
            .Turn(bottle, (0.7f, 152), (2.2f, 152), (2.7f, 0))
            .Show(stream, from: 0.7f, until: 2.2f)
            .Pose(time => gel.Zoom = Easing.SmoothStep((time - 0.7f) / 1.5f));
    }

    private void DirectGel(SceneObject nail)
    {
        var (cues, guide, gel, finger) = (kit.Cues, kit.Guide, manager.circle, nail.Parent!);
        var (cutter, file, lamp, gloop) = (manager.cutterTool, manager.filerTool, manager.MachineTool, new AudioSource(HandSpaSounds.Gloop));
        manager.GelWorking.Add(new ClipPlayer(GelPouring(finger)));
        // The lamp uses the bank's steamer slot, which DragQelo stops on release. The sound is
        // exchanged only when this view opens, so the steps before it keep theirs.
        cues.When(() => manager.GelWorking.IsShown, () => kit.Bank.SteamerSound = new(HandSpaSounds.Lamp));
        cues.When(() => !manager.bottle.Collider.Enabled, () =>
        {
            manager.bottle.Spend();
            gloop.Play();
        });
        cues.When(() => manager.NailMaskParent.IsShown, () =>
        {
            nail.Show();
            cutter.Unlock<ScaleHelper2>();
        });
        guide.Drag(manager.bottle, gel);
        guide.Rub(manager.Brush, gel);

        // Shared by the cues below: it starts at 8, one for each spill, and at 0 the cutter makes
        // way for the file.
        var uncut = Spills.Length;
        foreach (var spill in manager.NailMaskParent.Children)
        {
            // The cutter's work shows as the piece's own mask going on, which brings out the
            // burrs. The cut then removes the gel there, and hiding the ring takes away the target
            // of the hint.
            cues.When(() => spill.Mask.Enabled, () =>
            {
                spill.Child(0).Show();
                spill.Child(1).Hide();
                uncut--;
            });
            guide.Drag(cutter, spill.Child(1));
        }
        cues.When(() => uncut == 0, () =>
        {
            Cheer();
            TakeBack(cutter, -ToolBar.OfTwo);
            file.Unlock<ScaleHelper2>();
        });
        guide.Rub(file, manager.NailMaskParent);

        // The gel being hidden is the sign that filing is over. The edge goes with it, which
        // leaves the shaped nail for the lamp.
        cues.When(() => !gel.IsShown, () =>
        {
            Cheer();
            TakeBack(file, ToolBar.OfTwo);
            manager.NailMaskParent.Hide();
            manager.BringInMachine();
        });
        cues.Always(() => lamp.Child(0).SetShown(IsHeld(lamp)));
        guide.Drag(lamp, nail);
    }

    /// <summary>Frozen, or a release would bring it back from wherever it is sent next.</summary>
    private static void TakeBack(SceneObject trimmer, float x)
    {
        trimmer.Spend();
        trimmer.Freeze();
        // Each trimmer leaves along its own column, the cutter at -OfTwo and the file at OfTwo.
        trimmer.SlideTo(Level1ManagerQelo.CutterGone with { X = x });
    }
}
