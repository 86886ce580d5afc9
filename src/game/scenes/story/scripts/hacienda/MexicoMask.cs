namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The painted mask that Tamsel chose at Weiner's gate, for the party's scenes. Their skeletons of her list her dress without a mask
/// first, which is never chosen, then the masks.
/// </summary>
public static class MexicoMask
{
    private static readonly ChosenSkin Mask = new();

    /// <inheritdoc cref="ChosenSkin.SkinIndex"/>
    public static int SkinIndex
    {
        get => Mask.SkinIndex;
        set => Mask.SkinIndex = value;
    }

    /// <inheritdoc cref="ChosenSkin.Apply"/>
    public static void Apply(Skeleton tamsel) => Mask.Apply(tamsel);

    /// <inheritdoc cref="ChosenSkin.Dress"/>
    public static SequenceScene.Step Dress(string actor = "tamsel") => Mask.Dress(actor);

    /// <summary>She takes the mask off at the host's asking, and goes on with her own face; the party after it shows her so.</summary>
    public static SequenceScene.Step TakeOff(string actor = "tamsel") => ChosenSkin.Undress(actor);
}
