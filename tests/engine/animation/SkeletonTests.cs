/*
 * Loads a two-bone arm from JSON and a two-colour atlas, then checks where and in which colour its
 * glove appears. Load builds the data, a spawned skeleton poses it while the headless app advances
 * time, and ColorAt samples a snapshot at a world position. Other tests read bone positions, event
 * order and clip lists directly, or corrupt the JSON by text replacement and expect the load to
 * fail.
 */
using SkiaSharp;

namespace Kestrova.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// The hand sits 300 from the shoulder, which is 3 world units when no size is set. The
    /// rotation track carries it from (3, 0) to (0, 3) at 1 s and back at 2 s, and the swap empties
    /// the glove slot at 1.5 s.
    /// </summary>
    private const string Arm = """
        {
          "width": 1000, "height": 1000,
          "bones": [{ "name": "shoulder" }, { "name": "hand", "parent": "shoulder", "x": 300 }],
          "slots": [{ "name": "glove", "bone": "hand", "attachment": "open" }],
          "skins": [
            { "name": "default", "attachments": [{ "slot": "glove", "name": "open", "image": "red", "width": 100, "height": 100 }] },
            { "name": "winter", "attachments": [{ "slot": "glove", "name": "open", "image": "blue", "width": 100, "height": 100 }] }],
          "animations": [{
            "name": "Wave", "duration": 2,
            "tracks": [{ "target": "shoulder", "channel": "rotation", "ease": "linear", "keys": [[0, 0], [1, 90], [2, 0]] }],
            "swaps": [{ "time": 1.5, "slot": "glove", "attachment": null }],
            "events": [{ "time": 0, "name": "start" }, { "time": 1, "name": "top" }] }]
        }
        """;

    private const string Atlas = "red page.png 0 0 4 4\nblue page.png 4 0 4 4\n";

    private readonly HeadlessApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_skeleton_draws_its_skin_where_the_animation_puts_the_bones()
    {
        var skeleton = new Skeleton(Load(Arm)).Spawn();
        Assert.Equal(SKColors.Red, ColorAt(3, 0));

        // Clip names match regardless of case; the data spells it "Wave".
        skeleton.Play("wave");
        app.Wait(1);
        Assert.Equal(SKColors.Red, ColorAt(0, 3));

        skeleton.SetSkin("winter");
        Assert.Equal(SKColors.Blue, ColorAt(0, 3));

        skeleton.SetAttachment("glove", null);
        Assert.NotEqual(SKColors.Blue, ColorAt(0, 3));

        // The glove has to be back before time moves on, so that its absence at the end comes from
        // the swap at 1.5 s and not from the call above.
        skeleton.ResetSlots();
        app.Wait(2);
        Assert.NotEqual(SKColors.Blue, ColorAt(3, 0));
    }

    [Fact]
    public void With_a_size_it_fits_its_frame_into_the_rectangle()
    {
        var skeleton = new Skeleton(Load(Arm)).Sized(500, 800).Spawn();
        // The smaller ratio wins: min(500 / 1000, 800 / 1000) = 0.5, so the hand's 300 becomes
        // 150.
        Assert.Equal(new Vector2(150, 0), skeleton.BonePosition("hand"));
    }

    [Theory]
    [InlineData(false, "start top end")]
    [InlineData(true, "start top start end top start end")]
    public void Events_fire_once_a_pass(bool loop, string expected)
    {
        var heard = new List<string>();
        var skeleton = new Skeleton(Load(Arm)).Spawn();
        skeleton.EventFired += heard.Add;
        skeleton.Completed += _ => heard.Add("end");

        skeleton.Play("Wave", loop);
        app.Wait(4.5);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_figure_with_only_some_of_its_animations_keeps_their_order_and_its_pictures_and_refuses_one_it_lacks()
    {
        // Puts a trackless "Rest" ahead of "Wave", so the result below shows that the order asked
        // for wins over the order in the data, while names keep the data's spelling.
        var data = Load(Arm.Replace("\"animations\": [{", "\"animations\": [{ \"name\": \"Rest\", \"duration\": 1 }, {"));
        var phases = data.WithAnimations("wave", "REST");
        Assert.Equal(["Wave", "Rest"], phases.Animations.Select(clip => clip.Name));

        var skeleton = new Skeleton(phases).Spawn();
        skeleton.Play(phases.Animations[1]);
        app.Wait(0.1);
        Assert.Equal(SKColors.Red, ColorAt(3, 0));
        Assert.Throws<ArgumentException>(() => data.WithAnimations("Wave", "Cartwheel"));
    }

    [Theory]
    [InlineData("\"parent\": \"shoulder\"", "\"parent\": \"elbow\"")]
    [InlineData("\"image\": \"blue\"", "\"image\": \"green\"")]
    [InlineData("\"target\": \"shoulder\",", "")]
    [InlineData("[1, 90]", "[1]")]
    [InlineData("\"slots\":", "slots")]
    public void A_damaged_skeleton_fails_to_load(string sound, string damaged) =>
        Assert.Throws<InvalidDataException>(() => Load(Arm.Replace(sound, damaged)));

    private static SkeletonData Load(string json)
    {
        // The left half is red and the right half blue, matching the two atlas regions; the
        // atlas's "page.png" finds the sprite named "page".
        using var page = new SKBitmap(8, 4);
        page.Erase(SKColors.Red);
        page.Erase(SKColors.Blue, SKRectI.Create(4, 0, 4, 4));
        return SkeletonData.FromAtlas(json, Atlas, [Sprite.FromImage(SKImage.FromBitmap(page), "page")]);
    }

    private SKColor ColorAt(float x, float y)
    {
        using var image = app.Snapshot();
        using var shot = SKBitmap.FromImage(image);
        // Screen.Height / 100 world units fill the height of the shot. World origin is the centre
        // and Y points up, while pixel rows count down, hence the minus below.
        var pixelsPerUnit = 100 * shot.Height / Screen.Height;
        return shot.GetPixel((int)(shot.Width / 2 + x * pixelsPerUnit), (int)(shot.Height / 2 - y * pixelsPerUnit));
    }
}
