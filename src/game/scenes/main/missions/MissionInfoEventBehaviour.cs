/*
 * Shows a mission as a card with its icon, time left, progress bar and play button. Template hands
 * the progress label, the timer label and the button to the base class, which writes the texts and
 * adds the click listener, so a changed layout must still set those three.
 */
namespace Kestrova.Tessaly.Scenes.Main.Missions;

/// <summary>A mission's card on the Events tab.</summary>
public abstract class MissionInfoEventBehaviour(MissionType type, Sprite icon, string title, string info) : MissionInfoBehaviour(type)
{
    private const float TextWidth = 620;

    private Slider progressSlider = null!;

    public override void Render(Mission mission)
    {
        base.Render(mission);
        // Overwrites the capped text of the base: a value of 12 with a count of 10 reads "12 / 10"
        // here, not "10 / 10".
        SetProgress(mission.Value, mission);
        (progressSlider.MaxValue, progressSlider.Value) = (mission.Count, mission.Value);
    }

    protected override Node Template()
    {
        var timer = Look.Pill("", icon: Icons.Stopwatch, height: 68);
        TimerText = timer.Label;
        return Look.Card(1030, 440).With(
            Look.Slab(Palette.Sunlight, 300, 370).At(Anchor.Left, 32, 4)
                .With(Look.Icon(icon, 230).At(0, 36), timer.At(Anchor.Bottom, 0, 20)),
            Look.Column(
                16,
                Look.Heading(title, TextWidth, 76),
                Look.Note(info, TextWidth, 60),
                (progressSlider = Look.ProgressBar(TextWidth, 60)).With(ProgressText = Look.Text("", TextSize.Small, 300, 56)),
                Button = Look.Button(Palette.Leaf, _.GetString("Play"), 400, 112)).At(166, 4));
    }
}
