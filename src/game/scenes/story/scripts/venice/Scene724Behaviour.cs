namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The master's three tools on the squero bench, to be used in the order that a gondola is begun: the brush, the ruler and the
/// key, as the board over the bench has them painted. A tool in its turn is taken up and plays its own animation; one out of turn,
/// or one pressed while another is at work, flushes red, and out of turn Tamsel remarks on it. There are no other lines and no banner.
/// </summary>
public sealed partial class Scene724Behaviour : MiniGameScene
{
    public const int Brush = 0;
    public const int Ruler = 1;
    public const int Key = 2;

    private const float FlashSeconds = 0.25f;
    private const double RemarkSeconds = 2;

    private static readonly Color Refused = new(0.9f, 0.25f, 0.25f);

    private bool isLock;

    /// <summary>The tool to be used next.</summary>
    public int CurrentStep { get; private set; }

    /// <summary>Whether a tool's animation is playing, during which no tool is taken.</summary>
    public bool IsBusy => isLock;

    /// <summary>Whether each tool, by its number, has been taken up.</summary>
    public bool[] IsOn { get; } = new bool[3];

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Use the items in the correct order"), () =>
            {
                riddleInfo.Text = _.GetString("Follow the board over the bench");
                riddleInfo.Node.SetActive(true);
                Hint(Tools[Brush].Node);
                OnDown(OnFingerDown);
            }, keepsPanel: true);
            riddleInfo.Node.SetActive(false);
        }
    }

    private void OnFingerDown(Finger finger)
    {
        if (Piece.Under(finger, Tools) is { } tool)
        {
            OnButtonClick(tool, Array.IndexOf(Tools, tool));
        }
        else if (!CorrectArea.Any(area => area.Contains(finger.WorldPosition)) && !finger.IsOverUi)
        {
            PlayIncorrectTapEffect();
        }
    }

    private void OnButtonClick(Piece tool, int index)
    {
        if (isLock || IsOn[index] || index != CurrentStep)
        {
            var colour = tool.Picture.Color;
            tool.Picture.TweenColor(Refused with { A = colour.A }, FlashSeconds)
                .OnComplete(() => tool.Picture.TweenColor(colour, FlashSeconds).Forget()).Forget();
            if (index != CurrentStep)
            {
                PlayReplicaWithTimerAsync(0, RemarkSeconds).Forget();
            }

            return;
        }

        (CurrentStep, isLock, IsOn[index]) = (index + 1, true, true);
        HideHint();
        Use().Forget();

        async Task Use()
        {
            try
            {
                await PlayTween(tool.Node.TweenLocalY(tool.Node.LocalPosition.Y + TakenRise, FlashSeconds));
                await PlayAssetAtIndexAsync(index);
                if (index == Key)
                {
                    Complete();
                }
                else
                {
                    Hint(Tools[CurrentStep].Node);
                }
            }
            finally
            {
                isLock = false;
            }
        }
    }
}
