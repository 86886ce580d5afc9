/*
 * Explains how season compasses are earned, with one example amount for a first try and one for a
 * second. Render takes both amounts from a puzzle in the catalogue and returns a completed task as
 * soon as the popup is shown, so awaiting it does not wait for the player to close it.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>Tells how compasses are earned, with the amounts of a picture from the catalogue.</summary>
public sealed class BattlePassInfoPopup : Popup
{
    private Plate value1Text = null!;
    private Plate value2Text = null!;
    private Button closeButton = null!;

    public override Task Render()
    {
        // The first picture with points in both rewards is taken, so the two amounts belong
        // together. With 20 points in WinReward and 10 in Reward the tiles read x20 and x10; when
        // no picture qualifies, both texts are empty.
        var example = Db.Content.Puzzles.FirstOrDefault(
            picture => picture.WinReward.HasBattlePassPoints() && picture.Reward.HasBattlePassPoints());
        value1Text.Text = example is null ? "" : $"x{example.WinReward!.BattlePassPoints}";
        value2Text.Text = example is null ? "" : $"x{example.Reward.BattlePassPoints}";
        OnClick(closeButton, () => CloseSelf());
        ShowSelf();
        return Task.CompletedTask;
    }

    protected override Node Template() => Look.Dialog(
        closeButton = Look.CloseButton(),
        Look.Title(_.GetString("How to get Season Compasses")),
        Look.Row(
            96,
            Look.Column(16, Look.Heading(_.GetString("First\ntry"), 320), value1Text = Look.RewardTile(Icons.Compass, width: 280)),
            Look.Column(16, Look.Heading(_.GetString("Second\ntry"), 320), value2Text = Look.RewardTile(Icons.Compass, width: 280))),
        Look.Body(_.GetString("Finish levels at a first try to get maximum season compasses")),
        Look.ListRow(
            Look.ContentWidth,
            190,
            Look.Icon(Icons.Flame, 120),
            Look.Note(_.GetString("The reward for difficult levels is greater than in regular!"), 600, 160)));
}
