/*
 * Maps puzzle, story, box, daily gift and mission calls onto server paths. Ids go into the path,
 * small options into the query, and larger records into the body. The picture and chapter lists
 * are kept in memory for the run, some progress reads for a span that the caller picks, and the
 * other calls have no cache.
 */
using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Net.Reqo;

public sealed partial class ReqoServiceImpl : IPuzzlesService, IStoryService, IBoxesService, IDailyGiftService, IMissionsService
{
    public IAwaitable<SinglePicturePuzzle> PickUpPicture() => Api("puzzles/pictures/pickup").Get<SinglePicturePuzzle>();

    public IAwaitable<PicturePuzzlesWrapper> ListPictures() =>
        Api("puzzles/pictures").CachedForRun().Get<PicturePuzzlesWrapper>();

    public IAwaitable<BooksWrapper> ListBooks() => Api("puzzles/books").Get<BooksWrapper>();

    public IAwaitable<BooksWrapper> TakeBookReward(string rewardId) =>
        Api($"puzzles/books/rewards/{rewardId}").Put<BooksWrapper>();

    public IAwaitable<UserWrapper> TakeAdReward(string puzzleId, int coefficient) =>
        Api($"puzzles/{puzzleId}/ad/reward").Query("coefficient", coefficient).Get<UserWrapper>();

    public IAwaitable<UserWrapper> ChangePuzzle(string puzzleId) => Api($"puzzles/{puzzleId}/change").Get<UserWrapper>();

    /// <summary>
    /// Opening, changing and skipping are GET requests, so they must stay uncached: with a cache, a
    /// repeat could be answered from memory and never reach the server.
    /// </summary>
    public IAwaitable<UserWrapper> OpenPuzzle(string puzzleId) => Api($"puzzles/{puzzleId}/open").Get<UserWrapper>();

    public IAwaitable<UserWrapper> OpenPuzzleForce(string puzzleId) => Api($"puzzles/{puzzleId}/open/force").Get<UserWrapper>();

    public IAwaitable<UserWrapper> SkipPuzzle(string puzzleId) => Api($"puzzles/{puzzleId}/skip").Get<UserWrapper>();

    public IAwaitable<UserWrapper> ExecutePuzzle(string puzzleId, MutablePuzzleResult wrapper) =>
        Api($"puzzles/{puzzleId}/execute").Body(wrapper).Post<UserWrapper>();

    public IAwaitable<UserWrapper> UseHints(string puzzleId, HintsBatch batch) =>
        Api($"puzzles/{puzzleId}/use/hints").Body(batch).Post<UserWrapper>();

    /// <summary>
    /// The idx argument goes out as purchaseNumber, here in the query; the shop's calls for lives
    /// and time send the same name in the body.
    /// </summary>
    public IAwaitable<StressInfo> LivesInfo(string id, int idx) =>
        Api($"puzzles/{id}/lives/info").Query("purchaseNumber", idx).Get<StressInfo>();

    public IAwaitable<StressInfo> TimeInfo(string id, int idx) =>
        Api($"puzzles/{id}/time/info").Query("purchaseNumber", idx).Get<StressInfo>();

    public IAwaitable<UserWrapper> OpenAllCutScenes() => Api("story/cutscenes/all/open").Get<UserWrapper>();

    /// <summary>
    /// The first answer serves the whole run. OpenChapter also returns a Plot, but from another
    /// address, so it does not replace the copy kept here.
    /// </summary>
    public IAwaitable<Plot> ListChapters() => Api("story/chapters").CachedForRun().Get<Plot>();

    public IAwaitable<Plot> OpenChapter(string chapterId) => Api($"story/chapters/{chapterId}/open").Get<Plot>();

    public IAwaitable<UserWrapper> OpenCutScene(string cutSceneId) =>
        Api($"story/cutscenes/{cutSceneId}/open").Get<UserWrapper>();

    public IAwaitable<UserWrapper> ExecuteCutScene(string cutSceneId) =>
        Api($"story/cutscenes/{cutSceneId}/execute").Get<UserWrapper>();

    public IAwaitable<UserWrapper> ApplyEnergyAction(string sceneId) => Api($"story/scenes/{sceneId}/open").Get<UserWrapper>();

    public IAwaitable<UserWrapper> ApplySplitAction(string sceneId) =>
        Api($"story/scenes/{sceneId}/split").Patch<UserWrapper>();

    /// <summary>
    /// The puzzle's id picks the path, and the whole wrapper is also sent as the body, under its
    /// members' own names.
    /// </summary>
    public IAwaitable<UserWrapper> ApplySkipRiddleAction(RiddleSkipWrapper skipWrapper) =>
        Api($"story/puzzles/{skipWrapper.PuzzleId}").Fields(skipWrapper).Patch<UserWrapper>();

    public IAwaitable<CutsceneReward> CutscenesProgress(TimeSpan cacheSpan) =>
        Api("story/cutscenes/progress").CachedFor(cacheSpan).Get<CutsceneReward>();

    public IAwaitable<UserWrapper> CutscenesProgressRewards(string id) =>
        Api($"story/cutscenes/progress/rewards/{id}").Put<UserWrapper>();

    public IAwaitable<BoxWrapper> ListBoxes(BoxType type) => Api($"boxes/current/{Word(type)}").Get<BoxWrapper>();

    /// <summary>
    /// The type's word stands between the id and the verb, while ListBoxes ends with it: box 7 of
    /// type Gold gives boxes/7/gold/take.
    /// </summary>
    public IAwaitable<BoxWrapper> TakeBox(BoxType type, string boxId) =>
        Api($"boxes/{boxId}/{Word(type)}/take").Get<BoxWrapper>();

    public IAwaitable<DailyGiftsWrapper> GetDailyGifts() => Api("daily_gift").Get<DailyGiftsWrapper>();

    /// <summary>
    /// The words are spelled out because a .NET bool turns into text with a capital, True or False.
    /// </summary>
    public IAwaitable<DailyGiftWrapper> TakeDailyGift(bool isAd) =>
        Api("daily_gift/current").Query("isAd", isAd ? "true" : "false").Patch<DailyGiftWrapper>();

    public IAwaitable<MissionsWrapper> Current(TimeSpan cacheSpan) =>
        Api("missions/current").CachedFor(cacheSpan).Get<MissionsWrapper>();

    public IAwaitable<MissionsWrapper> Reward(string missionId) => Api($"missions/{missionId}/reward").Get<MissionsWrapper>();

    /// <summary>
    /// Every type but Gold becomes "level", so a new BoxType member would ask for level boxes
    /// without any error until it gets a case here.
    /// </summary>
    private static string Word(BoxType type) => type == BoxType.Gold ? "gold" : "level";
}
