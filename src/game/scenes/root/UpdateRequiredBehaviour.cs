/*
 * Compares the running version with the least one the server names, and covers the start with an
 * update dialog when it is too old. The dialog is built transparent by Template and faded in by
 * ValidateVersionAsync, which needs the remote settings to be loaded first.
 */
using Semver;

namespace Kestrova.Tessaly.Scenes.Root;

/// <summary>Stops the start for good when the game is older than the least version that the server still works with.</summary>
public sealed class UpdateRequiredBehaviour : BehaviourBase
{
    private Plate titleText = null!;
    private Label noteText = null!;
    private RichButton updateButton = null!;

    /// <summary>Completes at once, or never.</summary>
    public Task ValidateVersionAsync()
    {
        var current = SemVersion.Parse(App.Current.Options.Version, SemVersionStyles.Any);
        var required = SemVersion.Parse(Remotes.LeastCompatibleVersion, SemVersionStyles.Any);
        // Parts are compared as numbers, so 1.10.0 passes a required 1.9.0, and an equal version
        // passes too.
        var isValid = current.ComparePrecedenceTo(required) >= 0;
        Log.Information(Events.RequiredUpdate, current, required, isValid);
        if (isValid)
        {
            return Task.CompletedTask;
        }

        titleText.Text = _.GetString("Update required");
        noteText.Text = _.GetString("Your game version is outdated. Please update to the latest version and try again");
        updateButton.Text.Text = _.GetString("Update");
        updateButton.AddListener(RichEngine.GoToStore);
        Fade.In(Node).Forget();
        // Nothing holds the source, so the awaiting sign-in simply stops here. An exception would
        // instead send it into its retry and error handling.
        return new TaskCompletionSource().Task;
    }

    protected override Node Template() => Look.Dialog(
        titleText = Look.Ribbon(),
        Look.Stamp(Glyphs.Folder + "download", Palette.Sky, 240),
        noteText = Look.Body(),
        updateButton = Look.Button(Palette.Leaf)).Having(new CanvasGroup { Alpha = 0 });
}
