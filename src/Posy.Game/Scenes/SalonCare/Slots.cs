namespace Posy.Game.Scenes.SalonCare;

/// <summary>Where tools lie in their holders, and how large.</summary>
public static class Slots
{
    public const float SteamerScale = 1.27f;

    public static readonly Vec3 Wash = new(-53.8f, 86);
    public static readonly Vec3 Spa = new(-27, 67);
    public static readonly Vec3 Cutting = new(0, 94);
    public static readonly Vec3 Straightener = new(143, 51);
    public static readonly Vec3 Bottle = new(0, 51);
    public static readonly Vec3 Glasses = new(15, 51);
    public static readonly Vec3[] Curlers = [new(48, 51), new(115, 51), new(137.2f, 51)];

    /// <summary>The home of a tray tool, by its own name and its holder's.</summary>
    public static Vec3 Of(string tool, string? holder) => (tool, holder) switch
    {
        (Names.Curler, "0") => Curlers[0],
        (Names.Curler, "1") => Curlers[1],
        (Names.Curler, "2") => Curlers[2],
        (Names.GlassesTool, _) => Glasses,
        (Names.BandTool or Names.Spray, _) => Bottle,
        (Names.Straightener, _) => Straightener,
        _ when OfCurlerHolder(holder) is { } slot => slot,
        (Names.Scissors or Names.Eraser or Names.Grower, _) => Cutting,
        (Names.NoseStrip or Names.Fruit or Names.Tweezers or Names.Steamer, _) => Spa,
        _ => Wash,
    };

    public static Vec3? OfCurlerHolder(string? holder) => holder switch
    {
        "Curler" => Curlers[0],
        "Curler2" => Curlers[1],
        "Curler3" => Curlers[2],
        _ => null,
    };

    /// <summary>The scale that a release gives a tool in the hair treatment scene, if it gives one.</summary>
    public static float? TreatmentScale(string tool) => tool switch
    {
        Names.Shampoo => 0.242f,
        Names.Soap => 0.89f,
        Names.Shower => 0.677f,
        Names.Towel => 0.811f,
        Names.MaskTool => 0.458f,
        _ => null,
    };
}
