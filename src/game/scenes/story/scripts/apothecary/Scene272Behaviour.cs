namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The drawer's six phials, as the card beside them has them, each poured into the glass with a tap: the water takes their colour
/// a little at a time, and after the sixth the purple shows in it. A phial that is being poured is no longer there to take.
/// </summary>
public sealed partial class Scene272Behaviour : MiniGameScene
{
    public const int ObjectsCount = 6;

    private const float FadeSeconds = 0.5f;
    private const float TintSeconds = 0.4f;
    private const double SettleSeconds = 1.2;

    private static readonly Color Purple = Color.Hex(0x7A2FA8);

    /// <summary>The phials that are still in the drawer.</summary>
    public Piece[] Potions { get; private set; } = [];

    public int ObjectsTakenCount { get; private set; }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.ActionsEnabled)
        {
            return;
        }

        ObjectsTakenCount = 0;
        await PlayGameAsync(_.GetString("Pour every phial into the glass"), () =>
        {
            Hint(Potions[0].Node);
            OnTap(OnFingerTap);
        }, withSkip: false);
    }

    private void OnFingerTap(Finger finger)
    {
        if (Piece.Under(finger, Potions) is not { } potion)
        {
            PlayIncorrectTapEffect();
            return;
        }

        potion.Area.Enabled = false;
        PlayAudioClip(Clip("glass"));
        FadeOut(potion);
        ObjectsTakenCount++;
        liquid.TweenColor(Mix(ObjectsTakenCount), TintSeconds).Forget();
        if (ObjectsTakenCount < ObjectsCount)
        {
            Hint(Potions.First(piece => piece.Area.Enabled).Node);
            return;
        }

        HideHint();
        Lock(async () =>
        {
            tessera.Node.SetActive(true);
            await PlayTween(tessera.TweenAlpha(1, TintSeconds));
            await PlayDelay(SettleSeconds);
            Complete();
        });
    }

    // The water goes from clear to the purple, one sixth at a time.
    private static Color Mix(int poured) => Color.Lerp(Color.White with { A = 0.25f }, Purple with { A = 0.9f }, poured / (float)ObjectsCount);

    private static void FadeOut(Piece potion) =>
        potion.Picture.TweenAlpha(0, FadeSeconds).OnComplete(() => potion.Node.SetActive(false)).Forget();
}
