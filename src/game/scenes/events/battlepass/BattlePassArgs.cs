namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>What a row or a cell of the pass shows, and what a tap on it can lead to.</summary>
public sealed record BattlePassArgs(BattlePassSeason Season, bool HasGoldTickect)
{
    /// <summary>The row's day is still ahead.</summary>
    public bool IsLocked { get; init; }

    public BattlePassDay Day { get; init; } = new();

    public BattlePassDayReward Reward { get; init; } = new();

    /// <summary>Claims the reward, or with false only shows it.</summary>
    public Action<BattlePassArgs, bool>? TakeAction { get; init; }

    /// <summary>Shows a hint at a cell.</summary>
    public Action<Node, string>? InfoAction { get; init; }

    public Action? BuyTicketAction { get; init; }

    public bool NeedsTicket => Reward.IsPremium() && !HasGoldTickect;
}
