/*
 * Turns contacts between tools and targets into calls on the scene's manager. Starts holds what
 * happens once when a tool arrives, and Stays what goes on while it remains there, such as
 * rubbing. Rows match by object name or tag, so scenes must build their objects with the names
 * below. The managers are looked up when a row runs, which lets one class serve three scenes.
 * ShowHeld adds what changes while a tool is in the hand.
 */
namespace Posy.Game.Scenes.PetWashroom;

/// <summary>Every tool of the tub, tooth-brushing and toilet scenes.</summary>
public sealed class SpaDrag : ToolDrag
{
    /// <summary>
    /// Names are compared as they stand, odd spelling and capitals included.
    /// </summary>
    public const string Shower = "shower", FoamLiquid = "foamLiquid", HornLiquid = "HornLiquid", OilBottle = "oilBottle", EarTip = "earCollider";
    public const string GridSoap = "Gridsoap", GridShower = "gridShower", GridTowel = "gridTowel";
    public const string Paste = "toothPast", Brush = "brush", Glass = "Glass", Towel = "Towel", Tissue = "Tissuew";
    /// <summary>
    /// Targets, not tools.
    /// </summary>
    public const string TubFront = "tubfront", Horn = "horn", Mouth = "MouthCollider", Paw = "handj";

    /// <summary>The scale of a tool tagged to grow in the hand, while it lies in the grid.</summary>
    public const float RestingScale = 0.64f;

    private const float HeldScale = 1.2f;

    /// <summary>Home for a tool that slides in, which could otherwise be caught and left off the stage.</summary>
    public Vec3? Rest { get; set; }

    /// <summary>
    /// A tool without a Rest falls back on its Place.
    /// </summary>
    protected override Vec3 HomeAtPress => Rest ?? Place;

    /// <summary>
    /// The grid tools do the body and the horn with the same objects, and the target's tag tells
    /// which: Mask and Mask2 are soap and drops on the body, Mask3 and Mask4 those on the horn. The
    /// shower merely hides soap but has its drops counted, so rinsing ends by the drops. For the
    /// paste the target is itself a tool, the brush.
    /// </summary>
    protected override ContactRow[] Starts { get; } =
    [
        new(Named(Shower), Named(TubFront), (tool, tub) => Tub.TouchShower(tool, tub)),
        new(Named(FoamLiquid), Named(TubFront), (tool, tub) => Tub.TouchFoamLiquid(tool, tub)),
        new(Named(GridSoap), Tagged(Tags.Mask), (tool, spot) => Tub.SoapDropCollider(tool, spot)),
        new(Named(GridSoap), Tagged(Tags.Mask3), (tool, spot) => Tub.HornSoapDropCollider(tool, spot)),
        new(Named(GridShower), Tagged(Tags.Mask), (_, soap) => soap.Hide()),
        new(Named(GridShower), Tagged(Tags.Mask2), (tool, drop) => Tub.WaterDropCollider(tool, drop)),
        new(Named(GridTowel), Tagged(Tags.Mask2), (tool, drop) => Tub.TowelCollider(tool, drop)),
        new(Named(GridTowel), Tagged(Tags.Mask4), (tool, drop) => Tub.HornTowelCollider(tool, drop)),
        new(Named(HornLiquid), Named(Horn), (tool, horn) => Tub.TouchHornLiquid(tool, horn)),
        new(Named(GridShower), Tagged(Tags.Mask3), (_, soap) => soap.Hide()),
        new(Named(GridShower), Tagged(Tags.Mask4), (tool, drop) => Tub.HornWaterDropCollider(tool, drop)),
        new(Named(OilBottle), Tagged(Tags.Wrinkle, Tags.Wrinkle2), (tool, cheek) => Tub.TouchOilBottle(tool, cheek)),
        new(Named(Paste), Named(Brush), (tool, brush) => BrushLevel.instance.TouchPaste(tool, brush)),
        new(Named(Glass), Named(Mouth), (tool, mouth) => BrushLevel.instance.TouchGlass(tool, mouth)),
        new(Named(Tissue), Named(Paw), (_, _) => ComotLevel.instance.TissueTouch()),
    ];

    /// <summary>
    /// These handlers move on by a small step a call, so they belong here and not in Starts, where
    /// they would run once per touch.
    /// </summary>
    protected override ContactRow[] Stays { get; } =
    [
        new(Named(GridShower), Tagged(Tags.Wrinkle), (tool, wrinkle) => Tub.WrinkleCollider(tool, wrinkle)),
        new(Named(GridShower), Tagged(Tags.Wrinkle2), (tool, wrinkle) => Tub.WrinkleCollider2(tool, wrinkle)),
        new(Named(EarTip), Tagged(Tags.Germs), (tool, germ) => Tub.GermsCollider(tool, germ)),
        new(Named(Brush), Named(Mouth), (tool, mouth) => BrushLevel.instance.BrushCollider(tool, mouth)),
        new(Named(Towel), Tagged(Tags.Sp), (tool, splash) => BrushLevel.instance.TowelCollider(tool, splash)),
    ];

    /// <summary>
    /// Read on use and not kept, because the brushing and toilet scenes use this class with
    /// managers of their own.
    /// </summary>
    private static TubManager Tub => TubManager.instance;

    protected override void Pressed() => ShowHeld(true);

    protected override void Released() => ShowHeld(false);

    /// <summary>
    /// Called with true on press and false on release, so whatever it shows it also takes back.
    /// </summary>
    private void ShowHeld(bool held)
    {
        switch (Object.Name)
        {
            case Shower or FoamLiquid:
                Tub.IndicationHand.SetShown(held);
                break;
            // Child 0 and the sound go together, and letting go stops both.
            case GridShower:
                Object.Child(0).SetShown(held);
                if (held)
                    Bank.ShowerSound.Play();
                else
                    Bank.ShowerSound.Stop();
                break;
            // Child 0 stands in for the tool's own image while it is held.
            case GridTowel:
                Object.Child(0).SetShown(held);
                Object.Image.Enabled = !held;
                break;
        }

        // The tag decides, not the name, so this follows the switch and can apply to a tool that
        // also had a case there.
        if (Object.Tag != Tags.Bigger)
            return;
        Object.LocalScale = Vec3.All(held ? HeldScale : RestingScale);
        // Exists is asked first, so that isSecond is read just where there is a tub. The hint hand
        // follows the tool from the horn liquid on.
        if (TubManager.Exists && Tub.isSecond)
            Tub.HOrnHand.SetShown(held);
    }
}
