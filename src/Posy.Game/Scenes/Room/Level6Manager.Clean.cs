namespace Posy.Game.Scenes.Room;

// Dust, stains and cobwebs: four spots each, which fade under their tool.
public sealed partial class Level6Manager
{
    public static readonly Vec3 ToolEntry = new(-1.53f, -3.22f);
    public static readonly Vec3 ToolParking = new(-8, -3.22f);

    private const int Spots = 4;
    private const float Faded = 0.1f;

    public required SceneObject girl;

    /// <summary>Child 0 of each is its working end, whose own child 0 carries an effect.</summary>
    public required SceneObject DustTool, wiperTool, SpiderTool;

    /// <summary>Child 0 of each spot marks it while it is the one to clean.</summary>
    public required SceneObject DustParent, waterParent, SpiderParent;

    public void DustCollider(SceneObject contact, SceneObject spot)
    {
        if (!Clean(contact, spot, Bank.rubSound, by: 0.002f))
            return;
        Park(DustTool);
        HandOver(wiperTool, waterParent);
    }

    public void wiperCollider(SceneObject contact, SceneObject stain)
    {
        if (!Clean(contact, stain, Bank.ShampoSound, by: 0.002f))
            return;
        Bank.ShampoSound.Stop();
        Park(wiperTool);
        HandOver(SpiderTool, SpiderParent);
    }

    public void SpiderCollider(SceneObject contact, SceneObject web)
    {
        if (!Clean(contact, web, Bank.rubSound, by: 0.004f))
            return;
        girl.Hide();
        Park(SpiderTool);
        machinePopUP.Show();
        machinePopUP.SlideTo(LaundryPlace);
    }

    private static void HandOver(SceneObject tool, SceneObject spots)
    {
        tool.SlideTo(ToolEntry);
        tool.Unlock<ScaleHelper2>();
        spots.ArmPieces();
        foreach (var spot in spots.Children)
            spot.Child(0).Show();
    }

    /// <summary>One physics step of rubbing; true when the last spot of the step has gone.</summary>
    private bool Clean(SceneObject contact, SceneObject spot, AudioSource sound, float by)
    {
        contact.Child(0).Get<ParticleEffect>().PlayUnlessPlaying();
        if (!new FadeStep(by, Faded) { Slider = StatusSlider, Sound = sound }.Fade(spot))
            return false;
        spot.Hide();
        StatusSlider.Value = 0;
        return CountAt(spot, outOf: Spots);
    }

    private void Park(SceneObject tool)
    {
        StatusSlider.PutAway();
        tool.Retire();
        tool.SlideTo(ToolParking);
    }
}
