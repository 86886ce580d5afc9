namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Three knocks at the door of the manor.</summary>
public sealed class Scene37Behaviour : MiniGameScene
{
    private const int ClicksRequired = 3;

    private int clickCount;

    public Piece Knocker { get; private set; } = null!;

    // The ring hangs below the lion and belongs to the screenplay, which swings it.
    protected override Node Template() => new Node().With(Knocker = new Piece("manor/lion", margin: 2.4f).At(0, 2));

    protected override async Task PlayScriptAsync()
    {
        if (Player.Playback.ActionsEnabled)
        {
            await PlayGameAsync(_.GetString("Knock at the door"), withSkip: false, start: () =>
            {
                PointAt(Stage.Actor("manor/ring"));
                OnPick([Knocker], knocker => Lock(OnKnock));
            });
        }
    }

    private async Task OnKnock()
    {
        HideHint();
        PlayAudioClip(Clip("knock"));
        await PlayAssetAtIndexAsync(0, accelerateLock: true);
        if (++clickCount < ClicksRequired)
        {
            Hint(Stage.Actor("manor/ring"));
            return;
        }

        await PlayDelay(0.75);
        Complete();
    }
}
