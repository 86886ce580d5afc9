/*
 * Checks the key, the magnifier, the bull and the knocker of the Rome scenes, by position as well
 * as by state. Open comes first in each test: it fills the balances, opens the scene and starts
 * counting error sounds into wrongTaps. For the games, Until then waits for the scene to take
 * input and gives its behaviour. From there the tests press, move and release by screen position,
 * and compare world positions with a small tolerance where exact equality is too strict.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The magnifier over the archive's map, the key and the bull, and the pharmacy's door.</summary>
public sealed class RomeJourneys : IDisposable
{
    private const int Plenty = 500;

    private readonly Player player = new();
    private int wrongTaps;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_key_taken_from_the_register_is_in_Tamsels_hand_beside_her_face_while_she_describes_it()
    {
        Open("252");
        player.PlayUntil("A key. Bronze");
        player.Wait(0.5);
        player.Look("252-key");
        var stage = player.Story!.CurrentSceneBehaviour!.Stage;
        // The actor may be the sprite itself or a node with the sprite somewhere under it, so both
        // are tried.
        var key = stage.Actor("bull-key-held") as SpriteRenderer ?? stage.Actor("bull-key-held").Node.Find<SpriteRenderer>()!;
        var view = Camera.Main!.View;
        Assert.True(key.Node.IsActiveInScene && key.Alpha > 0.9f, "The key is not in her hand");
        // The view is a rectangle, so when both opposite corners are inside, the whole key is.
        Assert.True(view.Contains(key.Bounds.Min) && view.Contains(key.Bounds.Max), $"The key, {key.Bounds}, runs out of the view, {view}");

        // A face is about 3.5 above a person's middle and some 2.2 across, at the person's scale.
        var tamsel = stage.Actor("tamsel").Node;
        // The offset and the size both follow her scale: at 1 the box is 2.2 by 2.4 and centred
        // 3.5 above her middle, at 2 it is 4.4 by 4.8 and 7 above.
        var face = Rect.Around(tamsel.WorldPosition + new Vector2(0, 3.5f * tamsel.Scale.Y), new Vector2(2.2f, 2.4f) * tamsel.Scale.Y);
        Assert.False(key.Bounds.Overlaps(face), $"The key, {key.Bounds}, is over her face, {face}");
    }

    [Fact]
    public void The_glass_shows_the_shelf_under_the_magnifier_and_finding_it_leaves_no_skip_to_buy()
    {
        Open("246");
        var scene = Until<Scene246Behaviour>();
        // Taken while the button is still there, so that the place where it stood can be tapped
        // after the shelf is found.
        var skip = player.Story!.Node.Find("Skip riddle")!.ScreenPosition;

        player.Press(scene.Magnifier.ScreenPosition);
        player.MoveTo(scene.Riddle.TargetObject.ScreenPosition);
        player.Release();
        player.Until(() => !scene.IsInteractiveOn);
        player.Wait(0.6);

        // The enlarged copy of the wanted shelf stands in the glass, right above the magnifier's tip.
        var enlarged = scene.LargeMap.Find($"Shelf {Scene246Behaviour.TargetShelf}")!.WorldPosition;
        Assert.Equal(scene.Magnifier.WorldPosition + new Vector2(0, 4.5f), enlarged, new VectorComparer(0.01f));

        player.Tap(skip);
        player.Step(10);
        Assert.False(player.SeesNode("Paid answer"));
        Assert.Equal(0, wrongTaps);
        player.PlayScene();
    }

    [Fact]
    public void After_a_paid_skip_the_magnifier_stays_put_and_touches_are_no_wrong_moves()
    {
        Open("246");
        var scene = Until<Scene246Behaviour>();
        player.Wait(0.5);
        player.TapNode("Skip riddle");
        player.TapNode("Paid answer");
        player.Until(() => !scene.IsInteractiveOn);
        var left = scene.Magnifier.WorldPosition;

        // Input is off after the paid answer, so this drag must neither move the magnifier nor
        // sound an error.
        player.Drag(Screen.Size / 3, Screen.Size / 2);
        Assert.Equal(left, scene.Magnifier.WorldPosition);
        Assert.False(scene.Riddle.IsRequested);
        Assert.Equal(0, wrongTaps);
        player.PlayScene();
    }

    [Fact]
    public void The_key_slides_onto_the_bull_nose_and_stays_there()
    {
        Open("257");
        var scene = Until<Scene257Behaviour>();
        player.Press(scene.Riddle.SourceObject.ScreenPosition);
        player.MoveTo(scene.Riddle.TargetObject.ScreenPosition);
        player.Release();
        player.Until(() => !scene.IsInteractiveOn);
        player.Wait(1);

        // A drag after the key has landed: were the key still to follow the pointer, it would
        // leave the bull's nose here.
        player.Drag(Screen.Size / 3, Screen.Size / 2);
        Assert.Equal(scene.Riddle.TargetObject.WorldPosition, scene.Riddle.SourceObject.WorldPosition, new VectorComparer(0.01f));
        Assert.Equal(0, wrongTaps);
    }

    [Fact]
    public void The_door_opens_on_the_third_knock_even_if_they_come_quickly()
    {
        Open("261");
        var scene = Until<Scene261Behaviour>();
        player.TapAt(scene.Knocker.Node);
        player.TapAt(scene.Knocker.Node);
        // The second tap falls while the first knock is still going. When the knocking is over the
        // game still takes input, so two knocks have not opened the door.
        Assert.True(scene.IsKnocking);
        player.Until(() => !scene.IsKnocking);
        Assert.True(scene.IsInteractiveOn);

        player.TapAt(scene.Knocker.Node);
        // The third knock does not end the game in the frame of the tap; input goes off only a
        // while later.
        Assert.True(scene.IsInteractiveOn);
        player.Until(() => !scene.IsInteractiveOn);
        player.Until("The world has forgotten how.");
    }

    private T Until<T>()
        where T : MiniGameScene
    {
        // Not both at once: while the shutter still covers a game that takes input, playing on would make the first moves.
        player.PlayUntil(() => player.Find<MiniGameScene>() is T { IsInteractiveOn: true });
        player.Until(() => TransitionRenderer.IsShutterOpen);
        return player.Find<T>();
    }

    private void Open(string scene)
    {
        player.OpenScene(scene, prepare: () => player.SetBalances(Plenty, Plenty));
        // Counts started clips whose name begins with "Error". The handler is added after the
        // scene is opened, so sounds from before that are not counted.
        MonoAudioBehaviour.Instance.Started += clip =>
            wrongTaps += clip.Name.StartsWith(nameof(Internal.Error), StringComparison.Ordinal) ? 1 : 0;
    }

    private sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// Equal means no further apart than the tolerance: at 0.01, an offset of (0.006, 0.006) is
        /// about 0.0085 and passes, while (0.01, 0.01) is about 0.014 and fails.
        /// </summary>
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors that count as equal may differ in their bits, so one constant hash keeps the
        /// contract with Equals.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
