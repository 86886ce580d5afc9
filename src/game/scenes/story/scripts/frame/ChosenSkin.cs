namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A skin of Tamsel's that the player chose in one scene, for the later scenes to put on her. It is held for as long as the game runs
/// and never stored, so a new run starts again at skin 1. The skeletons of her that wear it list the same skins in the same order: the
/// first, skin 0, is what she wears before she chooses, and is never chosen.
/// </summary>
public sealed class ChosenSkin
{
    private readonly AppLocal<int> chosen = new(() => 1);

    /// <summary>Which of the skeleton's skins she wears, counted from 0; 1 in a game that has just started.</summary>
    public int SkinIndex
    {
        get => chosen.Value;
        set => chosen.Value = value;
    }

    /// <summary>
    /// The skin after a step to either side, among the skins from 1 to the last: past either end it comes round to the other, and
    /// skin 0 is never reached.
    /// </summary>
    public static int Step(int index, int delta, int count)
    {
        var sum = index + delta;
        return sum >= count ? 1 : sum <= 0 ? count - 1 : sum;
    }

    /// <summary>Puts the chosen skin on her, and puts back whatever the last scene changed.</summary>
    /// <exception cref="ArgumentNullException">There is no skeleton.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The skeleton has fewer skins than the chosen number.</exception>
    public void Apply(Skeleton tamsel)
    {
        ArgumentNullException.ThrowIfNull(tamsel);
        var skins = tamsel.Data?.Skins ?? [];
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(SkinIndex, skins.Count);
        tamsel.Skin = skins[SkinIndex];
        tamsel.ResetSlots();
    }

    /// <summary>A step of a scene that dresses her before anything else of it plays; by the name of her on the stage.</summary>
    public SequenceScene.Step Dress(string actor) => scene =>
    {
        Apply(scene.Stage.Actor(actor) as Skeleton ?? throw new InvalidOperationException($"\"{actor}\" is not a person."));
        return Task.CompletedTask;
    };

    /// <summary>A step that takes the chosen skin off her again, back to skin 0, what she wore before she chose; the choice is kept.</summary>
    public static SequenceScene.Step Undress(string actor) => scene =>
    {
        var tamsel = scene.Stage.Actor(actor) as Skeleton ?? throw new InvalidOperationException($"\"{actor}\" is not a person.");
        tamsel.Skin = tamsel.Data?.Skins.FirstOrDefault();
        tamsel.ResetSlots();
        return Task.CompletedTask;
    };

    /// <summary>Dresses each of her on the stage: every skeleton that wears her wardrobe.</summary>
    public SequenceScene.Step DressEach(string actor) => scene =>
    {
        var wardrobe = (scene.Stage.Actor(actor) as Skeleton)?.Data?.Skins.Select(skin => skin.Name).ToList() ?? [];
        foreach (var tamsel in scene.Stage.Cast.Where(person => person.Data?.Skins.Select(skin => skin.Name).SequenceEqual(wardrobe) == true))
        {
            Apply(tamsel);
        }

        return Task.CompletedTask;
    };
}
