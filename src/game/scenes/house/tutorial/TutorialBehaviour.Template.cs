namespace Kestrova.Tessaly.Scenes.House.Tutorial;

public sealed partial class TutorialBehaviour
{
    // In front of whatever a step has lifted.
    private const int GuideOrder = 100;

    protected override Node Template()
    {
        steps =
        [
            new SelectRoomStep(),
            new SwipeRoomAreaStep(),
            new SelectItemStep(),
            new SelectDecorStep(),
            new ApplyDecorStep(),
            new ApplyCongratsStep(roomUi.CongratsLayout.CloseButton),
            new BackHomeViewStep(controls.BackButton),
            new QuitHomeStep(controls.BackButton),
        ];

        // Lighter than the usual dimmer: what is being chosen has to be seen in the room behind.
        layout = Look.Group(
            background = Look.Fill(Palette.Dim.WithAlpha(0.35f)),
            Look.Group(replica, HandBehaviour).Intangible().InLayer(Layers.PostProcessing, GuideOrder));
        return Look.Screen(layout.InLayer(Layers.TutorialDimmer).Fading(0).Inactive()).With(steps);
    }
}
