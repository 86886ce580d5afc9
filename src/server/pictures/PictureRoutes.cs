/*
 * Binds the paths for pictures and books to the rules that act on a player's turn. Handlers share
 * the one catalogue captured in Map, and those with an {id} first turn it into a picture through
 * the local function Picture. Prices, access and repeats are decided in the rules, not here.
 */
using Newtonsoft.Json;

namespace Kestrova.Tessaly.Server;

/// <summary>Pictures, their extra lives and time, and the gallery's books.</summary>
internal static class PictureRoutes
{
    public static void Map(Api api)
    {
        var catalogue = api.Catalogue;

        api.Ask("GET puzzles/pictures", (_, _) => new PicturePuzzlesWrapper { Puzzles = catalogue.Pictures });
        api.Ask("GET puzzles/pictures/pickup", (turn, _) => new SinglePicturePuzzle { Puzzle = turn.NextPicture() });
        api.Act("GET puzzles/{id}/open", (turn, call) => turn.OpenPicture(Picture(call)));
        // Goes straight to HoldPicture, so neither the access check nor the price that OpenPicture
        // applies comes into play.
        api.Act("GET puzzles/{id}/open/force", (turn, call) => turn.HoldPicture(Picture(call)));
        api.Act("GET puzzles/{id}/skip", (turn, call) => turn.SkipPicture(Picture(call)));
        api.Act("GET puzzles/{id}/change", (turn, call) => turn.GiveBackPicture(Picture(call)));
        api.Act("POST puzzles/{id}/use/hints", (turn, call) => turn.UseHints(Picture(call), call.Body<HintsBatch>()));
        api.Act("POST puzzles/{id}/execute", (turn, call) => turn.CompletePicture(Picture(call), call.Body<MutablePuzzleResult>()));
        api.Act("GET puzzles/{id}/ad/reward", (turn, call) => turn.TakeAdReward(Picture(call), call.QueryNumber("coefficient")));

        // Each pass captures its own stress type, and Extension refuses a picture whose limit is
        // of the other type.
        foreach (var stress in new[] { PicturePuzzle.StressLivesType, PicturePuzzle.StressTimeType })
        {
            // Only quotes. The purchase below prices through the same Extension, so both agree: at
            // an append cost of 50, purchase number 3 costs 150, and 0 counts as 1.
            api.Ask($"GET puzzles/{{id}}/{stress}/info", (_, call) =>
                PictureRules.Extension(Picture(call), stress, call.QueryNumber("purchaseNumber")));
            api.Ask($"POST shop/puzzle/{{id}}/{stress}", (turn, call) => new PurchasePuzzleWrapper
            {
                Result = turn.BuyExtension(Picture(call), stress, call.Body<ExtensionOrder>().PurchaseNumber),
            });
        }

        api.Ask("GET puzzles/books", (turn, _) => turn.Books());
        api.Ask("PUT puzzles/books/rewards/{id}", (turn, call) => turn.TakeBookReward(call.Id));

        PicturePuzzle Picture(Call call) => catalogue.Picture(call.Id);
    }

    /// <summary>
    /// Required, because a missing number would otherwise read as 0 and be priced as a first
    /// purchase.
    /// </summary>
    private sealed record ExtensionOrder([property: JsonRequired] int PurchaseNumber);
}
