namespace Kestrova.Tessaly.Ui;

/// <summary>A puff of sparkles wherever the player taps, in front of everything.</summary>
public sealed class TapEffectBehaviour : SingletonBehaviour<TapEffectBehaviour>
{
    private const string LoadingSceneName = "Loading";

    /// <summary>The squared travel, in screen pixels, from which a press is no longer a tap.</summary>
    private const float MaxSqrDistance = 100_000;

    private ParticleSystem effect = null!;
    private bool isEnable = true;

    public void SetEnabled(bool isEnabled) => isEnable = isEnabled;

    protected override Node Template() =>
        new Canvas().InLayer(Layers.TapEffect).With(
            effect = new ParticleSystem
            {
                Colors = [Palette.White, Palette.Sunlight, Palette.Gold],
                Burst = 7,
                Life = (0.3f, 0.5f),
                Speed = (260, 520),
                ParticleSize = (28, 52),
                Spin = (-180, 180),
                Drag = 5,
                EndScale = 0.3f,
            });

    // The effect is made as the game starts, which need not wait for its drawing: a tap in the first frames shows plain dots.
    protected override void OnCreated()
    {
        base.OnCreated();
        Sprite.LoadSoon(Shapes.SparklePath, sparkle => effect.Sprite = sparkle);
    }

    protected override void OnLateFrame()
    {
        if (isEnable
            && Pointer.Finger is { WentUp: true } finger
            && finger.SwipeScreenDelta.LengthSquared() < MaxSqrDistance
            && App.Current.Scenes.Active.Name != LoadingSceneName)
        {
            effect.Emit(effect.Burst, effect.Node.ToLocal(finger.ScreenPosition));
        }
    }
}
