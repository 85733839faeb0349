namespace Posy.Game.Scenes.HairStyling;

/// <summary>The hair on a head: as she came in, the look she wears and the look being painted on, with the pieces that paint it.</summary>
internal sealed class HairLayers
{
    public const int Order = GirlFigure.FrontHairLayer;

    private const int Columns = 7, Rows = 9;
    private const float PieceSize = 0.6f;
    private const float GhostAlpha = 0.35f;

    /// <summary>The least that leaves no gaps: two big layers are drawn through every dab.</summary>
    private const float DabSize = 1.86f;

    /// <summary>The first of the pieces, a unit apart, that cover every style.</summary>
    private static readonly Vec3 TopLeftCell = new(-3, 4.65f);

    private static readonly Vec3[] Samples = [new(0, 0), new(-0.3f, -0.3f), new(0.3f, -0.3f), new(-0.3f, 0.3f), new(0.3f, 0.3f)];

    private readonly SpriteRenderer ghost;
    private Sprite? fittedTo;

    /// <param name="layersAt">The local position that the rules give a layer whose picture is drawn around the figure's origin.</param>
    public HairLayers(SceneObject figure, Sprite ownHair, Cues cues, Vec3 layersAt = default)
    {
        var paint = new MaskGroup();
        Normal = figure.Draw(ownHair, name: "NormalHairs").OnLayer(Order).Masked(Masking.Outside, paint);
        Frizz = figure.Draw(StylingArt.Care["frizz"]).OnLayer(Order - 1);
        Group = figure.AddChild("Layers", -layersAt).OnLayer(Order).Hidden();
        ghost = Group.AddChild("ghost").OnLayer(Order - 1).Add(new SpriteRenderer { Alpha = GhostAlpha });
        Lower = Group.AddChild("LowerLayer", layersAt).Hidden().Add(new SpriteRenderer { Masks = paint });
        Upper = Group.AddChild("UpperLayer", layersAt).Add(new SpriteRenderer { Masking = Masking.Inside, Masks = paint });

        var cells = Enumerable.Range(0, Columns * Rows).Select(i => TopLeftCell + new Vec3(i % Columns, -(i / Columns)));
        Pieces = Group.AddChild("Maskparent", layersAt).WithMasks(Tags.Mask2, cells, spacing: 1, on: false, paint);
        foreach (var piece in Pieces.Children)
            piece.Mask.Area = Box.Sized(DabSize, DabSize);
        cues.Always(FollowTheLook);
    }

    public SceneObject Normal { get; }
    public SceneObject Frizz { get; }
    public SceneObject Group { get; }
    public SceneObject Pieces { get; }
    public SpriteRenderer Lower { get; }
    public SpriteRenderer Upper { get; }

    /// <summary>A look has been chosen and is not painted on yet.</summary>
    public bool IsUnfinished => Upper.Sprite != Lower.Sprite;

    private SpriteRenderer Worn => Lower.Object.IsShown ? Lower : Normal.Renderer;

    /// <summary>A new shape shows faintly, so that the child sees where to go, and rubs out the old one. A new colour just covers it.</summary>
    private void FollowTheLook()
    {
        var isNewShape = Upper.Sprite is { } look && look.Name != Worn.Sprite!.Name;
        (ghost.Sprite, ghost.Enabled, ghost.Object.LocalPosition) = (Upper.Sprite, isNewShape, Upper.Object.LocalPosition);
        Lower.Masking = isNewShape ? Masking.Outside : Masking.None;
        Frizz.Renderer.Enabled = !isNewShape;
        if (fittedTo != Upper.Sprite)
            FitPieces();
        fittedTo = Upper.Sprite;
    }

    /// <summary>Nearly all pieces must be touched, but no child rubs thin air: a piece off the hair is touched with the nearest one on it.</summary>
    private void FitPieces()
    {
        var onHair = Pieces.Children.Where(piece => Samples.Select(piece.ToWorld).Any(point => Upper.Covers(point) || Worn.Covers(point))).ToList();
        foreach (var piece in Pieces.Children)
            piece.Collider.Area = Box.Sized(PieceSize, PieceSize, onHair.Select(other => other.LocalPosition - piece.LocalPosition).MinBy(gap => gap.LengthSquared));
    }
}
