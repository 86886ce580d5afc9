using static Kestrova.Tessaly.Scenes.Story.StoryBehaviour;

namespace Kestrova.Tessaly.Scenes.Story.Actions;

/// <summary>Brings the player back from a blocks duel into the scene that offered it, however the duel ends.</summary>
/// <param name="unlockedSplitScenes">The branches taken before the duel, which are still to be played after it.</param>
public sealed class BlocksStoryArgs(PuzzleQuery query, IReadOnlyCollection<string>? unlockedSplitScenes = null) : IBlocksArgs
{
    internal const string SpendTarget = "skipQuadrel";

    public string PuzzleId => query.PuzzleId;

    public int PayGoldCost => query.DeltaValue ?? 0;

    public void OnWin() => OpenPuzzle(isPaid: false);

    public void OnPay()
    {
        if (Db.Instance.User.Gold < PayGoldCost)
        {
            StoryPayments.OfferGold().Forget();
            return;
        }

        AnalyticsWrapper.ResourceSpentEvent(CurrencyType.Gold, PayGoldCost, SpendTarget);
        AnalyticsWrapper.Event(Core.QuadrelSkipUsed, ("Opponent", query.OpponentId));
        OpenPuzzle(isPaid: true);
    }

    public void OnExit() => ReturnToStory(BlocksRequestType.OnlyRequest);

    private void OpenPuzzle(bool isPaid)
    {
        ReturnToStory(BlocksRequestType.AfterRequest);
        StoryPayments.RecordRiddle(new(query.PuzzleId, query.SceneId, isPaid)).Forget();
    }

    private void ReturnToStory(BlocksRequestType type)
    {
        (BlocksRequest, CarriedSplitScenes) = (type, unlockedSplitScenes ?? []);
        SceneFactory.Open(new PrepareCutSceneStrategy(query.SceneId));
    }
}
