using Kestrova.Tessaly.Scenes.Story;
using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Players;
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes;

/// <summary>
/// A bench for the story's makers, started by the <see cref="GameSettings.Sandbox"/> setting. It plays any scene by its number,
/// with lines that move on by themselves. Its panel folds away under the gear while a scene plays, and comes back with the next
/// number when the scene ends, or at a press of the gear. A game's skip is granted or declined as asked, for nothing; other
/// paid choices are left unanswered, and nothing is recorded.
/// </summary>
public sealed partial class SandboxBehaviour : BehaviourBase
{
    public const string SceneName = "Sandbox";

    private const string ScenePrefix = "Scene_";

    // The locale under which the story's text is shown as it was written.
    private const string SourceLocale = "ru";

    private static readonly TimeSpan LineDelay = TimeSpan.FromSeconds(2);

    private Node parent = null!;
    private Node panel = null!;
    private Button benchButton = null!;
    private StoryLayouts layouts = null!;
    private TextField sceneId = null!;
    private Button actionButton = null!;
    private Button clearButton = null!;
    private Button closeButton = null!;
    private Bundle currentBundle = null!;

    protected override void OnCreated()
    {
        Urls.Instance.InitializeDefault();
        sceneId.Text = "1";
        actionButton.Clicked.Subscribe(click => OnActionClick()).AddTo(this);
        clearButton.Clicked.Subscribe(click => OnClearClick()).AddTo(this);
        closeButton.Clicked.Subscribe(click => panel.SetActive(false)).AddTo(this);
        benchButton.Clicked.Subscribe(click => panel.SetActive(!panel.IsActive)).AddTo(this);
    }

    protected override void OnStarted() => Prepare().Forget();

    private async Task Prepare()
    {
        await ServiceFactory.Initialize();
        await Db.Authorize();
        await Db.Initialize();
        await Db.SyncEnergy();
        // The same story text as the story screen plays: the version the game ships with, which the built-in copy holds.
        currentBundle = await ServiceFactory.GetService<IStoryService>()
            .PlotBundle(Urls.Instance.CurrentEnvironment, Remotes.Instance.CurrentPlotVersion, null);
        GameObjects.Active(panel, benchButton.Node);
    }

    private void OnActionClick()
    {
        if (sceneId.Text.Length == 0)
        {
            Log.Warning("[Sandbox]: Scene id is empty");
            return;
        }

        LoadScene(ScenePrefix + sceneId.Text).Forget();
    }

    private void OnClearClick()
    {
        parent.Clear(immediate: true);
        layouts.HideAll();
    }

    private async Task LoadScene(string id)
    {
        OnClearClick();
        var script = currentBundle.FindSceneScript(id);
        Log.Information("Scene: {SceneId} Replicas: {Count}", id, script.Replicas.Count);
        SceneBehaviour behaviour;
        try
        {
            using var resource = await ServiceFactory.GetService<IResourcesService>().ScenePrefab(id);

            // Another press may have put up a scene while this one was loading.
            OnClearClick();
            behaviour = resource.Instantiate(parent);
        }
        catch (HttpException error) when (error.Code == 404)
        {
            Log.Warning("[Sandbox]: There is no scene {SceneId}", id);
            return;
        }

        behaviour.RiddleSkipListener.Subscribe(AnswerSkip);
        panel.SetActive(false);

        var player = new AutomaticPlayer(LineDelay, new Playback.Builder().With(new(Storage)).Build());
        await behaviour.PlayAsync(Db.Energy!, Db.Content.FindScene(id) ?? new() { Id = id }, script, SourceLocale, player);
        Log.Information("Complete: {SceneId}", id);
        OnClearClick();

        sceneId.Text = Db.Content.FindCutScene(id).Next(id, [])?.Id.Replace(ScenePrefix, "") ?? "";
        Log.Information("Next: {SceneId}", sceneId.Text);
        panel.SetActive(true);
    }

    // The bench has no gold to take: a skip that is asked for is granted, whatever the balance, and a refusal closes the question.
    private static void AnswerSkip(SkipFlow flow)
    {
        if (flow.Type == SkipFlowType.Decline)
        {
            flow.Cancel();
        }
        else
        {
            flow.Accept();
        }
    }
}
