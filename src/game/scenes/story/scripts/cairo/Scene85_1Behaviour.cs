namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Cobwebs bar the passage. Each touch sends the torch there, and the nearest web burns away from that point.</summary>
public sealed partial class Scene85_1Behaviour : MiniGameScene
{
    private const float BurnSeconds = 1.6f;

    private static readonly Vector2 HandOffset = new(1, 0);

    private Web[] webs = [];
    private Node hand = null!;
    private int phase;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        await PlayGameAsync(_.GetString("Tap the cobweb to set it alight"), () =>
            OnDown(finger => Lock(() => Burn(finger.WorldPosition))));
    }

    private async Task Burn(Vector2 touch)
    {
        var (web, rest) = (webs[phase], hand.WorldPosition);
        if (phase == webs.Length - 1)
        {
            // Nothing is left to burn once the last web catches, so the panel says so while it burns.
            InteractiveInfo.EndSkip();
        }

        var point = touch with { X = Math.Max(touch.X, rest.X) };
        await PlayTween(hand.TweenWorldPosition(point + HandOffset, 0.7f));
        hand.TweenWorldPosition(rest, 0.4f).Delay(0.3f).Forget();
        web.Fire.WorldPosition = point;
        web.Fire.SetActive(true);
        web.Mask.WorldPosition = point;
        web.Mask.TweenScale(BurntScale, BurnSeconds).Ease(Ease.InQuad).OnComplete(() => web.View.SetActive(false)).Forget();
        await PlayAssetAtIndexAsync(phase);
        if (++phase == webs.Length)
        {
            Complete();
        }
    }

    private sealed record Web(Node View, Node Fire, Node Mask);
}
