/*
 * Leads a girl through the salon: open the first box, wash, paint a mask, steam, then open the
 * second box for looks, hairstyles and accessories, and finish the level. `All` puts its roads
 * together from these steps, and `Hurry` bundles the shortest run of them for roads that are about
 * what comes later. Each step counts on the state left by the one before, because tools come into
 * reach only when their turn has come. Most steps rub a tool until it is spent or until her hair's
 * sprite changes. Roads that put up a picture to copy expect the `LevelFail` panel, the other
 * finished ones `LevelUp`.
 */
using Posy.Game.Scenes.SalonCare;

namespace Posy.Playtest.Roads;

/// <summary>The salon's roads. <see cref="Wash"/> is the opening that every salon scene shares.</summary>
public static class SalonRoads
{
    public static IEnumerable<Road> All =>
    [
        Salon(SceneNames.Level1, "every step", girl: 0, child =>
        {
            OpenTheBox(child);
            Wash(child);
            Paint(child, mask: 1);
            SteamAndCut(child);
            Glitter(child);
            OpenTheSecondBox(child);
            EveryLook(child);
            Style(child, style: 4, colour: 3);
            Accessorise(child, count: 6);
            Finish(child, "LevelUp");
            TakePhoto(child);
            child.LeaveBy(Buttons.NextName, SceneNames.MakeUp);
        }),
        Salon(SceneNames.Level1, "a dark-skinned girl copies a picture", girl: 5, child =>
        {
            OpenTheBox(child);
            Wash(child);
            Paint(child, mask: 0);
            SteamAndCut(child);
            Glitter(child);
            OpenTheSecondBox(child);
            // Three pictures are put up in turn, so the last one is the one she is judged by, and
            // the looks below are not chosen to match it.
            Copy(child, 0);
            Copy(child, 1);
            Copy(child, 2);
            // `Zip` pairs tools and colours by position and stops at the shorter list, so a sixth
            // tool would be left out.
            foreach (var (tool, colour) in Names.LookTools.Zip([1, 0, 3, 5, 7]))
                Look(child, tool, colour);
            Style(child, style: 5, colour: 5);
            Accessorise(child, count: 1);
            Finish(child, "LevelFail");
            TakePhoto(child);
            child.LeaveBy("replay", SceneNames.Level1);
        }),
        Salon(SceneNames.Level1, "every look stopped half-way", girl: 5, child =>
        {
            OpenTheBox(child);
            Wash(child);
            Paint(child, mask: 2);
            SteamAndCut(child);
            OpenTheSecondBox(child);
            // Each tool starts on hair where the one before stopped half-way, so every change of
            // tool in mid-look is tried.
            foreach (var tool in Names.LookTools)
                HalfLook(child, tool);
            TakePhoto(child);
            // One look is finished between the half ones, and a hairstyle after them, to show that
            // an unfinished look blocks neither.
            Look(child, Names.CurledLook, colour: null);
            HalfLook(child, Names.WavierLook);
            Style(child, style: 1, colour: 2);
            HalfLook(child, Names.RolledLook);
            Finish(child, "LevelUp");
            TakePhoto(child);
            child.LeaveBy(Buttons.NextName, SceneNames.MakeUp);
        }),
        Salon(SceneNames.Level1, "every hairstyle", girl: 2, child =>
        {
            Hurry(child);
            // Style and colour run against each other, 0 with 9 up to 9 with 0, so ten rounds
            // cover each of both once.
            for (var style = 0; style < 10; style++)
                Style(child, style, colour: 9 - style);
            Finish(child, "LevelUp");
            child.LeaveBy(Level1Scene.TreatmentName, SceneNames.Level2);
        }),
        Salon(SceneNames.Level1, "other masks", girl: 3, child =>
        {
            OpenTheBox(child);
            Wash(child);
            Paint(child, mask: 2);
            // With mask 2 already on, this call checks only that the tool for mask 3 is out of
            // reach.
            Paint(child, mask: 3, expectDone: false);
            SteamAndCut(child);
            child.LeaveBy(Buttons.HomeName, SceneNames.LevelChoice);
        }),
        Salon(SceneNames.Level1, "on to styling", girl: 1, child =>
        {
            Hurry(child);
            Finish(child, "LevelUp");
            child.LeaveBy(Level1Scene.StylingName, SceneNames.Level3);
        }),
        Salon(SceneNames.Level1, "again", girl: 4, child =>
        {
            Hurry(child);
            Finish(child, "LevelUp");
            child.LeaveBy("replay", SceneNames.Level1);
        }),
        .. new[] { (Buttons.NextName, SceneNames.MakeUp), (Level1Scene.StylingName, SceneNames.Level3), (Level1Scene.TreatmentName, SceneNames.Level2) }
            .Select(way => Salon(SceneNames.Level1, $"a copy, then {way.Item2}", girl: 2, child =>
            {
                Hurry(child);
                Copy(child, 1);
                Finish(child, "LevelFail");
                child.LeaveBy(way.Item1, way.Item2);
            })),
        Exits.Leaving(SceneNames.Level1, Buttons.HomeName, SceneNames.LevelChoice),
    ];

