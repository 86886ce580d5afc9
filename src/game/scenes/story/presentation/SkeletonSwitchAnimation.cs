using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>Cross-fades two figures, in a second at speed 1.</summary>
public static class SkeletonSwitchAnimation
{
    public static void Switch(Skeleton from, Skeleton to, float speed = 1) => SwitchAsync(from, to, speed).Forget();

    public static Task SwitchAsync(Skeleton from, Skeleton to, float speed = 1)
    {
        to.Node.SetActive(true);
        to.Alpha = 0;
        return Tween.Progress(1 / speed, progress => (from.Alpha, to.Alpha) = (1 - progress, progress))
            .Ease(Ease.Linear)
            .OnComplete(() =>
            {
                // The mark that the stage hung on the first for their lines goes over to the second, or the bubble, finding no
                // speaker shown, would hang in the middle of the stage with no tail.
                foreach (var mark in from.Node.Children.Where(child => child.Tag == StageSet.AnchorTag).ToList())
                {
                    mark.SetParent(to.Node);
                }

                from.Node.SetActive(false);
            })
            .For(to)
            .AsTask();
    }
}
