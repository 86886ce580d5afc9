namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The note under the door of the suite. With actions switched off, a pause takes the place of the prompt.</summary>
public sealed class Scene467Behaviour : SceneBehaviour
{
    private const double PauseSeconds = 3;

    protected override Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        return Player.Playback.ActionsEnabled ? RequestGuardedActionAsync(_.GetString("Pick up the note")) : PlayDelay(PauseSeconds);
    }
}

/// <summary>The waiter's napkin, and what is folded under it.</summary>
public sealed class Scene486Behaviour() : SequenceScene(
    Music(), Asset(0), GuardedAction("Take the note"), Sound("pick-up"), PlainWait(1.5));

/// <summary>Grandma Ting plays for a question: hers, or Tamsel's.</summary>
public sealed class Scene20475Behaviour() : SequenceScene(
    Music(), Blocks("puzzle_15", Place(), Lines(0, 6), StartAsset(0), Lines(7, 14), Asset(1)), LinesFrom(15));
