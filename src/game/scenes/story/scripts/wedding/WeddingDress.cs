namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The gown that Tamsel chose in Gran's attic, for the wedding's scenes. Their skeletons of her list the robe first, which is never
/// chosen, then the gowns.
/// </summary>
public static class WeddingDress
{
    private static readonly ChosenSkin Gown = new();

    /// <inheritdoc cref="ChosenSkin.SkinIndex"/>
    public static int SkinIndex
    {
        get => Gown.SkinIndex;
        set => Gown.SkinIndex = value;
    }

    /// <inheritdoc cref="ChosenSkin.Apply"/>
    public static void Apply(Skeleton tamsel) => Gown.Apply(tamsel);

    /// <inheritdoc cref="ChosenSkin.Step"/>
    public static int Step(int index, int delta, int count) => ChosenSkin.Step(index, delta, count);

    /// <inheritdoc cref="ChosenSkin.Dress"/>
    public static SequenceScene.Step Dress(string actor = "tamsel") => Gown.Dress(actor);

    /// <inheritdoc cref="ChosenSkin.DressEach"/>
    public static SequenceScene.Step DressEach(string actor = "tamsel") => Gown.DressEach(actor);
}
