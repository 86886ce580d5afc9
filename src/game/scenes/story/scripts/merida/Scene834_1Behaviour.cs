using System.Globalization;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The roofs of Mérida at sunset, and Helen's chart of them: the panel names one of her six sightings at a time, with a sketch of it,
/// and the player taps that building over the roofs, in the chart's order. Any other tap, another of the six too, is answered with
/// Tamsel's remark. The first find lets the player drag the view about; each find is marked with the building's name.
/// </summary>
public sealed partial class Scene834_1Behaviour : MiniGameScene
{
    /// <summary>The name of the hit area of the building searched for in a phase, by the phase's number.</summary>
    public const string RiddleKeyFormat = "Build[{0}]";

    private const float InfoOffset = 700;
    private const float AnimateDuration = 0.4f;
    private const double InfoOutDelay = 0.5;
    private const int RemarkLine = 6;
    private const int NamedLines = 8;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.2f;
    private const float SwapAlpha = 0.25f;
    private const float SwapSeconds = 0.15f;

    private Vector2 infoStartPosition;

    /// <summary>The index of the building searched for now; the count of buildings once all are found.</summary>
    public int CurrentPhase { get; private set; }

    /// <summary>The buildings in the order of the chart.</summary>
    public IReadOnlyList<Piece> Buildings => buildings;

    /// <summary>The building searched for now.</summary>
    public Piece Wanted => buildings[Math.Min(CurrentPhase, buildings.Count - 1)];

    /// <summary>The card under the panel that names and sketches the building searched for.</summary>
    public Node NameCard => infoCard;

    /// <summary>The name of the building on the panel.</summary>
    public string BuildingName => infoText.Text;

    /// <summary>The panel's own text: the word for finding, with a colon, in capitals.</summary>
    public static string TaskText() => string.Format(null, "{0}:", _.GetString("Find")).ToUpper(CultureInfo.CurrentCulture);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayGameAsync(TaskText(), Start);
        infoGroup.TweenAlpha(0, AnimateDuration).Forget();
        await ClockWait(1);
        await PlayCompleteRiddleLayoutAsync();
    }

    /// <summary>A building's name is the text of the line of its number; lines past the names give none.</summary>
    private string GetBuildingName(int index) => index is >= 0 and < NamedLines ? LineText(index) : "";

    private void Start()
    {
        CurrentPhase = 0;
        infoStartPosition = infoCard.AnchoredPosition;
        ShowNextRiddleInfo();
        Hint(Wanted.Node);
        OnTap(OnFingerTap);
    }

    private void ShowNextRiddleInfo()
    {
        infoText.Text = GetBuildingName(CurrentPhase);
        infoIcon.Sprite = buildings[CurrentPhase].Picture.Sprite;
        infoCard.AnchoredPosition = infoStartPosition + new Vector2(InfoOffset, 0);
        infoCard.TweenAnchoredX(infoStartPosition.X, AnimateDuration).Forget();
        infoGroup.TweenAlpha(1, AnimateDuration).Forget();
    }

    // Every hit area under the finger is asked, so a building drawn behind another is still found through it.
    private void OnFingerTap(Finger finger)
    {
        // The card that names the building is interface: a tap on it is no guess.
        if (infoGroup.Alpha > 0 && infoCard.ScreenRect.Contains(finger.ScreenPosition))
        {
            return;
        }

        var name = string.Format(CultureInfo.InvariantCulture, RiddleKeyFormat, CurrentPhase);
        if (Collider.AllAt(finger.WorldPosition).FirstOrDefault(hit => hit.Node.Name == name) is { } found)
        {
            OnCorrectTap(buildings.First(building => building.Area == found));
            return;
        }

        Remark(RemarkLine);
        PlayIncorrectTapEffect();
    }

    private void OnCorrectTap(Piece building)
    {
        var name = GetBuildingName(CurrentPhase);
        CurrentPhase++;
        building.Area.Enabled = false;
        Pop(building.Node).Forget();
        ShowCorrectMarks(building.Node, name);
        PlayAudioClip(Clip("correct"));
        RefreshHints();
        HideRiddleInfo(CurrentPhase < buildings.Count).Forget();
        if (CurrentPhase >= buildings.Count)
        {
            Complete();
        }
    }

    private async Task Pop(Node building)
    {
        await PlayTween(building.TweenScale(PopScale, PopSeconds));
        await PlayTween(building.TweenScale(1, PopSeconds));
    }

    // The marks under a building wake with it, and its label takes the building's own name: the panel may still be showing the
    // one before, if the find came while it slid on.
    private void ShowCorrectMarks(Node building, string name)
    {
        foreach (var mark in building.Children)
        {
            mark.SetActive(true);
            if (mark.Get<Label>() is { } label)
            {
                label.Text = name;
            }
        }
    }

    private void RefreshHints()
    {
        HideHint();
        if (CurrentPhase == 1)
        {
            moveHint.Node.SetActive(true);
            moveHint.Begin(() => IsInteractiveOn);
        }

        if (CurrentPhase < buildings.Count)
        {
            Hint(Wanted.Node);
        }
    }

    // The card bursts and waits; then it names the next building where it stands, dimming for a moment as it changes, so that the
    // panel above it never reads empty. After the last find it slides away to the left.
    private async Task HideRiddleInfo(bool hasNext)
    {
        infoEffect.Node.SetActive(true);
        infoEffect.Stop();
        infoEffect.Play();
        await ClockWait(InfoOutDelay);
        if (hasNext)
        {
            await PlayTween(infoGroup.TweenAlpha(SwapAlpha, SwapSeconds));
            if (IsGameRunning)
            {
                infoText.Text = GetBuildingName(CurrentPhase);
                infoIcon.Sprite = buildings[CurrentPhase].Picture.Sprite;
            }

            await PlayTween(infoGroup.TweenAlpha(1, SwapSeconds));
            return;
        }

        infoGroup.TweenAlpha(0, AnimateDuration).Forget();
        await PlayTween(infoCard.TweenAnchoredX(infoStartPosition.X - InfoOffset, AnimateDuration));
    }
}
