namespace Kestrova.Tessaly.Models;

/// <summary>Combines partial updates of the user.</summary>
public static class MutableUserExtensions
{
    /// <summary>Keeps every count that any update carries. Where two disagree, and for name and age, the later holds.</summary>
    public static MutableUser Aggregate(this IEnumerable<MutableUser> users) =>
        users.Aggregate(new MutableUser(), (earlier, later) => new MutableUser
        {
            Name = later.Name,
            Age = later.Age,
            Zooms = later.Zooms ?? earlier.Zooms,
            Fills = later.Fills ?? earlier.Fills,
            Gold = later.Gold ?? earlier.Gold,
            GoldInSafe = later.GoldInSafe ?? earlier.GoldInSafe,
            Stars = later.Stars ?? earlier.Stars,
            TotalStars = later.TotalStars ?? earlier.TotalStars,
            Keys = later.Keys ?? earlier.Keys,
            Energy = later.Energy ?? earlier.Energy,
        });
}
