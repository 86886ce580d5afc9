using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Story.Replicas;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// At the Mérida show Dorran, Jack and Tamsel sit in the front row: while one of them speaks the wheel shows them in their seat
/// below the stage's lip, and while a Kramer speaks, up on the stage.
/// </summary>
internal static class FrontRow
{
    public const string Seats = "stage/seats";
    public const string Arms = "stage/seat-arms";

    // As low as a sitting pose holds a person's middle, at their scale.
    private const float SittingDrop = 1.8f;

    private const float FadeSeconds = 0.25f;

    private static readonly string[] Audience = ["dorran", "jack-mended", "jack", "tamsel"];

    /// <summary>The wheel's turn for a line, with the row shown behind whoever of the audience speaks it.</summary>
    public static Action<ReplicaData> Turn(SceneBehaviour scene, CharacterSwitchWheelBehaviour wheel) => data =>
    {
        var seated = Audience.Any(person => person.Equals(data.Anchor, StringComparison.OrdinalIgnoreCase));
        scene.Stage.Actor(Seats).TweenAlpha(seated ? 1 : 0, FadeSeconds).Forget();
        if (scene.Stage.Has(Arms))
        {
            scene.Stage.Actor(Arms).TweenAlpha(seated ? 1 : 0, FadeSeconds).Forget();
        }

        wheel.SetCharacter(data);
    };

    /// <summary>Sits the audience of the wheel down in their seats, between the seat's arms.</summary>
    public static void SitDown(SceneBehaviour scene)
    {
        scene.Stage.Actor(Arms).Alpha = 0;
        foreach (var person in scene.Stage.Wheel.Where(person => Audience.Contains(person.Node.Name, StringComparer.OrdinalIgnoreCase)))
        {
            person.Node.LocalPosition -= new Vector2(0, SittingDrop * person.Node.Scale.Y);
        }
    }
}
