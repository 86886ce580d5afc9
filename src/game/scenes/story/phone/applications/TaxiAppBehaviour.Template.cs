/*
 * Lays out the taxi screen and defines the two animator states that CallAsync plays: Park puts the
 * car and the progress bar back to the start, and Drive takes the car along Route while the bar
 * fills. The drawn line, the passenger, the pin and the car all take their places from Route, so a
 * change to its points moves them together.
 */
using static Kestrova.Tessaly.Scenes.Story.Phone.PhoneLook;

namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

public sealed partial class TaxiAppBehaviour
{
    private const float TurnSeconds = 0.25f;
    /// <summary>
    /// Driving time without the turns. With four turns of 0.25 the trip lasts 5.4 seconds, which
    /// has to stay within the 6 that CallAsync waits.
    /// </summary>
    private const float DriveSeconds = 4.4f;

    // Along the roads of the map's picture, from its middle.
    private static readonly Vector2[] Route = [new(-300, -400), new(-300, -120), new(60, -120), new(60, 260), new(290, 260)];

    private Image car = null!;
    private Slider tripProgress = null!;

    protected override Node Template() => Page(Palette.Card,
        Map = Look.Picture(null, Width, 1200).At(Anchor.Top, 0, 20 - HeaderHeight).With(
            new LineRenderer { Points = [.. Route], Width = 18, Color = Palette.Violet },
            Look.Stamp(Glyphs.Person, Palette.Violet, 76).At(Route[0] + new Vector2(96, 0)),
            Look.Icon(Art("pin"), 150).At(Route[^1] + new Vector2(44, 68)),
            car = Look.Icon(Art("car"), 140).At(Route[0])),
        Header(Palette.Coral, HeaderText(_.GetString("Taxi").ToUpperInvariant())),
        new Panel(Palette.Card, Radius.Dialog) { BottomRadius = 0 }.Across(Anchor.Bottom, 450).With(
            Look.Icon(AppIcon("taxi"), 130).At(Anchor.TopLeft, 56, -44),
            townText = Look.Heading(width: 630, height: 130).Aligned(Anchor.Left).At(Anchor.TopLeft, 216, -44),
            tripProgress = Look.ProgressBar(600, 44, Palette.Gold).At(Anchor.Bottom, 0, 138),
            actionButton = Look.Button(Palette.Gold, _.GetString("Call a taxi").ToUpperInvariant(), 720, 140).At(Anchor.Bottom, 0, 90).With(
                energyParent = Look.Pill("", Palette.Violet, Icons.Energy).At(Anchor.TopRight, 10, 40))))
        .Having(callAnimator = new Animator().State(Waiting, Park).State(Driving, Drive));

    /// <summary>
    /// Tweens of no length, so the state sets everything at once and a second order starts from the
    /// beginning.
    /// </summary>
    private Tween Park() => Tween.Sequence()
        .Append(car.TweenAnchoredPosition(Route[0], 0))
        .Join(car.TweenRotation(0, 0))
        .Join(tripProgress.TweenValue(0, 0));

    private Tween Drive()
    {
        // Pairs each point with the next: five points give four legs, of 280, 360, 380 and 230,
        // 1250 in all.
        var legs = Route.Zip(Route.Skip(1), (from, to) => (End: to, Way: to - from)).ToList();
        var length = legs.Sum(leg => leg.Way.Length());
        var trip = Tween.Sequence();
        foreach (var (end, way) in legs)
        {
            // The car's picture points up at 0 degrees: a leg going up gives 0, and one going
            // right gives Atan2(-360, 0), or -90.
            trip.Append(car.TweenRotation(float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)), TurnSeconds)).Forget();
            // Each leg gets its share of the time by length, so the first takes 4.4 * 280 / 1250,
            // about 0.99 seconds.
            trip.Append(car.TweenAnchoredPosition(end, DriveSeconds * way.Length() / length).Ease(Ease.InOutSine)).Forget();
        }

        // Inserted at 0 to run beside the legs rather than after them, over the driving and all
        // the turns.
        return trip.Insert(0, tripProgress.TweenValue(1, DriveSeconds + TurnSeconds * legs.Count).Ease(Ease.Linear));
    }
}
