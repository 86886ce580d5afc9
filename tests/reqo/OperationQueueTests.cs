/*
 * Checks how a queue of steps hands operations on, using operations that the test completes by
 * hand next to ones that are complete from the start.
 */
using Reqo.Requests.Awaiters.Async;

namespace Reqo.Tests;

public sealed class OperationQueueTests
{
    [Fact]
    public void Each_step_is_given_the_last_operation_that_was_not_done_at_once()
    {
        MutableAsyncOperation first = new(), third = new();
        var given = new List<IAsyncOperation?>();
        Func<IAsyncOperation?, IAsyncOperation> Step(IAsyncOperation operation) => previous =>
        {
            given.Add(previous);
            return operation;
        };

        var queue = new AsyncOperationQueue(
            Step(first), Step(new CompleteAsyncOperation("second")), Step(third), Step(new CompleteAsyncOperation("fourth")));
        first.Complete("first");
        Assert.False(queue.Done);
        third.Complete("third");

        // The third step gets "first", because "second" was done at once and is passed over. For
        // the same reason the queue's result is "third", not "fourth".
        Assert.Equal([null, first, first, third], given);
        Assert.Equal((true, "third"), (queue.Done, queue.Result));
    }
}
