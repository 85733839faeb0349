/*
 * Follows the Level2 treatment from the face mask to the scissors and checks that each tool leaves
 * the scene ready for the next. The steps build on one another, so their order matters.
 */
using Posy.Game.Scenes.SalonCare;
using Posy.Playtest.Roads;

namespace Posy.Tests;

public class TreatmentTests
{
    private static Level1Manager Salon => Level1Manager.instance;

    /// <summary>The first towel puts the water drops away; the mask must bring them back, or the shower has nothing to count.</summary>
    [Fact]
    public void The_face_mask_brings_back_the_water_that_the_second_shower_counts()
    {
        using var child = new Child(SceneNames.Level2);
        TreatmentRoads.ToTheMask(child);
        // This shows that the drops really were away; otherwise finding them after the mask would
        // prove nothing.
        Assert.False(Salon.waterDropParent.IsShown);

        child.Drag(Names.MaskTool).Over("face").UntilSpent();
        Assert.True(Salon.isFive);
        Assert.True(Salon.waterDropParent.IsShown);
        Assert.All(Salon.waterDropParent.Children, drop => Assert.True(drop.Collider.Enabled));

        child.Wait(2.2f);
        child.Drag(Names.Shower).Over("head").UntilSpent();
        Assert.False(Salon.Masklayer.IsShown);
        Assert.True(child.CanPress(Names.Towel));

        child.Drag(Names.Towel).Over("head").UntilSpent();
        child.Wait(2.5f);
        Assert.True(child.CanPress(Names.Scissors));
        // A piece may keep its collider or stay active, but not both while the mask layer is
        // shown.
        Assert.All(Salon.Masklayer.Child(0).Children, piece => Assert.False(piece.Collider.Enabled && piece.IsActive && Salon.Masklayer.IsShown));
    }
}
