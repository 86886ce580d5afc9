/*
 * Checks the touch riddles that story scenes share: wiping a cover away, typing a code, framing a
 * photo and carrying a thing to its target. The constructor plays a bare scene to its end, and the
 * tests then add riddles to that scene's node, ask for an interaction and drive it with presses,
 * moves and taps. The returned task completes when the riddle is solved, so a test can look at it
 * midway and then run it out. Points are given in world units and turned into screen points by At.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story;
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class RiddleTests : IDisposable
{
    private readonly SceneRig rig = new();
    private readonly SceneBehaviour scene = new();

    /// <summary>
    /// Field initialisers run first, so rig and scene exist here. The bare scene must have played
    /// before a test adds nodes to it or asks for the main camera.
    /// </summary>
    public RiddleTests() => Game.Run(rig.Play(scene));

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The brush covers 20 × 20 = 400 of 100 × 50 = 5000 pixels, which is 8 percent. A cover of 0.4
    /// under a brush of 0.5 stays, and a brush without opacity wipes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5, 8)]
    [InlineData(0.4, 0.5, 0)]
    [InlineData(1, 0, 0)]
    public void The_brush_wipes_only_pixels_at_least_as_opaque_as_itself_and_each_once(double cover, double brush, float percent)
    {
        using var pixels = new WipedPixels(Block(100, 50, cover), Block(20, 20, brush), 20);
        pixels.Wipe(new(50, 25));
        // The same spot again must add nothing, or the share would grow to 16 percent.
        pixels.Wipe(new(50, 25));
        Assert.Equal(percent, pixels.WipedPercent);
        Assert.False(pixels.Contains(new(0, 25)));
    }

    [Fact]
    public void A_finger_held_off_the_cover_is_wrong_once_and_enough_rubbing_clears_it()
    {
        var wrong = 0;
        var cover = scene.Node.Add(new DrawableBehaviour(Block(600, 200, 1), 60));
        var request = cover.RequestInteractionAsync(null, () => wrong++);
        Game.Press(At(0, 5));
        // A whole second off the cover passes many frames, yet counts as one mistake.
        Game.Wait(1);
        Assert.Equal(1, wrong);

        Game.MoveTo(At(0, 0));
        // The finger has been back on the cover, so leaving it again is a second mistake; the
        // cover is 2 units high and ends at y = -1.
        Game.MoveTo(At(0, -5));
        Game.Release();
        Game.Wait(2);
        Assert.Equal((2, false), (wrong, request.IsCompleted));

        Game.Drag(At(-2.9f, 0), At(2.9f, 0), frames: 30);
        Game.Run(request, 1.5);
        // The riddle is over, so a tap off the cover no longer adds to the mistakes.
        Game.Tap(At(0, 5));
        Assert.Equal((2, 0), (wrong, cover.Alpha));
    }

    [Fact]
    public void A_code_takes_only_the_lit_key_passes_symbols_without_a_key_and_lights_nothing_once_in()
    {
        var (keypad, entered) = (new EnterCodeRiddleBehaviour(), "");
        scene.Node.Add(Look.Screen(keypad));
        var request = keypad.RequestInput("9-11", symbol => entered += symbol);
        // The 9 is the lit key at this point, so the 1 is ignored although it comes later in the
        // code.
        Game.Tap("1");
        Assert.Equal("", entered);

        Game.Tap("9");
        Game.Tap("1");
        Game.Wait(0.5);
        Game.Inspect("riddle-code");
        // The dash has no key and went in by itself between the two taps. The one tap on 1 gave a
        // single 1, so the code still lacks its last.
        Assert.Equal(("9-1", false), (entered, request.IsCompleted));
        Assert.Contains(keypad.Node.SelfAndDescendants(), node => node.Name == "Glow" && node.IsActive);
        Game.PlayUntil(() => request.IsCompleted);
        Assert.Equal("9-11", entered);
        Assert.DoesNotContain(keypad.Node.SelfAndDescendants(), node => node.Name == "Glow" && node.IsActive);
    }

    [Fact]
    public void A_photo_is_framed_only_by_letting_go_over_the_subject()
    {
        var subject = scene.Node.Add(new Node().At(2, 5));
        var photo = scene.Node.Add(new TakePhotoRiddleBehaviour(subject));
        var tint = photo.Node.Find<Panel>()!;
        var request = photo.RequestInteractionAsync();
        Game.Press(At(2, 4));
        Game.Wait(0.5);
        // The finger is a unit below the subject, near enough for the success colour, but nothing
        // is settled while it is still down.
        Assert.Equal(TakePhotoRiddleBehaviour.SuccessColor, tint.Color);

        Game.MoveTo(At(-3, -3));
        Game.Release();
        Game.Wait(0.5);
        Assert.Equal((TakePhotoRiddleBehaviour.FailureColor, false), (tint.Color, request.IsCompleted));

        Game.Drag(At(-3, -3), At(1, 4));
        Game.Run(request, 0.2);
        Game.Wait(0.5);
        // The finger lifted at (1, 4), about 1.4 units from the subject at (2, 5); that was
        // accepted, and the frame then moved exactly onto it.
        Assert.Equal(subject.WorldPosition, photo.Node.Get<AimAtRiddleBehaviour>()!.SourceObject.WorldPosition);
        Game.Run(photo.RenderTakePhotoEffect(null), 0.7);
        Assert.Equal(0, tint.Alpha);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void A_photo_blinks_white_with_the_flash_and_dark_without_it(bool flash, float brightness)
    {
        var photo = scene.Node.Add(new TakePhotoRiddleBehaviour(scene.Node.Add(new Node())));
        var tint = photo.Node.Find<Panel>()!;
        var shutter = photo.RenderTakePhotoEffect(null, flash);
        // This looks into the middle of the blink, when the tint is more than half opaque; by the
        // end it must be clear again.
        Game.Wait(0.3);
        Assert.Equal((brightness, true), (tint.Color.R, tint.Alpha > 0.5f));
        Game.Run(shutter, 0.7);
        Assert.Equal(0, tint.Alpha);
    }

    [Fact]
    public void A_touch_that_began_before_the_aim_does_not_carry_the_thing_off()
    {
        var source = scene.Node.Add(new Node().At(2, -4));
        var target = scene.Node.Add(new Node().At(-2, 4));
        var aim = scene.Node.Add(new AimAtRiddleBehaviour(source, target));
        // The finger goes down before the interaction is asked for. Its later move and release
        // belong to that old touch, so the source must stay at (2, -4) until a fresh drag takes
        // it.
        Game.Press(At(-5, -9));
        var request = aim.RequestInteractionAsync(isAutoComplete: false, distance: 0.5f);
        Game.MoveTo(At(-5.4f, -9));
        Game.Release();
        Game.Wait(0.2);
        Assert.Equal(new Vector2(2, -4), source.WorldPosition);

        Game.Drag(At(2, -4), At(-2, 4));
        Game.Run(request, 0.5);
    }

    private static Vector2 At(float x, float y) => Camera.Main!.WorldToScreen(new(x, y));

    /// <summary>
    /// The invariant format writes 0.5 with a point under any system language; a decimal comma
    /// would spoil the opacity in the SVG.
    /// </summary>
    private static Sprite Block(int width, int height, double opacity) => Sprite.FromSvg(FormattableString.Invariant(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">
          <rect width="{width}" height="{height}" opacity="{opacity}"/>
        </svg>
        """));
}
