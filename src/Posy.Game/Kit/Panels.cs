namespace Posy.Game.Kit;

/// <summary>A round button of a panel.</summary>
/// <param name="Icon">A sprite of the sheet kit/buttons; with a picture, one of its plain buttons.</param>
public sealed record PanelButton(string Icon, Action Click, string? Name = null, Sprite? Picture = null);

public static class Panels
{
    private const float ButtonPitch = 142;
    private const float ButtonScale = 1.2f;

    /// <summary>
    /// Adds the hidden level-done panel: stars and a row of buttons, low on the stage so that the child's work stays in view.
    /// It takes all presses but those on the home and camera buttons, and the guide points at its last button.
    /// </summary>
    public static SceneObject AddLevelDone(this SceneKit kit, string name, int stars, params PanelButton[] buttons)
    {
        var panel = kit.Canvas.AddChild(name).OnLayer(Layers.Panels).Hidden();
        panel.AddVeil(Palette.Blush.Faded(0.12f));
        var card = panel.AddImage(KitArt.Interface["panel-wide"], new(0, Stage.Area.Bottom + 160)).PoppingIn();
        for (var i = 0; i < stars; i++)
        {
            var side = i - ((stars - 1) / 2f);
            card.AddImage(KitArt.Interface["prize-star"], new(side * 140, 150 - (Math.Abs(side) * 22)))
                .Scaled(2 - (Math.Abs(side) * 0.45f)).Turned(side * -14).PoppingIn(delay: 0.25f + (i * 0.18f));
        }
        kit.Guide.Tap(card.AddButtonRow(-22, buttons)[^1]);
        return panel;
    }

    /// <summary>Adds big buttons side by side, centred at a height.</summary>
    public static SceneObject[] AddButtonRow(this SceneObject card, float y, params PanelButton[] buttons) => [.. buttons.Select((button, i) =>
    {
        var at = new Vec3((i - ((buttons.Length - 1) / 2f)) * (buttons.Length > 3 ? ButtonPitch : ButtonPitch * 1.25f), y);
        var made = card.AddRoundButton(button.Icon, at, button.Click, button.Name).Scaled(ButtonScale);
        if (button.Picture is { } picture)
            made.AddImage(picture).Fitted(66);
        return made;
    })];
}
