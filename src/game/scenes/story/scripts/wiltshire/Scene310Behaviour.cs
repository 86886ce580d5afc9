namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Three knocks at the back door of the inn. A knock that is still sounding takes no other.</summary>
public sealed class Scene310Behaviour : MiniGameScene
{
    private const int KnocksRequired = 3;

    private int knocksCount;

    public Piece Knocker { get; private set; } = null!;

    protected override Node Template() => new Node().With(Knocker = new Piece("inn/knocker-plate", margin: 1.4f).At(0, 1.2f));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.ActionsEnabled)
        {
            await PlayGameAsync(_.GetString("Knock at the door"), withSkip: false, start: () =>
            {
                PointAt(Knocker.Node);
                OnPick([Knocker], knocker => Lock(OnKnock));
            });
        }
        else
        {
            for (var knock = 0; knock < KnocksRequired; knock++)
            {
                await PlayAssetAtIndexAsync(0);
            }
        }
    }

    private async Task OnKnock()
    {
        HideHint();
        knocksCount++;
        await PlayAssetAtIndexAsync(0, accelerateLock: true);
        if (knocksCount < KnocksRequired)
        {
            Hint(Knocker.Node);
            return;
        }

        Complete();
    }
}
