/*
 * Draws the widgets of Look on four pages, checks that their captions fit, and joins the shots
 * into one picture. The page methods at the end only build node trees; the sheet test spawns them
 * one after another, lets each run for a while, checks it, copies its shot into its own column and
 * destroys it. A second test follows a single button as it is disabled and enabled again. Both
 * work on the app held in the field, which is disposed after each test.
 */
using SkiaSharp;

namespace Kestrova.Tessaly.Tests.Widgets;

public sealed class WidgetSheetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the tests do not share an app.
    /// </summary>
    private readonly HeadlessApp app = Stage.Start();

    public void Dispose() => app.Dispose();

    /// <summary>Also writes <c>artifacts/shots/widgets.png</c>, of which <c>docs/widgets.png</c> is a copy.</summary>
    [Fact]
    public void Every_widget_draws_with_its_caption_inside_its_box()
    {
        // Kept as functions so that a page is built only when its turn comes, after the page
        // before it is gone. Adding one here also widens the sheet.
        Func<Node>[] pages = [Buttons, Controls, Dialog, AllIcons];
        // Each page gets a column 540 wide, so the four begin at 0, 540, 1080 and 1620 and the
        // sheet is 2160 wide.
        using var sheet = SKSurface.Create(new SKImageInfo(540 * pages.Length, HeadlessApp.ShotHeight));
        foreach (var (index, page) in pages.Index())
        {
            var screen = Look.Screen(Look.Backdrop(), page()).Spawn();
            // Lets the page run on before it is checked and drawn, so the shot does not show its
            // first frame.
            app.Wait(1.2);
            // Among these pages only Buttons names a node "Held". It is pressed and not released,
            // so that the shot shows a button while it is held down; the other pages skip this.
            if (screen.Find("Held") is { } held)
            {
                app.Press(held.WorldRect.Center);
            }

            // Selecting the text makes a failure name the captions that do not fit. It stops the
            // test before the picture is written.
            Assert.Empty(screen.FindAll<Label>(includeInactive: false).Where(label => label.IsOverflowing).Select(label => label.Text));
            using var shot = app.Snapshot();
            sheet.Canvas.DrawImage(shot, 540 * index, 0, SKSamplingOptions.Default);
            // Has to happen before the next page is spawned, or the two would be on screen
            // together.
            screen.DestroyNow();
        }

        using var whole = sheet.Snapshot();
        using var png = whole.Encode();
        File.WriteAllBytes(Stage.ShotFile("widgets"), png.ToArray());
        // Checked last, so the picture is there to look at even if the platform has reported
        // errors.
        Assert.Empty(app.Platform.Errors);
    }

    [Fact]
    public void A_button_greys_and_ignores_taps_until_it_is_interactable_again()
    {
        // The listener captures clicks itself, so each comparison below sees the count at that
        // moment.
        var (button, clicks) = (Look.Button(Palette.Leaf, "Go"), 0);
        button.AddListener(() => clicks++);
        Look.Screen(button).Spawn();
        // The coloured panel is found as the parent of the caption's node, so this line depends on
        // how Look.Button nests its parts.
        var face = button.Text.Node.Parent!.Get<Panel>()!;

        button.Interactable = false;
        // Aims at the place of the button, whereas the later tap finds it by its caption. The
        // count has to stay 0 here and reach 1 there, which shows that the listener was kept while
        // the button was disabled.
        app.Tap(button.Node.WorldPosition);
        Assert.Equal((0, Palette.Muted), (clicks, face.GradientTo));

        button.Interactable = true;
        app.Tap("Go");
        Assert.Equal((1, Palette.Leaf), (clicks, face.GradientTo));
    }

    /// <summary>
    /// The captions are chosen to strain the layout: one far too long for its button, one of two
    /// lines and some in Cyrillic. The overflow check in the sheet test judges them.
    /// </summary>
    private static Node Buttons()
    {
        // Made ahead of the tree, like the tab below, because a property has to be set on it.
        var disabled = Look.Button(Palette.Leaf, "Disabled", 440);
        disabled.Interactable = false;
        var story = Look.NavigationTab(Icons.Book, "Story");
        story.IsOn = true;
        return Look.Group(
            Look.BackButton(),
            Look.Row(56, Look.Counter(Icons.Energy, "85/100"), Look.Counter(Icons.Gold, "1240")).At(Anchor.Top, 0, -88),
            Look.SettingsButton(),
            Look.Column(
                56,
                Look.Hero("Level\ncompleted"),
                Look.Button(Palette.Leaf, "Level 4", 660, 180),
                Look.Row(Look.Button(Palette.Leaf, "Pressed", 440).Named("Held"), disabled),
                Look.Row(
                    Look.Button(Palette.Violet, "Продолжить", 440),
                    Look.Button(Palette.Gold, "Premium", 440, icon: Icons.Crown)),
                Look.Row(
                    Look.Button(Palette.Coral, "A caption far too long for it", 440),
                    Look.VideoButton("Смотреть видео", 440)),
                Look.Row(
                    Look.PriceButton(CurrencyType.Gold, "250"),
                    Look.IconButton(Glyphs.Sound),
                    Look.IconButton(Glyphs.Info, Palette.Sky),
                    Look.IconButton(Icons.Zoom, Palette.Paper, 152).With(Look.Badge("3", Palette.Leaf))),
                Look.Row(Look.Pill("02:59", icon: Glyphs.Clock), Look.Pill("Tamsel", Palette.Rose), Look.Pill("-40%", Palette.Gold)),
                Look.SpeechBubble("Gran left me a house, a key and no idea which door it opens.")).At(0, 90),
            Look.NavigationBar(
                Look.NavigationTab(Icons.Shop), story, Look.NavigationTab(Icons.Picture), Look.NavigationTab(Icons.Home)));
    }

    /// <summary>
    /// Shows the controls in contrasting states: a bar at 0.6 beside one at 0.03, which is almost
    /// empty, and switches, tabs and checkboxes both on and off.
    /// </summary>
    private static Node Controls()
    {
        var (bar, sliver, slider) = (Look.ProgressBar(), Look.ProgressBar(color: Palette.Coral), Look.Slider());
        var (on, tab, tick, ring) = (Look.Switch(), Look.Tab("Daily", 250), Look.Checkbox(), Look.ProgressRing(120));
        (bar.Value, sliver.Value, slider.Value, ring.FillAmount) = (0.6f, 0.03f, 0.4f, 0.7f);
        // The second switch, tab and checkbox are made inside the rows below and keep the state
        // they are created with.
        on.IsOn = tab.IsOn = tick.IsOn = true;
        return Look.Window(
            Look.DialogWidth,
            Look.Title("Title"),
            Look.Heading("Heading, Заголовок"),
            Look.Body("Body text wraps over as many lines as it needs."),
            Look.Note("A note in small print"),
            Look.Divider(),
            bar,
            sliver,
            slider,
            Look.Row(on, Look.Switch(), tick, Look.Checkbox(), ring),
            Look.Row(tab, Look.Tab("Weekly", 250), Look.Spinner(110, Palette.Violet)),
            Look.TextField("Your name"),
            Look.Dropdown(["English", "Русский"]),
            Look.ScrollList(
                Look.ContentWidth,
                540,
                Row("A letter at dusk", Look.Stamp(Glyphs.Check, Palette.Leaf)),
                Row("The neighbour", Look.PriceButton(CurrencyType.Stars, "2", 200, 100)),
                Row("Room for one more", Look.Stamp(Glyphs.Lock, Palette.Muted))));

        // The rows share their size and icon, so they show how marks of different kinds sit beside
        // a title.
        static Node Row(string title, Node mark) =>
            Look.ListRow(Look.ContentWidth, 170, Look.Icon(Icons.Envelope, 110), Look.Body(title).Aligned(Anchor.Left).Flexible(), mark);
    }

    /// <summary>
    /// Combines a window with what surrounds it, such as the dimmer, rays, toast and confetti. The
    /// reward counts run from "x3" to "+40000" to try short and long captions in equal tiles.
    /// </summary>
    private static Node Dialog() => Look.Group(
        Look.Dimmer(),
        Look.Rays(2000),
        Look.Window(
            Look.DialogWidth,
            Look.Ribbon("Well done!"),
            Look.CloseButton(),
            Look.Frame(700, 480, Look.Picture(Sprite.Load("art/seasons/header-2"), 0, 0)),
            Look.Row(Look.RewardTile(Icons.Star, "+1"), Look.RewardTile(Icons.GoldPile2, "+40000"), Look.RewardTile(Icons.Fill, "x3")),
            Look.Button(Palette.Leaf, "Continue"),
            Look.Link("No, thanks")),
        Look.Toast(Look.Caption("Nothing to zoom", TextSize.Body, 760)).At(0, -950),
        Look.Confetti());

    private static Node AllIcons()
    {
        // Reads the properties by reflection, so an icon added to either table appears on the page
        // with no change here. Each public property has to be static and hold a Sprite, or the
        // read or the cast fails. One icon for each RewardsSetType follows.
        var sprites = new[] { typeof(Icons), typeof(Glyphs) }
            .SelectMany(table => table.GetProperties().Select(property => (Sprite)property.GetValue(null)!))
            .Concat(Enum.GetValues<RewardsSetType>().Select(Icons.Of));
        return Look.Group(Look.Dimmer(), Look.Grid(7, 118, 118).With(sprites.Select(sprite => Look.Icon(sprite))));
    }
}
