namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Pilar's ledger: a row of the things drawn year after year, and two hundred years of margins. A symbol that is one of them lights
/// up in gold and ticks it off; any other fades, with a remark, and a tap on the bare page is a wrong one.
/// </summary>
public sealed partial class Scene377Behaviour : SearchScene
{
    private const float FadedAlpha = 0.4f;
    private const float FadeSeconds = 0.25f;

    private readonly List<Piece> symbols = [];
    private readonly Dictionary<string, Node> ticks = [];
    private SymbolTally tally = new(TargetNames);

    public IReadOnlyList<Piece> Symbols => symbols;

    public IReadOnlyCollection<string> Targets => tally.Targets;

    public bool IsFound(string target) => tally.IsFound(target);

    /// <summary>A symbol in the margins whose target is still to be ticked off.</summary>
    public override Piece Wanted => symbols.First(symbol => symbol.Area.Enabled && tally.IsWanted(symbol.Node.Name));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        Reset();
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        targetRow.SetActive(true);
        await PlayGameAsync(_.GetString("Find the symbols"), () =>
        {
            Hint(Wanted.Node);
            OnTap(Finding(symbols, Judge));
        });
    }

    private void Reset()
    {
        tally = new(TargetNames);
        foreach (var symbol in symbols)
        {
            symbol.Area.Enabled = true;
            symbol.Picture.Color = Ink;
        }

        foreach (var tick in ticks.Values)
        {
            tick.SetActive(false);
        }
    }

    private Task Judge(Piece symbol)
    {
        var name = symbol.Node.Name;
        if (!tally.IsTarget(name))
        {
            symbol.Picture.TweenAlpha(FadedAlpha, FadeSeconds).Forget();
            Remark(0);
            return Task.CompletedTask;
        }

        symbol.Picture.TweenColor(Lit, FadeSeconds).Forget();
        PlayAudioClip(Clip("correct"));
        if (tally.Tick(name))
        {
            ticks[name].SetActive(true);
        }

        if (tally.IsComplete)
        {
            Complete();
        }
        else
        {
            Hint(Wanted.Node);
        }

        return Task.CompletedTask;
    }
}
