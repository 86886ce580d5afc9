/*
 * Builds a picture from its shape text and art, or refuses it with an InvalidDataException. Read
 * parses the text, tests the shapes one by one and then matches the art to them, an order in which
 * later tests rely on earlier ones. IsSound and Holds keep a shape's runs inside its box and the
 * box inside the square grid.
 */
using Newtonsoft.Json;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The contents of a picture bundle, checked: everything that is built from it may trust it.</summary>
public sealed record PictureFile(IReadOnlyList<ShapeLayout> Shapes, PictureArt Art, float StrokeSize)
{
    private const int Side = ShapeLayout.TextureSize;

    /// <exception cref="InvalidDataException">The picture cannot be played.</exception>
    public static PictureFile Read(string? shapesJson, PictureArt? art)
    {
        var file = Parse(shapesJson);
        if (file is not { Shapes.Length: > 0 })
        {
            throw new InvalidDataException("The picture has no shapes.");
        }

        // FindIndex gives -1 when no shape fails, so the message gets a real position, counted
        // from 0.
        if (Array.FindIndex(file.Shapes, shape => !IsSound(shape)) is >= 0 and var index)
        {
            throw new InvalidDataException($"Shape {index} of the picture lies outside its bounds.");
        }

        if (art is not { Lines: not null, Ink: not null } || art.Outlines?.Length != file.Shapes.Length)
        {
            throw new InvalidDataException("The picture's outlines do not match its shapes.");
        }

        return new(file.Shapes, art, file.StrokeSize == 0 ? 1 : file.StrokeSize);
    }

    private static ShapesWrapper? Parse(string? json)
    {
        try
        {
            return JsonConvert.DeserializeObject<ShapesWrapper>(json ?? "");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The picture's shapes cannot be read.", error);
        }
    }

    // A shape without a run could never be tapped, so the picture could never be finished.
    private static bool IsSound(ShapeLayout? shape) =>
        shape is { X: >= 0, Y: >= 0, W: >= 0, H: >= 0, PackedIndexes: not null }
        && shape.W < Side - shape.X
        && shape.H < Side - shape.Y
        && ShapeUtils.Runs(shape.PackedIndexes).Any()
        && ShapeUtils.Runs(shape.PackedIndexes).All(run => Holds(shape, run.Start, run.End));

    /// <summary>
    /// A run must start inside the box and stay on that row. With X = 10 and W = 4, a run from
    /// column 12 passes while end - start is at most 2, which reaches column 14. A negative start
    /// fails on its row or column before the subtraction.
    /// </summary>
    private static bool Holds(ShapeLayout shape, int start, int end)
    {
        var (row, column) = Math.DivRem(start, Side);
        return start <= end
            && row >= shape.Y
            && row <= shape.Y + shape.H
            && column >= shape.X
            && end - start <= shape.X + shape.W - column;
    }
}
