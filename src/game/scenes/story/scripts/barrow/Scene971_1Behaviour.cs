using System.Text.RegularExpressions;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Sources.Scenes.Story.Scripts;

/// <summary>
/// The square of sixteen cells on the grave slab, four kinds of rune, and the rule Helen left on the lid: a family never sits twice
/// at one table. A tap on an empty cell draws the first rune in pencil; each further tap draws the rune after the last one drawn
/// anywhere. The runes cut into the stone stay as they are. Every row with each rune once moves the slab.
/// </summary>
public sealed partial class Scene971_1Behaviour : MiniGameScene
{
    /// <summary>A row is whole when the squares of its runes' values add up to this, each rune once.</summary>
    public const float MagnitudeThreshold = 54.0f;

    public const int Size = 4;

    private const string PencilledRunes = "hornmantle/pencil-runes";
    private const int GrooveSeen = 2;
    private const float AsideX = -3.6f;
    private const float AsideSeconds = 2;
    private const float MovingSeconds = 0.8f;
    private const float FadeSeconds = 1.2f;
    private const float CellSize = 1.6f;
    private const float BoardScale = 0.95f;
    private const float RuneScale = 0.95f;

    /// <summary>The four runes, in the order a cell goes through them, with their values.</summary>
    public static readonly IReadOnlyList<(string Prop, int Index)> Runes =
        [("hornmantle/rune-fe", 2), ("hornmantle/rune-tyr", 3), ("hornmantle/rune-hagall", 4), ("hornmantle/rune-bjarkan", 5)];

    /// <summary>The runes cut into the slab by row and column, as values; 0 for a cell left empty.</summary>
    public static readonly int[,] Givens =
    {
        { 3, 0, 2, 0 },
        { 0, 2, 0, 3 },
        { 0, 0, 5, 0 },
        { 4, 0, 0, 2 },
    };

    private readonly int[,] grid = (int[,])Givens.Clone();
    private readonly List<SpriteRenderer> cells = [];
    private readonly List<BoxCollider> cellColliders = [];
    private Sprite[] runes = [];
    private Node interactive = null!;
    private int index;
    private bool isFirstTap;

    /// <summary>The value of the rune in each cell, by row and column.</summary>
    public int[,] Grid => grid;

    /// <summary>The cells, row by row; each is named for its row and column.</summary>
    public IReadOnlyList<SpriteRenderer> Cells => cells;

    /// <summary>
    /// Whether every row holds four different runes of the palette. Only their squares adding up would also take a row with an
    /// empty cell and a rune twice (5, 5, 2 and nothing make 54 too). Columns are free.
    /// </summary>
    public static bool IsSolved(int[,] grid) => Enumerable.Range(0, grid.GetLength(0)).All(row =>
    {
        var values = Enumerable.Range(0, grid.GetLength(1)).Select(column => grid[row, column]).ToArray();
        return Math.Abs(values.Sum(value => value * value) - MagnitudeThreshold) < 0.01f
            && values.Distinct().Count() == values.Length
            && values.All(value => Runes.Any(rune => rune.Index == value));
    });

    /// <summary>The row and the column of a cell, the first and the last number in its name.</summary>
    public static (int Row, int Column) CellOf(string name)
    {
        var numbers = Numbers().Matches(name);
        return (int.Parse(numbers[0].Value, System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(numbers[^1].Value, System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override Node Template()
    {
        runes = [.. Runes.Select(rune => Sprite.Load(Stock.Prop(rune.Prop)))];
        var cellsParent = new Node("Cells");
        for (var row = 0; row < Size; row++)
        {
            for (var column = 0; column < Size; column++)
            {
                var given = Givens[row, column];
                var cell = new SpriteRenderer().Named($"Cell {row}-{column}");
                cell.Node.At((column - 1.5f) * CellSize, (1.5f - row) * CellSize).Scaled(RuneScale);
                cells.Add(cell);
                if (given == 0)
                {
                    // Only an empty cell of the stone takes a rune; those that were cut are part of the slab.
                    cell.Node.Having(new BoxCollider(CellSize / RuneScale, CellSize / RuneScale));
                    cell.Color = Color.Black;
                }
                else
                {
                    cell.Sprite = runes[Runes.Select(rune => rune.Index).ToList().IndexOf(given)];
                    cell.Color = new Color(0.79f, 0.64f, 0.42f);
                }

                cellsParent.With(cell.Node);
            }
        }

        interactive = CloseUp.Of(new Node("Slab").At(0, -3.2f).Scaled(BoardScale).With(CloseUp.Prop("hornmantle/rune-slab"), cellsParent));
        return interactive;
    }

    protected override async Task PlayScriptAsync()
    {
        // The slab keeps its square as the stone has it until the game is done or paid for; then it shows the runes pencilled in.
        var pencilled = Stage.Actor(PencilledRunes).Node;
        pencilled.SetActive(false);
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await RequestInteractionAsync();
            await PlayDelay(1);
            await PlayCompleteRiddleLayoutAsync();
        }

        // The close look at the square goes before anybody speaks, so that each can be seen in front of the slab.
        interactive.SetActive(false);
        pencilled.SetActive(true);
        await PlayReplicasAsync(0, GrooveSeen - 1, Wheel.SetCharacter);

        // They stand aside from the slab's foot once it has clicked, so that the greased groove Tamsel finds under it is seen past
        // them, and they stay aside, as Eric tells them, while the slab goes and the steps and the print behind it come to light;
        // the slab is already on its way as Eric says it moves.
        await PlayTween(Wheel.StandAt(AsideX, AsideSeconds));
        await PlayReplicasAsync(GrooveSeen, 6, Wheel.SetCharacter);
        PlayAssetAtIndex(0);
        await PlayDelay(MovingSeconds);
        await PlayReplicasAsync(7, 13, Wheel.SetCharacter);
    }

    private Task<bool> RequestInteractionAsync() => PlayGameAsync(
        _.GetString("Put each rune once in every row"), () =>
        {
            cellColliders.Clear();
            cellColliders.AddRange(cells.Where(cell => cell.Node.IsActiveInScene).Select(cell => cell.Node.Get<BoxCollider>()).OfType<BoxCollider>());
            Hint(cellColliders[0].Node);
            OnTap(OnFingerTap);
        });

    private void OnFingerTap(Finger finger)
    {
        if (!isFirstTap)
        {
            isFirstTap = true;
            HideHint();
        }

        if (cellColliders.FirstOrDefault(cell => cell.Contains(finger.WorldPosition)) is not { } collider)
        {
            return;
        }

        var (row, column) = CellOf(collider.Node.Name);
        var cell = collider.Node.Get<SpriteRenderer>()!;
        if (cell.Sprite is null || index >= runes.Length)
        {
            index = 0;
        }

        cell.Sprite = runes[index];
        cell.Color = Color.Clear;
        cell.TweenAlpha(1, FadeSeconds).Forget();
        grid[row, column] = Runes[index].Index;
        PlayAudioClip(Clip("pencil"));
        index++;
        if (IsSolved(grid))
        {
            Complete();
        }
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();
}
