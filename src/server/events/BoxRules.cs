using System.Globalization;

namespace Kestrova.Tessaly.Server;

/// <summary>The boxes of a line are taken in order, each once.</summary>
internal static class BoxRules
{
    public static Box? CurrentBox(this Turn turn, IReadOnlyList<Box> line) =>
        line.FirstOrDefault(box => !turn.HasClaimed(Key(box)));

    /// <summary>Returns the box taken, which the game then shows being opened.</summary>
    public static Box TakeBox(this Turn turn, IReadOnlyList<Box> line, string id)
    {
        var box = line.Find("box", box => box.Id.ToString(CultureInfo.InvariantCulture) == id);
        var current = turn.CurrentBox(line);
        if (turn.Claim(Key(box)))
        {
            if (box.Id != current?.Id || turn.Level < box.PuzzleProgressLevel)
            {
                throw Refusal.NotNow("The box is still locked.");
            }

            turn.Pay(gold: box.GoldCost);
            turn.Grant(box.Reward);
        }

        return box;
    }

    private static string Key(Box box) => $"box:{box.Id}";
}
