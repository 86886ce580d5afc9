/*
 * Tests the queue that loads house sprites, with HeldSprites in place of the real source. Each
 * load the queue starts is kept as an unfinished task in Running, and the test completes or fails
 * it by hand, which decides when the queue may go on. What the callbacks receive shows how
 * requests are shared, limited and kept going after errors.
 */
using Kestrova.Tessaly.Scenes.House;

namespace Kestrova.Tessaly.Tests;

public sealed class HouseQueueLoaderTests
{
    [Fact]
    public void Requests_share_a_load_and_at_most_eight_run()
    {
        using var app = Stage.Start();
        var source = new HeldSprites();
        var loader = new HouseQueueLoader.Loader(source);
        List<int> answered = [];
        foreach (var number in Enumerable.Range(0, 40))
        {
            // Forty requests name twenty items, so numbers 0 and 20 both ask for item0 and must be
            // answered by one load.
            loader.Request($"item{number % 20}", _ => answered.Add(number));
        }

        Assert.Single(source.Running);
        source.Running.Dequeue().SetResult(Icons.Key);
        Assert.Equal([0, 20], answered);
        // The first load runs alone; once it is answered the queue fills up to its limit.
        Assert.Equal(HouseQueueLoader.QueueSize, source.Running.Count);

        // Finishing a load lets a waiting one start, which joins Running, so the loop ends when
        // nothing is left to load.
        while (source.Running.TryDequeue(out var load))
        {
            load.SetResult(Icons.Key);
            Assert.InRange(source.Running.Count, 0, HouseQueueLoader.QueueSize);
        }

        Assert.Equal(Enumerable.Range(0, 40), answered.Order());
    }

    [Fact]
    public void Failed_load_and_a_throwing_callback_stall_nothing_and_a_callback_may_ask_again()
    {
        using var app = Stage.Start();
        var source = new HeldSprites();
        var loader = new HouseQueueLoader.Loader(source);
        List<Sprite?> answers = [];
        loader.Request("vase", _ => throw new InvalidOperationException());
        loader.Request("vase", sprite =>
        {
            answers.Add(sprite);
            loader.Request("vase", answers.Add);
        });

        // The failure reaches both callbacks as null. The first throws, yet the second still runs
        // and asks again, which starts the load completed on the next line.
        source.Running.Dequeue().SetException(new IOException());
        source.Running.Dequeue().SetResult(Icons.Key);

        Assert.Equal([null, Icons.Key], answers);
        // One error is for the failed load and one for the throwing callback.
        Assert.Equal(2, app.Platform.Errors.Count);
    }

    private sealed class HeldSprites : IResourcesService
    {
        public Queue<TaskCompletionSource<Sprite?>> Running { get; } = [];

        public Task<Sprite?> HouseItemSprite(string houseItemId, IProgress<float>? progress)
        {
            Running.Enqueue(new());
            return Running.Last().Task;
        }

        public Task<SceneResource> ScenePrefab(string sceneId, IProgress<float>? progress) => throw new NotSupportedException();

        public Task<SceneResource> PicturePrefab(string pictureId, IProgress<float>? progress) => throw new NotSupportedException();

        public void Purge() => throw new NotSupportedException();
    }
}
