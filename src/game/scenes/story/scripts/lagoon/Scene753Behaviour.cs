namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Seven metres down: one cluster of bubbles at a time, each swept and then faded before the next shows a second
/// later. Only the shown cluster can be touched; a touch on the empty water is a wrong one, and so is one in the second before
/// the next cluster shows. The riddles switch does not spare it.
/// </summary>
public sealed class Scene753Behaviour : MiniGameScene
{
    private const float FadeSeconds = 1;
    private const double NextBubbleSeconds = 1;

    // Over the rowlock, the weed and the bicycle by the bow, and the hole in the planking, in the order of their lines.
    private static readonly Vector2[] Places = [new(2.6f, -2.4f), new(3.2f, -4.6f), new(0.8f, -4.6f)];

    private Piece[] bubbles = [];

    /// <summary>The bubble that is shown now, or was last.</summary>
    public int Phase { get; private set; }

    /// <summary>The clusters, in the order they are shown.</summary>
    public IReadOnlyList<Piece> Bubbles => bubbles;

    protected override Node Template()
    {
        bubbles = [.. Places.Select(place => new Piece("lagoon/sonar-bubble", margin: 0.2f).At(place).Inactive())];
        return new Node().With(bubbles);
    }

    protected override void OnBeforePlay() => Phase = 0;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);

        // Above the boat, so that the rowlock, the bicycle and the name on her stern show as their lines are read.
        PlaceBubble(4);
        await PlayAssetAtIndexAsync(3);
        await PlayGameAsync(_.GetString("Tap the bubbles to see what lies under them"), () =>
        {
            Show(bubbles[0]);
            OnDown(OnFingerDown);
            Game.Add(Disposable.Create(() => PlayAssetAtIndex(4)));
        });

        await PlayReplicasAsync(3, 4);
    }

    private void OnFingerDown(Finger finger)
    {
        var bubble = bubbles[Phase];
        if (!bubble.Area.IsRunning || !bubble.Area.Contains(finger.WorldPosition))
        {
            PlayIncorrectTapEffect();
            return;
        }

        bubble.Area.Enabled = false;
        HideHint();
        Lock(() => ExploreAsync(Phase));
    }

    // The sweep and its line take no touches, so that the tap which moves the line on is not judged as a touch on the water.
    private async Task ExploreAsync(int phase)
    {
        PlayAudioClip(Clip("water-drop"));
        await PlayAssetAtIndexAsync(phase, accelerateLock: true);
        bubbles[phase].Picture.TweenAlpha(0, FadeSeconds).OnComplete(() => bubbles[phase].Node.SetActive(false)).Forget();
        await PlayReplicaAtIndexAsync(phase);
        if (phase + 1 == bubbles.Length)
        {
            Complete();
            return;
        }

        Phase = phase + 1;
        ShowNextAsync().Forget();
    }

    private async Task ShowNextAsync()
    {
        await ClockWait(NextBubbleSeconds);
        if (IsGameRunning)
        {
            Show(bubbles[Phase]);
        }
    }

    private void Show(Piece bubble)
    {
        bubble.Node.SetActive(true);
        Hint(bubble.Node);
    }
}
