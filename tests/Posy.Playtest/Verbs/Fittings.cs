using Posy.Game.Scenes.DressMakeup;
using Posy.Game.Scenes.HairStyling;
using Posy.Game.Scenes.SalonCare;
using Posy.Playtest.Roads;
using SkiaSharp;

namespace Posy.Playtest.Verbs;

/// <summary>
/// Puts every hairstyle, every dress-up item and every make-up colour on each girl, to see that they all sit where they should.
/// The items go on through the managers' own handlers, and each style lies where a finished painting leaves it.
/// </summary>
public static class Fittings
{
    private const int Choices = 6;
    private const int PageWidth = 1800;
    private const float Settle = 1.2f;

    /// <summary>Where the scissors cut, from her shoulders up to her brows, measured on her head.</summary>
    private static readonly float[] CutHeights = [-1.6f, 0, Level1Scene.CutTop - 0.3f];

    /// <summary>The parts of the stage, in its pixels from the top left, that hold the girl.</summary>
    private static readonly SKRectI Figure = SKRectI.Create(100, 20, 520, 980);

    private static readonly SKRectI Face = SKRectI.Create(40, 100, 640, 760);

    private static readonly SKRectI Head = SKRectI.Create(20, 40, 680, 1000);

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        WritePage(Path.Combine(folder, "styles-in-front.png"), Head, girl => Styled(SceneNames.Level3, girl));
        WritePage(Path.Combine(folder, "styles-from-behind.png"), Head, girl => Styled(SceneNames.Level3B, girl));
        WritePage(Path.Combine(folder, "haircuts.png"), Head, Haircuts);
        WritePage(Path.Combine(folder, "dress-up.png"), Figure, DressedUp);
        WritePage(Path.Combine(folder, "make-up.png"), Face, MadeUp);
        Console.WriteLine($"Wrote the fittings to {folder}.");
        return 0;
    }

    /// <summary>Each girl wears every style in turn, once the front scene's care is done.</summary>
    private static IEnumerable<Snapshot> Styled(string scene, int girl)
    {
        using var child = new Child(scene, seed: 1, (PreferenceKeys.CurrentGirl, girl));
        if (scene == SceneNames.Level3)
        {
            HairStylingRoads.Trim(child);
            child.Drag(Level3Drag.Dryer).On("face").UntilSpent();
            child.Tap("ShowStyles");
        }
        else
        {
            child.Tap("case");
        }
        child.WaitForHint();
        var manager = Level3Manager.instance;
        manager.Layers.Show();
        manager.NormalHairs.Hide();
        manager.others[Level3Manager.Other.Frizz]?.Hide();
        foreach (var (style, look) in manager.FirstStles.Index())
        {
            (manager.UpperLayer.Sprite, manager.LowerLayer.Sprite) = (look, look);
            manager.LowerLayer.Object.Show();
            if (scene == SceneNames.Level3B)
                manager.LowerLayer.Object.LocalPosition = Level3Manager.PlaceOfBackStyle(style)!.Value;
            child.Wait(0.2f);
            child.WaitUntil(() => !child.Sees("eyes-closed"));
            yield return child.Look();
        }
    }

    /// <summary>
    /// Each girl's hair in the first salon cut level at three heights, from the shoulders up, then grown back; then two looks of the
    /// second box, each rubbed on over half of her hair and left there: one over her own hair, one over a finished look.
    /// </summary>
    private static IEnumerable<Snapshot> Haircuts(int girl)
    {
        using var child = new Child(SceneNames.Level1, seed: 1, (PreferenceKeys.CurrentGirl, girl));
        child.Step();
        var (salon, box) = (Level1Manager.instance, Level1B.instance);

        // As the wash and the steam leave her: flyaways smoothed, and what the scissors cut hidden.
        child.Find("head/frizz").Hide();
        foreach (var hair in salon.DryerHair)
            hair.Renderer.Masking = Masking.Outside;
        var locks = salon.ScessorMaskParent;
        locks.Show();
        foreach (var height in CutHeights)
        {
            foreach (var side in locks.Children)
            {
                var piece = side;
                while (locks.ToLocal(piece.Position).Y > height && piece.ChildCount > 0)
                    piece = piece.Child(0);
                salon.MaskCollider2(salon.ScessorTool, piece);
            }
            yield return Settled(child);
        }
        foreach (var piece in locks.Family().Where(piece => piece.Tag == Tags.Mask2))
            salon.GrowHairs(salon.GrowthTool, piece);
        yield return Settled(child);

        locks.Hide();
        HalfALook(box, child.Find(Names.WavyLook), finished: false);
        yield return Settled(child);
        HalfALook(box, child.Find(Names.WavyLook), finished: true);
        HalfALook(box, child.Find(Names.CurledLook), finished: false);
        yield return Settled(child);
    }

    /// <summary>Puts a look on the pieces that lie over her right side, or on all of them, as the tools' contact rows do.</summary>
    private static void HalfALook(Level1B box, SceneObject tool, bool finished)
    {
        box.CurrentTool = tool;
        box.SelectWavyTool();
        var pieces = box.StyleMaskParent.Children.OrderBy(piece => piece.LocalPosition.X).ToList();
        foreach (var piece in pieces.Take(finished ? pieces.Count : pieces.Count / 2))
        {
            piece.Collider.Enabled = false;
            box.StyleMaskCollider(piece);
            if (box.StyleMaskCounter == 0)
                return;
        }
    }

    private static Snapshot Settled(Child child)
    {
        child.Wait(Settle);
        child.WaitUntil(() => !child.Sees("eyes-closed"));
        return child.Look();
    }

    /// <summary>Each girl wears the items of one number, and the wings and tail.</summary>
    private static IEnumerable<Snapshot> DressedUp(int girl)
    {
        using var child = new Child(SceneNames.DressUp, seed: 1, (PreferenceKeys.CurrentGirl, girl));
        child.WaitForHint();
        var manager = DressUpManager.instance;
        var proxy = child.Find("Proxy");
        var parts = manager.DecoGrid.Select(panel => child.Find($"Girl/{panel.Name.Replace(" panel", "", StringComparison.Ordinal)}")).ToList();
        for (var item = 0; item < Choices; item++)
        {
            foreach (var (category, part) in parts.Index())
            {
                (manager.CurrentItem, manager.CurrentHand) = (item, manager.Hands[category]);
                manager.ApplyDress(proxy, part);
                if (part.Name is DressUpManager.Wings or DressUpManager.Tail)
                    part.Renderer.Enabled = true;
            }
            child.Wait(Settle);
            child.WaitUntil(() => !child.Sees("eyes-closed"));
            yield return child.Look();
        }
    }

    /// <summary>Each girl wears the colours of one number in every category, and the lenses of that number.</summary>
    private static IEnumerable<Snapshot> MadeUp(int girl)
    {
        using var child = new Child(SceneNames.MakeUp, seed: 1, (PreferenceKeys.CurrentGirl, girl));
        child.WaitForHint();
        var manager = MakeUpManager.instance;
        for (var choice = 0; choice < Choices; choice++)
        {
            foreach (var (category, layer) in manager.UpperLayers.Index())
            {
                var kept = layer.Child(0).Renderer;
                (kept.Sprite, kept.Enabled) = (ColourOf(child, manager, category, choice), true);
            }
            manager.LensImage.Sprite = manager.lensImages[choice];
            child.Wait(Settle);
            child.WaitUntil(() => !child.Sees("eyes-closed"));
            yield return child.Look();
        }
    }

    private static Sprite ColourOf(Child child, MakeUpManager manager, int category, int choice) => category switch
    {
        MakeUpManager.Blush => manager.BlushOnSprites[choice],
        MakeUpManager.EyeShadow => manager.EyeShadowSprites[choice],
        MakeUpManager.Lipstick => child.Find($"lipstick panel/items/{choice}").Child(0).Image.Sprite!,
        MakeUpManager.Mascara => manager.MascaraSprites[choice],
        MakeUpManager.Stones => manager.StoneSprites[choice],
        MakeUpManager.Eyebrows => manager.EyeBrowSprites[choice],
        MakeUpManager.Eyeliner => manager.EyeLinerSprites[choice],
        MakeUpManager.GlowLips => manager.GlowLipsSprites[choice],
        _ => manager.DrawingSprites[choice],
    };

    /// <summary>A row for each girl, or two for twelve styles; a column for each number.</summary>
    private static void WritePage(string path, SKRectI crop, Func<int, IEnumerable<Snapshot>> fit)
    {
        var width = PageWidth / Choices;
        var height = width * crop.Height / crop.Width;
        var rows = Enumerable.Range(0, Chosen.Girls).SelectMany(girl => fit(girl).Select(Cut).Chunk(Choices)).ToList();
        Pictures.Write(path, PageWidth, height * rows.Count, canvas =>
        {
            foreach (var (row, pictures) in rows.Index())
            {
                foreach (var (column, picture) in pictures.Index())
                    Pictures.Fit(canvas, picture, SKRect.Create(column * width, row * height, width - 4, height - 4));
            }
        });
        rows.SelectMany(pictures => pictures).ToList().ForEach(picture => picture.Dispose());

        SKImage Cut(Snapshot shot)
        {
            using var whole = shot.ToImage();
            return whole.Subset(crop);
        }
    }
}
