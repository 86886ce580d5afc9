using Kestrova.Tessaly.Scenes.Main.Tutorial;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The game's home: the screen with its tabs, and the sequence that brings it to life.</summary>
public static class MainScene
{
    public static IEnumerable<Node> Template()
    {
        var screen = new NavigationBehaviour();
        var tutorial = new TutorialBehaviour(screen);
        return [screen, tutorial, new DependenciesBehaviour(screen.Story, tutorial)];
    }
}
