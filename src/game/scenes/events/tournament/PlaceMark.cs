namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>A place: a medal for the first three, a number on a disc for the rest, and nothing for none.</summary>
public sealed class PlaceMark(float size) : Component
{
    private Image medal = null!;
    private Node disc = null!;
    private Label placeText = null!;

    public void Render(int place)
    {
        medal.Sprite = TournamentAssets.GetPlaceSprite(place);
        medal.Node.SetActive(medal.Sprite is not null);
        disc.SetActive(place > 0 && medal.Sprite is null);
        placeText.Text = $"{place}";
    }

    protected override Node Template() => Look.Box(
        size,
        size,
        medal = Look.Icon(size: size),
        disc = Look.Slab(Palette.Violet, size * 0.78f, size * 0.78f, Radius.Round).At(0, 4)
            .With(placeText = Look.Caption("", size * 0.38f, size * 0.68f, size * 0.6f)));
}
