using Kestrova.Tessaly.Scenes.LiveEvents;
using Kestrova.Tessaly.Scenes.Main.Missions;
using Kestrova.Tessaly.Scenes.Main.Tutorial;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>
/// The main screen's start: it re-reads what the screen shows, wakes its features one after another, shows the entry popups
/// and, when the last has closed, launches the tutorials.
/// </summary>
public sealed class DependenciesBehaviour(MainBehaviour story, TutorialBehaviour tutorial) : BehaviourBase, ISceneDependencies
{
    /// <summary>Long enough for the start sequence to reuse the answers that the loading screen has just waited for.</summary>
    public static readonly TimeSpan CacheSpan = TimeSpan.FromSeconds(3.2);

    private readonly SubscriptionTakeRewardBehaviour subscriptionTakeReward = new();
    private readonly BattlePassBehaviour battlePass = new();
    private readonly TournamentBehaviour tournament = new();
    private readonly MissionsBehaviour missions = new();
    private readonly PopupsQueueBehaviour popupsQueue = new();

    /// <summary>True once the start sequence has ended, well or not.</summary>
    public bool IsResolved { get; private set; }

    public async Task CacheAsync(IProgress<float> progress)
    {
        Func<Task>[] reads =
        [
            () => Db.SyncBattlePass(CacheSpan),
            () => Db.SyncShopDecors(CacheSpan),
            Db.SyncDate,
            () => Db.SyncTournament(CacheSpan),
            () => Db.SyncUser(CacheSpan),
        ];
        progress.Report(0);
        foreach (var (index, read) in reads.Index())
        {
            await read();
            progress.Report((index + 1f) / reads.Length);
        }
    }

    protected override Node Template() => new Node().Having(battlePass, tournament, subscriptionTakeReward, popupsQueue).With(missions);

    protected override void OnStarted() => ResolveAsync().Forget();

    private async Task ResolveAsync()
    {
        var loadedUser = User;
        Func<Task>[] steps =
        [
            () => CurrencyBehaviour.Refresh(),
            () => battlePass.InitializeAsync(CacheSpan),

            // The remembered answer would undo what the pass has paid out.
            () => tournament.InitializeAsync(ReferenceEquals(User, loadedUser) ? CacheSpan : TimeSpan.Zero),
            () => missions.InitializeAsync(CacheSpan),
            subscriptionTakeReward.InitializeAsync,
            StoryProgress.ReportLostViewings,
            story.Page.Day.InitializeAsync,
            popupsQueue.Initialize,
            ResolvePopupsQueueAsync,
            tutorial.Launch,
        ];
        try
        {
            // A player who has left meanwhile must not be followed into the next scene.
            foreach (var step in steps.TakeWhile(_ => !IsDestroyed))
            {
                await step();
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Events.Caught(error);
        }
        finally
        {
            IsResolved = true;
        }
    }

    private Task ResolvePopupsQueueAsync()
    {
        PopupManager.RenderNext().Forget();
        return Wait.Until(() => PopupManager.Empty || IsDestroyed);
    }
}
