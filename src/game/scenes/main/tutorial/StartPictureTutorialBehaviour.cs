/*
 * Render lifts the badge it was given above the dimmer, fills the bubble with the rule for lives
 * or for time, and fades the overlay in. A tap on the button runs Complete, which stores that the
 * rule is known, drops the badge's layer and fades out. Complete reads the choice that Render left
 * in isLives.
 */
namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>Explains lives, or the time limit, the first time that the player meets them on the start tab.</summary>
/// <param name="stressLayout">The picture's badge, which stays lit above the explanation.</param>
public sealed class StartPictureTutorialBehaviour(Node stressLayout) : BehaviourBase
{
    private static readonly Vector2 OriginReplicaPosition = new(0, 440);
    private static readonly Vector2 OriginButtonPosition = new(0, 300);

    private readonly TutorialReplicaBehaviour replica = new();
    private RichButton continueButton = null!;
    private bool isLives;

    public void Render(PicturePuzzle puzzle)
    {
        isLives = puzzle.IsStressLives;
        stressLayout.SortingLayer = Layers.PostProcessing;
        replica.Render(OriginReplicaPosition, StartPictureStressBehaviour.Rule(isLives), poseIdx: 2);
        Fade.In(Node).Forget();
    }

    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        replica,
        continueButton = Look.Button(Palette.Leaf, _.GetString("Continue")).Named("Understood")
            .At(Anchor.Bottom, 0, 0).Pivoted(Anchor.Center).At(OriginButtonPosition))
        .InLayer(Layers.TutorialDimmer).Fading(0).Inactive();

    protected override void OnCreated() => continueButton.AddListener(Complete);

    private void Complete()
    {
        // Only the flag of the kind just explained can turn true: for lives, the next line ORs in
        // false and leaves the time flag as it was.
        Storage.LivesPictureComplete |= isLives;
        Storage.TimePictureComplete |= !isLives;
        stressLayout.SortingLayer = null;
        Fade.Out(Node).Forget();
    }
}
