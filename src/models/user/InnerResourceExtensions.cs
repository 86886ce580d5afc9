namespace Kestrova.Tessaly.Models;

/// <summary>Turns amounts of resources into partial updates. Nothing is clamped: the server judges the result.</summary>
public static class InnerResourceExtensions
{
    public static MutableUser AsMutableUpdate(this Resource resource, ReadOnlyUser user, bool isNegate)
    {
        var change = isNegate ? -resource.Count : resource.Count;
        var update = new MutableUser { Name = user.Name, Age = user.Age };
        return resource switch
        {
            Stars => update with { Stars = user.Stars + change, TotalStars = user.TotalStars + change },
            Gold => update with { Gold = user.Gold + change },
            GoldInSafe => update with { GoldInSafe = user.GoldInSafe + change },
            Keys => update with { Keys = user.Keys + change },
            Energy => update with { Energy = user.Energy + change },
            Zooms => update with { Zooms = user.Zooms + change },
            Fills => update with { Fills = user.Fills + change },
            _ => throw new ArgumentException($"{resource.GetType().Name} is no resource of the user", nameof(resource)),
        };
    }

    /// <summary>One update for all the resources. Updates carry absolute amounts, so each kind is summed first.</summary>
    public static MutableUser AsMutableUpdate(this IEnumerable<Resource> resources, ReadOnlyUser user, bool isNegate) =>
        resources
            .GroupBy(resource => resource.GetType())
            .Select(kind => kind.First() with { Count = kind.Sum(resource => resource.Count) })
            .Select(total => total.AsMutableUpdate(user, isNegate))
            .Aggregate();
}
