namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The island's weekly paper on Despina's bench, with the news from Egypt: its name between the rules of the masthead,
/// the headline and the news from Egypt under them, all above the photo and the columns.</summary>
public sealed partial class Scene210Behaviour : SceneBehaviour
{
    private const string TitleTemplate =
        "<color=#af8ac4><size=4>{0}</size></color>\n\n\n<color=#632e82><b><size=5>{1}</size></b>\n" +
        "<size=3>{2}</size></color>";

    private Label textNotice = null!;

    public string Page => textNotice.Text;

    protected override void OnBeforePlay()
    {
        var culture = Utils.Locale.CurrentCultureInfo();
        textNotice.Text = string.Format(
            culture,
            TitleTemplate,
            _.GetString("News of the week").ToUpper(culture),
            _.GetString("Kids find hoard of ancient coins").ToUpper(culture),
            _.GetString("British Lord escapes from custody in Egypt").ToUpper(culture));
    }

    protected override async Task PlayScriptAsync()
    {
        await PlayAssetAtIndexAsync(0);
        await PlayDelay(3);
    }
}
