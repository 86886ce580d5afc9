/*
 * Exercises the static PopupManager on a bare headless app with three tiny popups: opening,
 * closing, queueing and closing all. Opens and queued popups advance only while the app runs, so
 * each test acts, lets time pass with Run, Wait or Until, and then looks at the manager's state
 * and at a list that the close callbacks fill.
 */
namespace Kestrova.Tessaly.Tests.Popups;

public sealed class PopupManagerTests : IDisposable
{
    private readonly HeadlessApp app = Stage.Start();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Overlapping_opens_share_one_popup_which_is_filled_once_and_closes_once()
    {
        // Both opens start before either is run to its end, so the second arrives while the first
        // is still pending. Empty is already false at that point, and Fills shows that Render ran
        // once for the two callers.
        var (first, second) = (PopupManager.Render<First>(), PopupManager.Render<First>());
        Assert.False(PopupManager.Empty);
        var popup = app.Run(first);
        Assert.Same(popup, app.Run(second));
        Assert.Equal((1, 1), (PopupManager.OpenedCount, popup.Fills));

        var heard = new List<string>();
        PopupManager.OnClose.Subscribe(result => heard.Add($"manager {result}"));
        popup.OnClose.Subscribe(result => heard.Add($"popup {result}"));
        // The manager's OnClose fires within the call, whereas the popup's own follows in the 0.3
        // seconds after it. The two closes that come next find the popup already closing, so
        // neither is heard and the result stays True.
        PopupManager.Close(popup, withResult: true);
        PopupManager.Close(popup);
        PopupManager.CloseCurrent();
        Assert.Equal(["manager True"], heard);

        app.Wait(0.3);
        Assert.Equal(["manager True", "popup True"], heard);
        Assert.True(popup.IsDestroyed && PopupManager.Empty);
    }

    [Fact]
    public void The_queue_shows_one_at_a_time_and_steps_over_a_popup_that_fails()
    {
        var closed = new List<string>();
        PopupManager.PutInQueue<Broken>(() => closed.Add("broken"));
        PopupManager.PutInQueue<Second>(() => closed.Add("second"));
        // Being put in front, First leads Broken and Second. Tapping it away brings on Broken,
        // whose Render throws: the error is logged once, its close action is not run, and Second
        // opens in its place.
        PopupManager.PutFirstInQueue<First>(() => closed.Add("first"));
        app.Run(PopupManager.RenderNext());
        app.Wait(1);
        Assert.Equal(1, PopupManager.OpenedCount);

        app.Tap("First");
        app.Tap("Second");
        app.Wait(0.5);

        Assert.Equal(["first", "second"], closed);
        Assert.True(PopupManager.Empty);
        Assert.Contains("no art", Assert.Single(app.Platform.Errors));
    }

    /// <summary>
    /// The first call finds only its own popup queued and renders it. The second must wait although
    /// it was put in front, and opens once First is tapped away.
    /// </summary>
    [Fact]
    public void Two_claims_made_together_are_both_shown()
    {
        PopupManager.PutFirstInQueueAndRenderIfOneQueued<First>();
        PopupManager.PutFirstInQueueAndRenderIfOneQueued<Second>();
        app.Wait(1);
        Assert.False(PopupManager.IsOpened<Second>());

        app.Tap("First");
        app.Until("Second");
    }

    /// <summary>
    /// First is on screen and Second still queued when everything closes, so only the action of
    /// First runs.
    /// </summary>
    [Fact]
    public void Closing_all_runs_the_close_action_of_the_shown_popup_and_drops_those_that_wait()
    {
        var closed = new List<string>();
        PopupManager.PutInQueue<First>(() => closed.Add("first"));
        PopupManager.PutInQueue<Second>(() => closed.Add("second"));
        app.Run(PopupManager.RenderNext());

        PopupManager.CloseAll();
        app.Wait(1);

        Assert.Equal(["first"], closed);
        Assert.True(PopupManager.Empty);
    }

    /// <summary>
    /// The button carries PopupName, which is how the tests can tap a popup by its name. Template
    /// assigns the button and Render hooks it up, so Template has to run first.
    /// </summary>
    private class Plain : Popup
    {
        private Button button = null!;

        public int Fills { get; private set; }

        public override Task Render()
        {
            Fills++;
            OnClick(button, () => CloseSelf());
            ShowSelf();
            return Task.CompletedTask;
        }

        protected override Node Template() => Look.Dialog(button = Look.Button(Palette.Leaf, PopupName));
    }

    private sealed class First : Plain;

    private sealed class Second : Plain;

    private sealed class Broken : Plain
    {
        /// <summary>
        /// Throws straight from the call and not through a faulted task, so the queue has to
        /// survive an exception before it holds anything to await.
        /// </summary>
        public override Task Render() => throw new InvalidDataException("no art");
    }
}
