/*
 * Binds the story's paths to the rule methods that do the work, turning ids into catalogue entries
 * on the way. Ask routes answer with the handler's own value, Act routes with the user as the
 * handler leaves it, and both run as one transaction on the caller's account. Several GET routes
 * change that account, so the verb does not tell which calls only read.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>Chapters, cut scenes, the payments within scenes, story days and the blocks puzzle's levels.</summary>
internal static class StoryRoutes
{
    public static void Map(Api api)
    {
        var catalogue = api.Catalogue;

        api.Ask("GET story/chapters", (_, _) => catalogue.Plot);
        api.Ask("GET story/chapters/{id}/open", (turn, call) =>
        {
            turn.OpenChapter(catalogue.Plot.Chapters.Find("chapter", chapter => chapter.Id == call.Id));
            return catalogue.Plot;
        });

        api.Act("GET story/cutscenes/all/open", (turn, _) => turn.OpenWholeStory());
        api.Act("GET story/cutscenes/{id}/open", (turn, call) => turn.OpenCutScene(catalogue.CutScene(call.Id)));
        api.Act("GET story/cutscenes/{id}/execute", (turn, call) => turn.WatchCutScene(catalogue.CutScene(call.Id)));
        api.Ask("GET story/cutscenes/progress", (turn, _) => turn.StoryDayProgress());
        api.Act("PUT story/cutscenes/progress/rewards/{id}", (turn, call) => turn.TakeStoryDayReward(call.Id));

        api.Act("GET story/scenes/{id}/open", (turn, call) => turn.PayForAction(catalogue.Scene(call.Id)));
        api.Act("PATCH story/scenes/{id}/split", (turn, call) => turn.PayForBranch(catalogue.Scene(call.Id)));
        // The path's id replaces any puzzle id in the body, so the two cannot disagree.
        api.Act("PATCH story/puzzles/{id}", (turn, call) =>
            turn.SettleRiddle(call.Body<RiddleSkipWrapper>() with { PuzzleId = call.Id }));

        api.Ask("GET blocks_puzzle/puzzles/{id}", (_, call) => new BlocksPuzzleLevelWrapper
        {
            Level = catalogue.Economy.Blocks.Levels.Find("blocks puzzle", level => level.Id == call.Id),
        });
    }
}
