using Kestrova.Tessaly.Scenes.LiveEvents;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene933_2Behaviour
{
    private const int MoleOrder = 10;
    private const int BarrelOrder = 20;
    private const int Bulbs = 14;
    private const float BoardWidth = 580;
    private const float BoardHeight = 170;

    // Each barrel's column, in the moles' order; the hidden heights are yPosition.
    private static readonly float[] Columns = [0, -2.1f, 2.1f, -4.2f, 4.2f];

    private Label counter = null!;
    private Label points = null!;
    private FortuneWheelLightsBehaviour lights = null!;
    private AudioSource punchAudioSource = null!;
    private AudioSource birdAudioSource = null!;
    private Node failureLayout = null!;
    private Label failureNoticeText = null!;

    /// <summary>The five moles, in the order of their hidden heights.</summary>
    public List<Mole> MainMoles { get; } = [];

    public RichButton TryAgainButton { get; private set; } = null!;

    protected override Node Template()
    {
        var world = new Node("Stall");
        for (var i = 0; i < yPosition.Count; i++)
        {
            var piece = new Piece("tivoli/mole", -0.1f).Named($"Mole[{i}]");
            piece.At(Columns[i], yPosition[i]).InOrder(MoleOrder);
            var mole = new Mole(piece);
            MainMoles.Add(mole);
            world.With(piece.Node.Having(mole.Animator), Piece.Art("tivoli/mole-barrel").At(Columns[i], yPosition[i]).InOrder(BarrelOrder));
        }

        world.Having(
            punchAudioSource = new AudioSource(Clip("punch")),
            birdAudioSource = new AudioSource(Clip("birds")));

        FortuneWheelLight[] bulbs = [.. Enumerable.Range(0, Bulbs).Select(Bulb)];
        // The clock and the score only: the goal is on the task card above.
        var board = Look.Slab(Palette.Ink, BoardWidth, BoardHeight).At(Anchor.Bottom, 0, 160).With(
            Look.Icon(Sprite.Load("art/icons/stopwatch"), 84).At(-220, 0),
            (counter = Look.Title("30", 150, 100)).Node.At(-100, 0),
            Look.Icon(Sprite.Load("art/icons/star"), 84).At(40, 0),
            (points = Look.Title("0", 200, 100)).Node.At(170, 0));
        counter.Color = Palette.Gold;
        points.Color = Palette.Gold;
        board.With(bulbs).Having(lights = new(bulbs));

        var failure = Look.Slab(Palette.Card, 900, 700).At(0, 200).With(
            Look.Title(_.GetString("Fail").ToUpper(System.Globalization.CultureInfo.CurrentCulture), 800, 120).At(Anchor.Top, 0, -80),
            failureNoticeText = Look.Body("", 800, 240).At(0, 40),
            TryAgainButton = Look.Button(Palette.Leaf, _.GetString("Try again").ToUpper(System.Globalization.CultureInfo.CurrentCulture), 560, 144)
                .Named("Try again").At(Anchor.Bottom, 0, 80));
        return new Node().With(world, Look.Screen(board.Node, failureLayout = failure.Node.Inactive()));

        static FortuneWheelLight Bulb(int i)
        {
            // Round the board's edge: along the top, down the right, back along the bottom and up the left.
            var t = (float)i / Bulbs;
            var (x, y) = t switch
            {
                < 0.35f => (-BoardWidth / 2 + (BoardWidth * t / 0.35f), BoardHeight / 2),
                < 0.5f => (BoardWidth / 2, BoardHeight / 2 - (BoardHeight * (t - 0.35f) / 0.15f)),
                < 0.85f => (BoardWidth / 2 - (BoardWidth * (t - 0.5f) / 0.35f), -BoardHeight / 2),
                _ => (-BoardWidth / 2, -BoardHeight / 2 + (BoardHeight * (t - 0.85f) / 0.15f)),
            };
            return new FortuneWheelLight(60).At(x, y);
        }
    }

    /// <summary>One barrel's mole: it rises out of the barrel, is tappable once up, and ducks back down.</summary>
    public sealed class Mole
    {
        private const float RiseHeight = 2;
        private const float MoveSeconds = 0.4f;
        private const string Threats = "Threats";

        // The first letter is the Cyrillic capital Es, as the states of the drawing have always been named.
        private const string Confusion = "\u0421onfusion";

        private readonly Piece piece;
        private Tween? moveTweener;

        public Mole(Piece piece)
        {
            this.piece = piece;
            Animator = new Animator().State("Idle").State(Threats, Threaten).State(Confusion, Reel);
            piece.Area.Enabled = false;
        }

        public Animator Animator { get; }

        public Collider MoleCollider2D => piece.Area;

        public Node Root => piece.Node;

        public bool IsHide { get; private set; } = true;

        public bool IsHitted { get; set; }

        /// <summary>Up, and not yet hit: a tap now counts.</summary>
        public bool IsHittable => piece.Area.IsRunning && !IsHitted;

        public void MoveUp(float y)
        {
            Animator.Play(Threats);
            IsHide = false;
            Root.TweenWorldPosition(new(Root.WorldPosition.X, y + RiseHeight), MoveSeconds).OnComplete(() => piece.Area.Enabled = true).Forget();
        }

        public Tween MoveDown(float y)
        {
            moveTweener?.Kill();
            moveTweener = Root.TweenWorldPosition(new(Root.WorldPosition.X, y), MoveSeconds).OnComplete(() => (IsHide, IsHitted) = (true, false));
            return moveTweener;
        }

        public void Finish(float y)
        {
            piece.Area.Enabled = false;
            MoveDown(y).Forget();
        }

        public void Confuse()
        {
            piece.Area.Enabled = false;
            Animator.Play(Confusion);
        }

        // A shake of the head on the way up; still by the time it can be hit.
        private Tween Threaten() => piece.Picture.Node.TweenPunchRotation(8, MoveSeconds, vibrato: 3);

        // Knocked: the head goes round, and it sags.
        private Tween Reel() => Tween.Sequence()
            .Append(piece.Picture.Node.TweenPunchRotation(24, 1.2f, vibrato: 4))
            .Join(piece.Picture.Node.TweenPunchScale(-0.12f, 1.2f, vibrato: 3));
    }
}
