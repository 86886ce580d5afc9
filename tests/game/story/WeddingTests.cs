/*
 * Checks how the wedding dress is chosen and put on, and the order in which make-up tools may be
 * used. Step is tested as plain arithmetic on skin indices, where index 0 is the robe. Apply is
 * tested on a skeleton built in memory, under two players in turn, because SkinIndex is static and
 * must start again at 1 with each game.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class WeddingTests
{
    /// <summary>
    /// With four skins the steps move within 1 to 3. From 2, "+ - -" gives 3, 2, 1, and from 1 a
    /// single "-" wraps to 3.
    /// </summary>
    [Theory]
    [InlineData(1, "+ + +", "2 3 1")]
    [InlineData(1, "-", "3")]
    [InlineData(3, "- - -", "2 1 3")]
    [InlineData(2, "+ - -", "3 2 1")]
    public void A_step_among_four_skins_comes_round_at_either_end_and_never_reaches_the_robe(int from, string presses, string skins)
    {
        var seen = new List<int>();
        foreach (var press in presses.Split(' '))
        {
            // The assignment carries each result into the next press, so the list is one
            // continuous walk.
            seen.Add(from = WeddingDress.Step(from, press == "+" ? 1 : -1, 4));
        }

        Assert.Equal(skins, string.Join(' ', seen));
    }

    [Fact]
    public void With_only_the_robe_and_one_gown_every_step_stays_on_the_gown() =>
        Assert.Equal([1, 1], new[] { 1, -1 }.Select(delta => WeddingDress.Step(1, delta, 2)));

    [Fact]
    public void The_gown_is_held_for_the_game_only_and_a_skeleton_with_too_few_skins_is_refused()
    {
        // The skeleton outlives the first player. It still wears silk when the second game begins,
        // so finding ivory at the end proves that Apply changed it.
        var tamsel = new Skeleton(Wardrobe("robe", "ivory", "lace", "silk"));
        using (new Player(new() { Settings = new() { Sandbox = true } }))
        {
            Assert.Equal(1, WeddingDress.SkinIndex);
            WeddingDress.SkinIndex = 3;
            WeddingDress.Apply(tamsel);
            Assert.Equal("silk", tamsel.Skin?.Name);

            // Index 3 is still selected here, and three skins only reach index 2.
            Assert.Throws<ArgumentOutOfRangeException>(() => WeddingDress.Apply(new Skeleton(Wardrobe("robe", "ivory", "lace"))));
            Assert.Throws<ArgumentNullException>(() => WeddingDress.Apply(null!));
        }

        using (new Player(new() { Settings = new() { Sandbox = true } }))
        {
            Assert.Equal(1, WeddingDress.SkinIndex);
            WeddingDress.Apply(tamsel);
            Assert.Equal("ivory", tamsel.Skin?.Name);
        }
    }

    /// <summary>
    /// In "0 0 1 3 2" the second 0 and the 3 are refused, so 0, 1 and 2 make three used tools.
    /// </summary>
    [Theory]
    [InlineData("0 1 2 3 4 5", 6)]
    [InlineData("1 0 2", 1)]
    [InlineData("5 5 5", 0)]
    [InlineData("0 0 1 3 2", 3)]
    public void A_tool_out_of_its_turn_changes_nothing(string presses, int used)
    {
        var order = new MakeUpOrder(6);
        foreach (var tool in presses.Split(' ').Select(int.Parse))
        {
            if (order.IsNext(tool))
            {
                order.Advance();
            }
        }

        Assert.Equal(used, order.Used);
        Assert.Equal(used == 6, order.IsDone);
        // After a full run Used is 6, so this also checks that 6 is not taken for a next tool.
        Assert.False(order.IsNext(6));
    }

    /// <summary>
    /// The skins keep the order of the arguments, which is what lets the tests select them by
    /// index. The loader returns a one-pixel image for each name, so no art is needed.
    /// </summary>
    private static SkeletonData Wardrobe(params string[] skins) => new(
        new SkeletonDefinition
        {
            Bones = [new("body")],
            Slots = [new("body", "body", "neutral")],
            Skins = [.. skins.Select(skin => new Skin(skin, [new Attachment("body", "neutral", skin)]))],
        },
        image => Sprite.FromImage(SkiaSharp.SKImage.FromBitmap(new SkiaSharp.SKBitmap(1, 1)), image));
}
