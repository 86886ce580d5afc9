/*
 * Checks that the rings of the clasp can be solved from where they start, first by the arithmetic
 * of TapsToPlace and then in the played scene. The scene must show the same start angles, must not
 * be complete already, and must let the finger reach each ring by itself.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>The clasp of the gilded box, which has no paid skip: whatever the player does, its rings can always be brought home.</summary>
public sealed class ClaspTests : IDisposable
{
    private readonly SceneRig rig = new()
    {
        Set = new() { Place = "versailles-icehouse" },
    };

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Ring 2 fits steps of 45 degrees and a place at 270: 0 + 6 × 45 = 270, and 315 + 7 × 45 =
    /// 630, a full turn past 270. From 20 no number of steps lands there, so the answer is null.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(2, 0, 6)]
    [InlineData(0, 90, 0)]
    [InlineData(2, 315, 7)]
    [InlineData(1, 30, null)]
    [InlineData(2, 20, null)]
    public void A_ring_reaches_its_place_only_by_whole_steps(int ring, int degrees, int? taps) =>
        Assert.Equal(taps, Scene441_1Behaviour.TapsToPlace(ring, degrees));

    [Fact]
    public void From_its_start_every_ring_can_reach_its_place_on_its_own_band_and_the_clasp_is_not_open_already()
    {
        var taps = Scene441_1Behaviour.StartAngles.Select((degrees, ring) => Scene441_1Behaviour.TapsToPlace(ring, degrees)).ToList();
        Assert.All(taps, count => Assert.NotNull(count));
        Assert.Contains(taps, count => count > 0);

        var script = new Scene441_1Behaviour();
        var playing = rig.Play(script, "Not there.");
        rig.Game.Until(() => script.IsInteractiveOn);
        Assert.Equal(Scene441_1Behaviour.StartAngles, script.Circles.Select(circle => Scene441_1Behaviour.Angle(circle.Node.Rotation)));
        for (var ring = 0; ring < script.Circles.Count; ring++)
        {
            // Colliders outside the scene are left out. Within it, the ring's own area must be the
            // only hit, or a tap could turn another ring.
            var hits = Collider.AllAt(script.TouchPoint(ring)).Where(hit => hit.Node.IsWithin(script.Node));
            Assert.Equal([script.Circles[ring].Area], hits);
        }

        Assert.False(playing.IsCompleted);
    }
}
