/*
 * Answers three kinds of riddle with the pointer: rubbing a cover, holding an aim and tapping a
 * code's keys. Each IsWaiting reads the riddle's own state. The two held gestures read it again
 * between moves, so they let go early once nothing is requested.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Rubs the cover from side to side, row by row.</summary>
public sealed class WipeSolution : Solution<DrawableBehaviour>
{
    private const int Rows = 12;
    private const float Margin = 20;

    protected override bool IsWaiting(DrawableBehaviour subject) => subject.IsRequested;

    protected override void Solve(Player player, DrawableBehaviour subject)
    {
        var camera = Camera.Main!;
        var (min, max) = (new Vector2(Margin), Screen.Size - new Vector2(Margin));
        // Bounds that reach past the screen are cut to 20 inside its edges first.
        var area = Rect.Between(
            Vector2.Clamp(camera.WorldToScreen(subject.Bounds.Min), min, max),
            Vector2.Clamp(camera.WorldToScreen(subject.Bounds.Max), min, max)).Expanded(-Margin);
        player.Press(area.Center);
        // Makes up to 13 strokes: row 0 at the bottom, row 6 halfway, row 12 at the top.
        for (var row = 0; row <= Rows && subject.IsRequested; row++)
        {
            var y = Scalar.Lerp(area.Bottom, area.Top, (float)row / Rows);
            // Even rows run left to right and odd ones back, so each starts on the side where the
            // last ended.
            player.MoveTo(new(row % 2 == 0 ? area.Left : area.Right, y), frames: 2);
            player.MoveTo(new(row % 2 == 0 ? area.Right : area.Left, y));
        }

        player.Release();
    }
}

/// <summary>Holds the pointer towards the target, until a camera that follows has brought it into reach.</summary>
public sealed class AimSolution : Solution<AimAtRiddleBehaviour>
{
    private const int MostMoves = 100;

    private static readonly Vector2 Margin = new(40, 500);

    protected override bool IsWaiting(AimAtRiddleBehaviour subject) => subject.IsRequested;

    protected override void Solve(Player player, AimAtRiddleBehaviour subject)
    {
        player.Press(Screen.Size / 2);
        // The cap ends the hold after 100 moves even if the target is never reached.
        for (var move = 0; move < MostMoves && subject is { IsRequested: true, HasOverlap: false }; move++)
        {
            // The position is read afresh each pass, because the camera may have shifted it.
            player.MoveTo(Vector2.Clamp(subject.TargetObject.ScreenPosition, Margin, Screen.Size - Margin), frames: 4);
        }

        player.Release();
    }
}

public sealed class EnterCodeSolution : Solution<EnterCodeRiddleBehaviour>
{
    protected override bool IsWaiting(EnterCodeRiddleBehaviour subject) => subject.AwaitedKey is not null;

    /// <summary>
    /// Taps one key a call, and relies on IsWaiting having found it.
    /// </summary>
    protected override void Solve(Player player, EnterCodeRiddleBehaviour subject) => player.TapAt(subject.AwaitedKey!);
}
