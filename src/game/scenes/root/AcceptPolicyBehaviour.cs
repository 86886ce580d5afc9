namespace Kestrova.Tessaly.Scenes.Root;

/// <summary>Asks once for the player's agreement to the terms. Declining quits.</summary>
public sealed partial class AcceptPolicyBehaviour : BehaviourBase, IBackKey
{
    /// <summary>The tap on the title that finds more than this many before it accepts, and resets the server environment.</summary>
    private const int EnableDevelopCount = 7;

    private Plate titleText = null!;
    private Button titleButton = null!;
    private Label noteText = null!;
    private Button noteButton = null!;
    private RichButton acceptButton = null!;
    private RichButton cancelButton = null!;
    private int hiddenTitleClickCount;

    /// <summary>None: the terms are answered by a press, and declining them quits.</summary>
    public Button? BackButton => null;

    public static string EulaUrl => GameSettings.Current.TermsPage;

    public static string PrivacyPolicyUrl => GameSettings.Current.PrivacyPage;

    /// <param name="callback">Gets true for the hidden acceptance.</param>
    public void Initialize(Action<bool> callback)
    {
        titleText.Text = _.GetString("Accept Terms of Use");
        noteText.Text = string.Format(
            _.GetString("By creating a game account, you agree to our {0} and {1}"),
            Link(EulaUrl, _.GetString("Terms of Use")),
            Link(PrivacyPolicyUrl, _.GetString("Privacy Policy")));
        (acceptButton.Text.Text, cancelButton.Text.Text) = (_.GetString("Accept"), _.GetString("Cancel"));

        acceptButton.AddListener(() => OnAcceptClick(callback, isHidden: false));
        cancelButton.AddListener(OnRejectClick);
        noteButton.AddListener(() => GameSettings.OpenPage(noteText.LinkAt(Pointer.Position) ?? ""));
        if (!RuntimeDebug.Enabled())
        {
            titleButton.AddListener(() => OnHiddenTitleClick(callback));
        }

        SetInteractiveEnabled(true);
        Fade.In(Node).Forget();
    }

    public void SetInteractiveEnabled(bool isEnabled) =>
        acceptButton.Interactable = cancelButton.Interactable = titleButton.Interactable = isEnabled;

    // A link keeps its words on one line, so that the line under it is never cut in two.
    private static string Link(string address, string label) =>
        $"<u><color=#B83E8C><b><link={address}>{label.Replace(' ', '\u00A0')}</b></link></color></u>";

    private void OnRejectClick()
    {
        SetInteractiveEnabled(false);
        App.Current.Quit();
    }

    private void OnHiddenTitleClick(Action<bool> callback)
    {
        if (hiddenTitleClickCount++ > EnableDevelopCount)
        {
            OnAcceptClick(callback, isHidden: true);
        }
    }

    private void OnAcceptClick(Action<bool> callback, bool isHidden)
    {
        SetInteractiveEnabled(false);
        Storage.PrivacyPolicyAccepted = true;
        callback(isHidden);
        Fade.Out(Node).Forget();
    }
}
