using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Journeys;

/// <summary>Ways to a settled main screen, and short names for what it shows.</summary>
internal static class Home
{
    public static ReadOnlyUser User => Db.Instance.User;

    public static IReadOnlyList<Chapter> Chapters => Db.Instance.Content.Chapters;

    public static IReadOnlyList<CutScene> FirstCutScenes => Chapters[0].CutScenes;

    public static NavigationType Tab => NavigationBehaviour.Instance!.CurrentItem;

    public static bool IsFree => !SharedLoadingOverlay.IsEnabled && SharedEventSystem.Enabled;

    public static Player At(int level, Action<Player>? prepare = null, bool skipsTutorials = true)
    {
        var player = Player.AtMain(level, skipsTutorials, prepare);
        player.Settle();
        return player;
    }

    /// <summary>A chapter's scenes wait to be fetched until the player presses Download, with nothing built in to fall back on.</summary>
    public static void DownloadsOnlyWhenAsked(Player _)
    {
        PrefsStorage.Instance.OfflineContentDisabled = true;
        Remotes.Instance.Replace("auto_download_shift", "0");
    }

    public static void Own(this Player player, MutableUser amounts) => player.Run(Db.Instance.Update(amounts));

    /// <summary>Has the server record the story's first cut scenes as paid for and watched.</summary>
    public static void Watch(this Player player, int count)
    {
        var story = ServiceFactory.GetService<IStoryService>();
        var cutScenes = Db.Instance.Content.AllCutScenes().Take(count).ToList();
        player.Own(new() { Stars = User.Stars + cutScenes.Sum(cutScene => cutScene.UnlockStars) });
        player.Run(WatchAll());

        async Task WatchAll()
        {
            await story.OpenChapter(Chapters[0].Id);
            foreach (var cutScene in cutScenes)
            {
                await story.OpenCutScene(cutScene.Id);
                await story.ExecuteCutScene(cutScene.Id);
            }

            await Db.Instance.SyncUser();
        }
    }

    public static CutsceneItemBehaviour Card(this Player player, int index) =>
        player.Find<CutscenesLayoutBehaviour>().CellOf(FirstCutScenes[index].Id)!;

    /// <summary>Drags the row of cards by one: to the right for a positive direction.</summary>
    public static void Swipe(this Player player, int direction)
    {
        var middle = player.Find<CutscenesLayoutBehaviour>().Node.ScreenPosition;
        player.Drag(middle - new Vector2(420 * direction, 0), middle + new Vector2(420 * direction, 0));
        player.Wait(1.2);
    }

    public static void UntilPopupsClose(this Player player)
    {
        player.Until(() => PopupManager.Empty);
        player.Wait(0.5);
    }
}
