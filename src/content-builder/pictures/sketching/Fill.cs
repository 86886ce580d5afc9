using System.Collections.Immutable;
using System.Numerics;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>A figure laid on the canvas. Its outline and clips are in canvas units; its cuts work in the figure's own.</summary>
internal sealed record Fill(SKPath Outline, ImmutableList<SKPath> Clips, IReadOnlyList<SKColor> Colors, int Family)
{
    public Matrix3x2 CanvasToFigure { get; init; }

    /// <summary>Set for one layer of an echo or an inset: the colour that it takes.</summary>
    public int? Tone { get; init; }

    public Cut? FirstCut { get; init; }

    public Cut? SecondCut { get; init; }

    public Motion? Motion { get; init; }

    public (Cell First, Cell Second) CellsAt(Vector2 canvasPoint)
    {
        var point = Vector2.Transform(canvasPoint, CanvasToFigure);
        return (FirstCut?.Invoke(point) ?? default, SecondCut?.Invoke(point) ?? default);
    }

    /// <summary>The first division chooses the colour; a further one moves every other cell on to a neighbouring colour.</summary>
    public SKColor ColorOf(Cell first, Cell second)
    {
        var (tone, crossing) = Tone is { } layer ? (layer, first) : (first.Tone, second);
        var shifted = tone + ((crossing.Column + crossing.Row) & 1);
        return Colors[shifted < Colors.Count ? shifted : Math.Max(0, tone - 1)];
    }
}

public enum MotionKind
{
    /// <summary>Clockwise, by whole turns in a loop.</summary>
    Turn,

    /// <summary>To and fro, by degrees.</summary>
    Sway,

    /// <summary>Up and down, by canvas units.</summary>
    Bob,
}

/// <summary>How one part of an animated cover moves about its pivot, which is in canvas units. Each part has its own.</summary>
public sealed record Motion(int Index, MotionKind Kind, SKPoint Pivot, float Amount);
