/*
 * Drives pointer, keyboard and wheel input through a headless app and checks what the UI and
 * colliders make of it. Each test opens its own HeadlessApp, spawns a small canvas or some
 * colliders, and then sends input through the host or straight into InputQueue. Listeners attached
 * before the input record what happened, and the assertions read those records or the nodes' final
 * state.
 */
namespace Kestrova.Engine.Tests;

public sealed class PointerTests
{
    private static readonly Vector2 Middle = new(Screen.ReferenceWidth / 2, Screen.Height / 2);

    [Fact]
    public void A_covered_button_is_out_of_reach_until_it_is_lifted()
    {
        using var host = new HeadlessApp();
        var clicks = 0;
        var button = new Button().Sized(300).With(new Label("Play"));
        button.AddListener(() => clicks++);
        // The stretched panel in layer 5 hides the button. A tap by position then lands on the
        // panel, while a tap by text throws once its one second is over.
        new Canvas().With(button, new Panel(Color.Black).Stretched().InLayer(5)).Spawn();

        host.Tap(Middle);
        Assert.Throws<PlayFailedException>(() => host.Tap("play", seconds: 1));
        Assert.Equal(0, clicks);

        button.Node.SortingLayer = 6;
        host.Tap("play");
        Assert.Equal(1, clicks);

        // With the UI switched off a tap by position still goes out without throwing, but the
        // button, now in front, does not hear it.
        Pointer.IsUiEnabled = false;
        host.Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Even_the_quickest_click_is_a_down_a_tap_an_up_and_a_drag_is_no_tap()
    {
        using var host = new HeadlessApp();
        var events = new List<string>();
        Pointer.Down.Subscribe(_ => events.Add("down"));
        Pointer.Tap.Subscribe(_ => events.Add("tap"));
        Pointer.Up.Subscribe(_ => events.Add("up"));

        // Press and release are both queued before any frame runs, so the click is shorter than a
        // frame. It must still be spread out as down, tap, up.
        InputQueue.Current.Press();
        InputQueue.Current.Release();
        host.Step(2);
        host.Drag(Middle, Middle * 1.2f);

        Assert.Equal(["down", "tap", "up", "down", "up"], events);
    }

    [Fact]
    public void A_list_takes_the_drag_from_its_button_coasts_and_comes_back_into_range()
    {
        using var host = new HeadlessApp();
        var row = new Button().Stretched();
        row.AddListener(() => Assert.Fail("A drag must not click."));
        var content = new Node().Across(Anchor.Top, 3000).With(row);
        // Content of 3000 in a view of 1000 leaves a scroll range of 0 to 2000. The button fills
        // the content, so the drag starts on it and the list has to take it over.
        var list = new ScrollView { Content = content }.Sized(800, 1000).Having(new Mask()).With(content);
        new Canvas().With(list).Spawn();

        host.Drag(Middle, Middle + new Vector2(0, 300), flings: true);
        host.Wait(3);
        // The finger moved only 300, so 500 or more proves that the list coasted on after the
        // release.
        Assert.InRange(content.AnchoredPosition.Y, 500, 2000);

        content.AnchoredPosition = new(0, -400);
        host.Wait(2);
        Assert.Equal(0, content.AnchoredPosition.Y);
        // The list reaches 500 below its centre. At 600 below, the content still extends but the
        // mask cuts it off, so nothing is hit.
        Assert.Null(Pointer.NodeAt(Middle - new Vector2(0, 600)));
        Assert.Empty(host.Platform.Errors);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_under_it_and_is_a_pinch_elsewhere()
    {
        using var host = new HeadlessApp();
        var content = new Node().Across(Anchor.Top, 3000);
        new Canvas().With(new ScrollView { Content = content, WheelStep = 100 }.Sized(500).With(content)).Spawn();
        var (pinched, ends) = (0f, 0);
        Pointer.Pinching.Subscribe(pinch => pinched += pinch.Steps);
        Pointer.PinchEnded.Subscribe(_ => ends++);

        // Two wheel steps of 100 move the content by 200. The point (10, 10) lies outside the
        // centred list of 500, so there the wheel counts as a pinch.
        host.Wheel(Middle, -2);
        host.Wheel(new(10, 10), 3);

        Assert.Equal(200, content.AnchoredPosition.Y, 1);
        Assert.Equal(3, pinched, 3);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Field_slider_and_drop_down_report_what_the_player_chose()
    {
        using var host = new HeadlessApp();
        var (typed, caption, options) = (new Label(), new Label(), new ColumnLayout().Sized(300).At(0, -220));
        var field = new TextField(typed) { CharacterLimit = 9 }.Named("Field").Sized(400, 100).At(0, 600).With(typed);
        var slider = new Slider { MaxValue = 10, WholeNumbers = true }.Sized(1000, 100);
        var dropdown = new Dropdown(caption, options, text => new Button().Sized(300, 100).With(new Label(text))) { Options = ["Tea", "Coffee"] };
        new Canvas().With(field, slider, dropdown.Sized(300, 100).At(0, -400).With(caption, options)).Spawn();
        var ended = new List<string>();
        field.EditingEnded.Subscribe(ended.Add);
        // Backspace removes the é and leaves "a". The paste turns the line break into a space and
        // stops at nine characters, giving "ab cdefgh" without "ijk".
        host.Platform.Clipboard = "b\ncdefghijk";

        host.TapNode("Field");
        host.Type("aé");
        host.PressKey(Key.Backspace);
        host.PressKey(Key.Paste);
        // The slider has 1000 units for values 0 to 10, so 210 right of the middle is 7.1, rounded
        // to 7. No key ends the editing; going on to other controls does.
        host.Drag(Middle, Middle + new Vector2(210, 0));
        host.Tap("Tea");
        host.Tap("Coffee");

        Assert.Equal(["ab cdefgh"], ended);
        Assert.Equal((7, 1, "Coffee"), (slider.Value, dropdown.Value, caption.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_field_takes_no_more_than_its_label_shows_and_its_caret_stays_on_the_text(bool multiline)
    {
        using var host = new HeadlessApp();
        var typed = new Label { FontSize = 40, MinFontSize = 20, Alignment = Anchor.Left }.Stretched(20, 10, 20, 10);
        var field = new TextField(typed) { IsMultiline = multiline }.Named("Field").Sized(600, 240).With(typed);
        new Canvas().With(field).Spawn();
        var review = string.Concat(Enumerable.Repeat("The colours are lovely but the timer is short. ", 12));
        host.Platform.Clipboard = review;

        host.TapNode("Field");
        // The text offered is 150 characters typed and 564 pasted. The label may shrink its font
        // from 40 to 20 but no further, so some of the text must be refused.
        host.Type(review[..150]);
        host.PressKey(Key.Paste);
        host.Wait(0.1f);

        Assert.False(typed.IsOverflowing);
        Assert.InRange(field.Text.Length, 20, 150 + review.Length - 1);
        // The field's text is the expected start here: what was accepted has to be an unbroken
        // beginning of what was offered.
        Assert.StartsWith(field.Text, review[..150] + review, StringComparison.Ordinal);
        Assert.Equal(multiline, typed.LineCount > 1);
        var caret = typed.Node.Find("Caret")!.ScreenRect.Center;
        Assert.True(field.Node.ScreenRect.Contains(caret), $"The caret at {caret} is outside the field at {field.Node.ScreenRect}.");
    }

    [Fact]
    public void A_point_finds_the_front_collider_and_shapes_know_what_they_touch()
    {
        using var host = new HeadlessApp();
        var front = new CircleCollider(1).InOrder(1).Spawn();
        var bar = new BoxCollider(6, 0.2f).Rotated(45).Spawn();
        var hook = new PolygonCollider(new(2, -3), new(3, -3), new(3, 3), new(-3, 3), new(-3, 2), new(2, 2)).Spawn();

        Assert.Same(front, Collider.At(Vector2.Zero));
        // The bar lies along the diagonal, so this point is on it and outside the circle of radius
        // 1. The mirrored point (1.5, -1.5) is inside the bar's bounding box but off its shape.
        Assert.Same(bar, Collider.At(new(-1.5f, -1.5f)));
        Assert.Null(Collider.At(new(1.5f, -1.5f)));
        // The bar's end reaches about (2.1, 2.1), inside the hook's corner. The circle is within
        // the hook's bounding box but touches neither arm.
        Assert.Equal([bar], hook.Touching());
    }
}
