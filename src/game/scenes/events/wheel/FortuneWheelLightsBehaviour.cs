namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>Runs one pattern at a time on a ring of lights. Starting a pattern turns off what the one before has lit.</summary>
/// <param name="lights">In order around the ring. Their owner places them.</param>
public sealed class FortuneWheelLightsBehaviour(IReadOnlyList<FortuneWheelLight> lights) : Component
{
    private const int WinFlashes = 5;

    private int pattern;

    /// <summary>One light runs round and round.</summary>
    public void RoundEffect() => Play(0.1f, int.MaxValue, (beat, light) => beat % (lights.Count + 1) == light).Forget();

    /// <summary>The even and the odd lights take turns.</summary>
    public void SparkleEffect() => Play(0.5f, int.MaxValue, (beat, light) => beat % 2 == light % 2).Forget();

    /// <summary>All flash together, five times. It completes normally also when another pattern cuts it short.</summary>
    public Task WinEffect() => Play(0.2f, WinFlashes, (_, _) => true);

    private async Task Play(float beatSeconds, int beats, Func<int, int, bool> flashes)
    {
        var own = ++pattern;
        lights.ForEach(light => light.Stop());
        for (var beat = 0; beat < beats && own == pattern && !IsDestroyed; beat++)
        {
            for (var i = 0; i < lights.Count; i++)
            {
                if (flashes(beat, i))
                {
                    lights[i].Render();
                }
            }

            await Wait.Seconds(beatSeconds);
        }
    }
}
