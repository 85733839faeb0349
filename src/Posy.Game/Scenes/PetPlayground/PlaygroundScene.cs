/*
 * Puts the whole scene together in a fixed order. The constructor makes the list, the tour and the
 * pets, which the Add methods rely on. Build then creates the objects and gives them to one
 * PlayManager, which holds the rules, and only afterwards do the Stage methods attach cues and
 * hints that read the manager through Play. The other parts of the class each supply the Add and
 * Stage methods for their own activities.
 */
namespace Posy.Game.Scenes.PetPlayground;

/// <summary>Stages the playground: the garden, the two pets, the list of activities and the coin bar.</summary>
public sealed partial class PlaygroundScene
{
    /// <summary>
    /// Each call of the delegate makes a new scene object, so fields such as isFirstChosen are read
    /// from the preferences afresh.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.Playground, Orientation.Landscape, Colour.Hex(0xB4E6FA), () => new PlaygroundScene().Build());

    // On the lawn, from the back: the other pet, what stands between the two, the chosen pet, what stands before it.
    private const int BehindThePet = 28, PetOrder = 30, BeforeThePet = 60;

    /// <summary>
    /// Places on the canvas run into the hundreds, while those in the world, like the next one, are
    /// a few units.
    /// </summary>
    private static readonly Vec3 CoinBarPlace = new(-120, 296);
    private static readonly Vec3 MiddleOfTheLawn = new(0.2f, -1.5f);

    private readonly SceneKit kit = new(KitArt.Backdrops["garden"]);
    private readonly Tray list;
    private readonly Tour tour;

    private PlaygroundScene()
    {
        // One place for each Activity. Its number is also its place in the column, so adding or
        // reordering values moves the tiles.
        list = Tray.Column(kit.Canvas, "Activities", Enum.GetValues<Activity>().Length);
        tour = kit.Director.Add(new Tour());
        (first, second) = AddPets();
    }

    /// <summary>
    /// Looked up at each use. Methods that run while the manager is still being filled may
    /// therefore use it only inside lambdas that run later.
    /// </summary>
    private static PlayManager Play => PlayManager.instance;
    private static Sheet Toys => Sheet.Load("pet-playground/toys");
    private static Sheet Games => Sheet.Load("pet-playground/games");

    private void Build()
    {
        // Must come before the staging: StagePlant binds Stop of the ShowerSound it finds at that
        // moment, and a source put in afterwards would not be the one it stops.
        PlaygroundSounds.Fill(kit.Bank);
        var coinBar = kit.Canvas.AddImage(Toys["coin-bar"], CoinBarPlace).Hidden();
        // Made ahead of the manager because several of its entries need the same object, as parent
        // or as value.
        var (piano, springPanel, site) = (AddPiano(), kit.World.AddChild("Spring").Hidden(), kit.World.AddChild("HouseWorking").Hidden());
        var (wand, houses) = (AddBubbleWand(), AddHouses(site));
        // The button handlers are lambdas, so they reach for Play only when pressed. CoinPrefabe
        // and BubblePrefabe are given methods, not objects, and each call makes a new coin or
        // bubble.
        var manager = kit.Director.Add(new PlayManager
        {
            kitty1 = first.Object,
            kitty2 = second.Object,
            UnicornParent = first.Object.Parent!,
            Grid = list.Object.Hidden(),
            nextBtn = kit.AddNext(() => Play.Next(), SceneKit.BottomLeft).Hidden(),
            sb = list.View,
            bgSound = kit.Music,
            HitEffect = Effects.Sparkle(kit.World),
            fullScreeenEffect = kit.FullScreenEffect,
            CoinBar = coinBar.AddImage(Toys["coin"], new(6, 1)).Scaled(1.2f),
            CoinsText = AddCoinTotal(coinBar),
            CoinPrefabe = MakeCoin,

            ball = AddToy(MakingDrag.Ball, Toys["ball"], PlayManager.BallRest, PlayManager.BallScale, zoom: 0.72f, grip: 1.35f),
            FrisBee = AddToy(MakingDrag.Frisbee, Toys["frisbee"], PlayManager.FrisbeeRest, scale: 1, zoom: 1.1f, grip: 2.25f),
            Poses = [.. CatchingSpots.Select(spot => kit.World.AddChild("spot", spot))],
            tapText = Glove.Add(kit.World, "TapPrompt", OnEitherToy).Hidden(),
            TryAgainText = AddTryAgain(),

            rope = AddRope(),
            ropeButton = AddHoldButton("RopeButton", Toys["go-rope"], () => Play.StartJumping(), () => Play.StopJumping()),
            spring = springPanel,
            SpringBottom = AddSpring(springPanel),
            springButton = AddHoldButton("SpringButton", Toys["go-spring"], () => Play.StartSpring(), () => Play.StopSpring()),
            MusicPlayer = kit.World.Draw(Games["boombox"], BoomboxPlace).OnLayer(BehindThePet).PoppingIn().Hidden(),
            MusicButton = AddHoldButton("MusicButton", Toys["go-dance"], () => Play.StartMusic(), () => Play.StopMusic()),
            MusicEffect = AddDisco(),
            Piano = piano,
            PianoButtonParent = AddKeys(piano),
            pianoParticles = AddPianoNotes(piano),
            pianoSounds = [.. PlaygroundSounds.Piano.Select(clip => new AudioSource(clip))],

            HeartTool = AddHeart(),
            MouthHand = Glove.Add(Pet.Face, "MouthHand", Cheek).Hidden(),
            BubbleTool = wand,
            BubblePos = wand.AddChild("ring", WandRing),
            BubblePrefabe = MakeBubble,
            Plant = AddPlant(),
            waterCatle = AddCan(),

            HouseWorking = site,
            housButton = AddTile(Activity.MudHouse, Site["go-house"], () => Play.EnableMudHouse()).Get<Button>(),
            mudLayer = AddMud(site),
            MudBucket = AddBucket(site, MakingDrag.MudBucket, "mud", Site["clod"], reach: 1),
            WaterBucket = AddBucket(site, MakingDrag.WaterBucket, "water", KitArt.Effects["droplet"], reach: 1.08f),
            Digger = AddSiteTool(site, MakingDrag.Digger, Site["spade"], PlayManager.ToolsWaiting),
            tool = AddSiteTool(site, MakingDrag.Brush, Site["paintbrush"], PlayManager.BrushWaiting),
            FirstMudHand = Glove.Add(site, "FirstMudHand", SitePlace),
            secondHand = Glove.Add(site, "SecondHand", MiddleOfTheHouse, Mime.Rub).Hidden(),
            sl = AddProgressBar(),
            HouseGrid = AddHouseGrid(),
            HouseGridPos = kit.Canvas.AddChild("HouseGridPos", HouseGridPlace),
            Housees = [.. houses.Children],
        });

        kit.AddHome(manager.Home);
        var back = kit.AddBack(() => manager.PreveLevel(SceneNames.Playground)).Hidden();
        // Takes a method of Play directly, not in a lambda, so the manager must exist by now.
        var choice = AddPetChoice();
        // The list coming into view is the sign that a pet has been chosen; until then the cards
        // stand alone, without the way back or the coins.
        kit.Cues.When(() => manager.Grid.IsShown, () =>
        {
            choice.Hide();
            back.Show();
            coinBar.Show();
        });

        // These read the manager's objects at once, for example its mud layer and watering can, so
        // they cannot move above it.
        StagePets();
        StageCatching();
        StageGames();
        StageHeart();
        StagePlant();
        StageMudHouse(houses);
        // Last, when every tile and tool has been added to the tour.
        tour.Lead(kit.Guide, manager, kit.World.AddChild("lawn", MiddleOfTheLawn));
    }