    /// <summary>Shampoo, sponge, shower and towel, each rubbed over her hair until it has done its work.</summary>
    public static void Wash(Child child)
    {
        // Each tool is used until it is spent, and the checks between ask for the next one to be
        // in reach, so a stage that does not hand over fails at its own step.
        child.WaitForHint();
        child.Shot("messy");
        child.Drag(Names.Shampoo).Over("head").Shot("shampoo", afterSeconds: 2).UntilSpent();
        child.Expect(child.Sees("ShampooDrops/0") && child.CanPress(Names.Soap), "Shampoo is on her hair, and the sponge is ready.");

        child.WaitForHint();
        child.Drag(Names.Soap).Over("head").Shot("sponge", afterSeconds: 2.5f).UntilSpent();
        child.Expect(!child.Sees("ShampooDrops") && child.CanPress(Names.Shower), "The shampoo is worked into foam.");
        child.Shot("foamy");

        child.WaitForHint();
        child.Drag(Names.Shower).Over("head").Shot("shower", afterSeconds: 2.5f).UntilSpent();
        child.Expect(!child.Sees("Foam/0") && !child.Sees("spray"), "The foam is rinsed away, and the water is off.");
        // Checked before the towel is picked up, because the towel takes the drops away.
        EveryDropIsInSight(child);
        child.Shot("wet");

        child.WaitForHint();
        child.Drag(Names.Towel).Over("head").Shot("towel", afterSeconds: 2).UntilSpent();
        child.Wait(0.6f);
        child.Expect(!child.Sees("WaterDrops") && child.Find("Shine").IsActive, "Her hair is dry and shines.");
        child.Shot("clean");
    }

    /// <summary>The towel must dry every drop, so every one that it still needs must be seen.</summary>
    public static void EveryDropIsInSight(Child child)
    {
        var drops = Level1Manager.instance.waterDropParent;
        // Drops whose collider is off are passed over. The others must be active, drawn and fully
        // opaque, so a half-faded drop fails.
        child.Expect(drops.Children.All(drop => !drop.Collider.Enabled || (drop.IsActive && drop.Renderer is { Enabled: true, Alpha: 1 })), "Every drop that the towel needs is in sight.");
    }

    /// <summary>The photo shows the salon, not the white of the flash.</summary>
    public static void TakePhoto(Child child)
    {
        // A road may take several photos, so the count is compared with the one before and not
        // with 1.
        var taken = child.Machine.Photos.Count;
        child.Tap("camera");
        child.Wait(0.5f);
        child.Expect(child.Machine.Photos.Count == taken + 1, "The photo is in the gallery.");
        child.Expect(!child.Sees("Flash"), "The flash is over.");
    }

    private static void Paint(Child child, int mask, bool expectDone = true)
    {
        child.WaitForHint();
        var tool = $"{mask}/{Names.MaskTool}";
        // With `expectDone` false nothing is painted: the method only makes sure that the tool
        // cannot be pressed.
        if (!expectDone)
        {
            child.Expect(!child.CanPress(tool), "Once one paint is on, the others are put by.");
            return;
        }
        child.Drag(tool).Over("face").Shot($"mask-{mask}", afterSeconds: 3).UntilSpent();
        child.Wait(1);
        child.Expect(child.Sees("Masklayer"), "The mask is painted on.");
        child.Shot("masked");
    }

    private static void SteamAndCut(Child child)
    {
        child.WaitForHint();
        child.Tap(Level1Scene.SteamerButtonName);
        child.Wait(3);
        child.Shot("steam");
        // The free cut button marks the end of the steam, and the steam may take longer than a
        // usual wait.
        child.WaitToSee(Level1Scene.FreeCutName, patience: 8);
        child.Wait(1);
        child.Expect(!child.Sees("Steamer") && !child.Sees(Level1Scene.SteamerButtonName), "The steam is over.");

        child.WaitForHint();
        // The scissors are used for a set time, not until they are spent, so the manager's count
        // of cuts is what proves that they worked.
        child.Drag(Names.Scissors).Over("head").Shot("cutting", afterSeconds: 2).For(6);
        child.Expect(Level1Manager.instance.MaskCouner >= 3, "The scissors cut her hair.");
        child.Shot("cut");
        child.WaitForHint();
        child.Drag(Names.Grower).Over("head").For(5);
        child.Shot("grown");
        // Her hair may be cut and grown without end, so this button is what leads on to the
        // glitter.
        child.Tap(Level1Scene.FreeCutName);
    }

