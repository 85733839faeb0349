/*
 * Builds the mud house activity and ties it to the rules. The Add methods make the site, its
 * tools, the houses and the board of houses, and Build hands these to PlayManager. StageMudHouse
 * runs once the manager is filled, reads the same objects back through Play, and from then on
 * derives bricks, wetness, clods and hints from the manager's state. Opening an activity resets
 * what is kept here.
 */
namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlaygroundScene
{
    /// <summary>
    /// Each number below this needs its plan and layer pictures on the sheet. The board centres its
    /// tiles for exactly three.
    /// </summary>
    private const int Houses = 3;

    private static readonly string[] HouseLayers = ["walls", "roof", "trim"];
    private static readonly Vec3 SitePlace = new(-1.5f, -2.55f);
    private static readonly Vec3 MiddleOfTheHouse = SitePlace + new Vec3(0, 1.3f);
    private static readonly Vec3 HouseGridPlace = new(238, 162);
    private static readonly Vec3 BucketLip = new(-0.54f, 0.42f);

    /// <summary>Clear of the brush where it comes in and waits, or it would paint by itself.</summary>
    private static readonly Box MudSpot = new(-1.5f, 0.2f, 1.5f, 2.8f);

    /// <summary>The bricks that digging makes of the mud, in the order they appear.</summary>
    private static readonly Vec3[] Bricks =
    [
        new(-1.04f, -0.2f), new(1.04f, -0.2f), new(-0.35f, -0.26f), new(0.35f, -0.26f),
        new(-0.7f, 0.15f), new(0.7f, 0.15f), new(0, 0.12f), new(-0.35f, 0.51f), new(0.35f, 0.51f), new(0, 0.88f),
    ];

    private static Sheet Site => Sheet.Load("pet-playground/mud-house");

    /// <summary>
    /// The mud starts at scale zero, so it is unseen until something scales it up. The wet mud and
    /// the bricks are drawn as its children later, and grow with it.
    /// </summary>
    private static SceneObject AddMud(SceneObject site)
    {
        site.AddChild(MakingDrag.MudSpot, SitePlace).AsTarget(MudSpot);
        site.Draw(Site["site"], SitePlace).OnLayer(BeforeThePet - 2);
        return site.Draw(Site["mud"], SitePlace).OnLayer(BeforeThePet - 1).Scaled(0);
    }

    /// <summary>Each house is the dotted plan of itself, under its layers.</summary>
    private static SceneObject AddHouses(SceneObject site)
    {
        var houses = site.AddChild("Houses", SitePlace + new Vec3(0, -0.15f)).OnLayer(BeforeThePet);
        for (var number = 0; number < Houses; number++)
        {
            // The layers hang from the plan, so hiding a house hides them too. The board's tiles
            // count the same way, which keeps each tile's picture and number in step with its
            // house.
            var house = houses.Draw(Site[$"plan-{number}"], name: $"house-{number}").Hidden();
            foreach (var layer in HouseLayers)
                house.Draw(Site[$"house-{number}-{layer}"], name: layer);
        }
        return houses;
    }

    private SceneObject AddHouseGrid()
    {
        // It is made at the height of the stage, not where it belongs; the manager gets the
        // resting place separately, as HouseGridPos.
        var grid = kit.Canvas.AddImage(Site["house-board"], HouseGridPlace with { Y = Stage.Height }, "HouseGrid").Hidden();
        for (var number = 0; number < Houses; number++)
        {
            var tile = grid.AddTile($"{number}", picture: null, new((number - 1) * Tray.Pitch, 2), () => Play.SelectHouse());
            foreach (var layer in HouseLayers)
                tile.AddImage(Site[$"house-{number}-{layer}"], new(0, -48)).Zoomed(0.27f);
        }
        return grid;
    }

    /// <summary>Under the coin bar and beside the houses to choose from.</summary>
    private Slider AddProgressBar()
    {
        var bar = kit.AddProgressBar();
        bar.Object.LocalPosition = new(-232, 200);
        return bar;
    }

    private SceneObject AddSiteTool(SceneObject site, string name, Sprite picture, Vec3 at)
    {
        var drag = new MakingDrag();
        var tool = site.Draw(picture, at, name).OnLayer(Layers.Tools).AsTool(drag, area: Box.Sized(1.2f, 1.2f));
        // A tool is made at its waiting place but has its home at a ready place, and the brush has
        // one of its own.
        var (glow, home) = (AddGlow(tool, "glow", size: 0.95f), name == MakingDrag.Brush ? PlayManager.BrushReady : PlayManager.ToolReady);

        // Caught on its way back, it would make its home on the mud and work there by itself.
        kit.Cues.Always(() =>
        {
            drag.startPos = home;
            glow.SetShown(!tool.IsLifted && !drag.isStop && (name != MakingDrag.Brush || Play.secondHand.IsShown));
        });
        return tool;
    }

    private SceneObject AddBucket(SceneObject site, string name, string filling, Sprite splash, float reach)
    {
        var bucket = AddSiteTool(site, name, Site[$"{filling}-bucket"], PlayManager.ToolsWaiting);
        var pouring = bucket.AddChild("pouring", BucketLip).Turned(-PlayManager.BucketTilt).Scaled(reach).Hidden();
        // The glow was added first, so without this it would be Child(0). StageMudHouse and
        // StagePlant both read Child(0) of the water bucket to learn whether it is pouring.
        pouring.SiblingIndex = 0;
        var stream = pouring.Draw(Site[$"{filling}-stream"]);
        var splashes = Effects.Stream(pouring, "splashes", new(-0.6f, -1.8f), Splashes(splash));
        // Nothing flows until the bucket stands at exactly BucketTilt. The stream then lengthens
        // by a tenth per call, and the splashes wait until it reaches its full length of 1; any
        // other angle sets it back to zero.
        stream.Playing(new Clip(PlayManager.PourSeconds).Pose(time =>
        {
            var isTipped = bucket.LocalRotation.Z == PlayManager.BucketTilt;
            stream.LocalScale = isTipped ? new(1 + (0.04f * MathF.Sin(time * 22)), Math.Min(1, stream.LocalScale.Y + 0.1f), 1) : Vec3.Zero;
            splashes.SetShown(stream.LocalScale.Y == 1);
        }));
        return bucket;
    }

    /// <summary>
    /// Shared by both buckets and by the clods of the spade, so a change here shows in all three.
    /// </summary>
    private static ParticleRecipe Splashes(Sprite picture) => new(picture)
    {
        Rate = 20,
        Area = Box.Sized(50, 10),
        Life = (0.4f, 0.6f),
        Speed = (180, 320),
        Direction = (30, 150),
        Gravity = 900,
    };

    private void StageMudHouse(SceneObject houses)
    {
        var (mud, bar, spot) = (Play.mudLayer, Play.sl.Object, Play.HouseWorking.Child(MakingDrag.MudSpot));
        var (wet, wetness) = (mud.Draw(Site["wet-mud"]).Renderer, 0f);
        // The turns look random but are fixed, from -3 to 3 degrees: bricks 0 to 4 get -3, 2, 0,
        // -2 and 3.
        var bricks = Bricks.Select((place, i) => mud.Draw(Site["brick"], place).Turned((i * 5 % 7) - 3).PoppingIn().Hidden()).ToArray();
        var clods = Effects.Stream(Play.Digger, "clods", new(-0.35f, -0.45f), Splashes(Site["clod"]));
        var twinkles = Effects.Rubbing(kit.World);
        kit.Cues.Always(() =>
        {
            // Once the board is shown the digging counts as complete, whatever the bar reads, so a
            // bar that falls back later takes no bricks away.
            var (dug, alpha) = (Play.HouseGrid.IsShown ? 1 : Play.sl.Value, mud.Renderer.Alpha);
            // Grows only while the water pours and reaches 1 after PourSeconds less one. It may
            // run past 1, so the next line caps it. Fully wet mud that is a quarter dug has an
            // alpha of 0.75.
            wetness += Play.WaterBucket.Child(0).IsActive ? Clock.Delta / (PlayManager.PourSeconds - 1) : 0;
            wet.Alpha = Math.Min(1, wetness) * (1 - dug) * Math.Max(0, alpha);
            for (var i = 0; i < bricks.Length; i++)
            {
                // With ten bricks, half the digging shows five of them. The first comes at 0.03
                // and the last at 0.93, so the wall is whole just before the bar is full.
                bricks[i].SetShown(dug * bricks.Length > i + 0.3f);
                bricks[i].Renderer.Alpha = alpha;
            }
            clods.SetShown(IsAtWork(Play.Digger));
            if (IsAtWork(Play.tool))
                twinkles.RubAt(Play.tool);
        });
        bool IsAtWork(SceneObject tool) => tool.Collider.IsRunning && tool.Collider.Bounds.Overlaps(spot.Collider.Bounds);

        // Runs for whichever activity is opened, so leaving the house half built clears it as
        // well. TeethSound holds the pouring sound here.
        Play.Opened += _ =>
        {
            wetness = 0;
            kit.Bank.TeethSound.Stop();
            Play.FirstMudHand.Show();
            Play.secondHand.Hide();
            bar.Hide();
            foreach (var house in houses.Children)
                house.Hide();
        };
        kit.Cues.Whenever(() => Play.secondHand.IsShown, bar.Show);
        // The board is also up while a house is still to be chosen, but then the button is off,
        // which is when the tap hint below shows. Only with the button back on and the second hand
        // gone is the house finished.
        kit.Cues.Whenever(() => Play.HouseGrid.IsShown && Play.housButton.Interactable && !Play.secondHand.IsShown, () =>
        {
            bar.Hide();
            tour.Finish(Activity.MudHouse);
        });

        kit.Guide.Drag(Play.MudBucket, spot);
        kit.Guide.Drag(Play.WaterBucket, spot);
        kit.Guide.Rub(Play.Digger, spot);
        kit.Guide.Rub(Play.tool, spot, when: () => Play.secondHand.IsShown);
        kit.Guide.Tap(Play.HouseGrid.Child(0), when: () => !Play.secondHand.IsShown && !Play.housButton.Interactable);
    }
}
