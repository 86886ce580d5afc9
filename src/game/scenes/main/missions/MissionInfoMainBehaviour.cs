/*
 * Adds a gain animation to the mission badge. Render compares the mission's value with
 * CurrentMissionValue in the preferences, stores the new value at once, and has Recount animate
 * the difference if there is a gain. MissionBehaviour sets the stored value to 0 for a new mission
 * before it renders the badges.
 */
namespace Kestrova.Tessaly.Scenes.Main.Missions;

/// <summary>The badge on the Story tab. It counts up what the player has gained since it last showed.</summary>
public abstract class MissionInfoMainBehaviour(MissionType type, Sprite icon) : MissionInfoPictureBehaviour(type, icon)
{
    private const float CompleteAnimationDuration = 1.5f;

    private Node takeEffect = null!;
    private Node updateCompleteEffect = null!;
    private Label updateValueText = null!;
    private Tween? recount;

    public override void Render(Mission mission)
    {
        base.Render(mission);
        takeEffect.SetActive(mission.Value >= mission.Count);
        updateCompleteEffect.SetActive(false);
        var origin = PrefsStorage.Instance.CurrentMissionValue;
        PrefsStorage.Instance.CurrentMissionValue = mission.Value;
        // Stops an unfinished recount, whose completion would write the older progress over the
        // new.
        recount?.Kill();
        updateValueText.Node.SetActive(mission.Value > origin);
        if (mission.Value > origin)
        {
            Recount(origin, mission);
        }
    }

    protected override Node Template() => base.Template().With(
        takeEffect = Look.Badge(),
        updateValueText = Look.Caption("", TextSize.Title, 200, 100),
        updateCompleteEffect = Look.Burst(radius: 110, count: 14));

    private void Recount(int origin, Mission mission)
    {
        // Puts back the old number that base.Render has just overwritten: going from 3 to 5 of 10,
        // it reads "3 / 10" with "+2", and "5 / 10" when the tween ends.
        SetProgress(origin, mission);
        updateValueText.Text = $"+{mission.Value - origin}";
        recount = updateValueText.TweenScale(1, CompleteAnimationDuration).From(new(2)).Ease(Ease.OutElastic).OnComplete(() =>
        {
            updateValueText.Node.SetActive(false);
            updateCompleteEffect.SetActive(true);
            SetProgress(mission.Value, mission);
            MonoAudioBehaviour.Instance.Play(Internal.Bonus);
        });
    }
}
