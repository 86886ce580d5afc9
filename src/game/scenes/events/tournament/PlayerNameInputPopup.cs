/*
 * Takes a name from the player and stores it through Db.Update. Render only sets the popup up and
 * returns at once, so a caller that needs the answer must await the closing. When the update does
 * not succeed the popup stays open, and the player can try again.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>Asks for the name that the leaderboard will show. Only a stored name closes it, with true.</summary>
public sealed class PlayerNameInputPopup : Popup
{
    private const int ShortestName = 3;
    private const int LongestName = 24;

    private TextField playerNameInput = null!;
    private Button applyButton = null!;

    public override Task Render()
    {
        playerNameInput.CharacterLimit = LongestName;
        // Off until the field reports a value that is long enough: "Al" keeps it off, "Ali" turns
        // it on.
        applyButton.Interactable = false;
        playerNameInput.Values.Subscribe(name => applyButton.Interactable = name.Length >= ShortestName).AddTo(DestroyDisposable);
        OnClick(applyButton, Apply);
        playerNameInput.BeginEditing();
        ShowSelf();
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
        AnalyticsWrapper.Event(Views.TravelersTournamentEnterName);
        return Task.CompletedTask;
    }

    protected override Node Template() => Look.Dialog(
        Look.Ribbon(_.GetString("Enter Name"), Palette.Teal),
        Look.Illustration(Icons.Trophy, 260),
        playerNameInput = Look.TextField().Named("NameField"),
        applyButton = Look.Button(Palette.Leaf, _.GetString("Ok")));

    private async Task Apply()
    {
        // The age is sent along with its present value, as the update carries both.
        var update = new MutableUser { Name = playerNameInput.Text, Age = User.Age };
        if (await (ServerCall.Optional with { HasBackground = true }).Run(() => Db.Update(update)))
        {
            CloseSelf(withResult: true);
        }
    }
}
