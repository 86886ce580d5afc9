using Kestrova.Tessaly.Scenes.Gameplay;
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Lets the player drag the view about the place, and shows a tip on how until the first touch or turn of the wheel.</summary>
public sealed class LookAround(Camera lens, string tip) : Component
{
    private const float FadeSeconds = 0.7f;

    private readonly CameraDragMove drag = new() { Sensitivity = 0 };
    private readonly CanvasGroup tipGroup = new() { Alpha = 0, BlocksPointer = false };

    /// <param name="isFree">Asked in every frame: whether a drag moves the view now.</param>
    public void Begin(Func<bool> isFree)
    {
        lens.Node.AddComponent(drag);
        Observable.EveryUpdate().Subscribe(frame => drag.Sensitivity = isFree() ? 1 : 0).AddTo(this);
        tipGroup.TweenAlpha(1, FadeSeconds).Forget();
        Pointer.Held.AsUnitObservable().Merge(Pointer.Pinching.AsUnitObservable()).Take(1).Subscribe(move => HideTip()).AddTo(this);
    }

    protected override Node Template() =>
        Look.Screen(Look.Pill(tip, Palette.Glass, Icons.Hand, height: 110, maxWidth: 1000).At(Anchor.Bottom, 0, 120)).Having(tipGroup);

    protected override void OnFrame() => drag.Bounds = Rect.Around(Vector2.Zero, 2 * StageCamera.RoomFor(lens.Size));

    private void HideTip() => tipGroup.TweenAlpha(0, FadeSeconds).OnComplete(() => tipGroup.Node.SetActive(false)).Forget();
}
