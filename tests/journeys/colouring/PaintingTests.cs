/*
 * Paints pictures as a player would and checks what must last: progress on disk, the view under
 * zoom and drag, the drawn pixels, and the reward when requests fail. Network faults are set just
 * before the step that sends the request, as FailNext waits for the next match. Where painting is
 * beside the point, tests call OnPictureComplete or use the Complete button. Film keeps the
 * picture being drawn over many frames, for the test of cached layers.
 */
using System.IO.Compression;
using Kestrova.Tessaly.Scenes.Gameplay;
using Kestrova.Tessaly.Scenes.Gameplay.Finish;
using Reqo.Requests.Awaiters;
using SkiaSharp;

namespace Kestrova.Tessaly.Journeys.Colouring;

public sealed class PaintingTests
{
    [Fact]
    public void A_half_painted_picture_survives_leaving_and_a_restart()
    {
        using var player = Easel.With("Teapot");
        var painted = player.Paint(player.Gameplay.ShapesLeft / 2);

        player.TapNode("Back");
        player.UntilScene(SceneType.Main);
        player.Resume();
        player.OpenPicture("Teapot");

        Assert.Equal(painted, player.PaintedShapes);
    }

    [Fact]
    public void A_shape_is_on_disk_two_seconds_after_its_tap_even_if_painting_goes_on()
    {
        var crashed = Directory.CreateTempSubdirectory();
        IReadOnlyList<string> painted;
        using (var player = Easel.With("Teapot"))
        {
            painted = player.Paint(1);
            player.Wait(1);
            // The second tap falls inside the two seconds. A save whose delay began anew with each
            // tap would be put off by it and miss the copy below.
            player.Paint(1);
            player.Wait(0.9);
            // Taken 1.9 seconds after the first tap and while the game still runs, so nothing that
            // is written on closing can get into the copy. This stands for a crash.
            CopyFolder(player.App.Options.DataFolder, crashed.FullName);
        }

        using (var player = new Player(new() { DataFolder = crashed.FullName }))
        {
            player.Resume();
            player.OpenPicture("Teapot");
            // Single holds because painted keeps the first tap alone. The second shape was 0.9
            // seconds old at the copy and may be missing, so it is not checked.
            Assert.Contains(painted.Single(), player.PaintedShapes);
        }

        crashed.Delete(recursive: true);
    }

