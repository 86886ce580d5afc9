/*
 * Shows a row with a question and two thumbs, and reports the first tap on either as an analytics
 * event. Template creates both thumb images, and Initialize then makes them tappable, so the
 * template has to be built before Initialize runs. Both handlers end in Answer, whose flag lets
 * one result through.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Finish;

/// <summary>Asks whether the player liked a picture. It takes one answer, which goes to analytics only.</summary>
public sealed class RateLevelBehaviour : Component
{
    private static readonly Color LikeColor = Palette.Leaf;
    private static readonly Color DislikeColor = Palette.Rose;

    private Image likeImage = null!;
    private Image dislikeImage = null!;
    private bool isAnswered;

    public void Initialize(string pictureId)
    {
        Node.SetActive(Remotes.Instance.RateLevelEnabled);
        Look.Tappable(likeImage).AddListener(() => OnClickLike(pictureId));
        Look.Tappable(dislikeImage).AddListener(() => OnClickDislike(pictureId));
    }

    protected override Node Template() => Look.ListRow(
        Look.ContentWidth,
        150,
        Look.Text(_.GetString("Liked this picture").ToUpperInvariant() + "?", TextSize.Small, 0, 120).Aligned(Anchor.Left).Flexible(),
        likeImage = Thumb().Named("Like"),
        dislikeImage = Thumb().Rotated(180).Named("Dislike"));

    /// <summary>
    /// Both thumbs share one sprite, which Template turns by 180 degrees for the dislike. The muted
    /// tint marks a thumb as not chosen.
    /// </summary>
    private static Image Thumb() => Look.Icon(Sprite.Load("art/gameplay/like"), 104).Tinted(Palette.Muted);

    private void OnClickLike(string pictureId) => Answer(pictureId, "like", likeImage, LikeColor);

    private void OnClickDislike(string pictureId) => Answer(pictureId, "dislike", dislikeImage, DislikeColor);

    private void Answer(string pictureId, string result, Image thumb, Color color)
    {
        // The flag is not cleared again, so later taps on either thumb neither send an event nor
        // colour it.
        if (!isAnswered)
        {
            isAnswered = true;
            AnalyticsWrapper.Event(Meta.LevelRate, ("pictureId", pictureId), ("result", result));
            thumb.TweenColor(color, 0.25f).Forget();
        }
    }
}
