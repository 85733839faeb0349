namespace Posy.Game.Scenes.PetPlayground;

/// <summary>What the child can do in the playground, in the order of the list.</summary>
public enum Activity
{
    Ball,
    Frisbee,
    Rope,
    Plant,
    Piano,
    Music,
    Heart,
    Spring,
    MudHouse,
}
