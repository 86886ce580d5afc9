namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The reliquary of the pharmacy answers only to the lamp, the glove and the key, in the order that its three panels are carved
/// in. The things lie on the table in an order of their own; a thing used in its turn stays lit, and one out of turn flushes red.
/// </summary>
public sealed partial class Scene268Behaviour : MiniGameScene
{
    public const int Lamp = 0;
    public const int Glove = 1;
    public const int Key = 2;

    private const float FlashSeconds = 0.25f;
    private const float ShowSeconds = 0.25f;

    private static readonly Color Refused = new(0.9f, 0.25f, 0.25f);

    private SpriteRenderer lampSprite = null!;
    private SpriteRenderer gloveSprite = null!;

    /// <summary>The lamp, the glove and the key, by those numbers.</summary>
    public Piece[] Items { get; private set; } = [];

    /// <summary>The thing that is to be used next.</summary>
    public int CurrentStep { get; private set; }

    protected override async Task PlayScriptAsync()
    {
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        PlayBackgroundAudioAtIndex(0);
        PrepareItems();
        await PlayGameAsync(_.GetString("Use the items in the correct order"), () =>
        {
            Hint(Items[CurrentStep].Node);
            OnDown(OnFingerDown);
        });
    }

    private void PrepareItems()
    {
        lampSprite.Alpha = gloveSprite.Alpha = 0;
        CurrentStep = 0;
        // Each of them in turn goes to the first or the second place of the row, so that the table never says the order.
        List<Piece> row = [];
        foreach (var item in Items)
        {
            row.Insert(Math.Min(row.Count, Chance.Range(0, 2)), item);
        }

        for (var i = 0; i < row.Count; i++)
        {
            row[i].Node.LocalPosition = new(Slots[i], ItemsY);
        }
    }

    private void OnFingerDown(Finger finger)
    {
        if (Piece.Under(finger, Items) is not { } item)
        {
            PlayIncorrectTapEffect();
            return;
        }

        var index = Array.IndexOf(Items, item);
        if (index != CurrentStep)
        {
            var colour = item.Picture.Color;
            item.Picture.TweenColor(Refused with { A = colour.A }, FlashSeconds)
                .OnComplete(() => item.Picture.TweenColor(colour, FlashSeconds).Forget()).Forget();
            return;
        }

        CurrentStep++;
        item.Area.Enabled = false;
        Press(item);
        PlayAudioClip(Clip(index == Key ? "lock" : "pick-up"));
        if (CurrentStep == 1)
        {
            lampSprite.TweenAlpha(1, ShowSeconds).Forget();
        }
        else if (CurrentStep == 2)
        {
            gloveSprite.TweenAlpha(1, ShowSeconds).Forget();
        }

        if (CurrentStep == Items.Length)
        {
            Complete();
        }
        else
        {
            Hint(Items[CurrentStep].Node);
        }
    }
}
