/*
 * Lays out the effect as one group that starts transparent and inactive, in which glow has a fade
 * of its own, so it can come and go while the group stays visible.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class ProgressEffectsBehaviour
{
    private static readonly Vector2 StarOffset = new(0, -230);

    protected override Node Template() => Look.Screen(
        effect = Look.Group(
            glowImage = Look.Glow(420, Palette.Gold),
            glow = Look.Glow(800).Fading(0),
            streak = Look.Icon(Icons.Star, 200),
            shine = Look.Burst(Palette.Gold),
            trail = Look.Glow(240, Palette.Gold).With(Look.Sparkles(120, 120), Look.Icon(Icons.Star))).Fading(0).Inactive())
        .InLayer(Layers.Effects);
}
