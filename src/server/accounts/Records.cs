using System.Globalization;

namespace Kestrova.Tessaly.Server;

/// <summary>Small operations on the immutable lists, dates and rewards that records are made of.</summary>
internal static class Records
{
    /// <summary>The list with those of <paramref name="items"/> at its end that it does not hold yet.</summary>
    public static IReadOnlyList<T> With<T>(this IReadOnlyList<T> list, params IEnumerable<T> items) => [.. list.Union(items)];

    public static IReadOnlyList<T> Without<T>(this IReadOnlyList<T> list, Func<T, bool> match) =>
        [.. list.Where(item => !match(item))];

    public static IReadOnlyList<T> Replacing<T>(this IReadOnlyList<T> list, T old, T replacement) where T : class =>
        [.. list.Select(item => ReferenceEquals(item, old) ? replacement : item)];

    /// <summary>The first match, or a refusal with 404 that names <paramref name="what"/>.</summary>
    public static T Find<T>(this IEnumerable<T> items, string what, Func<T, bool> match) where T : class =>
        items.FirstOrDefault(match) ?? throw Refusal.Unknown(what);

    public static string AsText(this DateTime utc) => utc.ToString("O", CultureInfo.InvariantCulture);

    public static DateTime AsDate(this string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

    /// <summary>The same grant as one of the records that derive from <see cref="Reward"/>.</summary>
    public static T As<T>(this Reward reward) where T : Reward, new() => new()
    {
        Stars = reward.Stars,
        Energy = reward.Energy,
        Gold = reward.Gold,
        BonusGold = reward.BonusGold,
        SafeGold = reward.SafeGold,
        BattlePassPoints = reward.BattlePassPoints,
        Zooms = reward.Zooms,
        Fills = reward.Fills,
        TournamentPoints = reward.TournamentPoints,
        Artifacts = reward.Artifacts,
        Puzzles = reward.Puzzles,
        Decors = reward.Decors,
    };
}
