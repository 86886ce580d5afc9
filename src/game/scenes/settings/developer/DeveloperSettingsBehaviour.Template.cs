/*
 * Builds the developer window, whose three pages go to a DeveloperPaginationBehaviour. Content and
 * Account also fill the input fields and the dropdown, which OnCreated subscribes to and the
 * commands read later, so they must be assigned while the template is built. Amount and Action
 * turn an asynchronous command into a button that starts it without waiting for its end.
 */
namespace Kestrova.Tessaly.Scenes.Settings;

public sealed partial class DeveloperSettingsBehaviour
{
    private const float RowHeight = 124;
    /// <summary>
    /// Two halves and the gap between them add up to Look.ContentWidth, so a pair lines up with a
    /// full-width row.
    /// </summary>
    private const float HalfWidth = (Look.ContentWidth - Look.Gap) / 2;

    /// <summary>
    /// The argument order is the page order, so Grants is the page shown at each activation.
    /// </summary>
    protected override Node Template() => Look.Window(
        Look.DialogWidth,
        Look.Ribbon(_.GetString("Developer"), Palette.Teal),
        Look.CloseButton().Calling(back),
        new DeveloperPaginationBehaviour(Grants(), Content(), Account()));

    /// <summary>
    /// Every amount uses one constant for both its label and its command, which keeps the two in
    /// agreement. OnGetBattlePassPoints reads its constant itself, so change the constant and not a
    /// single use of it.
    /// </summary>
    private static Node Grants() => Look.Column(
        Look.Row(
            Amount(CurrencyType.Energy, EnergyCount, () => OnGetCurrency(new Energy(EnergyCount))),
            Amount(CurrencyType.Gold, GoldCount, () => OnGetCurrency(new Gold(GoldCount)))),
        Look.Row(
            Amount(CurrencyType.Keys, KeysCount, () => OnGetCurrency(new Keys(KeysCount))),
            Amount(CurrencyType.Stars, StarsCount, () => OnGetCurrency(new Stars(StarsCount)))),
        Look.Row(
            Amount(CurrencyType.BattlePassPoints, BattlePassPointsCount, OnGetBattlePassPoints),
            Action(_.GetString("Complete Season"), OnCompleteSeason, HalfWidth)),
        Action(_.GetString("Set level 1 for the safe"), () => OnSetSafeLevel(isFull: false)),
        Action(_.GetString("Set level 2 for the safe"), () => OnSetSafeLevel(isFull: true)),
        Action(_.GetString("Unlock All CutScenes"), OnUnlockCutScenes));

    /// <summary>
    /// The count is just the label; what is granted depends on the command alone.
    /// </summary>
    private static RichButton Amount(CurrencyType type, int count, Func<Task> command) =>
        Look.Button(Palette.Leaf, $"+{count}", HalfWidth, RowHeight, Icons.Of(type)).Calling(() => command().Forget());

    /// <summary>
    /// Without a width the button fills a row of its own; those that share a row pass HalfWidth.
    /// </summary>
    private static RichButton Action(string caption, Func<Task> command, float width = Look.ContentWidth) =>
        Look.Button(Palette.Sky, caption, width, RowHeight).Calling(() => command().Forget());

    /// <summary>
    /// Both number fields are given LevelDelta as text, which is also the lowest number that
    /// WithinLevels lets through. The toggles pass null for the glyph and so have no icon.
    /// </summary>
    private Node Content() => Look.Column(
        Look.Row(
            pictureInputField = Look.TextField($"{LevelDelta}", HalfWidth).Named("PictureField"),
            Action(_.GetString("Play Picture"), OnPlayPicture, HalfWidth)),
        Look.Row(
            getLevelInputField = Look.TextField($"{LevelDelta}", HalfWidth).Named("LevelField"),
            Action(_.GetString("Get level"), OnGetLevel, HalfWidth)),
        Look.Row(
            Look.Button(Palette.Muted, _.GetString("Launch Level"), HalfWidth, RowHeight),
            Action(_.GetString("Open Quadrel"), () => SceneFactory.OpenAsync(new LoadBlocksPuzzleStrategy(new BlocksPuzzleTest())), HalfWidth)),
        new PreferenceToggle(_.GetString("Show scene titles"), null, () => Storage.SceneTitlesEnabled, OnSceneTitleToggleClick),
        new PreferenceToggle(_.GetString("Show skip buttons"), null, () => Storage.SkipEnabled, OnCompleteLevelToggleClick),
        new PreferenceToggle(
            _.GetString("Offline content disabled"), null, () => Storage.OfflineContentDisabled, OnOfflineContentToggleClick));

    /// <summary>
    /// The order of the dropdown's options matters: OnCreated selects 0 for the master environment
    /// and 1 for any other. The cache and progress buttons use Calling directly because their
    /// handlers return no task, which Action requires.
    /// </summary>
    private Node Account() => Look.Column(
        urlsDropdown = Look.Dropdown(["Master", "Develop"]),
        userIdInputField = Look.TextField("Id").Named("UserField"),
        Action(_.GetString("Change User"), OnChangeUserId),
        Look.Button(Palette.Coral, _.GetString("Clear Cache"), Look.ContentWidth, RowHeight).Calling(OnClearCacheButtonClick),
        Look.Button(Palette.Rose, _.GetString("Reset Progress"), Look.ContentWidth, RowHeight).Calling(OnResetProgress),
        Action(_.GetString("Bring back the account before"), OnBringBackAccount),
        Look.Note(_.GetString("Keywords: ") + Remotes.Keywords));
}
