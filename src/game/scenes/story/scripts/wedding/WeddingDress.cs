namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The gown that Tamsel chose in Gran's attic. It is held for as long as the game runs and never stored, so a new run dresses her in the
/// first gown again. The wedding's skeletons of her list the same skins in the same order: the robe first, which is never chosen, then
/// the gowns.
/// </summary>
public static class WeddingDress
{
    private static readonly AppLocal<int> Chosen = new(() => 1);

    /// <summary>Which of the skeleton's skins she wears, counted from 0; 1 in a game that has just started.</summary>
    public static int SkinIndex
    {
        get => Chosen.Value;
        set => Chosen.Value = value;
    }

    /// <summary>Dresses her in the chosen gown, and puts back whatever the last scene pinned.</summary>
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

    /// <summary>
    /// The skin after a step to either side, among the skins from 1 to the last: past either end it comes round to the other, and the
    /// robe, skin 0, is never reached.
    /// </summary>
    public static int Step(int index, int delta, int count)
    {
        var sum = index + delta;
        return sum >= count ? 1 : sum <= 0 ? count - 1 : sum;
    }

    /// <summary>A step of a scene that dresses her before anything else of it plays; by the name of her on the stage.</summary>
    public static SequenceScene.Step Dress(string actor = "tamsel") => scene =>
    {
        Apply(scene.Stage.Actor(actor) as Skeleton ?? throw new InvalidOperationException($"\"{actor}\" is not a person."));
        return Task.CompletedTask;
    };

    /// <summary>Dresses each of her on the stage: every skeleton that wears her wardrobe.</summary>
    public static SequenceScene.Step DressEach(string actor = "tamsel") => scene =>
    {
        var wardrobe = (scene.Stage.Actor(actor) as Skeleton)?.Data?.Skins.Select(skin => skin.Name).ToList() ?? [];
        foreach (var tamsel in scene.Stage.Cast.Where(person => person.Data?.Skins.Select(skin => skin.Name).SequenceEqual(wardrobe) == true))
        {
            Apply(tamsel);
        }

        return Task.CompletedTask;
    };
}
