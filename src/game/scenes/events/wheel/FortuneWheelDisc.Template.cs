/*
 * Lays out the wheel in drawing order: stand, turning face, rim with its bulbs, pointer. The
 * prizes are children of the face and turn with it, while the bulbs stay still.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

public sealed partial class FortuneWheelDisc
{
    private const int Bulbs = 16;
    private const float RimRadius = 455;

    protected override Node Template()
    {
        itemBehaviours = [.. Enumerable.Range(0, Sections).Select(i => new FortuneWheelItemBehaviour().Rotated(-SectionAngle * i))];
        FortuneWheelLight[] lights = [.. Enumerable.Range(0, Bulbs).Select(Bulb)];
        return Look.Box(
            1000,
            1000,
            Look.Icon(Sprite.Load("art/wheel/stand"), 640).At(0, -330),
            face = Look.Icon(size: 860).With(itemBehaviours),
            Look.Icon(Sprite.Load("art/wheel/rim"), 1000).With(lights).Having(Lights = new(lights)),
            (pointerBehaviour = new()).At(0, RimRadius + 36).Pivoted(new(0.5f, 0.7f)));

        static FortuneWheelLight Bulb(int i)
        {
            // Sine for x and cosine for y start at the top and go clockwise: bulb 4 of 16 is at
            // (455, 0).
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Bulbs);
            return new FortuneWheelLight().At(sin * RimRadius, cos * RimRadius);
        }
    }
}
