using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.House;

namespace Kestrova.Tessaly.Bench;

/// <summary>What a frame of the house costs with every room furnished in its most ornate style.</summary>
public sealed class HouseBenchmarks : IBenchmarkGroup
{
    private const double Limit = 4;
    private const int FlightFrames = 60;

    public string Name => "screens";

    public IEnumerable<Figure> Run()
    {
        using var player = Player.AtMain(level: 40, prepare: player => player.Furnish(RoomStyleType.Artdeco));
        using var frames = new Frames(player);
        player.Settle();
        player.OpenHouse();
        var outside = frames.InFloors(120).Median();

        // The first flight, with nothing rasterised for it yet, is the one that the player sees.
        player.Find<HouseBehaviour>().GetRoomButton(RoomType.Livingroom).CallClick();
        var flight = Enumerable.Range(0, FlightFrames).Select(_ => Measure.Once(frames.RunOne) / Frames.Floor).ToList();
        return
        [
            new("house_outside_floors", outside, Limit),
            new("house_flight_median_floors", flight.Median(), Limit),
            new("house_flight_mean_floors", flight.Average(), Limit),
            new("house_room_floors", frames.InFloors(300).Median(), Limit),
        ];
    }
}
