/*
 * Registers the guide's hints, one group for the finger view and one for the hand, each aimed at
 * an object and most with a condition that is asked again as play goes on. Both read the manager's
 * objects at once, so they must be called after it is built.
 */
namespace Posy.Game.Scenes.NailDecoration;

// The glove's way through: a shape, a colour and a pattern on every finger, a bracelet, a tattoo and the finish.
public sealed partial class NailScene
{
    private void AddFingerHints()
    {
        var (guide, categories) = (kit.Guide, manager.ButtonsGridss);
        foreach (var (category, grid) in manager.DecoGrids.Index())
        {
            guide.Rub(manager.MaskingTool, manager.MaskSet(category), when: () => step == FingerStep.Spraying);
            guide.Tap(ItemsOf(grid)[1], when: () => step == FingerStep.ChoosingItem);
        }
        // A finished colour leads on to a pattern. After a pattern currentGrid is no longer
        // Colour, so this hint drops out and done2 remains.
        bool HasJustPainted() => step == FingerStep.Sprayed && manager.currentGrid == Category.Colour;
        guide.Tap(categories.Child(Category.Pattern), HasJustPainted);
        guide.Tap(manager.done2, when: () => step != FingerStep.ChoosingItem || !manager.showButtons.IsShown);
        guide.Tap(categories.Child(Category.Colour), when: () => !manager.showButtons.IsShown);
    }

    private void AddHandHints()
    {
        var (guide, tabs) = (kit.Guide, manager.UpperGrid2);
        guide.Rub(manager.TattoTool, manager.TattoMaskParent, when: () => TattooWaits);

        bool NeedsShape() => !hasChosenShape && manager.Grid1Parent.IsShown;
        guide.Tap(ItemsOf(manager.NaiGrid)[2], NeedsShape);
        guide.Tap(tabs.Child((int)Tab.Shapes), when: () => NeedsShape() && openTab != Tab.Shapes);

        foreach (var button in manager.FingerButtons.Children)
            guide.Tap(button, when: () => button.Image.Alpha > 0);

        foreach (var (tab, grid, place) in new[] { (Tab.Bracelets, manager.BracletGrid, manager.braclet), (Tab.Tattoos, manager.TattoGrid, manager.tatto) })
        {
            // True until the place is tagged Dressed. With the other tab open, the tap on this
            // ornament's own tab applies as well as the drag.
            bool IsBare() => Drag2Qelo.ItemsApply && place.Tag != Level2Manager.Dressed;
            guide.Drag(ItemsOf(grid)[2], place.Parent!, IsBare);
            guide.Tap(tabs.Child((int)tab), when: () => IsBare() && openTab != tab);
        }
        guide.Tap(manager.Donebutton);
        guide.Tap(finish);
    }
}
