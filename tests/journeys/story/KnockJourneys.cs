using Kestrova.Tessaly.Scenes.Story.Riddles;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>A knock at a door that stands behind the people: where the plate and the pointing hand are drawn.</summary>
public sealed class KnockJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("261")]
    [InlineData("423")]
    public void The_plate_to_knock_on_and_the_hand_over_it_are_on_the_door_and_on_nobodys_face(string id)
    {
        var scene = new WrongTaps(player).Reach<MiniGameScene>(id);
        player.Until(() => scene.IsInteractiveOn, 3);
        player.Wait(0.5);
        player.Look($"{id}-knock");

        var toScreen = Camera.Main!.WorldToScreenMatrix;
        var knocker = scene is Scene261Behaviour pharmacy ? pharmacy.Knocker : ((KnockScene)scene).Knocker;
        var hint = player.Find<RiddleHintBehaviour>().Node.Find("Hint")!;
        Rect[] drawn = [knocker.Picture.Bounds.Transformed(toScreen), .. hint.Children.Select(part => part.ScreenRect)];
        foreach (var person in scene.Stage.Cast.Select(person => person.Node))
        {
            // A face is about 3.5 above a person's middle and some 2.2 across, at the person's scale.
            var face = Rect.Around(person.WorldPosition + new Vector2(0, 3.5f * person.Scale.Y), new Vector2(2.2f, 2.4f) * person.Scale.Y)
                .Transformed(toScreen);
            Assert.All(drawn, rect => Assert.False(rect.Overlaps(face), $"{rect} is over the face of {person.Name}, {face}"));
        }

        player.PlayScene();
    }
}
