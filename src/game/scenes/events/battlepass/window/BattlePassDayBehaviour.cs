/*
 * Draws one level as a row of the looping list, with the free cell on the left and the gold cell
 * on the right. The list hands its data to Refresh, which passes it to Render, and Render gives
 * each cell a copy of the arguments holding that cell's own reward. SetItemsReady and
 * RenderLevelUp serve the level-up animation, which changes a row without rendering it again.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>A level's row: its number between the free reward and the gold one.</summary>
public sealed class BattlePassDayBehaviour : LoopItem
{
    public const float Width = 990;
    public const float Height = 280;

    private readonly BattlePassRewardItemBehaviour freeItem = new(330);
    private readonly BattlePassRewardItemBehaviour goldItem = new(330);
    private Label levelText = null!;
    private Panel levelUpImage = null!;

    public Button FreeButton => freeItem.Button;

    public override void Refresh<T>(T item, Action<string>? callback)
    {
        // An item of another type is ignored, and the row keeps what it showed before.
        if (item is BattlePassArgs args)
        {
            Render(args);
        }
    }

    public void Render(BattlePassArgs args)
    {
        levelText.Text = $"{args.Day.Level}";
        // First throws when nothing matches, so a day needs at least one free and one premium
        // reward. Further rewards of the same kind are not shown.
        freeItem.Named($"Free{args.Day.Level}").Render(args with { Reward = args.Day.Rewards.First(reward => !reward.IsPremium()) });
        goldItem.Named($"Gold{args.Day.Level}").Render(args with { Reward = args.Day.Rewards.First(reward => reward.IsPremium()) });
    }

    public void SetItemsReady(bool isReady)
    {
        freeItem.SetReady(isReady);
        goldItem.SetReady(isReady);
    }

    public void RenderLevelUp(bool isRender) => levelUpImage.TweenAlpha(isRender ? 1 : 0, 0.25f).Forget();

    protected override Node Template() => Look.Box(
        Width,
        Height,
        levelUpImage = Look.Tile(Width, Height, Palette.Sunlight.WithAlpha(0)),
        Look.Tile(20, Height, Palette.Mist, radius: 0),
        Look.Slab(Palette.Violet, 108, 108, Radius.Round).With(levelText = Look.Caption("", TextSize.Heading, 92, 80)),
        freeItem.At(-270, 10),
        goldItem.At(270, 10));
}
