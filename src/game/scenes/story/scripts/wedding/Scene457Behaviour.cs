namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>A text from a number that is nobody's, on the phone in her hand, while she still wears the gown.</summary>
public sealed partial class Scene457Behaviour : SceneBehaviour
{
    private const string Tamsel = "tamsel";

    private Label textNotice = null!;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        textNotice.Text = _.GetString("Don't take up the invitation. Please. Too dangerous.");
        WeddingDress.Apply((Skeleton)Stage.Actor(Tamsel));
        await PlayDelay(3);
    }
}
