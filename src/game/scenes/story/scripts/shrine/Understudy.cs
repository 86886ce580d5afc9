namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Another figure, who takes over from one on the stage by a cross-fade, on the same mark and at the same size.</summary>
internal static class Understudy
{
    private const float FigureHeight = Stock.FigureHeight / 100f;

    /// <summary>Another look of the same person, made beside them and unseen until the cross-fade.</summary>
    public static Skeleton Look(Skeleton onStage, string look, string emotion)
    {
        var other = new Skeleton(SkeletonData.Load(Stock.Puppet(look))).Named(onStage.Node.Name).Inactive();
        other.Play(emotion, loop: true);
        other.Alpha = 0;
        onStage.Node.Parent!.Add(other.At(onStage.Node.LocalPosition).Scaled(onStage.Node.Scale.X));
        return other;
    }

    /// <summary>
    /// Puts somebody who waits in the wings on the mark of the one on stage, at their size. Their feet stay on the floor: a taller or
    /// a shorter person keeps their own height.
    /// </summary>
    public static Skeleton StandIn(this Skeleton waiting, Skeleton onStage)
    {
        var (scale, own) = (onStage.Node.Scale.X, waiting.Node.Scale.X);
        var y = waiting.Node.LocalPosition.Y + (FigureHeight * (scale - own) / 2);
        waiting.Node.LocalPosition = new(onStage.Node.LocalPosition.X, y);
        waiting.Node.Scale = onStage.Node.Scale;
        return waiting;
    }
}
