using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The Murano furnace: the mirrors turned by a finger circling them, the rainbow into the horse's eye, and the chart.</summary>
public sealed class MuranoJourneys : IDisposable
{
    private readonly Player player = new();
    private readonly WrongTaps wrongTaps;

    public MuranoJourneys() => wrongTaps = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_mirror_follows_the_finger_round_its_centre_and_the_rainbow_in_the_eye_opens_the_receiver()
    {
        var scene = wrongTaps.Reach<Scene783Behaviour>("783");
        var mirror = scene.Mirrors[0].Node;
        var centre = mirror.WorldPosition;

        // Off every mirror, once the fade into the scene has gone: a wrong touch, once.
        player.Wait(2);
        player.Press(Camera.Main!.WorldToScreen(new(0, 1)));
        player.Wait(1);
        player.Release();
        Assert.Equal(1, wrongTaps.Count);

        // Down a unit right of the centre, then a quarter turn round it at another distance: the mirror turns a quarter.
        var start = mirror.Rotation;
        player.Press(Camera.Main.WorldToScreen(centre + new Vector2(0.9f, 0)));
        player.MoveTo(Camera.Main.WorldToScreen(centre + new Vector2(0.7f, 0.7f)), frames: 4);
        player.MoveTo(Camera.Main.WorldToScreen(centre + new Vector2(0, 1.05f)), frames: 4);
        player.Release();
        Assert.Equal(Scene783Behaviour.Wrapped(start + 90), Scene783Behaviour.Wrapped(mirror.Rotation), 1);

        // Touched again, it starts from where it was left.
        player.Press(Camera.Main.WorldToScreen(centre + new Vector2(0, -0.9f)));
        player.MoveTo(Camera.Main.WorldToScreen(centre + new Vector2(0.9f, 0)), frames: 6);
        player.Release();
        Assert.Equal(Scene783Behaviour.Wrapped(start + 180), Scene783Behaviour.Wrapped(mirror.Rotation), 1);
        Assert.Equal(1, wrongTaps.Count);

        player.PlayUntil(() => scene.IsCompleted);
        Assert.Equal(HitLayerType.End, scene.Hits[^1].Type);
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_785");
        player.PlayUntil("She always crossed her sevens");
        Assert.Equal(1, wrongTaps.Count);
    }

}
