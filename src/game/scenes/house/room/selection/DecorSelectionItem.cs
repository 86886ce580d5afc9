/*
 * Draws one decor as a tile that can be rendered again and again for different decors. Render puts
 * back what the last decor left behind and asks for the new picture, which arrives through a
 * callback. SetSelect fades the frame, and a tap hands the decor now held to the onClick given at
 * construction.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>The tile of one decor: its picture, its style, and a frame while it is selected.</summary>
public sealed class DecorSelectionItem(Action<InnerDecor> onClick) : Component
{
    public const float Width = 220;

    private const float Height = 290;

    private Image icon = null!;
    private Panel selectLayout = null!;
    private Label styleText = null!;
    private Image kindMark = null!;
    private Tween? selectTweener;

    public InnerDecor? InnerDecor { get; private set; }

    public RichButton Button { get; private set; } = null!;

    public void Render(InnerDecor decor)
    {
        // A fade still running from the last decor would go on changing the alpha that is set to 0
        // next.
        selectTweener?.Kill();
        (InnerDecor, icon.Sprite, selectLayout.Alpha) = (decor, null, 0);
        styleText.Text = DecorStyle.GetTitle(decor.StyleId);
        kindMark.Node.SetActive(decor.DecorType == DecorType.Subscription);
        HouseQueueLoader.DecorPreview(decor, sprite =>
        {
            // By now the pool may have handed the tile to another decor.
            if (InnerDecor.Id == decor.Id)
            {
                icon.Sprite = sprite;
            }
        });
    }

    public void SetSelect(bool isSelected)
    {
        selectTweener?.Kill();
        selectTweener = selectLayout.TweenAlpha(isSelected ? 1 : 0, 0.3f);
    }

    protected override Node Template()
    {
        // The frame comes first, so it lies behind the tile; being 18 larger each way, it shows 9
        // on every side.
        var tile = Look.Box(
            Width,
            Height,
            selectLayout = Look.Tile(Width + 18, Height + 18, Palette.Leaf, Radius.Tile + 9),
            Look.Tile(Width, Height, Palette.Mist),
            icon = Look.Icon(size: 196).At(0, 32),
            styleText = Look.Text("", TextSize.Small, Width - 16, 56).At(0, -106),
            kindMark = Look.Icon(Icons.Crown, 72).At(Anchor.TopRight, -4, -4));
        Button = Look.Tappable(tile);
        // Reads InnerDecor at the tap, not now, so one listener serves whichever decor the tile
        // holds.
        Button.AddListener(() => onClick(InnerDecor!));
        return tile;
    }
}
