namespace Kestrova.Tessaly.Journeys.Survival;

/// <summary>
/// What a player has to show for their play. Energy comes back with time, and a disturbed run takes longer, so energy compares
/// only while it ends above the most, where nothing comes back.
/// </summary>
internal sealed record Holdings(
    int Level, int Gold, int GoldInSafe, int Energy, int Stars, int Keys, int Zooms, int Fills, string Watched, string Products, string Decors)
{
    public static Holdings Now()
    {
        var user = Db.Instance.User;
        return new(
            user.PuzzleProgressLevel,
            user.Gold,
            user.GoldInSafe,
            user.Energy,
            user.Stars,
            user.Keys,
            user.Zooms,
            user.Fills,
            string.Join(' ', user.WatchedCutScenes),
            string.Join(' ', user.Statuses.Select(status => status.Id)),
            string.Join(' ', Db.Instance.Decors!.Items.Where(decor => decor.Installed && !decor.IsDefault()).Select(decor => decor.Id)));
    }
}
