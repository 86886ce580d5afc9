namespace Kestrova.Tessaly.Server;

/// <summary>What finishing a picture pays, once. It need not have been opened: the first pictures never are.</summary>
internal static class CompletionRules
{
    private const int MaxCoefficient = 10;

    public static void CompletePicture(this Turn turn, PicturePuzzle picture, MutablePuzzleResult result)
    {
        CheckCounters(result);
        if (turn.Completion(picture) is not null)
        {
            return;
        }

        // The win reward takes the place of the ordinary one. The game reads now one member and now the other,
        // so both hold what was really paid.
        var win = result.Attempt <= 1 ? picture.WinReward : null;
        var earned = win ?? picture.Reward;
        var paid = earned with
        {
            BonusGold = Wallet.Add(earned.BonusGold, StreakBonus(picture, earned.Gold, result)),
            SafeGold = Math.Max(earned.SafeGold, picture.SafeGold),
        };
        var special = result.Runtime >= 0 && result.Runtime <= picture.SpecialTime ? picture.SpecialReward : null;
        var entry = new CompletePuzzle
        {
            Id = picture.Id,
            TimeSpent = result.Time,
            Reward = paid,
            WinReward = win is null ? null : paid,
            SpecialReward = special,
        };

        turn.MovePast(picture);
        turn.User = turn.User with { PuzzlesComplete = [.. turn.User.PuzzlesComplete, entry] };
        turn.CountBombs(result.Bombs);
        turn.Grant(paid);
        if (special is not null)
        {
            turn.Grant(special);
        }
    }

    /// <summary>Pays the picture's gold and bonus gold <paramref name="coefficient"/> times more.</summary>
    public static void TakeAdReward(this Turn turn, PicturePuzzle picture, int coefficient)
    {
        if (coefficient is < 1 or > MaxCoefficient)
        {
            throw Refusal.BadRequest($"\"coefficient\" must be between 1 and {MaxCoefficient}.");
        }

        var entry = turn.Completion(picture) ?? throw Refusal.NotNow("The picture is not finished.");
        if (entry.AdsReward is null)
        {
            var reward = new Reward
            {
                Gold = Wallet.Add(0, (long)entry.Reward.Gold * coefficient),
                BonusGold = Wallet.Add(0, (long)entry.Reward.BonusGold * coefficient),
            };
            turn.User = turn.User with
            {
                PuzzlesComplete = turn.User.PuzzlesComplete.Replacing(entry, entry with { AdsReward = reward }),
            };
            turn.Grant(reward);
        }
    }

    /// <summary>A player sees one of three kinds of streak, and only that kind's counter moves.</summary>
    private static long StreakBonus(PicturePuzzle picture, int gold, MutablePuzzleResult result)
    {
        if (result.Streak3 > 0 && picture.StreakReward is [.., var top] ladder)
        {
            return ladder.Take(result.Streak3).Sum(step => (long)step) + (long)top * Math.Max(0, result.Streak3 - ladder.Count);
        }

        return result.Streak2 > 1
            ? (long)gold * (result.Streak2 - 1)
            : picture.Streak.Where(step => step.Points <= result.Streak1).Sum(step => (long)step.Gold);
    }

    private static void CheckCounters(MutablePuzzleResult result)
    {
        Wallet.Checked(result.Time, "time", int.MaxValue);
        Wallet.Checked(result.Zooms, "zooms");
        Wallet.Checked(result.Fills, "fills");
        Wallet.Checked(result.Bombs, "bombs");
        Wallet.Checked(result.Shapes, "zones");
        Wallet.Checked(result.Streak1, "points");
        Wallet.Checked(result.Streak2, "speedFactor");
        Wallet.Checked(result.Streak3, "streakNumber");
        Wallet.Checked(result.Attempt, "attempt");
    }
}
