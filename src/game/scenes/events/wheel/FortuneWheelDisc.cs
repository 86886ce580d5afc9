namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The wheel itself: a disc of eight sections within a rim of lights, under a pointer.</summary>
public sealed partial class FortuneWheelDisc : Component
{
    private const int Sections = 8;
    private const float SpinAngle = -360;
    private const float SectionAngle = 360f / Sections;
    private const float ThrillAngle = 12.5f;
    private const float ThrillSeconds = 1.5f;
    private const int EarlyStopPercent = 51;

    private FortuneWheelItemBehaviour[] itemBehaviours = [];
    private FortuneWheelPointerBehaviour pointerBehaviour = null!;
    private Image face = null!;

    // The node's own rotation would not tell how many pegs have gone by.
    private float angle;

    public FortuneWheelLightsBehaviour Lights { get; private set; } = null!;

    /// <summary>The prize under the pointer.</summary>
    public FortuneWheelItemBehaviour Pointed => itemBehaviours[(SectionAt(angle) % Sections + Sections) % Sections];

    public void Render(FortuneRoll roll, bool isPremium)
    {
        face.Sprite = Sprite.Load(isPremium ? "art/wheel/disc-premium" : "art/wheel/disc");
        InitializeItems(roll);
        Lights.RoundEffect();
    }

    /// <summary>Runs out exactly on one of the section's two borders, and only then creeps into it.</summary>
    public async Task Spin(FortuneSection section, int rounds, float seconds)
    {
        var centre = SectionAngle * Array.FindIndex(itemBehaviours, item => item.Id == section.Id);
        var side = Chance.Range(0, 100) < EarlyStopPercent ? 1 : -1;
        var border = rounds * SpinAngle + centre + side * SectionAngle / 2;
        angle -= 360 * MathF.Floor(angle / 360);
        Lights.SparkleEffect();
        await TurnTo(border, seconds).Ease(Ease.OutCubic);
        await TurnTo(border - side * ThrillAngle, ThrillSeconds);
    }

    private static int SectionAt(float degrees) => (int)MathF.Floor(degrees / SectionAngle + 0.5f);

    private void InitializeItems(FortuneRoll roll)
    {
        foreach (var (item, section) in itemBehaviours.Zip(roll.Sections))
        {
            var (type, count) = section.Reward.GetTypeAndCount();
            item.Render(Icons.Of(type), count, section.Id);
        }
    }

    private Tween TurnTo(float degrees, float seconds) => Tween.Value(() => angle, SetAngle, degrees, seconds).For(this);

    private void SetAngle(float degrees)
    {
        if (SectionAt(degrees) != SectionAt(angle))
        {
            pointerBehaviour.RenderPointer();
        }

        face.Node.Rotation = angle = degrees;
    }
}
