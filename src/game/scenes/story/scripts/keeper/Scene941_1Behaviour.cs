namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The pin lock of Halvard's case, picked with a hairpin: five pins lie in a column of slots, and the brass plate behind them is worn
/// bright in the shape of the pin that belongs in each. A pin taken with the finger slides up and down only; whenever it comes nearer
/// to another slot than to its own, the pin of that slot jumps into the one it left. The lock opens at a release that leaves every pin
/// on its own mark. It is played whether riddles are on or off.
/// </summary>
public sealed partial class Scene941_1Behaviour : MiniGameScene
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayGameAsync(_.GetString("Place the pins in the correct order to open the lock"), () =>
        {
            Riddle.Initialize();
            Hint(Riddle.Sources[0].Transform);
            OnDown(OnFingerDown);
            OnHeld(OnFingerSet);
            OnUp(OnFingerUp);
        });
        await PlayAssetAtIndexAsync(0);
        await PlayCompleteRiddleLayoutAsync();
    }

    private void OnFingerDown(Finger finger) =>
        Riddle.TrySetMovableSource(finger.WorldPosition, () => PlayAudioClip(Clip("pick-up")));

    private void OnFingerSet(Finger finger)
    {
        if (Riddle.ChangeableSource is not null)
        {
            HideHint();
            Riddle.MoveChangeableTo(finger.WorldPosition, Vector2.UnitY);
        }
    }

    private void OnFingerUp(Finger finger)
    {
        Riddle.ResetMovableSource(() => PlayAudioClip(Clip("put-down")));
        if (Riddle.IsComplete)
        {
            Complete();
        }
    }
}
