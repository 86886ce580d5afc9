using Kestrova.Tessaly.Scenes.House.Room;

namespace Kestrova.Tessaly.Scenes.House;

/// <summary>
/// Loads the pictures of decor and artifacts, one load to a path and a few at a time. A callback gets none when the load has
/// failed, and is called even if its screen has gone.
/// </summary>
public static class HouseQueueLoader
{
    public const int QueueSize = 8;

    private static readonly AppLocal<Loader> Local = new(() => new(ServiceFactory.GetService<IResourcesService>()));

    public static void Decor(InnerDecor innerDecor, Action<Sprite?> onComplete) => LoadHouseItem(DecorId(innerDecor), onComplete);

    public static void DecorPreview(InnerDecor innerDecor, Action<Sprite?> onComplete) =>
        LoadHouseItem(DecorPreviewId(innerDecor), onComplete);

    public static void DecorSecond(InnerDecor innerDecor, Action<Sprite?> onComplete) =>
        LoadHouseItem(HousePaths.DecorSecond(innerDecor), onComplete);

    public static void DecorMask(InnerDecor innerDecor, Action<Sprite?> onComplete) =>
        LoadHouseItem(HousePaths.DecorMask(innerDecor), onComplete);

    /// <summary>The one picture of all the styles of the decor's object.</summary>
    public static void DecorStyleKit(InnerDecor innerDecor, Action<Sprite?> onComplete) =>
        LoadHouseItem(HousePaths.DecorStyleKit(innerDecor), onComplete);

    public static void Artifact(string id, bool isBig, Action<Sprite?> onComplete) => LoadHouseItem(ArtifactId(id, isBig), onComplete);

    public static string DecorId(InnerDecor innerDecor) => HousePaths.Decor(innerDecor);

    public static string DecorPreviewId(InnerDecor innerDecor) => HousePaths.DecorPreview(innerDecor);

    public static string ArtifactId(string artifact, bool isBig) => HousePaths.Artifact(artifact, isBig);

    public static void LoadHouseItem(string houseItemId, Action<Sprite?> onComplete) => Local.Value.Request(houseItemId, onComplete);

    /// <summary>A new copy of a room, at once and with no decor in it yet.</summary>
    public static RoomBehaviour? LoadRoomPrefab(RoomType roomType) => RoomPlans.Of(roomType) is { } plan ? new(plan) : null;

    /// <summary>The queue itself, over any source of sprites.</summary>
    public sealed class Loader(IResourcesService service)
    {
        private readonly Dictionary<string, List<Action<Sprite?>>> buffer = [];
        private readonly Queue<string> queue = new();
        private int loadingCounter;

        public void Request(string path, Action<Sprite?> onComplete)
        {
            if (buffer.TryGetValue(path, out var waiting))
            {
                waiting.Add(onComplete);
                return;
            }

            buffer[path] = [onComplete];
            queue.Enqueue(path);
            if (buffer.Count == 1)
            {
                LoadFromQueue();
            }
        }

        private void LoadFromQueue()
        {
            while (loadingCounter < QueueSize && queue.TryDequeue(out var path))
            {
                LoadNext(path).Forget();
            }
        }

        private async Task LoadNext(string path)
        {
            Sprite? sprite = null;
            loadingCounter++;
            try
            {
                sprite = await service.HouseItemSprite(path);
            }
            catch (Exception error)
            {
                Events.Caught(error);
            }

            // Released first, so that a callback may ask for the same path again.
            buffer.Remove(path, out var waiting);
            loadingCounter--;
            waiting!.ForEach(callback => Guard.Run(sprite, callback));
            LoadFromQueue();
        }
    }
}
