namespace Kestrova.Tessaly.Scenes.Gameplay.Streak;

/// <summary>Slanted bands of light that keep sweeping along a bar. One sets out every second.</summary>
public sealed class StreakShineBehaviour(float width) : Component
{
    private const int Count = 4;
    private const float BandWidth = 36;

    protected override Node Template() => new Node().At(Anchor.Left, 0, 0).With(
        Enumerable.Range(0, Count).Select(_ => Look.Tile(BandWidth, 120, Palette.White.WithAlpha(0.3f), 0).Rotated(-24)));

    protected override void OnFrame()
    {
        for (var i = 0; i < Count; i++)
        {
            Node.Children[i].At((Clock.Seconds + i) % Count / Count * (width + 3 * BandWidth), 0);
        }
    }
}
