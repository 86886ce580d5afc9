/*
 * Shows the rules as a fixed page and closes on a tap. The button is stretched over the dialog, so
 * the player need not aim at anything. Render returns once the popup is shown, without waiting for
 * that tap.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The rules of the tournament.</summary>
public sealed class TournamentInfoPopup : Popup
{
    private Button continueButton = null!;

    public override Task Render()
    {
        OnClick(continueButton, () => CloseSelf());
        ShowSelf();
        AnalyticsWrapper.Event(Views.TravelersTournamentInfo);
        return Task.CompletedTask;
    }

    /// <summary>
    /// The reward icons are laid out in the order 2, 1, 3, which puts the first place in the
    /// middle, at 260 against 190 for its neighbours.
    /// </summary>
    protected override Node Template() => Look.Dialog(
        Look.Ribbon(_.GetString("Travelers Tournament").ToUpperInvariant(), Palette.Teal),
        Look.Row(Try(_.GetString("First try"), pennants: 2), Try(_.GetString("Second try"), pennants: 1)),
        Look.Body(
            _.GetString("You'll lose a part of the rewards if you quit!")
            + $"\n<color=#cd5faf>{_.GetString("The reward in difficult levels is greater than in regular!")}</color>"),
        Look.Row(0).With(((int[])[2, 1, 3]).Select(place => Look.Icon(TournamentAssets.GetRewardSprite(place), place == 1 ? 260 : 190))),
        Look.Heading(_.GetString("Overcome other travelers to win the main prize!")),
        Look.Note(_.GetString("Tap to continue"))).With(continueButton = new Button().Stretched());

    /// <summary>
    /// Inside the Select the underscore is the lambda's number and not the text helper, so the
    /// caption must arrive already translated.
    /// </summary>
    private static Node Try(string caption, int pennants) => Look.Tile(389, 270).With(
        Look.Row(0).With(Enumerable.Range(0, pennants).Select(_ => Look.Icon(Icons.Pennant, 150))).At(0, 36),
        Look.Text(caption, TextSize.Body, 350, 70).At(Anchor.Bottom, 0, 16));
}
