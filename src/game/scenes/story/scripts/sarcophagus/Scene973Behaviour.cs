namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The jewel lock of Hornmantle's inner door: three stone rings, red, green and blue, that turn in quarter turns inside a fixed ring of
/// amber stones. On each side of the wheel the stones of all four rings add up, a row of gold dots beside the side shows its count, and
/// a side that counts twelve shines. The door opens when the four sides count the same, which happens only with every ring's big
/// jewel back under its notch at the top. A ring turns by a drag round its middle, as the task and the hand show.
/// </summary>
public sealed partial class Scene973Behaviour : CircleTurningScene
{
    /// <summary>The count at which a side shines.</summary>
    public const int WholeSide = 12;

    private const float SnapSeconds = 0.5f;

    /// <summary>
    /// The stones that each ring brings to the sides, top, right, bottom and left, when it stands upright: the three turning rings in
    /// the order of the board, then the fixed ring.
    /// </summary>
    public static readonly IReadOnlyList<int[]> CirclePoints = [[1, 2, 4, 5], [2, 5, 6, 3], [4, 3, 1, 3], [5, 2, 1, 1]];

    private readonly List<Node> pointParents = [];
    private readonly List<Node> cellShines = [];

    /// <summary>What each side counted at the last count.</summary>
    public IReadOnlyList<int> Sums { get; private set; } = [];

    /// <summary>The dots of each side, in order, and the shine of each side.</summary>
    public IReadOnlyList<Node> PointParents => pointParents;

    public IReadOnlyList<Node> CellShines => cellShines;

    /// <summary>The quarter turn a ring stands at, 0 to 3; halfway between two, the even one.</summary>
    public static int QuarterOf(float degrees) =>
        (int)MathF.Round(Scalar.Repeat(degrees, 360) / 90, MidpointRounding.ToEven) % 4;

    /// <summary>Moves every count one place to the front, the first going last, as many times as asked.</summary>
    public static int[] ShiftArray(int[] array, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var first = array[0];
            Array.Copy(array, 1, array, 0, array.Length - 1);
            array[^1] = first;
        }

        return array;
    }

    /// <summary>The count of each side with the turning rings at these quarter turns, anticlockwise.</summary>
    public static int[] SideSums(IReadOnlyList<int> quarters)
    {
        var rows = quarters.Select((quarter, i) => ShiftArray([.. CirclePoints[i]], quarter)).Append(CirclePoints[^1]).ToList();
        return [.. Enumerable.Range(0, CirclePoints[^1].Length).Select(side => rows.Sum(row => row[side]))];
    }

    public static bool IsOpen(IReadOnlyList<int> sums) => sums.All(sum => sum == sums[0]);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        var task = _.GetString("Drag the rings round to turn them, until every side counts twelve stones");
        var isSolved = await PlayGameAsync(task, () =>
        {
            HintTurn();
            TakeCircles();
            ActivateMarks();
        });
        if (!isSolved)
        {
            ShowAllShines();
        }

        await PlayDelay(1);
        await PlayCompleteRiddleLayoutAsync();
    }

    protected override void OnReleased(Piece circle)
    {
        PlayAudioClip(Clip("rotate"));
        var quarter = QuarterOf(circle.Node.Rotation);
        Snap().Forget();

        async Task Snap()
        {
            await circle.Node.TweenRotationShortest(quarter * 90, SnapSeconds);
            if (!HasEnded)
            {
                ActivateMarks();
            }
        }
    }

    /// <summary>Counts the sides, lights their dots and shines, and opens the door when they agree.</summary>
    private void ActivateMarks()
    {
        var sums = SideSums([.. Circles.Select(circle => QuarterOf(circle.Node.Rotation))]);
        Sums = sums;
        PlayAudioClip(Clip("lock"));
        for (var side = 0; side < sums.Length; side++)
        {
            cellShines[side].SetActive(sums[side] == WholeSide);
            var dots = pointParents[side].Children.ToList();
            for (var dot = 0; dot < dots.Count; dot++)
            {
                dots[dot].SetActive(dot < sums[side]);
            }
        }

        if (IsGameRunning && IsOpen(sums))
        {
            ShowAllShines();
            Complete();
        }
    }

    /// <summary>The hand goes from the left of the outer ring to its top, again and again: a ring turns by a drag.</summary>
    private void HintTurn()
    {
        var (ring, board) = (Circles[0], Circles[0].Node.Parent!);
        var reach = ((CircleCollider)ring.Area).Radius * 0.88f;
        var grip = new Node("Ring grip").At(-reach, 0);
        board.With(grip);
        HintDrag(grip, Middle + new Vector2(0, reach * board.WorldScale.Y));
    }

    private void ShowAllShines() => cellShines.ForEach(shine => shine.SetActive(true));
}
