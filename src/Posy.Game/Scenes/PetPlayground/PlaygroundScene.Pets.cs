namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlaygroundScene
{
    private const string Dancing = "dancing";

    /// <summary>How big a pet is drawn. The one that was not chosen plays further back.</summary>
    private const float PetSize = 0.84f, FriendSize = 0.7f;

    /// <summary>From the point that the rules move a pet by, down to its feet.</summary>
    private const float LegLength = 1.45f;

    private static readonly Vec3[] CardPlaces = [new(-2.45f, -0.35f), new(2.45f, -0.35f)];
    private static readonly Vec3 OnItsCard = new(0.25f, -0.62f);

    /// <summary>Where the second pet watches from in the activities that give it no place.</summary>
    private static readonly Dictionary<Activity, Vec3> Watching = new()
    {
        [Activity.Ball] = new(2, -1),
        [Activity.Plant] = new(-3.9f, -1.2f),
        [Activity.Piano] = new(1.3f, 0.05f),
        [Activity.Spring] = new(2.3f, -0.5f),
        [Activity.MudHouse] = new(-4.3f, -0.4f),
    };

    /// <summary>Where the first pet goes when the second takes the left of the lawn.</summary>
    private static readonly Vec3 OutOfTheWay = new(3.3f, -0.24f);

    private readonly PetFigure first;
    private readonly PetFigure second;

    private static bool IsChosen => Device.Preferences.Get(PreferenceKeys.StartPlaying) == 1;
    private static bool IsFirstChosen => Device.Preferences.Get(PreferenceKeys.KittyNumber) == 1;

    private PetFigure Pet => IsFirstChosen ? first : second;

    private (PetFigure, PetFigure) AddPets()
    {
        var parent = kit.World.AddChild("Pets");
        return (AddPet(parent, 0, PlayManager.Kitty1Scale, isFriend: IsChosen && !IsFirstChosen), AddPet(parent, 1, PlayManager.Kitty2Scale, isFriend: IsChosen && IsFirstChosen));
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
        var choice = kit.World.AddChild("Choice").OnLayer(Layers.Backdrop + 1);
        foreach (var (number, place) in CardPlaces.Index())
            choice.AddImage(Sheet.Load("pet-playground/cards")[$"card-{number}"], place, $"{number}").Zoomed(1.1f).AsButton(Play.SelectKityFirst).Pulsing(by: 1.025f);
        kit.Guide.Tap(choice.Child(Chosen.Pet));
        return choice;
    }

    private void StagePets()
    {
        kit.Cues.Whenever(() => kit.FullScreenEffect.IsPlaying, Applaud);
        kit.Cues.Whenever(() => kit.Bank.CoinSound.IsPlaying && !Pointer.IsHeld, Applaud);
        kit.Cues.Always(() =>
        {
            var isParty = Play.MusicEffect.IsShown || Play.pianoParticles.IsPlaying;
            Dance(first, isParty);
            Dance(second, isParty);
            first.Shadow.SetShown(!Play.spring.IsShown && !(Pet == first && Play.rope.IsShown));
            second.Shadow.SetShown(!Play.rope.IsShown);
        });
        if (IsFirstChosen)
            return;

        Play.Opened += activity =>
        {
            if (Watching.TryGetValue(activity, out var place))
                second.Object.SlideTo(place);
        };
        kit.Cues.Whenever(
            () => Play.Current is Activity.Frisbee or Activity.Music && first.Object.Position is { X: < 0, Y: > -2 },
            () => first.Object.MoveLocalTo(OutOfTheWay, seconds: 0.9f, Ease.InOutSine));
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
