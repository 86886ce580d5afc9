namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>A prop that can be touched: a drawing of <c>content/art/props</c> with a hit box of its size.</summary>
public sealed class Piece : Component
{
    private const float PixelsPerUnit = 100;

    /// <param name="margin">Added to each side of the hit box, in world units; negative to trim a drawing's empty edge.</param>
    public Piece(string prop, float margin = 0)
    {
        Picture = Art(prop);
        Area = new BoxCollider(Picture.Sprite!.Bounds.Size + new Vector2(2 * margin));
    }

    /// <param name="area">A hit area of its own shape, where a box would take in too much of the drawing's empty corners.</param>
    public Piece(string prop, Collider area)
        : this(Art(prop), area)
    {
    }

    /// <param name="picture">Any drawing, such as a figure of the cast.</param>
    /// <param name="area">Its hit area, in the drawing's own units.</param>
    public Piece(SpriteRenderer picture, Collider area) => (Picture, Area) = (picture, area);

    public SpriteRenderer Picture { get; }

    /// <summary>Disable it to take the piece out of the game.</summary>
    public Collider Area { get; }

    /// <summary>A prop that is only looked at.</summary>
    public static SpriteRenderer Art(string prop) => new SpriteRenderer(Sprite.Load(Stock.Prop(prop))).Named(prop);

    /// <summary>A prop that is drawn in white and greys, in a colour.</summary>
    public static SpriteRenderer Art(string prop, Color color)
    {
        var art = Art(prop);
        art.Color = color;
        return art;
    }

    /// <summary>Sizes a label for the world, so that its pixels are those of the drawing that it is written on.</summary>
    public static Label Lettering(Label label) => label.Scaled(1 / PixelsPerUnit);

    /// <summary>The first of the pieces that is still in the game and lies under the finger.</summary>
    public static Piece? Under(Finger finger, IEnumerable<Piece> pieces) => Under(finger.WorldPosition, pieces);

    /// <summary>The first of the pieces that is still in the game and lies under a point of the world.</summary>
    public static Piece? Under(Vector2 point, IEnumerable<Piece> pieces) =>
        pieces.FirstOrDefault(piece => piece.Area.IsRunning && piece.Area.Contains(point));

    protected override Node Template() => Picture.Having(Area);
}
