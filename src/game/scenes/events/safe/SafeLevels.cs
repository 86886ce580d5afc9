namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The amounts from which the safe can be opened, as the shop lists them.</summary>
public sealed class SafeLevels(IReadOnlyList<InnerSubject> safes)
{
    /// <summary>None before the shop has been read, and when it sells no safe.</summary>
    public static SafeLevels? Current => Db.Instance.Shop?.Safes is { Count: > 0 } safes ? new(safes) : null;

    public int Level1 => safes[0].Gold;

    public int Level2 => safes[^1].Gold;

    public int Capacity => safes.Max(safe => safe.Gold);

    /// <summary>Reads the shop unless it is held.</summary>
    public static Task Load() => Db.Instance.Shop is null ? Db.Instance.SyncShop() : Task.CompletedTask;

    public bool IsAvailable(int gold) => safes.Any(safe => gold >= safe.Gold);

    /// <summary>A safe that the latest reward has only just filled still opens as the first level.</summary>
    public InnerSubject ProductFor(int goldBeforeReward) =>
        safes.First(safe => safe.ProductId == (goldBeforeReward >= Capacity ? Store.SafeLevel2 : Store.SafeLevel1));

    public string NoteFor(int gold, int goldBeforeReward) =>
        Math.Max(gold, goldBeforeReward) >= Capacity ? _.GetString("The safe is full! Hurry up to buy it at a favorable price!")
        : IsAvailable(gold) ? _.GetString("The safe is almost full! Buy it now or keep filling it to get more coins at the same price!")
        : string.Format(_.GetString("Collect {0} coins in your safe to buy it at a bargain price!"), Level1);
}
