namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>A burst in the colour that has just been finished, where its last shape was painted.</summary>
public sealed class TapGameplayEffectBehaviour() : PinnedEffect(1.5f)
{
    private const float LightMultiply = 1.1f;

    private ParticleSystem splash = null!;

    public void Render(Vector2 target, Color color)
    {
        splash.Color = color.Brightened(LightMultiply);
        ShowAt(target);
    }

    protected override Node Template()
    {
        splash = Look.Burst(radius: 300, count: 26);
        (splash.Sprite, splash.ParticleSize) = (null, (22, 54));
        return new Node().With(splash, Look.Burst(Palette.Gold, radius: 220, count: 8));
    }
}
