/*
 * Builds tweens for single properties of graphics, groups, sliders and cameras. Each method gives
 * Tween.Value a getter and a setter over the live component, with the end value and the duration,
 * then names that component as the tween's owner through Of.
 */
namespace Kestrova.Engine;

/// <summary>Tweens of what the engine's own components show.</summary>
public static class GraphicTweens
{
    public static Tween<float> TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.Value(() => group.Alpha, value => group.Alpha = value, to, seconds).Of(group);

    public static Tween<float> TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Value(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).Of(graphic);

    public static Tween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Value(() => graphic.Color, value => graphic.Color = value, to, seconds).Of(graphic);

    public static Tween<float> TweenFill(this Graphic graphic, float to, float seconds) =>
        Tween.Value(() => graphic.FillAmount, value => graphic.FillAmount = value, to, seconds).Of(graphic);

    /// <summary>
    /// Steps go through the Value property, so its setter runs for each value the tween writes.
    /// </summary>
    public static Tween<float> TweenValue(this Slider slider, float to, float seconds) =>
        Tween.Value(() => slider.Value, value => slider.Value = value, to, seconds).Of(slider);

    public static Tween<float> TweenSize(this Camera camera, float to, float seconds) =>
        Tween.Value(() => camera.Size, value => camera.Size = value, to, seconds).Of(camera);
}