    private static void Glitter(Child child)
    {
        child.WaitToSee(Names.Glitter);
        child.WaitForHint();
        child.Drag(Names.Glitter).Over("head").Shot("glitter", afterSeconds: 2).For(5);
        child.Expect(child.Sees("Glitter"), "Glitter sparkles on her hair.");
        child.Shot("glittering");
        // The eraser is tried on the glitter, and then some is put back, so the road goes on with
        // glitter in her hair.
        child.Drag(Names.GlitterEraser).Over("head").For(3);
        child.Drag(Names.Glitter).Over("head").For(2);
    }

    private static void OpenTheSecondBox(Child child)
    {
        child.WaitForHint();
        child.Tap(Level1Scene.SecondBoxName);

        // The child waits while the boxes swap: the first box, shut for good, must neither open nor be pointed at.
        while (!child.Sees(Names.StraightLook))
        {
            // Checked at every step of the swap and not once at its end, because a glove that
            // points wrongly for a moment would otherwise go unseen.
            child.Expect(!child.CanPress("FirstBox") && !IsPointedAt(child, "FirstBox"), "The glove points only at what leads on.");
            // Moves the game on by one step; without it the boxes would never change and the loop
            // would not end.
            child.Step();
        }
        child.Wait(1);
        child.Expect(!child.Sees("Cape") && !child.Sees(Names.Glitter), "Her dress shows, and the first box is put away.");
        child.Shot("second-box");
    }

    /// <summary>
    /// True when the guide is pointing, the thing is seen and the glove's position lies inside its
    /// outline. `Sees` comes before `Find`, so a thing that is not shown is not looked up. The
    /// glove's place is turned from world to stage first, to be compared with the outline.
    /// </summary>
    private static bool IsPointedAt(Child child, string name) =>
        Guide.instance.IsPointing && child.Sees(name) && child.Outline(child.Find(name)).Contains(child.World.Camera.ToStage(child.Find("Guide/hand").Position));

    private static void EveryLook(Child child)
    {
        // The first tool has no colour, so `Look` stops after its plain rub; the other four are
        // rubbed on twice, plain and in colour.
        foreach (var (tool, colour) in Names.LookTools.Zip(new int?[] { null, 2, 4, 6, 9 }))
            Look(child, tool, colour);
    }

    private static void Look(Child child, string tool, int? colour)
    {
        child.WaitForHint();
        // A finished look shows as a new sprite on the lower layer, so the old one is kept to
        // compare with.
        var before = child.Find("LowerLayer").Renderer.Sprite;
        child.Drag(tool).Over(Level1Scene.HairdoName).Shot($"look-{tool}", afterSeconds: 3).Until(() => child.Find("LowerLayer").Renderer.Sprite != before);
        child.Wait(1);
        child.Shot($"{tool}-done");
        if (colour is not { } chosen)
            return;
        BringColours(child, "ColorBar");
        child.Tap($"ColorBar/{chosen}");
        child.Wait(0.3f);
        // The colour button is pressed again to send the bar away before the tool is picked up.
        child.Tap(Level1Scene.ColoursName);
        child.Wait(1.2f);
        // The first rub has changed the sprite, so it must be read again; against the older one
        // the next drag would end at once.
        before = child.Find("LowerLayer").Renderer.Sprite;
        child.Drag(tool).Over(Level1Scene.HairdoName).Until(() => child.Find("LowerLayer").Renderer.Sprite != before);
        child.Wait(1);
        child.Shot($"{tool}-in-{chosen}");
    }

    /// <summary>Rubs a look on until the bar stands half-way, and leaves it there.</summary>
    private static void HalfLook(Child child, string tool)
    {
        child.WaitForHint();
        var bar = Level1B.instance.statusSlider;
        var before = child.Find("LowerLayer").Renderer.Sprite;
        child.Drag(tool).Over(Level1Scene.HairdoName).Until(() => bar.Value >= 0.5f);
        child.Wait(0.5f);
        // The bar must still be showing and the sprite unchanged, which proves that the drag
        // stopped before the look was finished.
        child.Expect(bar.Object.IsShown && child.Find("LowerLayer").Renderer.Sprite == before, "The look is on half of her hair, and not finished.");
        child.Shot($"half-{tool}");
    }

