using System.Globalization;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A title card over the forest: the scene's first line is its title and its last the title under it, each in capitals; neither is
/// spoken. A scene without lines cannot be played.
/// </summary>
public sealed class Scene819Behaviour : SceneBehaviour
{
    /// <summary>The first line.</summary>
    public Label TitleH1 { get; private set; } = null!;

    /// <summary>The last line.</summary>
    public Label TitleH2 { get; private set; } = null!;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        var count = Script.Replicas.Count;
        TitleH1.Text = count > 0
            ? LineText(0).ToUpper(CultureInfo.CurrentCulture)
            : throw new InvalidOperationException($"{Scene.Id} has no line for its title.");
        TitleH2.Text = LineText(count - 1).ToUpper(CultureInfo.CurrentCulture);
        await PlayAssetAtIndexAsync(0);
    }

    protected override Node Template()
    {
        TitleH1 = Look.Hero("", 1000, 160).At(0, 240);
        TitleH2 = Look.Caption("", TextSize.Title, 940, 110).At(0, 40);
        return Look.Screen(TitleH1, Look.Tile(220, 8, Palette.Gold).At(0, 130), TitleH2).Intangible();
    }
}
