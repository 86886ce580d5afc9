namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

/// <summary>The app that orders a taxi, and shows it driving across the map.</summary>
public sealed partial class TaxiAppBehaviour : PhoneApp
{
    private const string Waiting = "Idle";
    private const string Driving = "TaxiAnimation";

    private static readonly TimeSpan AnimationDelay = TimeSpan.FromSeconds(6);

    private RichButton actionButton = null!;
    private Animator callAnimator = null!;
    private Plate energyParent = null!;
    private Label townText = null!;

    /// <summary>A script may give it another picture, with roads in the same places, for as long as the app is open.</summary>
    public Image Map { get; private set; } = null!;

    /// <summary>Ends when the taxi that the player orders has made its trip.</summary>
    /// <param name="requiredEnergy">Only shown: the taxi takes nothing.</param>
    public async Task CallAsync(string title, int requiredEnergy = 0)
    {
        townText.Text = title.ToUpperInvariant();
        energyParent.Text = $"{requiredEnergy}";
        energyParent.Node.SetActive(requiredEnergy > 0);
        callAnimator.Play(Waiting);
        await WaitButtonClick(actionButton);

        actionButton.Node.SetActive(false);
        callAnimator.Play(Driving);
        await Wait.For(AnimationDelay, Hidden);
    }

    protected override void OnActivated() => Map.Sprite = PhoneLook.Art("map-city");
}
