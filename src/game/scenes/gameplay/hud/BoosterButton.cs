namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The button of the fill or the zoom booster. Its badge shows how many are left, or a plus when none is.</summary>
public sealed class BoosterButton(CurrencyType type) : ToggleButton
{
    public const float Size = 168;

    public CurrencyType Type => type;

    public int Count
    {
        get;
        set => (field, Text.Text, IsOn) = (value, $"{value}", value > 0);
    }

    /// <summary>The disc that every booster stands on.</summary>
    public static Node Face(Sprite? icon)
    {
        var disc = Look.Card(0, 0, Radius.Round).Stretched();
        (disc.BorderWidth, disc.BorderColor) = (5, Palette.Mist);
        return disc.With(Look.Icon(icon, Size * 0.68f));
    }

    public static Node MoreMark() => Look.Stamp(Glyphs.Plus, Palette.Coral, 60).At(Anchor.TopRight, 12, 12);

    protected override Node Template()
    {
        var badge = Look.Badge(color: Palette.Leaf, size: 72);
        (Text, OnObject, OffObject) = (badge.Label, badge, MoreMark());
        return Look.Box(Size, Size, Face(Icons.Of(type)), OnObject, OffObject).Named(type.ToString()).Fading();
    }

    protected override void OnInteractableChanged() => Node.Get<CanvasGroup>()!.Alpha = Interactable ? 1 : 0.45f;
}
