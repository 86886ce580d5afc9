namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The door of faces: six half blocks, the left and right halves of a jaguar, a sun and a serpent, each in its own slot like the
/// drum of a lock. A tap on a half rolls it up out of its slot while the next half of its drum rolls in from below. The door opens
/// when every face stands whole in its place. The halves are dealt at random; a deal that happens to be right still wants a roll,
/// since the lock is only tried after one, which then takes a whole round of that drum. The lines play before the lock and again
/// once the door gives. With riddles switched off the halves are dealt and the scene ends.
/// </summary>
public sealed partial class Scene889_1Behaviour : MiniGameScene
{
    /// <summary>A half whose name holds this turns on the drum of left halves.</summary>
    public const string LeftSideKey = "Left";

    /// <summary>How far below its place, in the drum's units, the next half waits.</summary>
    public const float KeyOffsetY = 4.1f;

    private const float ShrinkSeconds = 0.5f;
    private const float RollSeconds = 0.7f;
    private const float RollScale = 0.75f;

    /// <summary>The size of a half at rest in its slot.</summary>
    public static readonly Vector2 LocalScale = new(0.89f, 0.881f);

    private readonly Dictionary<string, Sprite> keys = [];

    /// <summary>The halves in their slots, as they stand now.</summary>
    public IEnumerable<SpriteRenderer> Tiles => KeysParent.FindAll<SpriteRenderer>(includeInactive: false);

    /// <summary>What each slot shows when the door opens, by the name of its half.</summary>
    public IReadOnlyDictionary<string, Sprite> Keys => keys;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        Initialize(Chance.Source);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayReplicasFromIndexAsync(0);
        await PlayAssetAtIndexAsync(0);
        await PlayGameAsync(_.GetString("Turn the halves until every face is whole"), () =>
        {
            Hint(Tiles.First().Node);
            OnDown(OnFingerDown);
        });
        await PlayCompleteRiddleLayoutAsync();
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasFromIndexAsync(0);
    }

    /// <summary>Notes what every slot shows as the answer, then deals each a half of its drum at random.</summary>
    public void Initialize(Random random)
    {
        foreach (var tile in Tiles)
        {
            keys[tile.Node.Name] = tile.Sprite!;
        }

        foreach (var tile in Tiles)
        {
            var reel = ReelOf(tile);
            tile.Sprite = reel[random.Next(reel.Count)];
        }
    }

    /// <summary>Whether every slot shows its answer.</summary>
    public bool IsComplete => Tiles.All(tile => keys.TryGetValue(tile.Node.Name, out var key) && tile.Sprite == key);

    /// <summary>The half that a tap on a slot brings in: the next of its drum, and the first after the last.</summary>
    public Sprite NextOf(SpriteRenderer tile)
    {
        var reel = ReelOf(tile);
        return reel[(reel.ToList().IndexOf(tile.Sprite!) + 1) % reel.Count];
    }

    private IReadOnlyList<Sprite> ReelOf(SpriteRenderer tile) =>
        tile.Node.Name.Contains(LeftSideKey, StringComparison.Ordinal) ? LeftSprites : RightSprites;

    private void OnFingerDown(Finger finger)
    {
        if (Tiles.FirstOrDefault(tile => tile.Node.Get<Collider>() is { } area && area.Contains(finger.WorldPosition)) is not { } tile)
        {
            if (!finger.IsOverUi)
            {
                PlayIncorrectTapEffect();
            }

            return;
        }

        HideHint();
        PlayAudioClip(Clip("rotate"));
        Lock(() => RollAsync(tile));
    }

    // The half shrinks a little, rolls up out of its slot while the next rolls up into it, and the next grows to its size. The old
    // half is only hidden while the rolls run, since taking it away would end them.
    private async Task RollAsync(SpriteRenderer tile)
    {
        var place = tile.Node.LocalPosition;
        var order = tile.Node.SortingOrder ?? 0;
        tile.Node.SortingOrder = order - 1;
        var next = Tile(tile.Node.Name, NextOf(tile)).At(place - new Vector2(0, KeyOffsetY)).Scaled(RollScale).InOrder(order - 1);
        tile.Node.Parent!.With(next.Node);
        await PlayTween(Tween.Sequence()
            .Append(tile.TweenScale(RollScale, ShrinkSeconds))
            .Append(tile.TweenLocalY(place.Y + KeyOffsetY, RollSeconds).OnComplete(() => tile.Node.SetActive(false)))
            .Join(next.TweenLocalY(place.Y, RollSeconds))
            .Append(next.TweenScale(LocalScale, ShrinkSeconds)));
        tile.Node.Destroy();
        if (IsComplete)
        {
            Complete();
        }
        else
        {
            next.Node.SortingOrder = order;
        }
    }
}
