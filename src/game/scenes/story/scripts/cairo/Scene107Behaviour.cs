using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The keypad of the storeroom's door, which lights each key of the code in turn.</summary>
public sealed partial class Scene107Behaviour : MiniGameScene
{
    private const string InputCode = "#84*32";

    private EnterCodeRiddleBehaviour riddleBehaviour = null!;
    private Label inputText = null!;
    private Node correctArea = null!;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync($"{_.GetString("Enter the code")}: {InputCode}", withSkip: false, start: () =>
            {
                OnDown(OnFingerDown);
                CompleteWhen(riddleBehaviour.RequestInput(InputCode, OnSymbol));
            });
            PlayAudioClip(Clip("lock"));
        }

        await PlayReplicasFromIndexAsync(0);
    }

    private void OnSymbol(char symbol)
    {
        PlayAudioClip(Clip("switch"));
        inputText.Text += symbol;
    }

    private void OnFingerDown(Finger finger)
    {
        if (!correctArea.ScreenRect.Contains(finger.ScreenPosition))
        {
            PlayIncorrectTapEffect();
        }
    }
}
