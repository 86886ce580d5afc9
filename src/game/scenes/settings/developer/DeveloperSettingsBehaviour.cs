using Reqo;

namespace Kestrova.Tessaly.Scenes.Settings;

/// <summary>The makers' and testers' page: switches, grants, and ways into any picture or the duel.</summary>
public sealed partial class DeveloperSettingsBehaviour(Action back) : BehaviourBase
{
    /// <summary>What is typed for the first picture.</summary>
    private const int LevelDelta = 2;

    private TextField pictureInputField = null!;
    private TextField getLevelInputField = null!;
    private TextField userIdInputField = null!;
    private Dropdown urlsDropdown = null!;

    protected override void OnCreated()
    {
        pictureInputField.EditingEnded.Subscribe(OnInputPictureValidate).AddTo(this);
        getLevelInputField.EditingEnded.Subscribe(OnInputGetLevelValidate).AddTo(this);
        userIdInputField.EditingEnded.Subscribe(OnInputUserIdValidate).AddTo(this);
        urlsDropdown.Value = Urls.Instance.CurrentEnvironment == Urls.Env.Master ? 0 : 1;
        urlsDropdown.Values.Skip(1).Subscribe(OnUrlsDropdownChanged).AddTo(this);
    }

    private static string WithinLevels(string text) =>
        int.TryParse(text, out var number) ? $"{Math.Clamp(number, LevelDelta, Db.Content.Puzzles.Count + LevelDelta)}" : text;

    private static void OnSceneTitleToggleClick(bool isOn) => Storage.SceneTitlesEnabled = isOn;

    private static void OnCompleteLevelToggleClick(bool isOn) => Storage.SkipEnabled = isOn;

    private static void OnOfflineContentToggleClick(bool isOn) => Storage.OfflineContentDisabled = isOn;

    private static void OnClearCacheButtonClick() => Context.ClearDefault();

    private static void OnUrlsDropdownChanged(int value)
    {
        if (value != 0)
        {
            Log.Warning("[Develop]: Development server is disable. Forcing master...");
        }

        OnResetProgress();
    }

    /// <summary>With no token left, the next start makes a new account, on the default environment.</summary>
    private static void OnResetProgress() => SceneFactory.Open(new FreshStart(() =>
    {
        PrefsStorage.Instance.AccessToken = null;
        Preferences.Current.DeleteAll();
        Context.ClearDefault();
    }));

    /// <summary>Signs in again with the account that a new one replaced; the one in use is set aside in its turn.</summary>
    private static Task OnBringBackAccount()
    {
        if (!PrefsStorage.Instance.BringBackAccessToken())
        {
            return AlertPopup.Inform(_.GetString("No account was set aside on this device"));
        }

        SceneFactory.Open(new FreshStart());
        return Task.CompletedTask;
    }

    private void OnInputPictureValidate(string text) => pictureInputField.Text = WithinLevels(text);

    private void OnInputGetLevelValidate(string text) => getLevelInputField.Text = WithinLevels(text);

    /// <summary>Keeps the longest word, which in a pasted user line is the id.</summary>
    private void OnInputUserIdValidate(string text) =>
        userIdInputField.Text = Enumerable.Reverse(text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)).MaxBy(word => word.Length) ?? text;

    /// <summary>A restart that forgets the account, once the main screen is hidden and can no longer read it.</summary>
    private sealed class FreshStart(Action? wipe = null) : LoadSceneStrategy(SceneType.Root)
    {
        public override Task<bool> OnBeforeLoadAsync(LoadingBehaviour behaviour)
        {
            Db.Clear();
            wipe?.Invoke();
            return Task.FromResult(true);
        }
    }
}
