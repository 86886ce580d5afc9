namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The painted mask that Tamsel chose at Weiner's gate. It is held for as long as the game runs and never stored, so a new run shows
/// her in the first mask again. The party's skeletons of her list the same skins in the same order as the gate's: her dress without
/// a mask first, which is never chosen, then the masks.
/// </summary>
public static class MexicoMask
{
    private static readonly AppLocal<int> Chosen = new(() => 1);

    /// <summary>Which of the skeleton's skins she wears, counted from 0; 1 in a game that has just started.</summary>
    public static int SkinIndex
    {
        get => Chosen.Value;
        set => Chosen.Value = value;
    }

    /// <summary>Puts the chosen mask on her, and puts back whatever the last scene changed.</summary>
    /// <exception cref="ArgumentNullException">There is no skeleton.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The skeleton has fewer skins than the chosen number.</exception>
    public static void Apply(Skeleton tamsel)
    {
        ArgumentNullException.ThrowIfNull(tamsel);
        var skins = tamsel.Data?.Skins ?? [];
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(SkinIndex, skins.Count);
        tamsel.Skin = skins[SkinIndex];
        tamsel.ResetSlots();
    }

    /// <summary>A step of a scene that masks her before anything else of it plays; by the name of her on the stage.</summary>
    public static SequenceScene.Step Dress(string actor = "tamsel") => scene =>
    {
        Apply(scene.Stage.Actor(actor) as Skeleton ?? throw new InvalidOperationException($"\"{actor}\" is not a person."));
        return Task.CompletedTask;
    };
}
