namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>Converts between a picture's pixel grid and the world, in which the picture is centred on the origin.</summary>
public static class PictureUtils
{
    public const float PixelsPerUnit = 100;
    public const float SizeInUnits = ShapeLayout.TextureSize / PixelsPerUnit;
    public const float HalfSizeInUnits = SizeInUnits / 2;

    public static Vector2 GetGlobalPositionFromPixel(Vector2 pixel) => pixel / PixelsPerUnit - new Vector2(HalfSizeInUnits);

    /// <summary>The pixel that holds a point.</summary>
    public static Vector2 GetPixelFromGlobalPosition(Vector2 point) =>
        Vector2.Round((point + new Vector2(HalfSizeInUnits)) * PixelsPerUnit, MidpointRounding.ToNegativeInfinity);

    public static Rect GetGlobalRectFromShape(PixelRect rect) =>
        new(GetGlobalPositionFromPixel(new(rect.X, rect.Y)), new Vector2(rect.Width, rect.Height) / PixelsPerUnit);

    extension(ShapeLayout shape)
    {
        public Color Color => new(shape.OriginColor.R, shape.OriginColor.G, shape.OriginColor.B);

        public Rect WorldBounds => GetGlobalRectFromShape(shape.Rect);

        /// <summary>The middle of the label square. Unlike the middle of the box, it lies in the shape.</summary>
        public Vector2 LabelPoint =>
            GetGlobalPositionFromPixel(ShapeUtils.IndexAsVector2Point(shape.InscribedSquareIndex) + new Vector2(0.5f));

        /// <summary>
        /// Low in the label square, still in the shape: a hand that points there from below leaves most of the shape in sight.
        /// </summary>
        public Vector2 LowLabelPoint => shape.LabelPoint - new Vector2(0, 0.4f * shape.InscribedSquareSize / PixelsPerUnit);
    }
}
