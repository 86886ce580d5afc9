namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The east face of the stele by the white road: signs in frames, ten of them carved twice. The player picks two signs in turn; two
/// equal signs are a pair and stay marked, two others earn Jack's remark. A press beside every sign is a wrong one.
/// </summary>
public sealed class Scene850Behaviour : MiniGameScene
{
    public const int MaxPairCount = 10;

    private const int WrongPairLine = 2;
    private const int ClosingLine = 3;
    private const int Columns = 4;
    private const float Spacing = 1.45f;
    private const float SignScale = 1.05f;
    private const float FaceScale = 0.75f;

    // The signs of the face, row by row from the top: 0 to 9 come twice, 10 to 13 once.
    private static readonly int[] Face =
    [
        3, 10, 7, 0,
        5, 1, 9, 4,
        8, 2, 11, 6,
        0, 12, 3, 5,
        7, 1, 6, 2,
        9, 13, 4, 8,
    ];

    private readonly List<Piece> symbols = [];
    private Node completeMarkParent = null!;

    /// <summary>The signs, row by row; signs that make a pair bear the same name.</summary>
    public IReadOnlyList<Piece> Symbols => symbols;

    public int PairCount { get; private set; }

    /// <summary>The sign picked by the first press of a pair, if any.</summary>
    public Piece? CurrentKey { get; private set; }

    /// <summary>The sign that a player who knows the answer presses next.</summary>
    public Piece? NextTap => CurrentKey is { } key
        ? symbols.FirstOrDefault(other => other != key && other.Node.Name == key.Node.Name)
        : symbols.FirstOrDefault(sign => sign.Area.Enabled && symbols.Count(other => other.Node.Name == sign.Node.Name && other.Area.Enabled) == 2);

    protected override Node Template()
    {
        PlaceBubble(7.4f);
        var face = new Node("Face");
        for (var i = 0; i < Face.Length; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            var ring = Piece.Art("sacbe/glyph-ring");
            ring.Node.SetActive(false);
            var sign = new Piece($"sacbe/glyph-{Face[i]}").Named($"Sign{Face[i]}");
            symbols.Add(sign);
            face.With(sign.At((column - ((Columns - 1) / 2f)) * Spacing, (2.5f - row) * Spacing).Scaled(SignScale).With(ring.Node));
        }

        return new Node().With(CloseUp.Of(Piece.Art("sacbe/stele-face").Node.At(0, -0.2f).Scaled(FaceScale), face, completeMarkParent = new Node("Pairs")).At(0, -0.15f));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayReplicasAsync(0, 1);
        await PlayGameAsync(_.GetString("Find all duplicate symbols"), () =>
        {
            PointAt(symbols[0].Node);
            OnTap(OnFingerTap);
        });
        await PlayDelay(1);
        await PlayCompleteRiddleLayoutAsync();
        await PlayReplicasFromIndexAsync(ClosingLine);
    }

    private static void SetSelectedMarkStatus(Piece sign, bool active) => sign.Node.Children.ToList().ForEach(mark => mark.SetActive(active));

    private void OnFingerTap(Finger finger)
    {
        if (finger.IsOverUi)
        {
            return;
        }

        HideHint();
        if (Piece.Under(finger, symbols) is not { } hit)
        {
            PlayIncorrectTapEffect();
            return;
        }

        SetSelectedMarkStatus(hit, true);
        PlayAudioClip(Clip("pick-up"));
        if (CurrentKey is not { } key)
        {
            CurrentKey = hit;
            return;
        }

        if (hit != key && string.Equals(hit.Node.Name, key.Node.Name, StringComparison.Ordinal))
        {
            PairCount++;
            (hit.Area.Enabled, key.Area.Enabled) = (false, false);
            CreateCompleteMarks(hit.Node.WorldPosition, key.Node.WorldPosition);
            PlayAudioClip(Clip("correct"));
        }
        else
        {
            SetSelectedMarkStatus(key, false);
            SetSelectedMarkStatus(hit, false);
            Remark(WrongPairLine);
        }

        CurrentKey = null;
        if (PairCount >= MaxPairCount)
        {
            Complete();
        }
    }

    private void CreateCompleteMarks(params Vector2[] positions)
    {
        foreach (var position in positions)
        {
            var mark = Piece.Art("sacbe/glyph-pair").Node.Scaled(SignScale);
            completeMarkParent.With(mark);
            mark.WorldPosition = position;
        }
    }
}
