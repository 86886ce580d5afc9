/*
 * Reads a script line by line and turns each command into a call on the player, the screen or the
 * network. Run guards the loop and reports a failure with its line number; Execute splits a line
 * into words and picks the action by their count and first word. Point and Shot convert between
 * screenshot pixels and screen positions in opposite directions, so what "where" prints can be
 * given to "tap".
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.Drive;

/// <summary>The command line's language: one command a line. Positions are pixels of a screenshot, from its top left.</summary>
public sealed partial class Commands(Player player, TextWriter output)
{
    private const float ScreenPerShot = Screen.Height / HeadlessApp.ShotHeight;

    /// <summary>Runs to the end, or to the first command that fails: then it says why and returns false.</summary>
    public bool Run(TextReader input)
    {
        var number = 0;
        // ReadLine gives null at the end of the input, which ends the loop. Blank lines and #
        // comments are skipped but still counted, so a reported number matches the script.
        while (input.ReadLine()?.Trim() is { } line)
        {
            number++;
            try
            {
                if (line is not ("" or ['#', ..]))
                {
                    Execute(line);
                }
            }
            catch (Exception error) when (error is PlayFailedException or FormatException or TimeoutException or IOException)
            {
                output.WriteLine($"Line {number} failed: {line}");
                // A PlayFailedException already carries the player's report; the other kinds get
                // theirs from player.Failure. An exception outside the filter goes through to the
                // caller.
                output.WriteLine(error is PlayFailedException ? error.Message : player.Failure(error.Message).Message);
                return false;
            }
        }

        return true;
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// A screenshot counts y down from the top and the screen counts it up from the bottom, so y =
    /// 0 becomes Screen.Height. Shot must stay the exact inverse.
    /// </summary>
    private static Vector2 Point(string x, string y) => new(Number(x) * ScreenPerShot, Screen.Height - Number(y) * ScreenPerShot);

    private static string Unquoted(string word) => word.Trim('"').Replace("\\n", "\n");

    /// <summary>
    /// A quoted run is tried first and stays one word, quotes included: tap "Play now" gives two
    /// words. An unclosed quote falls to the second branch and is split at spaces.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();

    private void Execute(string line)
    {
        // The arms with '@' must come before those that take any text, or a node name would be
        // looked up as a label. Unquoted, tap Play now has three words and so is read as
        // coordinates, which fails as a FormatException. The "type" arm takes the rest of the raw
        // line instead of the words, to keep the spacing inside it.
        Action command = Word().Matches(line).Select(match => match.Value).ToArray() switch
        {
            ["texts"] => PrintTexts,
            ["where", ['@', .. var name]] => () => output.WriteLine(Shot(player.PointOfNode(name))),
            ["where", var text] => () => output.WriteLine(Shot(player.PointOf(Unquoted(text)))),
            ["tap", ['@', .. var name]] => () => player.TapNode(name),
            ["tap", var text] => () => player.Tap(Unquoted(text)),
            ["tap", var x, var y] => () => player.Tap(Point(x, y)),
            ["drag", var x1, var y1, var x2, var y2] => () => player.Drag(Point(x1, y1), Point(x2, y2)),
            ["wheel", var x, var y, var steps] => () => player.Wheel(Point(x, y), Number(steps)),
            ["type", _, ..] => () => player.Type(Unquoted(line["type".Length..].Trim())),
            ["wait", var seconds] => () => player.Wait(Number(seconds)),
            ["until", var text] => () => player.Until(Unquoted(text)),
            ["shot", var file] => () => player.Shot(Unquoted(file)),
            ["scene", var id] => () => player.OpenScene(id),
            ["play"] => player.PlayScene,
            ["play", var folder] => () => player.PlaySceneShooting(Unquoted(folder)),
            ["paint"] => () => player.Paint(),
            ["paint", var count] => () => player.Paint((int)Number(count)),
            ["reach", var level] => () => player.Reach((int)Number(level)),
            ["aspect", var ratio] => () => Screen.SetAspect(Number(ratio)),
            ["restart"] => player.Restart,
            ["monkey", var steps] => () => new Monkey(player, player.App.Options.Seed ?? 0).Run((int)Number(steps)),
            ["onboard"] => player.Onboard,
            ["offline"] => () => player.Network.IsOffline = true,
            ["online"] => () => player.Network.IsOffline = false,
            _ => throw new FormatException("There is no such command."),
        };
        // Numbers are parsed only here, inside the chosen action, so a malformed one is still
        // caught by Run.
        command();
    }

    private void PrintTexts()
    {
        foreach (var (text, position, _) in player.Texts)
        {
            output.WriteLine($"{Shot(position)}  {text}");
        }
    }

    private static string Shot(Vector2 position) =>
        $"{position.X / ScreenPerShot,4:F0} {(Screen.Height - position.Y) / ScreenPerShot,4:F0}";
}
