namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Three knocks at a door before the story goes on. Each press on the knocker plays the scene's first timeline, and a press while a
/// knock still sounds is no knock. With actions switched off, the door is knocked at three times by itself.
/// </summary>
public abstract class KnockScene : MiniGameScene
{
    private const int KnocksRequired = 3;

    private int knocksCount;

    public Piece Knocker { get; private set; } = null!;

    /// <summary>The knocker, placed where the door's own ring or plate is.</summary>
    protected abstract Piece MakeKnocker();

    protected sealed override Node Template() => new Node().With(Knocker = MakeKnocker());

    protected async Task PlayKnocksAsync()
    {
        knocksCount = 0;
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
