/*
 * Lays out the word search and animates its letters and strikes. Template pools hidden letters and
 * strikes from the message alone, before there is a Grid; BuildGrid later takes letters from the
 * pool, places them by the grid's lines and fills the rows that the finger handling looks up.
 * CharacterSize, set in Template, is the measure for the whole layout, so Template must run before
 * BuildGrid.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene238Behaviour
{
    // The grid fits this width, and its top row stands this high; a letter's cell keeps the shape of 0.825 by 1.
    private const float GridWidth = 5;
    private const float GridTop = 4.6f;
    private const float MaxCharacterWidth = 0.62f;
    private const float CellShape = 0.825f;
    private const float LetterShare = 0.62f;
    private const float StrikeHeight = 0.7f;
    private const float PixelsPerUnit = 100;
    private const int PaperOrder = 2;
    private const int StrikeOrder = 3;
    private const int LetterOrder = 4;

    private readonly List<CharacterBehaviour> charsPool = [];
    private readonly List<Strike> strikePool = [];
    private Node riddleObject = null!;
    private Node charsParent = null!;
    private Panel paper = null!;

    public enum CharacterState
    {
        None = 0,
        AnimateUp = 1,
        AnimateDown = 2,
        Complete = 3,
    }

    protected override Node Template()
    {
        // Enough letters and strikes for the message in any language: a cell for every letter of the widest row, in every row.
        var words = RiddleMessage.Split(' ');
        var (columns, lineCount) = (words.Max(word => word.Length), words.Length + LetterGrid.ExtraEmptyLines);
        // The longest word sets the columns: with 8 letters, 5 / 8 is 0.625, so the cap of 0.62
        // holds and a cell is about 0.75 high; with 10 letters the width falls to 0.5.
        var width = MathF.Min(MaxCharacterWidth, GridWidth / columns);
        CharacterSize = new(width, width / CellShape);
        charsPool.AddRange(Enumerable.Range(0, columns * lineCount).Select(i => new CharacterBehaviour(CharacterSize.Y * LetterShare)));
        strikePool.AddRange(Enumerable.Range(0, 2 * lineCount).Select(i => new Strike()));
        PlaceBubble(-8.6f);
        return riddleObject = new Node("Riddle").Inactive().With(
            paper = new Panel(Palette.Card, 0.2f) { BlocksPointer = false }.Named("Page").InOrder(PaperOrder),
            new Node("Strikes").With(strikePool),
            charsParent = new Node("Letters").With(charsPool));
    }

    private void BuildGrid()
    {
        var left = -CharacterSize.X * Grid.Columns / 2;
        charsParent.At(left, GridTop);
        // Strikes need the same origin as the letters, because CompleteLine places a band by the
        // letters' local positions.
        riddleObject.Find("Strikes")!.At(left, GridTop);
        var free = new Queue<CharacterBehaviour>(charsPool);
        foreach (var line in Grid.Lines)
        {
            // Rows are added in the order of Grid.Lines but looked up by line.Row, so the two must
            // agree. Dequeue throws if the grid needs more letters than Template pooled.
            rows.Add([.. line.Chars.Select((character, k) => free.Dequeue().Show(
                character, new(CharacterSize.X * (k + 0.5f), -CharacterSize.Y * (line.Row + 0.5f))))]);
        }

        // One cell more each way leaves a margin of half a cell on every side, so the paper's top
        // edge stands half a cell above GridTop.
        var size = new Vector2(CharacterSize.X * (Grid.Columns + 1), CharacterSize.Y * (Grid.Lines.Count + 1));
        paper.Node.At(0, GridTop - (size.Y / 2) + (CharacterSize.Y / 2)).Sized(size.X, size.Y);
    }

    /// <summary>One letter of the grid.</summary>
    private sealed class CharacterBehaviour(float fontUnits) : Component
    {
        private const float UpScale = 1.3f;
        private const float DurationAnimation = 0.15f;

        private Label textMesh = null!;
        private Tween? animationTweener;

        public CharacterState State { get; private set; }

        public CharacterBehaviour Show(char character, Vector2 position)
        {
            textMesh.Text = char.ToUpper(character, Utils.Locale.CurrentCultureInfo()).ToString();
            Node.At(position.X, position.Y).SetActive(true);
            return this;
        }

        public void ChangeState(CharacterState state)
        {
            // A held finger asks for the same state again and again, and restarting the tween each
            // time would keep it from finishing. Complete is final, so a later slide cannot shrink
            // a found letter.
            if (state == State || State == CharacterState.Complete)
            {
                return;
            }

            animationTweener?.Kill();
            State = state;
            if (state == CharacterState.Complete)
            {
                textMesh.Weight = FontWeight.ExtraBold;
                textMesh.Color = Palette.Violet;
            }

            animationTweener = Node.TweenScale(state is CharacterState.AnimateUp or CharacterState.Complete ? UpScale : 1, DurationAnimation);
        }

        protected override Node Template() => new Node("Letter").Inactive().InOrder(LetterOrder).With(
            textMesh = Piece.Lettering(Look.Text("", fontUnits * PixelsPerUnit, fontUnits * 2 * PixelsPerUnit, fontUnits * 1.6f * PixelsPerUnit))
                .Weighted(FontWeight.Bold).Tinted(Palette.Ink));
    }

    /// <summary>The band that strikes a found word through, growing from its left end.</summary>
    private sealed class Strike : Component
    {
        /// <summary>
        /// CompleteLine centres it half its width to the right of the node, so that scaling the
        /// node stretches it from the left end.
        /// </summary>
        public Panel Bar { get; private set; } = null!;

        protected override Node Template() => new Node("Strike").Inactive().InOrder(StrikeOrder).With(
            Bar = new Panel(Palette.Gold.WithAlpha(0.55f), 0.2f) { BlocksPointer = false });
    }
}
