namespace Posy.Game.Scenes.PetWashroom;

/// <summary>What the stagings of the four washroom scenes share.</summary>
internal static class Washroom
{
    public static readonly Colour Margin = Colour.Hex(0xD5F1FB);

    public static Sheet Rooms => Sheet.Load("pet-washroom/rooms");
    public static Sheet Furniture => Sheet.Load("pet-washroom/furniture");
    public static Sheet Tools => Sheet.Load("pet-washroom/tools");

    /// <summary>What is drawn on the pet, in its colours.</summary>
    public static Sheet OnPet(int? pet = null) => KitArt.ForPet("pet-washroom/on-pet", pet);

    /// <summary>Adds the pet, with its rig, and has it clap whenever the scene celebrates.</summary>
    public static PetFigure AddPet(SceneKit kit, SceneObject parent, Vec3 at, float zoom, Vec3 feet = default)
    {
        static Sprite[] Each(string id) => [.. Enumerable.Range(0, Chosen.Pets).Select(pet => KitArt.ForPet("kit/pet", pet)[id])];

        var pet = new PetFigure(parent, at, zoom: zoom, feet: feet);
        pet.Object.Add(new Skeleton
        {
            BodySprite = Each("body"),
            RightLegSprite = Each("leg-right"),
            LeftLegSprite = Each("leg-left"),
            RightArmSprite = Each("arm-right"),
            LeftArmSprite = Each("arm-left"),
            FaceSprite = Each("face"),
            EyesSprite = Each("eyes-closed"),
        });
        kit.Cues.Whenever(() => kit.FullScreenEffect.IsPlaying, () => pet.Animator.Play(PetFigure.Clapping));
        return pet;
    }

    public static void AddExits<T>(SceneKit kit, WashroomManager<T> manager) where T : WashroomManager<T>
    {
        kit.AddHome(manager.home);
        kit.AddBack(manager.back);
    }

    /// <summary>Adds a pulsing tool that stands in the world.</summary>
    public static SceneObject AddTool(SceneObject parent, string name, Sprite picture, Vec3 at, float zoom = 1, bool armed = true) =>
        parent.Draw(picture, at, name).Zoomed(zoom).OnLayer(Layers.Tools).AsTool(new SpaDrag(), armed).Pulsing(armed);

    /// <summary>Gives a bottle the animation that the rules start: it rises to a place, tips and pours.</summary>
    /// <returns>The clip, for what the pouring does to the scene.</returns>
    public static Clip Pours(SceneObject bottle, Vec3 from, float degrees, float seconds, SceneObject? stream = null)
    {
        var clip = new Clip(seconds + 0.6f)
            .Move(bottle, (0.5f, from))
            .Turn(bottle, (0.7f, degrees), (seconds / 2, degrees * 1.1f), (seconds, degrees), (seconds + 0.5f, 0));
        if (stream is not null)
            clip.Show(stream, from: 0.6f, until: seconds);
        bottle.Add(new Animator(clip) { Enabled = false });
        return clip;
    }

    /// <summary>Adds drops that fall from the mouth of a tipped bottle.</summary>
    public static SceneObject AddDrips(SceneObject bottle, Vec3 mouth, string picture, float size, float speed = 220) =>
        Effects.Stream(bottle, "drips", mouth, new(Tools[picture])
        {
            Rate = 14,
            Life = (0.4f, 0.55f),
            Speed = (speed, speed * 1.2f),
            Direction = (86, 104),
            Size = (size * 0.7f, size),
        });
}
