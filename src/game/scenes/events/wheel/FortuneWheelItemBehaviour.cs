namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The prize on one section of the disc.</summary>
public sealed class FortuneWheelItemBehaviour : Component
{
    private Image iconImage = null!;
    private Label countText = null!;

    /// <summary>The id of the section that it shows.</summary>
    public int Id { get; private set; }

    public void Render(Sprite? icon, int count, int idx) => (Id, iconImage.Sprite, countText.Text) = (idx, icon, $"x{count}");

    protected override Node Template() => new Node().With(
        iconImage = Look.Icon(size: 128).At(0, 316),
        countText = Look.Text("", TextSize.Body, 140, 64).At(0, 216));
}
