using Kestrova.Tessaly.Drive;

namespace Kestrova.Tessaly.Bench;

/// <summary>What a frame of the main screen costs while the player only looks at it, with a box hopping.</summary>
public sealed class MainScreenBenchmarks : IBenchmarkGroup
{
    public string Name => "screens";

    public IEnumerable<Figure> Run()
    {
        using var player = Player.AtMain(level: 10);
        using var frames = new Frames(player);
        player.Settle();
        frames.InFloors(240);
        return [new("main_idle_floors", frames.InFloors(300).Median(), 3)];
    }
}
