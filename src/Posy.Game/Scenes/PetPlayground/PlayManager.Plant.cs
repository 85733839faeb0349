namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlayManager
{
    public const float CanScale = 0.3f;
    public const float WateringSeconds = 5;

    private static readonly Vec3 BesideThePlant = new(3, 1.3f);

    /// <summary>Its parent is the panel that is shown and hidden.</summary>
    public required SceneObject Plant;

    /// <summary>Its child 0 is the water.</summary>
    public required SceneObject waterCatle;

    /// <summary>The can is at the plant, or on its way back.</summary>
    public bool isPlant;

    public void ClearForPlant()
    {
        Open(Activity.Plant);
        SendKitty1(Parked);
    }

    public void PlantTouch()
    {
        Bank.ShowerSound.Play();
        (isPlant, sb.Vertical) = (true, false);
        waterCatle.Retire();
        waterCatle.RotateTo(new(0, 0, 30), seconds: 1, Tweens.DefaultEase);
        waterCatle.MoveTo(Plant.LocalPosition + BesideThePlant, seconds: 1);
        waterCatle.ScaleTo(Vec3.One, seconds: 1);
        Start(BackWaterCatle());
        Piano.Hide();
        spring.Hide();
        springButton.Hide();
    }

    /// <summary>Flies the can back to its place in the list.</summary>
    public void SendCanHome()
    {
        waterCatle.RotateTo(Vec3.Zero, seconds: 1, Tweens.DefaultEase);
        waterCatle.MoveLocalTo(Vec3.Zero, seconds: 1);
        waterCatle.ScaleTo(Vec3.All(CanScale), seconds: 1);
    }

    private IEnumerable<Wait> BackWaterCatle()
    {
        yield return Wait.Seconds(1);
        sb.Vertical = false;
        waterCatle.Child(0).Show();
        Plant.Enable<ScaleHelper2>();
        yield return Wait.Seconds(WateringSeconds);
        Bank.CompletionSound.Play();
        waterCatle.Child(0).Hide();
        waterCatle.Arm();
        waterCatle.Unfreeze();
        SendCanHome();
        sb.Vertical = true;
        yield return Wait.Seconds(1.1f);

        // A quick child has caught the can on its way back and is watering again.
        isPlant = waterCatle.Get<ToolDrag>().isStop;
        Start(GenrateCoins());
    }
}
