namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// In the stern of the launch: a wooden box to open, then a steel case with a keypad. The case's six digits are the number painted
/// on the launch's bow. Digits are judged one at a time, and a wrong one clears the entry. A press beside the box is a wrong one
/// once per press, however long the finger stays down. The box has no task panel, so it is held up close under a lamp, large in the
/// middle of the window, for as long as it waits to be opened.
/// </summary>
public sealed class Scene751_2Behaviour : MiniGameScene
{
    public const string RiddleCode = "703461";

    private const float KeyPitch = 1.1f;
    private const float KeyScale = 0.68f;
    private const float LightPitch = 0.58f;
    private const int TryCountForGuessing = 4;
    private const double RemarkSeconds = 2;

    private static readonly Vector2 BoxPlace = new(-3, -9.6f);
    // Where the box is held up close: the middle of the window, above the deck and below the line's bubble.
    private static readonly Vector2 BoxCloseUpPlace = new(0, -3.4f);
    private const float BoxCloseUpScale = 2.7f;
    // Where the camera turns to for the code: the keypad hangs in the middle, and the number on the bow shows below it.
    private static readonly Vector2 CasePlace = new(2.2f, -5.2f);

    private readonly Dictionary<char, Piece> keys = [];
    private const int Opened = 6;

    private Node caseCloseUp = null!;
    private Node boxCloseUp = null!;
    private Node[] correctLights = [];
    private Collider correctArea = null!;
    private int tryCount;

    /// <summary>The box of the first game.</summary>
    public Piece TargetBox { get; private set; } = null!;

    /// <summary>The case's keys, by their symbols.</summary>
    public IReadOnlyDictionary<char, Piece> Keys => keys;

    /// <summary>What has been entered since the last wrong digit.</summary>
    public string CurrentCode { get; private set; } = "";

    /// <summary>How many lights are on.</summary>
    public int LitCount => correctLights.Count(light => light.IsActive);

    protected override Node Template()
    {
        TargetBox = new Piece("lagoon/box-lamplit", margin: 0.2f);
        var lid = CloseUp.Prop("lagoon/case").Having(correctArea = new BoxCollider(6.2f, 5.6f));
        foreach (var (i, symbol) in "1234567890".Index())
        {
            var column = i == 9 ? 1 : i % 3;
            var row = i / 3;
            keys[symbol] = Key(symbol).At(new Vector2((column - 1) * KeyPitch, 0.85f - (row * KeyPitch)));
        }

        correctLights = [.. RiddleCode.Select((_, i) => Piece.Art("safe/light").At((i - 2.5f) * LightPitch, 1.82f).Scaled(0.5f)
            .Inactive().Node)];
        caseCloseUp = CloseUp.Of(lid).With(keys.Values).With(correctLights).At(CasePlace).Inactive();
        var lamp = Piece.Art("candle-glow").At(BoxCloseUpPlace + new Vector2(0, 0.4f)).Scaled(4);
        boxCloseUp = CloseUp.Of(lamp.Node, TargetBox.At(BoxCloseUpPlace).Scaled(BoxCloseUpScale).Node).Inactive();
        return new Node().With(Piece.Art("lagoon/box").At(BoxPlace).Scaled(0.9f), boxCloseUp, caseCloseUp);
    }

    protected override async Task PlayScriptAsync()
    {
        PlaysOnSomeRuns(0);
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicaAtIndexAsync(0);
        await RequestTouchInteractionAsync();
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasAsync(1, 2);
        await PlayAssetAtIndexAsync(2);
        await PlayReplicaAtIndexAsync(3);
        await RequestCodeInteractionAsync();
        await PlayAssetAtIndexAsync(3);

        // Open, the case asks for no more digits: the keypad goes before the lid comes up, and the case in the stern is what
        // "It opened." and the rest are said over.
        caseCloseUp.SetActive(false);
        await PlayAssetAtIndexAsync(4, accelerateLock: true);
        await PlayReplicaAtIndexAsync(Opened);
        await PlayReplicasAsync(Opened + 1, 11);
    }

    private Task RequestTouchInteractionAsync()
    {
        if (!Player.Playback.RiddlesEnabled)
        {
            return Task.CompletedTask;
        }

        boxCloseUp.SetActive(true);
        return PlayGameAsync(null, () =>
        {
            Hint(TargetBox.Node);
            OnDown(finger =>
            {
                if (TargetBox.Area.Contains(finger.WorldPosition))
                {
                    TargetBox.Node.SetActive(false);
                    boxCloseUp.SetActive(false);
                    Complete();
                }
                else
                {
                    PlayIncorrectTapEffect();
                    PlayReplicaWithTimerAsync(12, RemarkSeconds).Forget();
                }
            });
        });
    }

    private Task RequestCodeInteractionAsync()
    {
        if (!Player.Playback.RiddlesEnabled)
        {
            return Task.CompletedTask;
        }

        caseCloseUp.SetActive(true);
        return PlayGameAsync(_.GetString("Enter the code"), () =>
        {
            OnDown(finger =>
            {
                if (!correctArea.Contains(finger.WorldPosition))
                {
                    PlayIncorrectTapEffect();
                }
            });
            OnPick(keys.Values, OnKey);
        });
    }

    private void OnKey(Piece key)
    {
        CurrentCode += keys.First(pair => pair.Value == key).Key;
        if (CurrentCode == RiddleCode)
        {
            Complete();
        }
        else if (CurrentCode[^1] != RiddleCode[CurrentCode.Length - 1])
        {
            RejectCode();
        }

        for (var i = 0; i < correctLights.Length; i++)
        {
            correctLights[i].SetActive(CurrentCode.Length > i);
        }

        key.Node.KillTweens(complete: true);
        key.TweenPunchScale(-0.1f, 0.4f).Forget();
        PlayAudioClip(Clip("switch"));
    }

    private void RejectCode()
    {
        PlayAssetAtIndex(0, accelerateLock: true);
        var beganRight = CurrentCode[0] == RiddleCode[0];
        CurrentCode = "";
        if (tryCount++ > TryCountForGuessing)
        {
            PlayReplicaWithTimerAsync(5, RemarkSeconds).Forget();
        }
        else if (beganRight)
        {
            PlayReplicaWithTimerAsync(4, RemarkSeconds).Forget();
        }
    }

    private static Piece Key(char symbol)
    {
        var key = new Piece("safe/key");
        key.Node.Scaled(KeyScale);
        return key.With(Piece.Lettering(Look.Text($"{symbol}", TextSize.Title, 120, 110).Weighted(FontWeight.ExtraBold)).At(0, 0.06f));
    }
}
