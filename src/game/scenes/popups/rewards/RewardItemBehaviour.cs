/*
 * Reveals reward parts one at a time on a single, reused card. For each part the caller first runs
 * SetItem, which fills in pictures and words and sets the counter going, and then awaits
 * DoAnimateAsync, which resets the pose left by the last card and plays the motion. An artifact's
 * own picture is fetched meanwhile, and replaces the general icon only if it comes in time.
 */
using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Scenes;

/// <summary>The card on which an opened present reveals one part of its reward after another.</summary>
public sealed partial class RewardItemBehaviour : BehaviourBase
{
    /// <summary>
    /// Equals the length of the sequence in DoAnimateAsync: 0.25 + 0.25 + 0.1 + 0.3 + 0.25 + 0.1 =
    /// 1.25. Change the two together, or the counter will no longer wait for the card to settle.
    /// </summary>
    private const float RecountDelay = 1.25f;
    private const float MoveTime = 0.25f;
    /// <summary>
    /// In seconds from the request, close to the 0.375 at which the sequence shows the face.
    /// </summary>
    private const float PicturePatience = 0.4f;

    private static readonly Vector2 StartPosition = new(35, -320);

    private Node card = null!;
    private Panel background = null!;
    private Node iconLayout = null!;
    private Node emptyLayout = null!;
    private Node info = null!;
    private Node counterLayout = null!;
    private Image bigIcon = null!;
    private Image smallIcon = null!;
    private Label titleText = null!;
    private Label noteText = null!;
    private Label rewardCountText = null!;
    private Tally currentCount = null!;
    private Node shine = null!;
    private ParticleSystem shineEffect = null!;

    /// <summary>Call it before the user is re-read: the card counts up from what they had.</summary>
    public void SetItem(RewardPart part)
    {
        // Null means a kind without a counter, which also hides the "x" amount.
        var owned = OwnedAmount(part.Type);
        bigIcon.Sprite = CurrencyAssets.GetIcon(part.Type, isBig: true);
        smallIcon.Sprite = Icons.Of(part.Type);
        counterLayout.SetActive(owned is not null);
        rewardCountText.Node.SetActive(owned is not null);
        rewardCountText.Text = $"x{part.Amount}";
        (titleText.Text, noteText.Text) = Describe(part);
        // Sets the start first, so that the counter doesn't run on from the last card's number.
        // With 100 gold owned and a part of 50 it goes from 100 to 150.
        currentCount.Set(owned ?? 0);
        currentCount.CountTo((owned ?? 0) + part.Amount, RecountDelay);
        SetCardColor(isYellow: part.Type is CurrencyType.Gold or CurrencyType.Artifact or CurrencyType.Puzzle);
        // The general icon is already in place, and stays if the artifact's picture is missing or
        // late.
        if (part is { Type: CurrencyType.Artifact, Id: { } id })
        {
            ShowArtifact(id);
        }
    }

    /// <summary>The card rises out of the box, flips, and makes room for its words.</summary>
    public async Task DoAnimateAsync()
    {
        // Must be read before the node is moved to the start, as the first tween leads back here.
        // Calls must not overlap: a second one would take a position midway for the resting place.
        var restingPlace = Node.AnchoredPosition;
        this.At(StartPosition).Scaled(0.25f);
        card.At(0, 0).RotationY = 180;
        info.At(0, 0);
        // The back is turned up and the words hidden before the node is activated, so that the
        // last card's face isn't seen.
        ShowFace(false);
        ShowInfo(false);
        SetActive(true);
        MonoAudioBehaviour.Instance.Play(Internal.BoxCardTake);

        // The turn runs from 0.25 to 0.5, so the callback at 0.25 * 1.5 = 0.375 falls halfway,
        // when the card stands edge-on and the swap of faces can't be seen. This relies on the
        // linear ease of the turn.
        await Tween.Sequence()
            .Append(this.TweenAnchoredPosition(restingPlace, MoveTime))
            .Join(this.TweenScale(1.2f, MoveTime).Ease(Ease.InSine))
            .Append(card.TweenRotationY(0, MoveTime).Ease(Ease.Linear))
            .InsertCallback(MoveTime * 1.5f, () => ShowFace(true))
            .Append(this.TweenScale(1, 0.1f))
            .AppendCallback(() =>
            {
                ShowInfo(true);
                MonoAudioBehaviour.Instance.Play(Internal.BoxCardOpen);
            })
            .AppendInterval(0.3f)
            .Append(card.TweenAnchoredY(CardY, MoveTime).Ease(Ease.OutBack))
            .Join(info.TweenAnchoredY(InfoY, MoveTime).Ease(Ease.OutBack))
            .AppendInterval(0.1f);
    }

    /// <summary>
    /// Zero and null differ: zero shows a counter that starts from nothing, null shows none.
    /// </summary>
    private static int? OwnedAmount(CurrencyType type) => type switch
    {
        CurrencyType.Gold => User.Gold,
        CurrencyType.Energy => User.Energy,
        CurrencyType.Fills => User.Fills,
        CurrencyType.Zooms => User.Zooms,
        _ => null,
    };

    /// <summary>
    /// The title falls back to a general text when the list isn't loaded, the id isn't in it or no
    /// translation is found. Currencies get only a name.
    /// </summary>
    private static (string Title, string Note) Describe(RewardPart part)
    {
        switch (part.Type)
        {
            case CurrencyType.Artifact:
                var artifact = Db.House?.Artifacts.FirstOrDefault(known => known.Id == part.Id);
                return (
                    Localized(artifact?.TitleKey) ?? _.GetString("Unknown artifact"),
                    _.GetString("Visit Tamsel’s apartment to learn more"));
            case CurrencyType.Puzzle:
                var picture = Db.Content.Puzzles.FirstOrDefault(known => known.Id == part.Id);
                return (
                    Localized(picture?.TitleKey) ?? _.GetString("Unknown picture"),
                    picture?.Book is { Length: > 0 } book ? BookKeys.GetTitle(book) : _.GetString("To learn more, visit the gallery"));
            default:
                return (part.Type == CurrencyType.None ? "" : RewardPart.NameOf(part.Type), "");
        }
    }

    private static string? Localized(string? key) => Db.Content.Strings.FindLocalizedString(key, Storage.Language);

    // A picture that came after the card has turned would be seen to change.
    private void ShowArtifact(string id)
    {
        var askedAt = Clock.Elapsed;
        House.HouseQueueLoader.Artifact(id, isBig: true, sprite =>
        {
            // The limit also keeps a slow picture off the next card, since bigIcon is shared and a
            // reveal lasts longer than 0.4 seconds.
            if (sprite is not null && (Clock.Elapsed - askedAt).TotalSeconds <= PicturePatience)
            {
                bigIcon.Sprite = sprite;
            }
        });
    }

    private void ShowFace(bool isFaceUp)
    {
        iconLayout.SetActive(isFaceUp);
        emptyLayout.SetActive(!isFaceUp);
    }

    private void ShowInfo(bool isShown)
    {
        info.SetActive(isShown);
        shine.SetActive(isShown);
    }
}
