namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Dorran's damp lighter, under the fallen stone: every tap on the screen strikes it, brightening the flame and its sparks, and the
/// light dies down by itself between strikes. The lighter catches once the light reaches <see cref="RiddleEnd"/>, so only quick
/// striking lights it. The room is as light as the flame is bright: black before the first strike, lit for a moment by each, and
/// by the flame once it has caught. Dorran holds it up while he warms it, and Tamsel from the gritty wheel on. With riddles
/// switched off the scene only starts its music.
/// </summary>
public sealed partial class Scene903_2Behaviour : MiniGameScene
{
    /// <summary>What one strike adds to the light, however fast the display draws.</summary>
    public const float TapIncrease = 0.1f;

    /// <summary>What the light loses each second between strikes.</summary>
    public const float DecreaseSpeed = 0.2f;

    /// <summary>The sparks a second at full light.</summary>
    public const float MaxSparkleRate = 50;

    /// <summary>The light at which the lighter catches.</summary>
    public const float RiddleEnd = 0.8f;

    private const float StrikeSeconds = 0.1f;
    private const float CatchSeconds = 1;

    /// <summary>The light, from 0 to 1.</summary>
    public float Current { get; private set; }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayReplicasAsync(0, 3);
        PassLighter();
        await PlayReplicasAsync(4, 6);
        await PlayAssetAtIndexAsync(0);
        await PlayGameAsync(_.GetString("Tap to strike the lighter"), () =>
        {
            Current = 0;
            Hint(Lighter.Node);
            On(Pointer.Down, finger => IncreaseLight());
            On(Observable.EveryUpdate(), frame => DecreaseLight(Clock.Delta));
        });
        await CatchAsync();
        await PlayCompleteRiddleLayoutAsync();
        await PlayDelay(1);
        await PlayReplicaAtIndexAsync(7);
    }

    // "Give it to me": once he has warmed it, the lighter is in Tamsel's fist for the cleaning and the strikes.
    private void PassLighter()
    {
        Hand.Sprite = Sprite.Load(Stock.Prop(TamselHandName));
        LighterNode.At(TamselLighterAt);
    }

    // A strike: the flame brightens to the new light, and for that moment neither strikes nor the dying down count.
    private void IncreaseLight()
    {
        Current = float.Clamp(Current + TapIncrease, 0, 1);
        ShowSparks();
        PlayAudioClip(Clip("switch"));
        HideHint();
        if (Current >= RiddleEnd)
        {
            Complete();
            return;
        }

        Lock(() => PlayTween(Flame.TweenAlpha(Current, StrikeSeconds)));
    }

    private void DecreaseLight(float seconds)
    {
        Current = float.Clamp(Current - (seconds * DecreaseSpeed), 0, 1);
        Flame.Alpha = Current;
        ShowSparks();
    }

    private void ShowSparks() => Sparkle.Rate = float.Floor(Current * MaxSparkleRate);

    protected override void OnFrame() => Light();

    private void Light()
    {
        var lit = HandInTheDark + ((1 - HandInTheDark) * Flame.Alpha);
        Hand.Color = new(lit, lit, lit);
        if ((Dark, Firelight) is ({ } dark, { } firelight))
        {
            (dark.Alpha, firelight.Alpha) = (1 - Flame.Alpha, Flame.Alpha);
        }
    }

    // Lit or skipped alike: the sparks at their most, and the flame comes up full.
    private async Task CatchAsync()
    {
        Sparkle.Rate = MaxSparkleRate;
        PlayAudioClip(Clip("spark"));
        await PlayTween(Flame.TweenAlpha(1, CatchSeconds));
    }
}
