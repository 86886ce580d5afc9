namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Helen's strongbox in her tent: nine buttons, each a number written in dots and bars, and five windows that light one by one. Her
/// note, slid in and out with a button, writes the code in the same signs. Each sign is judged as it is pressed, and a wrong one puts
/// the windows out and starts the entry again, the first time with a word from Lupe. When the lid is up, a tap on the flask inside
/// goes on.
/// </summary>
public sealed partial class Scene865Behaviour : MiniGameScene
{
    public const string RiddleKey = "62118";

    private const double NoteRemarkSeconds = 3;
    private const double WrongRemarkSeconds = 2;
    private const float NoteSeconds = 0.3f;
    private const float MarkFadeSeconds = 0.1f;
    private const float NoteButtonHideSeconds = 0.7f;

    private int failCount;
    private bool isNoteHintAvailable = true;

    /// <summary>The signs entered since the last reset.</summary>
    public string CurrentCode { get; private set; } = "";

    /// <summary>Whether Helen's note is slid into view.</summary>
    public bool IsNoteActive { get; private set; }

    /// <summary>How many windows are lit, and fully so.</summary>
    public int LitCount => marks.Count(mark => mark.Node.IsActive && mark.Alpha >= 1);

    /// <summary>Whether a remark holds the buttons.</summary>
    public bool IsLocked => IsGameRunning && !IsInteractiveOn;

    protected override async Task PlayScriptAsync()
    {
        PlaysOnSomeRuns("wrong");
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayReplicasAsync(0, 8);
        await RequestInteractionAsync();
        await PlayDelay(0.5);
        await PlayCompleteRiddleLayoutAsync();
        Open();
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(15);
        await PlayGameAsync(null, () =>
        {
            Hint(Flask.Node);
            OnDown(finger =>
            {
                if (!Flask.Area.Contains(finger.WorldPosition))
                {
                    OnMiss(finger);
                }
            });
            OnPick([Flask], flask => Complete());
        });

        // The box is done with: the rest is said over the three, with her note and her flask in their hands.
        closeUp.SetActive(false);
        await PlayReplicasFromIndexAsync(16);
    }

    private Task RequestInteractionAsync()
    {
        CurrentCode = "";
        closeUp.SetActive(true);
        NoteButton.Node.SetActive(true);
        return PlayGameAsync(_.GetString("Enter the strongbox's code"), () =>
        {
            PointAt(NoteButton.Node);
            Game.Add(NoteButton.Clicked.Where(click => IsGameRunning).Subscribe(click => OnChangeNoteClick()));
            Game.Add(Disposable.Create(HideNoteButton));
            OnPick([Note], note => OnChangeNoteClick());
            OnPick(keys.Values, OnButtonClick);
            OnDown(finger =>
            {
                if (Piece.Under(finger, keys.Values) is null && !(IsNoteActive && Note.Area.Contains(finger.WorldPosition)))
                {
                    OnMiss(finger);
                }
            });
        });
    }

    private void OnChangeNoteClick()
    {
        IsNoteActive = !IsNoteActive;
        Note.Node.KillTweens();
        Note.TweenLocalPosition(IsNoteActive ? NoteShown : NoteHidden, NoteSeconds).Forget();
        HideHint();
        Hint(NoteButton.Node);
        if (isNoteHintAvailable)
        {
            isNoteHintAvailable = false;
            PlayReplicaWithTimerAsync(9, NoteRemarkSeconds).Forget();
        }
    }

    private void OnButtonClick(Piece key)
    {
        CurrentCode += keys.First(pair => pair.Value == key).Key;
        var isRight = RiddleKey.StartsWith(CurrentCode, StringComparison.Ordinal);
        if (isRight && CurrentCode.Length == RiddleKey.Length)
        {
            Complete();
        }

        key.Node.KillTweens(complete: true);
        key.TweenPunchScale(-0.1f, 0.3f).Forget();
        if (isRight)
        {
            ShowMark(marks.First(mark => !mark.Node.IsActive));
            PlayAudioClip(Clip("correct"));
        }
        else
        {
            Lock(ResetAsync);
            PlayAudioClip(Clip("wrong"));
        }

        Lock(CommentAsync);
    }

    // A mark that an earlier reset faded out is seen whole again.
    private static void ShowMark(SpriteRenderer mark)
    {
        mark.Node.KillTweens();
        mark.Alpha = 1;
        mark.Node.SetActive(true);
    }

    private async Task ResetAsync()
    {
        CurrentCode = "";
        failCount++;
        foreach (var mark in marks.Where(mark => mark.Node.IsActive))
        {
            mark.TweenAlpha(0, MarkFadeSeconds).OnComplete(() => mark.Node.SetActive(false)).Forget();
        }

        await PlayReplicaWithTimerAsync(10, WrongRemarkSeconds);

        // Lupe's patience comes after the first wrong entry only.
        if (failCount == 1)
        {
            await PlayReplicaWithTimerAsync(11, WrongRemarkSeconds);
        }
    }

    private async Task CommentAsync()
    {
        if (CurrentCode.Length == 2 && failCount > 0)
        {
            await PlayReplicaAtIndexAsync(12);
            await PlayReplicaAtIndexAsync(13);
        }
        else if (CurrentCode.Length == 4)
        {
            await PlayReplicaAtIndexAsync(14);
        }
    }

    private void OnMiss(Finger finger)
    {
        if (!finger.IsOverUi && IncorrectArea.Contains(finger.WorldPosition))
        {
            PlayIncorrectTapEffect();
        }
    }

    private void HideNoteButton()
    {
        if (IsNoteActive)
        {
            IsNoteActive = false;
            Note.TweenLocalPosition(NoteHidden, NoteSeconds).Forget();
        }

        NoteButton.TweenScale(0, NoteButtonHideSeconds).OnComplete(() => NoteButton.Node.SetActive(false)).Forget();
    }
}
