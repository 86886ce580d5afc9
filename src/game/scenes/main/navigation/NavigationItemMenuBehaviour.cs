/*
 * Draws a tab's button on the navigation bar and animates it when the selection changes. The
 * constructor makes the button and the icon and sets WithNavigation, so that the bar stays in view
 * on this tab, and Template lays them out. NavigationBehaviour sets IsCurrent on its items at a
 * selection, which raises one icon and lowers the others.
 */
using Kestrova.Tessaly.Scenes.Main.Containers;

namespace Kestrova.Tessaly.Scenes.Main.Navigation;

/// <summary>A tab with a place on the bar. While it is current, its icon rises on a lit plate that bears its name.</summary>
public sealed class NavigationItemMenuBehaviour : NavigationItemBehaviour
{
    public const float Width = 204;

    private const float Duration = 0.25f;
    private const float RaisedScale = 1.25f;
    private const float RaisedY = 30;

    /// <summary>
    /// Starts transparent, so the plate and caption stay unseen until IsCurrent is set to true.
    /// </summary>
    private readonly CanvasGroup selector = new() { Alpha = 0 };
    private readonly Image icon;
    private readonly string caption;

    public NavigationItemMenuBehaviour(NavigationType type, NavigationLayoutBehaviour layout, Sprite sprite, string caption)
        : base(type, layout, new RichButton()) =>
        (icon, this.caption, WithNavigation) = (Look.Icon(sprite, 132), caption, true);

    /// <summary>Where a badge goes.</summary>
    public Node Icon => icon;

    /// <summary>
    /// Only the setter is overridden; reads use the base property, so the value must be stored
    /// there. The 132 icon grows to 132 × 1.25 = 165 and rises by 30.
    /// </summary>
    public override bool IsCurrent
    {
        set
        {
            base.IsCurrent = value;
            selector.TweenAlpha(value ? 1 : 0, Duration).Forget();
            icon.TweenScale(value ? RaisedScale : 1, Duration).Forget();
            icon.TweenAnchoredY(value ? RaisedY : 0, Duration).Forget();
        }
    }

    protected override Node Template() => Button.Sized(Width, Look.NavigationBarHeight).Named($"{Type}Tab").With(
        Look.Group(
            Look.Slab(Palette.Violet, 0, 0, Radius.Card).Stretched(0, -36, 0, -80),
            Look.Caption(caption, TextSize.Small, 0, 1).Across(Anchor.Bottom, 52, 12, 12)).Having(selector),
        icon.Having(new NavigationContainerItem(Type)));
}
