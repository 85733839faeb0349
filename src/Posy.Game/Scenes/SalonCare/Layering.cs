namespace Posy.Game.Scenes.SalonCare;

/// <summary>Hair layers, which are a renderer and its first few children, and the mask pieces that reveal them.</summary>
internal static class Layering
{
    extension(SpriteRenderer layer)
    {
        /// <summary>Gives the first sprite to the layer and the others to its children, in order.</summary>
        public void Wear(params ReadOnlySpan<Sprite?> sprites)
        {
            for (var i = 0; i < sprites.Length; i++)
                layer.Part(i).Sprite = sprites[i];
        }

        /// <summary>Shows the layer with the sprites of another.</summary>
        public void TakeOver(SpriteRenderer painted, int parts)
        {
            layer.Object.Show();
            for (var i = 0; i < parts; i++)
                layer.Part(i).Sprite = painted.Part(i).Sprite;
        }

        /// <summary>The layer itself for 0, then its children.</summary>
        public SpriteRenderer Part(int index) => index == 0 ? layer : layer.Object.Child(index - 1).Renderer;
    }

    extension(SceneObject parent)
    {
        public void SetPieces(bool armed, bool masked)
        {
            foreach (var piece in parent.Children)
                (piece.Collider.Enabled, piece.Mask.Enabled) = (armed, masked);
        }

        /// <summary>Readies mask pieces for another pass.</summary>
        public void ResetPieces() => parent.SetPieces(armed: true, masked: false);
    }
}
