using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Net.Services;

/// <summary>Pictures and the books that they are gathered in.</summary>
public interface IPuzzlesService
{
    /// <summary>The picture that the server suggests next.</summary>
    IAwaitable<SinglePicturePuzzle> PickUpPicture();

    /// <summary>Asked once a run.</summary>
    IAwaitable<PicturePuzzlesWrapper> ListPictures();

    IAwaitable<BooksWrapper> ListBooks();

    IAwaitable<BooksWrapper> TakeBookReward(string rewardId);

    IAwaitable<UserWrapper> TakeAdReward(string puzzleId, int coefficient);

    IAwaitable<UserWrapper> ChangePuzzle(string puzzleId);

    /// <summary>Opens a picture for its price.</summary>
    IAwaitable<UserWrapper> OpenPuzzle(string puzzleId);

    /// <summary>Opens a picture again.</summary>
    IAwaitable<UserWrapper> OpenPuzzleForce(string puzzleId);

    IAwaitable<UserWrapper> SkipPuzzle(string puzzleId);

    /// <summary>Records a completed picture and grants its reward.</summary>
    IAwaitable<UserWrapper> ExecutePuzzle(string puzzleId, MutablePuzzleResult wrapper);

    IAwaitable<UserWrapper> UseHints(string puzzleId, HintsBatch batch);

    /// <summary>What the purchase of extra lives with that number gives and costs.</summary>
    IAwaitable<StressInfo> LivesInfo(string id, int idx);

    IAwaitable<StressInfo> TimeInfo(string id, int idx);
}

/// <summary>The player's way through the story, and the story's text.</summary>
public interface IStoryService
{
    IAwaitable<UserWrapper> OpenAllCutScenes();

    /// <summary>Asked once a run.</summary>
    IAwaitable<Plot> ListChapters();

    IAwaitable<Plot> OpenChapter(string chapterId);

    IAwaitable<UserWrapper> OpenCutScene(string cutSceneId);

    /// <summary>Records a cut scene as watched.</summary>
    IAwaitable<UserWrapper> ExecuteCutScene(string cutSceneId);

    IAwaitable<UserWrapper> ApplyEnergyAction(string sceneId);

    IAwaitable<UserWrapper> ApplySplitAction(string sceneId);

    IAwaitable<UserWrapper> ApplySkipRiddleAction(RiddleSkipWrapper skipWrapper);

    IAwaitable<CutsceneReward> CutscenesProgress(TimeSpan cacheSpan = default);

    IAwaitable<UserWrapper> CutscenesProgressRewards(string id);

    string EmbeddedPlotBundlePrefix();

    string EmbeddedPlotBundleName(int version);

    string EmbeddedPlotBundleUrl(int version);

    /// <summary>The story's text as the server has it now; nothing is stored.</summary>
    Task<Bundle> LatestPlotBundle(Urls.Env environment, IProgress<float>? progress = null);

    /// <summary>One version of the story's text: the built-in copy, else the downloaded one, else the server's.</summary>
    Task<Bundle> PlotBundle(Urls.Env environment, int version, IProgress<float>? progress = null);
}

/// <summary>The reward boxes of the main screen.</summary>
public interface IBoxesService
{
    IAwaitable<BoxWrapper> ListBoxes(BoxType type);

    IAwaitable<BoxWrapper> TakeBox(BoxType type, string boxId);
}

/// <summary>The daily-gift calendar.</summary>
public interface IDailyGiftService
{
    IAwaitable<DailyGiftsWrapper> GetDailyGifts();

    IAwaitable<DailyGiftWrapper> TakeDailyGift(bool isAd);
}

/// <summary>Missions and their rewards.</summary>
public interface IMissionsService
{
    IAwaitable<MissionsWrapper> Current(TimeSpan cacheSpan = default);

    IAwaitable<MissionsWrapper> Reward(string missionId);
}

/// <summary>The animated covers of pictures.</summary>
public interface IAnimationsService
{
    /// <summary>The frames as a zip archive, downloaded once per content version.</summary>
    IAwaitable<byte[]> PictureAnimation(string pictureId, CancellationToken token = default);

    /// <summary>Drops the downloaded copy, which only its reader can tell to be damaged.</summary>
    void ForgetPictureAnimation(string pictureId);
}

public enum BoxType
{
    Gold,
    Levels,
}
