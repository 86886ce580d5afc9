using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Camp by the white road: Tamsel sets up Lupe's little stove in the order Lupe gives (canister, burner, wind shield, pot), then
/// cooks Lupe's mother's recipe on it. A thing taken out of turn is refused, and Lupe says again what comes next. A press beside the
/// stove and the tray is a wrong one. Once it is built it is lit, and it goes down onto its patch of flat ground in front of the
/// four, where it stands between the two games and after them as they eat, with the close-up's veil lifted, so that Lupe speaks in
/// the open and not under the dimmed stage.
/// </summary>
public sealed class Scene843Behaviour : CookingScene
{
    private const int OrderLine = 0;
    private const int LastStepLine = 4;
    private const int ReadyLine = 5;
    private const int FirstNameLine = 6;
    private const int ClosingLine = 9;
    private const double HintSeconds = 3;
    private const float StoveScale = 1.5f;
    private const float StoveY = 1.4f;
    private const float GroundedY = -8.6f;
    private const float GroundedScale = 1.2f;
    private const float SettleSeconds = 0.5f;
    private const float VeilSeconds = 0.3f;

    private DragAndDropRiddleBehaviourV2 riddleBehaviour = null!;
    private Node stove = null!;
    private Node stand = null!;
    private Node flame = null!;
    private Panel veil = null!;

    /// <summary>The stove's things on their tray, in the order they go up: for a test.</summary>
    public DragAndDropRiddleBehaviourV2 Tray => riddleBehaviour;

    /// <summary>Where a press is no wrong one: the stove and the ground it stands on.</summary>
    public IReadOnlyList<Collider> CorrectArea { get; private set; } = [];

    protected override (string[] Ingredients, Color[] Tints, string Pot, string Water, string Flame) Art { get; } = (
        ["sacbe/onion", "sacbe/tomato", "sacbe/eggs"],
        [Color.Hex(0xE8C890), Color.Hex(0xD9603A), Color.Hex(0xF5D36A)],
        "tienda/pot", "sacbe/pan-water", "wiltshire/gas-flame");

    protected override string PickText => _.GetString("Pick an ingredient");

    protected override bool EmptiesOnRestart => true;

    protected override bool IsWrongPress(Finger finger) =>
        !finger.IsOverUi && !CorrectArea.Any(area => area.Contains(finger.WorldPosition));

    protected override Node Template()
    {
        PlaceBubbles(7.5f);
        SpriteRenderer[] parts =
        [
            CloseUp.Prop("sacbe/canister").At(0, -0.9f),
            CloseUp.Prop("sacbe/burner").At(0, 0.55f),
            CloseUp.Prop("sacbe/windshield").At(0, 0.3f),
            CloseUp.Prop("tienda/pot").At(0, 1.6f),
        ];
        var ground = new Node("Ground").Having(new BoxCollider(5, 4.6f)).At(0, 0.3f);
        var flatGround = CloseUp.Prop("sacbe/flat-ground").Node.At(0, -1.85f);
        flame = CloseUp.Prop("sacbe/stove-flame").Node.At(0, 1.05f).Scaled(1.1f).Inactive();
        stand = new Node("Stove").With([ground, flatGround, parts[0].Node, parts[1].Node, parts[2].Node, parts[3].Node, flame])
            .At(0, StoveY).Scaled(StoveScale);
        stove = CloseUp.Of(stand).Inactive();
        veil = stove.Children[0].Get<Panel>()!;
        CorrectArea = [ground.Get<Collider>()!];
        riddleBehaviour = new([.. parts.Select(part => Draggable.Of(part))]);
        return new Node().With(stove, riddleBehaviour, CookingBoard());
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayReplicaAtIndexAsync(OrderLine);
        stove.SetActive(true);
        await PlayGameAsync(_.GetString("Set up the camping stove"), withSkip: false, start: () =>
        {
            OnDown(finger =>
            {
                if (IsWrongPress(finger))
                {
                    PlayIncorrectTapEffect();
                }
            });
            Hint(stove);
            CompleteWhen(riddleBehaviour.WithOrder(OnWrongDragStep).RequestInteractionAsync(() =>
            {
                PlayAudioClip(Clip("put-down"));
                HideHint();
            }));
        });
        riddleBehaviour.Close();
        flame.SetActive(true);
        await PlayTween(Tween.Sequence().Append(Fade.Out(veil, VeilSeconds))
            .Join(stand.TweenLocalPosition(new(0, GroundedY), SettleSeconds))
            .Join(stand.TweenScale(GroundedScale, SettleSeconds)));
        await PlayReplicaAtIndexAsync(ReadyLine);
        await PlayTween(Fade.In(veil, VeilSeconds));
        NameIngredients([.. Enumerable.Range(FirstNameLine, Receipt.Count).Select(LineText)]);
        await PlayCookingAsync();
        await PlayCompleteRiddleLayoutAsync();
        await PlayTween(Fade.Out(veil, VeilSeconds));
        await PlayReplicasFromIndexAsync(ClosingLine);
    }

    // Lupe tells again the step that was due; past the last step, the whole order.
    private void OnWrongDragStep(int expectedStep) =>
        PlayReplicaWithTimerAsync(expectedStep < LastStepLine ? expectedStep + 1 : OrderLine, HintSeconds).Forget();
}
