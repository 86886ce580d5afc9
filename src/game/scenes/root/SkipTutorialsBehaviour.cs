/*
 * Counts taps on a corner button and acts on two of the counts: one stores the flag that enables
 * skipping, the other marks the tutorials as done. Both end in Confirm, which plays a sound and
 * shows a short message while the button is disabled. The count lives in this instance, so a newly
 * built scene starts again from zero.
 */
namespace Kestrova.Tessaly.Scenes.Root;

/// <summary>An unseen button in the corner, for testers: its 8th tap brings the skip buttons, its 15th ends every tutorial.</summary>
public sealed class SkipTutorialsBehaviour : BehaviourBase
{
    private const int SkipButtonsTapsCount = 7;
    private const int SkipTutorialsTapsCount = 14;
    private const int GameplayTutorialStepsCount = 3;
    private const int FakeStepId = -1;

    private Button skipTutorialButton = null!;
    private Plate skipSuccessText = null!;
    private int tapCount;

    /// <summary>
    /// Uses no instance state, so it can be called without the button or its taps. The gameplay
    /// steps written are 0, 1 and 2.
    /// </summary>
    public static void MarkTutorialsDone()
    {
        for (var index = 0; index < GameplayTutorialStepsCount; index++)
        {
            Storage.SetGamePlayTutorialStep(index, FakeStepId);
        }

        Storage.HouseTutorialStep = FakeStepId;
        Storage.TutorialInMainSkipped = Storage.TournamentInMainTutorialComplete = true;
        Storage.LivesPictureComplete = Storage.TimePictureComplete = true;
    }

    protected override Node Template() => Look.Group(
        skipTutorialButton = new Button().Named("SkipTutorials").Sized(200).At(Anchor.TopLeft, 0, 0),
        skipSuccessText = Look.Pill(maxWidth: 900).At(Anchor.Top, 0, -90).Having(new CanvasGroup { Alpha = 0 }).Inactive());

    protected override void OnStarted() => skipTutorialButton.AddListener(OnClick);

    private void OnClick()
    {
        // The switch sees the count before it is raised: the first tap gives 0, so 7 is the eighth
        // tap and 14 the fifteenth. Later taps match no case.
        switch (tapCount++)
        {
            case SkipButtonsTapsCount:
                EnableSkipButtons().Forget();
                break;
            case SkipTutorialsTapsCount:
                SkipTutorials().Forget();
                break;
        }
    }

    private Task EnableSkipButtons()
    {
        Storage.SkipEnabled = true;
        return Confirm(_.GetString("Skip buttons enabled"));
    }

    private Task SkipTutorials()
    {
        MarkTutorialsDone();
        return Confirm(_.GetString("Tutorial skipped"));
    }

    private async Task Confirm(string text)
    {
        MonoAudioBehaviour.Instance.Play(Internal.TaskComplete);
        (skipTutorialButton.Interactable, skipSuccessText.Text) = (false, text);
        Fade.In(skipSuccessText.Node).Forget();
        // The button stays disabled for this second, so taps made while the message is up are not
        // counted.
        await Wait.Seconds(1, Lifetime);
        Fade.Out(skipSuccessText.Node).Forget();
        skipTutorialButton.Interactable = true;
    }
}
