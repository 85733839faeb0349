/*
 * Dresses the hand with the item that a dummy carries, and counts the rubbing that brings out a
 * tattoo. changeDummy gives the dummy its picture, ApplyDress puts the item on the place it meets,
 * and StyleMaskCollider34 takes the rubbed pieces one by one. decoNUmber picks the picture at both
 * ends, and the piece counter is shared with the spray.
 */
namespace Posy.Game.Scenes.NailDecoration;

// Bracelets and tattoos, which a dummy carries to the hand. A tattoo then has to be rubbed in.
public sealed partial class Level2Manager
{
    /// <summary>The tag of a place on the hand that has received an item.</summary>
    public const string Dressed = "9";

    /// <summary>
    /// NailScene lets the sponge be pressed only when it is exactly here and a tattoo waits.
    /// </summary>
    public static readonly Vec3 TattooToolParked = new(-2, -2.6f);

    /// <summary>How many pieces may stay unrubbed.</summary>
    private const int TattooSpare = 2;

    /// <summary>Named after the category of the item that it carries.</summary>
    public required SceneObject dummySprite;

    public required SceneObject braclet;
    public required SceneObject tatto;
    public required SceneObject TattoMaskParent;
    public required SceneObject TattoTool;
    public required Sprite[] BraceletSprite;
    public required Sprite[] TattoSprite;
    public required ParticleEffect ApplyEffect;

    public void changeDummy()
    {
        Bank.TouchSound.Play();
        var pictures = dummySprite.Name switch
        {
            Category.Bracelets => BraceletSprite,
            Category.Tattoos => TattoSprite,
            Category.Colours => Colours,
            Category.Patterns => Patterns,
            Category.Rainbows => Rainbows,
            Category.Stones => StonesSprites,
            Category.Rings => RingSprites,
            _ => null,
        };
        // A name outside the list leaves the dummy's picture as it was.
        if (pictures is not null)
            dummySprite.Renderer.Sprite = pictures[decoNUmber];
    }

    public void ApplyDress(SceneObject obj, SceneObject collision)
    {
        Bank.ApplySound.Play();
        (dummySprite.Renderer.Enabled, collision.Renderer.Enabled) = (false, true);
        dummySprite.Disarm();
        switch (collision.Name)
        {
            case Category.Bracelets:
                Dress(collision, BraceletSprite);
                break;
            case Category.Tattoos:
                Dress(collision, TattoSprite);
                // The masks let the tattoo show, so a new one starts with them off and appears
                // piece by piece.
                ResetPieces(TattoMaskParent, masksOn: false);
                break;
            // Other places get no picture here, only their renderer switched on and the button
            // that ends the finger.
            default:
                done2.Show();
                break;
        }
        ApplyEffect.PlayAt(collision.Position);
    }

    public void StyleMaskCollider34(SceneObject piece)
    {
        if (!new CountStep(TattoMaskParent, PieceChange.MaskOn, TattooSpare) { Sound = Bank.rubSound }.Count(piece, ref styleMaskCounter))
            return;
        EndCountStep(TattoTool);
        TattoTool.Freeze();
        TattoTool.SlideTo(TattooToolParked);
        // Turns on the spared pieces as well, so the tattoo ends up whole.
        ResetPieces(TattoMaskParent, masksOn: true);
        Start(ResetSprayTool23());
    }

    /// <summary>
    /// The tag tells NailScene that a tattoo is there to be rubbed.
    /// </summary>
    private void Dress(SceneObject place, Sprite[] pictures) =>
        (place.Renderer.Sprite, place.Renderer.Colour, place.Tag) = (pictures[decoNUmber], Colour.White, Dressed);

    private IEnumerable<Wait> ResetSprayTool23()
    {
        yield return Wait.Seconds(2);
        // The tip was disarmed when the rub ended, so the sponge can't count pieces again until
        // this runs.
        Rearm(TattoTool);
    }
}
