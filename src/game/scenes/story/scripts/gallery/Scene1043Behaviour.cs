namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The last picture of the story, at the open door, with everybody in it in two rows, the keepers in front: Dorran gives up the
/// middle of the family's row behind them, and Tamsel stands in it for Ivy's camera to the end. Wherever the swap had got to, she
/// is put on the middle mark before the lines go on. When the last word is said the camera flashes, and the picture it took is
/// held a moment, everybody still inside a white border as a print is, before the story ends.
/// </summary>
public sealed class Scene1043Behaviour : SceneBehaviour
{
    /// <summary>How long the photograph is held after the flash, in seconds; not shortened by hurrying, as it is the story's last.</summary>
    public const float PhotoSeconds = 3;

    private const float BorderWidth = 36;
    private const float FrameInDelay = 0.15f;

    private Node tamselAnchor = null!;
    private Node centerAnchor = null!;

    /// <summary>The border of the photograph, up while it is held.</summary>
    public Node Photo { get; private set; } = null!;

    protected override Node Template()
    {
        tamselAnchor = Stage.Actor("tamsel").Node;
        var border = new Panel(Palette.White, 0) { IsHollow = true, BorderWidth = BorderWidth, BorderColor = Palette.White, BlocksPointer = false }.Stretched();
        Photo = Look.Screen(border).Named("Photograph").Inactive();
        return new Node().With(centerAnchor = new Node("Middle").At(0, tamselAnchor.LocalPosition.Y), Photo);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 1);
        await PlayAssetAtIndexAsync(0);
        tamselAnchor.WorldPosition = centerAnchor.WorldPosition;
        await PlayReplicasFromIndexAsync(2);
        await PlayAssetAtIndexAsync(1);
        await HoldPhotoAsync();
    }

    /// <summary>Everybody stands as the shutter caught them, inside the print's border, for a moment.</summary>
    private async Task HoldPhotoAsync()
    {
        foreach (var person in Stage.Cast.Concat(Stage.Crowd))
        {
            person.TimeScale = 0;
        }

        await ClockWait(FrameInDelay);
        Photo.SetActive(true);
        await ClockWait(PhotoSeconds);
    }
}
