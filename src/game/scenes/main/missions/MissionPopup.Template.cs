/*
 * Gives derived popups a shared layout with their own title, text and banner. It also assigns the
 * buttons, bar and labels that Render writes to, so a derived popup has to build its Template
 * through Layout.
 */
namespace Kestrova.Tessaly.Scenes.Main.Missions;

public abstract partial class MissionPopup
{
    protected Node Layout(string title, string info, Sprite banner) => Look.Dialog(
        Look.Ribbon(title, Palette.Coral),
        closeButton = Look.CloseButton(),
        Look.Box(
            Look.ContentWidth,
            450,
            Look.Picture(banner, Look.ContentWidth, 450, Radius.Tile),
            (timer = Look.Pill(icon: Icons.Stopwatch)).At(Anchor.BottomRight, -20, 20)),
        Look.Body(info),
        Look.Row(
            Look.Box(590, 72, progressSlider = Look.ProgressBar(590, 72), progressText = Look.Text("", TextSize.Body, 300, 68)),
            reward = Look.RewardTile(Icons.Gold, width: 180)),
        takeButton = Look.Button(Palette.Leaf, _.GetString("Take")));
}
