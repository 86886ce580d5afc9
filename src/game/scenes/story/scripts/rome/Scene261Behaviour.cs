namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Three knocks on the pharmacy's side door, where the brass is worn by knuckles: Brother Anselm's knock, slow, each let die before
/// the next, the same knock that opens the ice house at Versailles. Then the door stands open.
/// </summary>
public sealed class Scene261Behaviour : KnockScene
{
    private const int KnockerOrder = 2;
    private const float StepAside = 1.4f;
    private const string ClosedDoor = "side-door";
    private const string OpenedDoor = "side-door-open";

    // Above the handle of the door, which is a prop of the screenplay: in front of it.
    protected override Piece MakeKnocker() => new Piece("knock-plate", margin: 0.5f).At(0.62f, -0.6f).InOrder(KnockerOrder);

    protected override void OnBeforePlay() => Stage.Actor(OpenedDoor).Node.SetActive(false);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);

        // The two of them stand aside from the door, so that the plate and the hand over it are on the door and not on a face.
        await StepApartAsync(StepAside);
        await PlayKnocksAsync();
        Knocker.Node.SetActive(false);
        Stage.Actor(ClosedDoor).Node.SetActive(false);
        Stage.Actor(OpenedDoor).Node.SetActive(true);
        await PlayReplicasFromIndexAsync(0);
    }
}
