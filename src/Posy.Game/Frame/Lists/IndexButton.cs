using System.Globalization;

namespace Posy.Game.Frame.Lists;

/// <summary>List buttons and items whose name is their number.</summary>
public static class IndexButton
{
    /// <summary>The number of the button that was just pressed.</summary>
    public static int Pressed => Pointer.Selected.Number;

    extension(SceneObject item)
    {
        /// <summary>The name as an integer. Any other name ends the handler here, and is logged.</summary>
        public int Number => int.Parse(item.Name, CultureInfo.InvariantCulture);
    }
}
