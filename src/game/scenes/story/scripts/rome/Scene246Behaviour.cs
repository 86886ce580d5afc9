using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The archive's map is too fine to read, so Tamsel moves a magnifier over it until it comes over shelf 3381. The glass shows the
/// map a few times larger: a second copy of it that moves against the magnifier in every frame.
/// </summary>
public sealed partial class Scene246Behaviour : MiniGameScene
{
    public const int TargetShelf = 3381;

    private const float Distance = 0.3f;
    private const float LensHeight = 4.5f;
    private const float Magnification = 4.5f;

    public AimAtRiddleBehaviour Riddle { get; private set; } = null!;

    public Node Magnifier { get; private set; } = null!;

    public Node MiniMap { get; private set; } = null!;

    public Node LargeMap { get; private set; } = null!;

    // The ring round shelf 3381 on the map, drawn once it is found, while Tamsel points it out.
    private Node found = null!;

    protected override async Task PlayScriptAsync()
    {
        // The glass lies parked beside the map while the Don hands it over, and is taken up for the search.
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 2);
        Magnifier.SetActive(Player.Playback.RiddlesEnabled);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Find shelf 3381"), () =>
            {
                PointAt(Magnifier);
                OnDown(finger => HideHint());
                CompleteWhen(Riddle, Distance, RenderSuccess);
            });
            await PlayDelay(1.5);
            Magnifier.SetActive(false);
            await PlayCompleteRiddleLayoutAsync();
        }

        found.SetActive(true);
        await PlayReplicaAtIndexAsync(3);
    }

    // The point of the small map under the magnifier's tip shows, enlarged, in the glass right above it.
    protected override void OnLateFrame() => LargeMap.WorldPosition = MiniMap.WorldPosition + new Vector2(0, LensHeight)
        + ((Magnification - 1) * (MiniMap.WorldPosition - Magnifier.WorldPosition));

    private void RenderSuccess() => Riddle.GlideToTarget().Forget();
}
