namespace Posy.Game.Kit;

/// <summary>Stages the quit dialog: the pet waves, the door button leaves and the play button stays.</summary>
public static class QuitDialog
{
    public static void Build()
    {
        // A photo taken as the dialog opens is of what she made, not of the question.
        var root = Stage.AddCanvas("ExitPanel", Layers.Dialogs);
        root.IsLeftOutOfPhotos = true;
        var dialog = root.AddChild("QuitDialog");
        var exit = root.Add(new ExitPanel());
        dialog.AddVeil(Palette.Dusk);
        var card = dialog.AddImage(KitArt.Interface["panel"]);

        var pet = new PetFigure(card, new(0, -64), zoom: 0.62f, order: Layers.Dialogs, name: "waving pet");
        pet.Animator.Enabled = false;
        pet.RightArm.Playing(new Clip(0.8f, loops: true).Turn(pet.RightArm, (0, -8), (0.4f, 24), (0.8f, -8)));
        card.AddButtonRow(-150, new PanelButton("quit", exit.ExitApplication), new PanelButton("play", exit.No, Buttons.CloseName));
    }
}
