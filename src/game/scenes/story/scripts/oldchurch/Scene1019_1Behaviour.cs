namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The trodden snow below the church, with Ivy's photo of the twins' new soles up on the phone: ten prints of that tread, in two lines
/// among everybody else's, each turning green when it is found. A hand points at the snow until the first one; the panel counts them,
/// and stays up after the last, when the way down to the hut is plain.
/// </summary>
public sealed class Scene1019_1Behaviour : SpotSearchScene
{
    private const string Print = "old-church/twin-print";
    private const float FoundSeconds = 1;

    // Ivy's line on the left and Amos's on the right, the far prints smaller, as they go down the hill towards the huts.
    private static readonly (float X, float Y, float Scale, float Turn)[] Prints =
    [
        (-1.6f, -1.2f, 0.7f, 8), (1.0f, -1.9f, 0.75f, -6), (-1.1f, -3.1f, 0.8f, 4), (1.7f, -3.9f, 0.85f, -10),
        (-1.8f, -5.2f, 0.9f, 10), (1.0f, -6.1f, 0.95f, -4), (-1.2f, -7.4f, 1f, 6), (1.8f, -8.4f, 1.05f, -8),
        (-1.9f, -9.8f, 1.1f, 12), (1.1f, -10.7f, 1.15f, -6),
    ];

    private static readonly Color Green = new(0, 1, 0, 1);

    private readonly List<Piece> footstepColliders = [];
    private Node tapHint = null!;

    public override IReadOnlyList<Piece> Spots => footstepColliders;

    protected override Node? TapHint => tapHint;

    protected override Node Template()
    {
        footstepColliders.AddRange(Prints.Select((print, index) => new Piece(Print, margin: 0.12f)
            .Named($"print-{index}").At(print.X, print.Y).Scaled(print.Scale).Rotated(print.Turn)));
        tapHint = new Node().Named("tap-hint").At(Prints[0].X, Prints[0].Y);
        return new Node().With([.. footstepColliders.Select(print => print.Node), tapHint]);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayDelay(0.5);
        await PlayAssetAtIndexAsync(0);
        await PlayDelay(1);
        await RequestInteractionAsync();
        await PlayAssetAtIndexAsync(1);
        await PlayCompleteRiddleLayoutAsync();
    }

    protected override string TaskText(int found) =>
        string.Format(null, _.GetString("Use a photo from the phone to find the twins' footprints on the ground\nFound: {0}/10"), found);

    protected override void ShowFound(Piece spot)
    {
        spot.Picture.TweenColor(Green, FoundSeconds).Forget();
        PlayAudioClip(Clip("footsteps"));
    }
}