    private static void Style(Child child, int style, int colour)
    {
        child.WaitForHint();
        child.Tap(Level1Scene.StylesName);
        child.Wait(1.2f);
        // The list is browsed only for the first style, so the road with all ten does it once.
        if (style == 0)
            Browse(child, "StyleGrid");
        child.Tap($"StyleGrid/{style}");
        child.Wait(1.2f);
        child.Drag(Names.Comb).Over(Level1Scene.HairdoName).Shot($"combing-{style}", afterSeconds: 2).UntilSpent();
        child.Wait(0.8f);
        // A hairstyle is worn on a layer of its own, which must take the place of the loose hair's
        // layer.
        child.Expect(child.Sees("LowerLayer2") && !child.Sees("LowerLayer"), "She wears the hairstyle.");
        child.Shot($"style-{style}");

        // A colour takes effect by combing, so the comb is used a second time after the choice.
        BringColours(child, "ColorBar2");
        child.Tap($"ColorBar2/{colour}");
        child.Wait(1.2f);
        child.Drag(Names.Comb).Over(Level1Scene.HairdoName).UntilSpent();
        child.Wait(0.8f);
        child.Shot($"style-{style}-in-{colour}");
    }

    /// <summary>The colour button swaps its bar in and out, and a hairstyle chosen meanwhile sends the bar out behind its back.</summary>
    private static void BringColours(Child child, string bar)
    {
        // With the bar in sight nothing is pressed. If the button still counts a vanished bar as
        // shown, the first press only puts that right and the second brings the bar, so two are
        // enough.
        for (var press = 0; press < 2 && !child.Sees($"{bar}/0"); press++)
        {
            child.Tap(Level1Scene.ColoursName);
            child.Wait(1.2f);
        }
    }

    private static void Accessorise(Child child, int count)
    {
        child.WaitForHint();
        child.Tap(Level1Scene.AccessoriesName);
        child.Wait(1.2f);
        Browse(child, Level1Scene.AccessoriesName);
        for (var i = 0; i < count; i++)
        {
            // Every accessory is dropped on the same place on her, one after another, and each is
            // photographed.
            child.Drag($"{Level1Scene.AccessoriesName}/{i}/{Names.AccessoryTool}").Onto(Names.Accessory);
            child.Wait(0.6f);
            child.Shot($"accessory-{i}");
        }
        child.Expect(child.Sees(Names.Accessory), "She wears an accessory.");
    }

    /// <summary>The shortest way to the second box.</summary>
    private static void Hurry(Child child)
    {
        OpenTheBox(child);
        Wash(child);
        Paint(child, mask: 3);
        // Scissors, grower and glitter are left out: the free cut button is tapped as soon as it
        // appears, and the second box as soon as it can be seen.
        child.WaitForHint();
        child.Tap(Level1Scene.SteamerButtonName);
        child.WaitToSee(Level1Scene.FreeCutName, patience: 10);
        child.Tap(Level1Scene.FreeCutName);
        child.WaitToSee(Level1Scene.SecondBoxName);
        child.Tap(Level1Scene.SecondBoxName);
        child.WaitToSee(Names.StraightLook);
        // One finished look, in colour 8, is done here, so callers can go straight on to `Finish`.
        Look(child, Names.StraightLook, colour: 8);
    }

    private static void Finish(Child child, string panel)
    {
        child.WaitForHint();
        child.Tap(Level1Scene.LevelDoneName);
        // The caller names the panel it expects, so the wrong outcome shows up as a panel that
        // never comes.
        child.WaitToSee(panel);
        child.Wait(1);
        child.Shot("level-done");
    }

    private static void OpenTheBox(Child child)
    {
        child.WaitForHint();
        child.Shot("shut-box");
        child.Tap("FirstBox");
        // The box is open once the shampoo is there, and only then can its tools be scrolled.
        child.WaitToSee(Names.Shampoo);
        Browse(child, "Tools");
    }

    /// <summary>Scrolls a list to its end and back by its arrows.</summary>
    private static void Browse(Child child, string list)
    {
        // The pauses let the list come to rest between taps. It ends at its start, where the
        // callers' next taps look for their items.
        child.Wait(0.5f);
        child.Tap($"{list}/arrows/right");
        child.Wait(0.6f);
        child.Tap($"{list}/arrows/left");
        child.Wait(0.6f);
    }

    private static void Copy(Child child, int picture)
    {
        child.Tap($"Copies/{picture}");
        child.Wait(0.3f);
        child.Expect(child.Sees("CopyPicture"), "The picture to copy is up.");
        child.Shot($"copy-{picture}");
    }

    /// <summary>
    /// Stores the girl as a preference before the scene starts, so the road does not depend on who
    /// was chosen before. After the monkey, it is enough that a hint still comes.
    /// </summary>
    private static Road Salon(string scene, string name, int girl, Action<Child> walk) =>
        new(scene, name, walk, (PreferenceKeys.CurrentGirl, girl)) { AfterMonkey = child => child.WaitForHint() };
}
