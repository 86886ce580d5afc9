namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The west door of Jokkmokk's old church: among the saints on its panels and posts, the keepers' seven signs and Helen's arrow. Each
/// sign found is ringed in chalk and lit in its colour; the last one ends the search. With riddles off, the scene only plays its music.
/// </summary>
public sealed partial class Scene1016Behaviour : SpotSearchScene
{
    private readonly List<SymbolArgs> symbols = [];

    public IReadOnlyList<SymbolArgs> Symbols => symbols;

    public override IReadOnlyList<Piece> Spots => field ??= [.. symbols.Select(symbol => symbol.Sign)];

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await RequestInteractionAsync();
        await PlayCompleteRiddleLayoutAsync();
    }

    protected override string TaskText(int found) => _.GetString("Find the symbols");

    protected override void ShowFound(Piece spot)
    {
        symbols.First(symbol => symbol.Sign == spot).Complete();
        PlayAudioClip(Clip("correct"));
    }

    /// <summary>A sign cut in the wood, with its light and its ring, which show once it is found.</summary>
    public sealed record SymbolArgs(Piece Sign, Node Light, Node Mark)
    {
        public Collider Collider => Sign.Area;

        public void Complete()
        {
            Mark.SetActive(true);
            Light.SetActive(true);
            Collider.Enabled = false;
        }
    }
}