    [Fact]
    public void A_damaged_picture_is_refused_and_its_progress_kept()
    {
        using var player = Easel.With("Teapot");
        var painted = player.Paint(3);
        player.TapNode("Back");
        player.UntilScene(SceneType.Main);
        // Picks the largest file with teapot in its path as the picture's bundle. The match is
        // case-sensitive, and the picture has been left by now, so the file can be rewritten.
        var download = Directory.EnumerateFiles(player.App.Options.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => file.Contains("teapot", StringComparison.Ordinal))
            .MaxBy(file => new FileInfo(file).Length)!;
        using (var bundle = ZipFile.Open(download, ZipArchiveMode.Update))
        {
            bundle.GetEntry(ShapesWrapper.EntryName)!.Delete();
        }

        // Opens the scene directly, with the bundle already spoilt. The refusal has to lead back
        // to the main screen and leave the saved shapes as they were.
        SceneFactory.Open(new LoadPictureStrategy("Teapot"));
        player.Until("An error occurred. Please try again later: This content is damaged and cannot be opened. Please contact us");
        player.Tap("OK");

        player.UntilScene(SceneType.Main);
        Assert.Equal(painted, PrefsStorage.Instance.GetWarp("Teapot")!.ShapeIds);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_shows_numbers_and_a_drag_pans_without_painting()
    {
        using var player = Easel.With("Peacock");
        var (camera, labels) = (player.Gameplay.Camera.Camera, player.Find<ShapeColorIndexesReflector>());
        var pointer = new Vector2(400, 1400);
        player.Paint(250);
        player.Look("colouring-peacock");
        Assert.Empty(labels.Shown);

        // Remembers the world point under the pointer. Zooming about the pointer must keep it
        // there to within one pixel, and the drag below is measured by how far it moves.
        var held = camera.ScreenToWorld(pointer);
        player.Wheel(pointer, 7);
        Assert.InRange(Vector2.Distance(pointer, camera.WorldToScreen(held)), 0, 1);
        Assert.NotEmpty(labels.Shown);
        Assert.DoesNotContain(labels.Shown, label => label.ShapeLayout.IsPainted);
        player.TapNode("Settings");
        player.Look("colouring-zoomed");

        var left = player.Gameplay.ShapesLeft;
        player.Drag(pointer, pointer + new Vector2(300, 0));
        // The drag is 300 long. Up to 50 may be lost before the picture starts to follow, and 301
        // leaves room for rounding.
        Assert.InRange(camera.WorldToScreen(held).X - pointer.X, 250, 301);
        Assert.Equal(left, player.Gameplay.ShapesLeft);
        player.TapNode("ZoomOut");
        player.Wait(1);
        Assert.Equal(25.6, camera.Size, 0.1);
    }

    [Fact]
    public void Cached_layers_keep_up_with_painting_and_zooming()
    {
        using var player = Easel.With("Teapot");
        using var film = new Film(player);
        for (var round = 0; round < 6; round++)
        {
            player.Paint(7);
            film.Run(frames: 2);
            // Even rounds zoom in by 3 and odd ones out by 2, so six rounds end 3 steps further
            // in. The wheel goes into the queue directly, so the film's own frames play it out.
            InputQueue.Current.Wheel(round % 2 == 0 ? 3 : -2);
            film.Run(frames: 40);
        }

        // Lets the zoom and the cached layers come to rest, since the pixels below are compared
        // exactly.
        film.Run(frames: 180);
        var camera = player.Gameplay.Camera.Camera;
        var clear = new Rect(20, 850, 1080, 1300);
        // Small shapes and those outside the clear area are skipped, because something other than
        // their own fill may lie at the label point. ToLookup reads the pixels at once, from the
        // film's last shot.
        var seen = player.Gameplay.Picture.Shapes
            .Where(shape => shape.InscribedSquareSize > 20 && clear.Contains(camera.WorldToScreen(shape.LabelPoint)))
            .ToLookup(shape => shape.IsPainted, shape => (shape.Color.ToSkia(), Shown: film.At(camera.WorldToScreen(shape.LabelPoint))));

        // Assert.All passes on an empty group, so both groups must be shown to hold something
        // first.
        Assert.True(seen[true].Any() && seen[false].Any());
        Assert.All(seen[true], pixel => Assert.Equal(pixel.Item1, pixel.Shown));
        Assert.All(seen[false], pixel => Assert.NotEqual(pixel.Item1, pixel.Shown));
    }

    [Fact]
    public void With_the_server_down_at_the_last_shape_the_retry_pays_once()
    {
        using var player = Easel.With("Teapot");
        var (stars, calls) = (Db.Instance.User.Stars, player.Network.Count("Teapot/execute"));
        player.Network.IsOffline = true;
        player.Paint();
        player.Until("TRY AGAIN");

        // The grant goes through on the second try, but the re-read after it does not.
        player.Network.IsOffline = false;
        player.Network.FailNext("/me");
        player.Tap("TRY AGAIN");
        player.Wait(1);
        player.Tap("TRY AGAIN");
        player.Tap("Tap to continue", seconds: 30);
        // The same fault for the doubled reward: the advert's reward is granted, then reading the
        // user fails, and the retry must not ask for it again.
        player.Network.FailNext("/me");
        player.Tap("x2 coins");
        player.Tap("TRY AGAIN");
        player.LeavePicture();

        // TRY AGAIN was tapped three times, yet two more execute calls and one advert reward are
        // counted. Stars rise by a single reward, as doubling leaves them alone.
        Assert.Equal((calls + 2, 1), (player.Network.Count("Teapot/execute"), player.Network.Count("ad/reward")));
        Assert.Equal(stars + Db.Instance.Content.Puzzles.Single(puzzle => puzzle.Id == "Teapot").Reward.Stars, Db.Instance.User.Stars);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_special_picture_pays_extra_only_if_it_was_offered_lately_even_after_a_retry(bool wasOffered)
    {
        using var player = Easel.With("Snowman", level: 9);
        // Zero is the start of Unix time, so an offer made then is long past, while the current
        // time counts as lately.
        PrefsStorage.Instance.SpecialPictureLaunchAt = wasOffered ? RichTime.UnixTime() : 0;
        // The first try fails, so whether the picture was offered lately has to be remembered for
        // the retry that pays.
        player.Network.FailNext("Snowman/execute");
        player.Gameplay.OnPictureComplete();
        player.Tap("TRY AGAIN");
        player.ClaimReward();

        Assert.Equal(wasOffered, Db.Instance.User.PuzzlesComplete.Single(entry => entry.Id == "Snowman").SpecialReward is not null);
    }

    [Fact]
    public void A_picture_whose_book_has_no_gift_left_is_finished_without_the_bar()
    {
        using var player = Easel.With("Teapot");
        foreach (var other in Db.Instance.Content.Puzzles.Where(picture => picture.Book == "england"))
        {
            player.Run(ServiceFactory.GetService<IPuzzlesService>().ExecutePuzzle(other.Id, new()).AsTask());
        }

        // The gifts were used up through the service, behind the game's back. The books must be
        // read again before the picture completes, or the game would still count on a gift.
        player.Run(Db.Instance.SyncBooks());
        player.Gameplay.OnPictureComplete();
        player.Until("LEVEL COMPLETED");

        // The bar may exist as a hidden node, so inactive ones are left out of the search.
        Assert.Null(player.App.Scenes.Find<BookProgressBehaviour>(includeInactive: false));
        player.ClaimReward();
    }

    [Fact]
    public void A_picture_with_an_animated_cover_comes_alive_when_it_is_finished()
    {
        using var player = Player.AtMain(level: 4, options: new() { Platform = new() { HasGraphicsCard = true } });
        PrefsStorage.Instance.SkipEnabled = true;
        player.OpenPicture("Koi");

        player.TapNode("Complete");
        // Find gives null until the skeleton has been added, and the pattern takes that as not
        // yet, so the wait covers both its arrival and its loop.
        player.Until(() => player.Gameplay.Picture.Node.Find<Skeleton>() is { IsLooping: true });
        player.Look("colouring-alive");
        player.Until("Tap to continue");
        player.Look("colouring-alive-card");

        Assert.True(player.Find<GameplayCompletePopup>().Node.Find<Skeleton>()!.IsLooping);
    }

    [Fact]
    public void The_second_picture_can_follow_the_first_directly()
    {
        var remotes = new Dictionary<string, string> { ["is_second_picture_prologue_enabled"] = "true" };
        using var player = Player.AtFirstPicture(new() { Settings = new() { Remotes = remotes } });

        player.FinishPicture();

        // No main screen is visited or picture opened in between: finishing the first picture must
        // itself bring up the next, ready to paint.
        Assert.Equal("LondonGirl3", GameplayBehaviour.GetCurrentPuzzle()?.Id);
        Assert.NotEmpty(player.Paint(1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_other_streak_bars_earn_a_bonus_too(int variant)
    {
        // prepare runs before Easel opens the picture, so the streak bar is built with this
        // variant.
        using var player = Easel.With("Teapot", prepare: _ => Remotes.Instance.Replace("bonus_streak", $"{variant}"));
        player.Paint(30);
        player.Look($"colouring-streak-{variant}");
        player.Paint();

        player.Tap("Tap to continue", seconds: 30);
        player.Until("Bonus coins");
    }

    /// <summary>
    /// Keeps the folder tree by relative path. File.Copy throws if the target file exists, so the
    /// target should start empty; empty folders are not carried over.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    /// <summary>Draws every frame, as a window does; a screenshot alone would make all its layers afresh.</summary>
    private sealed class Film(Player player) : IDisposable
    {
        /// <summary>
        /// Shot pixels for each screen unit. It comes from the heights but serves x as well, so the
        /// shot must have the screen's proportions.
        /// </summary>
        private const float Scale = HeadlessApp.ShotHeight / Screen.Height;

        private SKImage? last;

        public void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                player.Step();
                // Takes a shot on frames 0, 4, 8 and so on of each run. Run(2) takes one and
                // Run(40) takes ten, the last at frame 36, so At can be a few frames behind the
                // game.
                if (i % 4 == 0)
                {
                    last?.Dispose();
                    last = player.Snapshot();
                }
            }
        }

        /// <summary>
        /// Screen y grows upwards and image rows grow downwards, hence the flip: a point three
        /// quarters of the way up lies a quarter down the shot. Run must come first, as there is no
        /// shot before it.
        /// </summary>
        public SKColor At(Vector2 screen)
        {
            using var pixels = last!.PeekPixels();
            return pixels.GetPixelColor((int)(screen.X * Scale), (int)((Screen.Height - screen.Y) * Scale));
        }

        public void Dispose() => last?.Dispose();
    }
}