    /// <summary>
    /// Registers the tile itself with the tour. AddHolder does not, because there the tool is what
    /// matters, and AddHeart and AddCan register that themselves.
    /// </summary>
    private SceneObject AddTile(Activity activity, Sprite picture, Action open)
    {
        var tile = Lit(list.AddTile((int)activity, picture, open, $"go-{activity}"), activity);
        tour.Add(activity, tile);
        return tile;
    }

    /// <summary>Adds a place in the list for a tool that is carried out of it, and gives the tool's parent.</summary>
    private SceneObject AddHolder(Activity activity) =>
        Lit(list.Items.AddImage(KitArt.Interface["tile"], list.Place((int)activity), "holder"), activity);

    /// <summary>
    /// The picture is set again whenever the cue runs, so a sprite given to the tile elsewhere
    /// would not last. Only tiles of the current activity glow.
    /// </summary>
    private SceneObject Lit(SceneObject tile, Activity activity)
    {
        var (plain, glowing) = (KitArt.Interface["tile"], KitArt.Interface["tile-glow"]);
        kit.Cues.Always(() => tile.Image.Sprite = Play.Current == activity ? glowing : plain);
        return tile;
    }

    private NumberText AddCoinTotal(SceneObject bar)
    {
        // The text starts equal to the stored one, so the first total does not bounce. When it
        // goes from 10 to 15, say, the handler stores 15 before bouncing, which makes the
        // condition false again and ready for the next change.
        var stored = CoinTotal.Shown(CoinTotal.Now);
        var total = bar.AddChild("total", new(142, -2)).Add(new NumberText(KitArt.Digits, KitArt.Minus, digitWidth: 30, maxWidth: 170) { Text = stored });
        kit.Cues.Whenever(() => total.Text != stored, () =>
        {
            stored = total.Text;
            total.Object.PunchScale(Vec3.All(0.5f), seconds: 0.28f);
        });
        return total;
    }

    private static SceneObject MakeCoin()
    {
        var coin = new SceneObject("FlyingCoin").OnLayer(Layers.SmallEffects).PoppingIn();
        var face = coin.Draw(Toys["coin"]);
        // Only the face moves and squeezes, which leaves the coin's own position free for whoever
        // sends it flying. The face swings out to the left and is back on the coin at CoinSeconds,
        // which must stay above 0.8. Its width goes from 1 to 0.5 and back one and a half times a
        // second.
        face.Playing(new Clip(PlayManager.CoinSeconds)
            .Move(face, (0, Vec3.Zero), (0.8f, new(-1.5f, 0.2f)), (PlayManager.CoinSeconds, Vec3.Zero))
            .Pose(time => face.LocalScale = new(0.75f + (0.25f * MathF.Cos(time * MathF.Tau * 1.5f)), 1, 1)));
        return coin;
    }
}
