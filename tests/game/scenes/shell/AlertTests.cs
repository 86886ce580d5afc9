/*
 * Covers the alert popup as a question, a notice and a toast, and the server calls that use it to
 * offer a retry. Each test opens an alert or starts a failing call, lets time pass and taps as a
 * player would, then looks at the task's result. A true result means accepted or done, and false
 * means declined, closed or given up. Time moves when the test waits or runs a task, so the order
 * of taps and waits is part of what is checked.
 */
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Tests.Popups;

public sealed class AlertTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, and this initializer runs before the
    /// constructor, so the app is there when the backdrop is spawned.
    /// </summary>
    private readonly HeadlessApp app = Stage.Start();

    public AlertTests() => Look.Screen(Look.Backdrop()).Spawn();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("OK", true)]
    [InlineData("Cancel", false)]
    public void A_question_is_answered_by_its_buttons_after_the_alert_has_gone(string button, bool expected)
    {
        var alert = app.Open<AlertPopup>();
        var answer = alert.RenderAcceptRejectAsync("Start this chapter again?");
        app.Wait(0.5);
        app.Inspect("alert-question");

        app.Tap(button);

        // Right after the tap the answer must still be open: it comes when the alert has gone, so
        // that whatever follows does not meet the old one.
        Assert.False(answer.IsCompleted);
        Assert.Equal(expected, app.Run(answer));
        Assert.True(alert.IsDestroyed);
    }

    [Fact]
    public void A_question_that_is_replaced_or_closed_by_others_counts_as_declined()
    {
        var replaced = app.Open<AlertPopup>().RenderAcceptRejectAsync("Delete everything?");
        // The notice takes the place of the open question, whose task must still end, with false,
        // or its caller would wait for ever.
        var notice = AlertPopup.Inform("Complete level 6 to unlock the house", ErrorType.House);
        app.Tap("OK");
        app.Run(notice);
        Assert.False(app.Run(replaced));

        var closed = app.Open<AlertPopup>().RenderAcceptRejectAsync("Delete everything?");
        PopupManager.CloseAll();
        Assert.False(app.Run(closed));
    }

    [Fact]
    public void A_toast_lets_taps_through_and_stays_two_seconds_from_its_last_text()
    {
        var (button, clicks) = (Look.Button(Palette.Leaf, "Behind").At(0, -560), 0);
        button.AddListener(() => clicks++);
        Look.Screen(button).Spawn();
        app.Run(AlertPopup.Toast("Incorrect area"));
        app.Wait(1.5);
        app.Run(AlertPopup.Toast("Nothing to zoom"));
        app.Tap(button.Node.WorldPosition);
        // This is 3 seconds after the first toast but 1.5 after the second, so the toast is still
        // open if the new text restarted its time. Another 0.6 makes 2.1, past the limit of two
        // seconds.
        app.Wait(1.5);
        Assert.Equal((1, true), (clicks, PopupManager.AnyOpened));

        app.Wait(0.6);
        Assert.False(PopupManager.AnyOpened);
    }

    [Fact]
    public void A_retry_resumes_at_the_failed_step_for_every_call_that_failed()
    {
        var (isOnline, grants, reads) = (false, 0, 0);
        // Two steps: the first succeeds at once and the second fails while offline. Running the
        // first again on a retry would grant the purchase twice.
        var purchase = ServerCall.Required.Run(() => Task.FromResult(grants++), Read);
        var other = ServerCall.Required.Run(Read);
        app.Until("Looks like you’re offline");
        app.Wait(0.5);
        app.Inspect("alert-offline");
        // A required call offers no way out but the retry, so there is no "Close", and the loading
        // overlay must not cover the alert.
        Assert.False(SharedLoadingOverlay.IsEnabled || app.SeesNode("Close"));

        isOnline = true;
        app.Tap("Try again");

        Assert.True(app.Run(purchase) && app.Run(other));
        // One tap served both calls: the grant was made once, and each call read once, which makes
        // two reads.
        Assert.Equal((1, 2, false), (grants, reads, SharedLoadingOverlay.IsEnabled));

        // The exception is thrown before a task exists, so the runner has to catch failures of the
        // call itself as well as of its task.
        Task Read() => isOnline ? Task.FromResult(reads++) : throw new HttpException("http://localhost/", 0, "down");
    }

    [Fact]
    public void An_optional_call_can_be_given_up_and_a_refused_payment_shows_no_alert()
    {
        var call = ServerCall.Optional.Run(() => throw new IOException("down"));
        app.TapNode("Close");
        Assert.False(app.Run(call));

        var wasShort = false;
        // "with" makes a changed copy, so the shared Required setting keeps its own handler.
        // Status 402 goes to this handler, and the call ends with false.
        var purchase = ServerCall.Required with { OnPaymentRequired = () => wasShort = true };
        call = purchase.Run(() => throw new HttpException("shop", 402, "Payment Required"));
        Assert.False(app.Run(call));
        Assert.True(wasShort && !PopupManager.AnyOpened);
    }
}
