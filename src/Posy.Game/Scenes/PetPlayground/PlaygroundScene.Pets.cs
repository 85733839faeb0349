namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlaygroundScene
{
    private const string Dancing = "dancing";

    /// <summary>How big a pet is drawn. The one that was not chosen plays further back.</summary>
    private const float PetSize = 0.84f, FriendSize = 0.7f;

    /// <summary>From the point that the rules move a pet by, down to its feet.</summary>
    private const float LegLength = 1.45f;

    private static readonly Vec3[] CardPlaces = [new(-2.7f, -0.35f), new(2.7f, -0.35f)];
    private static readonly Vec3 Tummy = new(0.3f, -1.25f);
    private static readonly Vec3 OnItsCard = new(0.3f, -0.5f);

    /// <summary>Where the second pet watches from in the activities that give it no place.</summary>
    private static readonly Dictionary<Activity, Vec3> SecondWatches = new()
    {
        [Activity.Ball] = new(2.8f, -1),
        [Activity.Plant] = new(-4.1f, -1.1f),
        [Activity.Piano] = new(1.3f, 0.05f),
        [Activity.Spring] = new(2.6f, -0.4f),
        [Activity.MudHouse] = new(-4.5f, -0.3f),
    };

    /// <summary>Where the first pet watches from when the second would stand right in front of it.</summary>
    private static readonly Dictionary<Activity, Vec3> FirstWatches = new()
    {
        [Activity.Frisbee] = new(3.5f, -0.24f),
        [Activity.Rope] = new(3.3f, -0.24f),
        [Activity.Music] = new(3.5f, -0.1f),
        [Activity.Heart] = new(-3.3f, -0.4f),
    };

    private readonly bool isFirstChosen = Device.Preferences.Get(PreferenceKeys.KittyNumber) == 1;
    private readonly PetFigure first;
    private readonly PetFigure second;

    private PetFigure Pet => isFirstChosen ? first : second;

    private (PetFigure, PetFigure) AddPets()
    {
        var (parent, isChosen) = (kit.World.AddChild("Pets"), Device.Preferences.Get(PreferenceKeys.StartPlaying) == 1);
        return (
            AddPet(parent, 0, PlayManager.Kitty1Scale, isFriend: isChosen && !isFirstChosen),
            AddPet(parent, 1, PlayManager.Kitty2Scale, isFriend: isChosen && isFirstChosen));
    }

    private static PetFigure AddPet(SceneObject parent, int number, float scale, bool isFriend)
    {
        var zoom = (isFriend ? FriendSize : PetSize) / scale;
        var pet = new PetFigure(parent, CardPlaces[number] + OnItsCard, number, zoom, new(0, -LegLength / scale), isFriend ? 0 : PetOrder, $"kitty{number + 1}");
        pet.Object.Scaled(scale).Tagged(Tags.Player).AsTarget(Box.Sized(2.2f * zoom, 3.8f * zoom, new(0, (2 * zoom) - (LegLength / scale))));
        pet.Animator.With(Dancing, new Clip(2.8f)
            .Turn(pet.RightArm, (0.7f, 40), (1.4f, -40), (2.1f, 40), (2.8f, -38))
            .Turn(pet.LeftArm, (0.7f, 44), (1.4f, -40), (2.1f, 44), (2.8f, 38))
            .Turn(pet.Face, (0.7f, -5), (1.4f, 8), (2.1f, -5), (2.8f, 5))
            .Turn(pet.Tail, (0.7f, -8), (1.4f, 12), (2.1f, -8), (2.8f, 9)));
        return pet;
    }

    /// <summary>The pets themselves stand on the cards, so that the chosen one walks from there to the middle.</summary>
    private SceneObject AddPetChoice()
    {
        var (choice, art) = (kit.World.AddChild("Choice").OnLayer(Layers.Backdrop + 1), Sheet.Load("pet-playground/cards"));
        foreach (var (number, place) in CardPlaces.Index())
        {
            // It hangs from the pet's tummy, which is where the glove will point.
            var card = choice.AddImage(art[$"card-{number}"], place + Tummy, $"{number}").Zoomed(1.1f);
            card.Image.Offset = -Tummy;
            card.AsButton(Play.SelectKityFirst).Pulsing(by: 1.02f);
        }
        kit.Guide.Tap(choice.Child($"{Chosen.Pet}"));
        return choice;
    }

    private void StagePets()
    {
        kit.Cues.Whenever(() => kit.FullScreenEffect.IsPlaying, Applaud);
        kit.Cues.Whenever(() => Play.HitEffect.IsPlaying, Applaud);
        kit.Cues.Whenever(() => kit.Bank.CoinSound.IsPlaying && !Pointer.IsHeld, Applaud);
        kit.Cues.Always(() =>
        {
            var isParty = Play.MusicEffect.IsShown || Play.pianoParticles.IsPlaying;
            Dance(first, isParty);
            Dance(second, isParty);
            first.Shadow.SetShown(!Play.spring.IsShown && !(Pet == first && Play.rope.IsShown));
            second.Shadow.SetShown(!Play.rope.IsShown);
        });
        if (isFirstChosen)
            return;

        Play.Opened += activity =>
        {
            if (SecondWatches.TryGetValue(activity, out var place))
                second.Object.SlideTo(place);

            // After the activity's own steps, which park it.
            if (FirstWatches.TryGetValue(activity, out var aside))
                kit.Cues.After(0, () => first.Object.SlideTo(aside));
        };
    }

    private static void Dance(PetFigure pet, bool dances)
    {
        if (pet.Animator.GetBool(Dancing) != dances)
            pet.Animator.SetBool(Dancing, dances);
    }

    private void Applaud()
    {
        first.Animator.Play(PetFigure.Clapping);
        second.Animator.Play(PetFigure.Clapping);
    }
}
