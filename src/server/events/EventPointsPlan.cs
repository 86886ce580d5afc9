namespace Kestrova.Tessaly.Server;

/// <summary><c>event-points.yaml</c>: the battle pass and tournament points that pictures earn.</summary>
internal sealed record EventPointsPlan : IPlan
{
    public EventPoints Ordinary { get; init; }

    public EventPoints Won { get; init; }

    public EventPoints Premium { get; init; }

    /// <summary>The points go into the picture's own rewards, because that is where the game looks for them.</summary>
    public PicturePuzzle AddTo(PicturePuzzle picture, bool isPremium) => picture with
    {
        Reward = (isPremium ? Premium : Ordinary).AddTo(picture.Reward),
        WinReward = picture.WinReward is { } win ? (isPremium ? Premium : Won).AddTo(win) : null,
    };

    public void Check(Audit audit) =>
        audit.Require(Ordinary is { Season: > 0, Tournament: > 0 }, "Without ordinary points the events never show.");
}

internal readonly record struct EventPoints(int Season, int Tournament)
{
    public Reward AddTo(Reward reward) => reward with
    {
        BattlePassPoints = reward.BattlePassPoints + Season,
        TournamentPoints = reward.TournamentPoints + Tournament,
    };
}
