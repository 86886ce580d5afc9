namespace Kestrova.Tessaly.Server;

/// <summary>Which picture comes next, and what opening it and playing it cost.</summary>
internal static class PictureRules
{
    private const int MaxPurchaseNumber = 10_000;

    /// <summary>The first story picture still to do. The game needs an answer even when all are done, and gets the last.</summary>
    public static PicturePuzzle? NextPicture(this Turn turn) =>
        turn.Catalogue.Pictures.FirstOrDefault(picture => picture.IsPlot && !turn.IsDone(picture))
        ?? turn.Catalogue.Pictures.LastOrDefault(picture => picture.IsPlot);

    public static CompletePuzzle? Completion(this Turn turn, PicturePuzzle picture) =>
        turn.User.PuzzlesComplete.FirstOrDefault(entry => entry.Id == picture.Id);

    public static bool IsDone(this Turn turn, PicturePuzzle picture) =>
        turn.Completion(picture) is not null || turn.User.PuzzlesSkipped.Contains(picture.Id);

    public static void OpenPicture(this Turn turn, PicturePuzzle picture)
    {
        if (!turn.User.PuzzlesOpened.Contains(picture.Id) && !turn.IsDone(picture))
        {
            turn.RequireAccess(picture);
            turn.Pay(gold: picture.GoldCost, energy: picture.EnergyCost);
        }

        turn.HoldPicture(picture);
    }

    /// <summary>Opens a picture for nothing.</summary>
    public static void HoldPicture(this Turn turn, PicturePuzzle picture) =>
        turn.User = turn.User with { Puzzle = picture.Id, PuzzlesOpened = turn.User.PuzzlesOpened.With(picture.Id) };

    public static void SkipPicture(this Turn turn, PicturePuzzle picture)
    {
        if (!turn.IsDone(picture))
        {
            turn.Pay(gold: picture.SkipGoldCost);
            turn.MovePast(picture);
            turn.User = turn.User with { PuzzlesSkipped = turn.User.PuzzlesSkipped.With(picture.Id) };
        }
    }

    /// <summary>Puts an unfinished picture back, so that the player is free to begin another.</summary>
    public static void GiveBackPicture(this Turn turn, PicturePuzzle picture)
    {
        if (turn.User.PuzzlesOpened.Contains(picture.Id) && !turn.IsDone(picture))
        {
            turn.Pay(gold: picture.ChangeGoldCost);
            turn.User = turn.User with { Puzzle = null, PuzzlesOpened = turn.User.PuzzlesOpened.Without(id => id == picture.Id) };
        }
    }

    /// <summary>Raises the level for a story picture. Call it before the picture is listed as done.</summary>
    public static void MovePast(this Turn turn, PicturePuzzle picture) => turn.User = turn.User with
    {
        PuzzleProgressLevel = turn.Level + (picture.IsPlot && !turn.IsDone(picture) ? 1 : 0),
        Puzzle = turn.User.Puzzle == picture.Id ? null : turn.User.Puzzle,
    };

    /// <summary>Bombs are earned within a picture and have no stock.</summary>
    public static void UseHints(this Turn turn, PicturePuzzle picture, HintsBatch hints)
    {
        Wallet.Checked(hints.Bombs, "bombs");
        turn.Pay(zooms: Wallet.Checked(hints.Zooms, "zooms"), fills: Wallet.Checked(hints.Fills, "fills"));
        turn.User = turn.User with { Puzzle = picture.Id };
    }

    /// <summary>The lives or time to play on with after a failure. Each further purchase in one attempt costs more.</summary>
    public static StressInfo Extension(PicturePuzzle picture, string stressType, int purchaseNumber)
    {
        if (picture.StressType != stressType)
        {
            throw Refusal.BadRequest($"This picture has no limit of {stressType}.");
        }

        var number = Math.Max(1, Wallet.Checked(purchaseNumber, "purchaseNumber", MaxPurchaseNumber));
        return new StressInfo
        {
            Lives = picture.IsStressLives ? picture.StressAppend : 0,
            Time = picture.IsStressTime ? picture.StressAppend : 0,
            Cost = Wallet.Add(0, (long)picture.StressAppendCost * number),
        };
    }

    public static StressInfo BuyExtension(this Turn turn, PicturePuzzle picture, string stressType, int purchaseNumber)
    {
        var extension = Extension(picture, stressType, purchaseNumber);
        turn.Pay(gold: extension.Cost);
        return extension;
    }

    private static void RequireAccess(this Turn turn, PicturePuzzle picture)
    {
        if (turn.User.BookPacks.Any(pack => pack.BookId == picture.Book))
        {
            return;
        }

        if (turn.Catalogue.IsPremium(picture))
        {
            throw Refusal.NotOwned("the picture's book");
        }

        if (picture.IsSubscription && !turn.User.HasAnySubscription())
        {
            throw Refusal.NotOwned("a subscription");
        }
    }
}
