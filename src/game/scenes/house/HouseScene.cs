/*
 * Builds the node tree of the house scene and hands each part the others it works with through
 * constructors, so the locals must be created in order of dependence. One camera serves the house
 * and the story, and one room interface serves both controllers and the tutorial. The room
 * controller and the story start inactive.
 */
using Kestrova.Tessaly.Scenes.House.Room;
using Kestrova.Tessaly.Scenes.House.Story;
using Kestrova.Tessaly.Scenes.House.Tutorial;
using Kestrova.Tessaly.Scenes.Room;

namespace Kestrova.Tessaly.Scenes.House;

/// <summary>The family house: the view from outside, the rooms in it, and the story and the tutorial of the first visit.</summary>
public static class HouseScene
{
    public static IEnumerable<Node> Template()
    {
        var camera = new CameraBehaviour();
        var house = new HouseBehaviour(camera);
        var houseUi = new HouseUiBehaviour();
        // Borrows the house interface's not-available layout, so both screens use the same
        // instance.
        var roomUi = new RoomUiBehaviour(houseUi.NotAvailableLayout);
        var roomController = new RoomControllerBehaviour(roomUi);
        var audio = new HouseAudioBehaviour();
        var story = new HouseStoryControllerBehaviour(new(houseUi.ControlsLayout), camera, houseRoots: [house]);
        return
        [
            camera,
            house,
            Look.Screen(roomUi, houseUi),
            Look.Screen(story.Ui),
            roomController.Inactive(),
            audio,
            story.Inactive(),
            new HouseControllerBehaviour(house, houseUi, roomController, roomUi),
            new TutorialBehaviour(house, audio, story, houseUi.ControlsLayout, roomUi),
        ];
    }
}
