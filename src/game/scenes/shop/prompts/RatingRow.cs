/*
 * Keeps a rating as the lit state of its toggles, with no number stored beside them.
 */
namespace Kestrova.Tessaly.Scenes.Popups;

/// <summary>Five marks in a row. Pressing one lights it and all before it.</summary>
public sealed class RatingRow(Sprite mark, Sprite blank, int initial) : Component
{
    private const int Marks = 5;

    private ToggleButton[] buttons = [];

    public int Rating
    {
        get => buttons.Count(button => button.IsOn);
        // A value of 3 lights indexes 0 to 2 and turns off 3 and 4, so the getter counts 3 again.
        private set => buttons.ForEach((button, index) => button.IsOn = index < value);
    }

    /// <summary>
    /// Needs the buttons that Template makes.
    /// </summary>
    protected override void OnCreated() => Rating = initial;

    protected override Node Template()
    {
        buttons =
        [
            .. Enumerable.Range(1, Marks).Select(rating => Look.Toggling(Look.Icon(mark, 144), Look.Icon(blank, 144).Tinted(Palette.Mist))
                .Sized(150)
                .Named($"Rating{rating}")
                .Calling(() => Rating = rating)),
        ];
        return Look.Row(12).With(buttons);
    }
}
