namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Hidden behind the well of Bir Safra, they decide to read the sand; halfway through, the voices in the lady's tent break into
/// laughter, a balloon of talk over its door that stays up for the rest of the scene.
/// </summary>
public sealed class Scene40008Behaviour : SceneBehaviour
{
    // Over the door of the lady's tent, to the right of the well.
    private const float BubbleX = 3.9f;
    private const float BubbleY = 0.9f;
    private const float BubbleScale = 0.8f;

    private Node bubble = null!;

    protected override Node Template() =>
        bubble = Piece.Art("desert-well/voices").Node.Named("bubble").At(BubbleX, BubbleY).Scaled(BubbleScale).Inactive();

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAudioClip(Clip("wind"), isLoop: true);
        await PlayReplicasAsync(0, 4, Wheel.SetCharacter);
        bubble.SetActive(true);
        await PlayReplicasFromIndexAsync(5, Wheel.SetCharacter);
    }
}
