/*
 * Builds the make-up and nail cases, their slots and the trays of loose things, then sets up the
 * guide's hints for them. A thing and its slot belong together by index: AddSlots and AddKitTray
 * name them with the same number, and LeadKits pairs them by order. Cases and trays start hidden,
 * and the manager's Open brings them on when their step begins.
 */
namespace Posy.Game.Scenes.Room;

// The two open cases, and the trays of things that go into them.
public sealed partial class RoomScene
{
    private const int TrayColumns = 5;
    private const float OutlineAlpha = 0.28f;
    private const float ReflectionScale = 0.33f;

    private static readonly Vec3 InTheLidMirror = new(0, 2.72f);
    private static readonly Vec3 OnTheLid = new(0, 3.02f);
    private static readonly Vec3 KitTrayPlace = new(0, -480);
    /// <summary>
    /// Two pitches left of the middle, which centres the five columns on the tray.
    /// </summary>
    private static readonly Vec3 FirstOnTheTray = new(-2 * Tray.Pitch, 68);

    private static Sheet Cases => Sheet.Load("room/cases");
    private static Sprite[] MakeUpThings => Sheet.Load("room/kits").All("makeup-");
    private static Sprite[] NailThings => Sheet.Load("room/kits").All("nails-");

    /// <summary>Two rows of five.</summary>
    private static Vec3 MakeUpSlot(int index) => new(((index % 5) - 2) * 1.24f, index < 5 ? 0.16f : -1.46f);

    /// <summary>Rows of three, four and three.</summary>
    private static Vec3 NailSlot(int index) => index switch
    {
        < 3 => new((index - 1) * 1.5f, 1.38f),
        < 7 => new((index - 4.5f) * 1.5f, -0.04f),
        _ => new((index - 8) * 1.5f, -1.46f),
    };

    /// <summary>
    /// Only X differs from KitPlace, so the slide that Open starts runs straight in from the side.
    /// </summary>
    private SceneObject AddCase(string name, Sprite picture) => kit.World.Draw(picture, Level6Manager.KitPlace with { X = OffStage }, name).OnLayer(PanelLayer).Hidden();

    private SceneObject AddMakeUpKit()
    {
        var makeUpKit = AddCase("MakeUpKit", Cases["case-makeup"]);
        new GirlFigure(makeUpKit, InTheLidMirror, name: "Reflection").AsBust().Smiling().Object.Scaled(ReflectionScale);
        return makeUpKit;
    }

    private SceneObject AddNailKit()
    {
        var nailKit = AddCase("NailKit", Cases["case-nail"]);
        nailKit.Draw(RoomGirl.Art["hand"], OnTheLid);
        return nailKit;
    }

    /// <summary>A faint picture always shows what goes where; the slot itself lights up while its thing is held.</summary>
    private SceneObject[] AddSlots(SceneObject inCase, Sprite[] things, Func<int, Vec3> place) => [.. things.Select((picture, i) =>
    {
        var hollow = inCase.Draw(picture, place(i), "hollow").OnLayer(PanelLayer + 2);
        // Sits exactly over its outline as a child, so hiding the slot leaves the outline in view.
        var slot = hollow.Draw(picture, name: Numbered(i)).AsTarget(Box.Sized(0.4f, 0.4f)).Hidden();
        (hollow.Renderer.Alpha, slot.Renderer.Alpha) = (OutlineAlpha, GhostAlpha);
        var halo = AddHalo(slot, size: 2.1f, PanelLayer + 1).Pulsing();
        // Claim tags the slot as soon as a thing is dropped, so the halo goes before Fill colours
        // the slot and counts it.
        kit.Cues.When(() => Level6Manager.IsFilled(slot), halo.Hide);
        return slot;
    })];

    private SceneObject AddKitTray(string name, Sprite[] things, string tag)
    {
        var tray = kit.Canvas.AddImage(Cases["tall-tray"], KitTrayPlace, name).Hidden();
        var (sockets, items) = (tray.AddChild("sockets"), tray.AddChild("things"));
        foreach (var (i, picture) in things.Index())
        {
            // Out of order, so that there is something to match.
            var (row, column) = Math.DivRem(((i * 3) + 2) % things.Length, TrayColumns);
            // Row is negated because later rows lie lower. With ten things, thing 0 gets cell 2
            // (row 0, column 2) and thing 1 gets cell 5 (row 1, column 0). As 3 and 10 share no
            // factor, no two things meet in a cell; a count divisible by 3 would make them
            // collide.
            var at = FirstOnTheTray + (new Vec3(column, -row) * Tray.Pitch);
            sockets.AddImage(KitArt.Interface["slot"], at).Zoomed(0.95f);
            items.AddImage(picture, at, Numbered(i)).Tagged(tag).Zoomed(0.95f).AsTool(new Level6Drag { Rest = at }, area: Box.Sized(112, 112));
        }
        // Rises from 340 below its place, y -820, to y -480.
        return tray.Playing(new Clip(Handling.SlideSeconds).Move(tray, (0, KitTrayPlace + new Vec3(0, -340)), (Handling.SlideSeconds, KitTrayPlace)));
    }

    private void LeadKits()
    {
        foreach (var (tray, slots) in new[] { (manager.makupKitGrid, manager.KitItemShadows), (manager.NailGrid, manager.NailItemShadows) })
        {
            // Zip relies on both lists being in index order, which is why the sockets have a
            // parent of their own. The hint aims at the slot's parent, the outline, since the slot
            // itself starts hidden.
            foreach (var (thing, slot) in tray.Child("things").Children.Zip(slots))
                kit.Guide.Drag(thing, slot.Parent!);
        }
    }
}
