/*
 * Groups the main, language and developer pages over a dimmer and keeps one of them active.
 * Initialize opens the pop-up on the main page. SetLayout does the switching afterwards: the main
 * page receives it as a callback, and the other two reach it through their back callbacks. The
 * page fields are filled while Template runs, so SetLayout needs the template built first.
 */
namespace Kestrova.Tessaly.Scenes.Settings;

/// <summary>The settings, a pop-up of the main screen: three pages, of which one shows.</summary>
public sealed class SettingsBehaviour : NavigationLayoutBehaviour
{
    private const string LayoutName = "SettingsLayout";

    private MainSettingsBehaviour mainBehaviour = null!;
    private LanguageSettingsBehaviour languageBehaviour = null!;
    private DeveloperSettingsBehaviour developerBehaviour = null!;

    /// <summary>Opens the settings of the active scene, if it has any.</summary>
    public static void RenderUnsafe() => FindUnsafe()?.Initialize();

    /// <summary>
    /// Finds the node by the name that Template gives to the group, and yields null when the tree
    /// holds none.
    /// </summary>
    public static SettingsBehaviour? FindUnsafe() => GameObjects.Flatten().Find(node => node.Name == LayoutName)?.Get<SettingsBehaviour>();

    public override void Initialize()
    {
        SetLayout(LayoutType.Main);
        NavigationBehaviour.OpenPopUp(this);
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
    }

    public void SetLayout(LayoutType type)
    {
        mainBehaviour.SetActive(type == LayoutType.Main);
        languageBehaviour.SetActive(type == LayoutType.Language);
        developerBehaviour.SetActive(type == LayoutType.Develop);
        // The main page is initialized again on each return to it, not just when the pop-up opens.
        if (type == LayoutType.Main)
        {
            mainBehaviour.Initialize();
        }
    }

    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        mainBehaviour = new MainSettingsBehaviour(SetLayout, close: () => NavigationBehaviour.ClosePopUp(this)),
        languageBehaviour = new LanguageSettingsBehaviour(back: () => SetLayout(LayoutType.Main)),
        developerBehaviour = new DeveloperSettingsBehaviour(back: () => SetLayout(LayoutType.Main))).Named(LayoutName);
}
