using System.Globalization;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The sand by the well, among a camel's tracks and a jackal's: three pairs of human footprints, each turning green as it is found,
/// counted on the panel, which goes once all six are found. There is no paying past it. Then the sandals, followed back the way they came.
/// </summary>
public sealed partial class Scene40009Behaviour : SpotSearchScene
{
    private const int Prints = 6;
    private const float FoundSeconds = 1;
    // A green wash rather than a green fill, so that a slipper, a pencil heel and a patched sandal still look like themselves once found.
    private static readonly Color Found = new(0.55f, 1, 0.45f, 1);

    private readonly List<Piece> footstepColliders = [];

    public override IReadOnlyList<Piece> Spots => footstepColliders;

    protected override Node? TapHint => tapHint;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 2);
        await RequestInteractionAsync(withSkip: false);
        InteractiveInfo.Close();
        await PlayCompleteRiddleLayoutAsync();
        await PlayReplicasAsync(3, 5);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(6);
    }

    protected override string TaskText(int found) =>
        _.GetString("Find the six human footprints\nFound: ") + string.Format(CultureInfo.InvariantCulture, "{0}/{1}", found, Prints);

    protected override void ShowFound(Piece spot) => spot.Picture.TweenColor(Found, FoundSeconds).Forget();
}
