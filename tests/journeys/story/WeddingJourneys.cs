using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>
/// The wedding at Gran's, from a save at the end of the gold: Jill's make-up, the gown chosen in the attic, and that gown on Tamsel
/// down the aisle and at the end of the night. That a new game starts in the first gown, the rules see to.
/// </summary>
public sealed class WeddingJourneys
{
    private const string OutOfTurn = "Not that one yet.";

    [Fact]
    public void From_the_end_of_the_gold_the_make_up_goes_in_its_order_and_the_gown_taken_in_the_attic_is_worn_to_the_end_of_the_night()
    {
        var earlier = Catalogue.Chapters.Where(chapter => !chapter.Fake).TakeWhile(chapter => chapter.Id != "chapter-7").ToList();
        using var game = ChapterJourneys.SavedAfter(earlier);
        var chapter = Home.Chapters.Single(chapter => chapter.Id == "chapter-7");

        // The stars that the wedding's card asks for, as painting would have earned them: whether the pictures reach that far is the
        // economy's journey, not this one. The chapter's keys come from decor, as they do for a player.
        game.Own(new() { Stars = Home.User.Stars + chapter.CutScenes[0].UnlockStars });
        game.StartNext(chapter);
        game.PlayUntil(() => game.Story?.CurrentSceneBehaviour is Scene446_1Behaviour { IsInteractiveOn: true });
        game.Until("Sit still. I iced three hundred cupcakes", 2);
        game.Wait(0.5);

        DressForTheWedding(game, game.Find<Scene446_1Behaviour>());
        Assert.Empty(game.Platform.Errors);
    }

    private static void DressForTheWedding(Player player, Scene446_1Behaviour makeUp)
    {
        var towel = makeUp.Wearing.ToList();

        player.TapAt(Tool(makeUp, 5).Node);
        player.Until(OutOfTurn, 2);
        Assert.Equal(0, makeUp.CurrentPhase);
        Assert.Equal(towel, makeUp.Wearing);

        for (var tool = 0; tool < Scene446_1Behaviour.Tools.Count; tool++)
        {
            var next = tool;
            player.Until(() => makeUp.CurrentPhase == next, 5);
            player.TapAt(Tool(makeUp, tool).Node);
        }

        player.Until(() => makeUp.CurrentPhase == 6, 5);
        Assert.Equal([Scene446_1Behaviour.AnimationKeys.Tamsel3, "eyebrows_dyed", "libs_red", "hairstyle_state_4_final"], makeUp.Wearing);
        Assert.False(makeUp.IsInteractiveOn);

        // The task stays up while Jill has the last word, marked done, with nothing left to skip.
        Assert.True(player.SeesNode("Task done") && !player.SeesNode("Skip riddle"), "The finished task still offers its skip.");

        var attic = player.Find<Scene446_2Behaviour>(20);
        player.Until(() => attic.IsChoosing, 10);
        var tamsel = (Skeleton)attic.Stage.Actor("tamsel");
        Assert.Equal("tamsel-pinned", tamsel.Skin?.Name ?? tamsel.Data?.Skins[0].Name);
        var worn = new List<string?>();
        foreach (var arrow in new[] { attic.LeftButton, attic.RightButton, attic.RightButton, attic.LeftButton, attic.LeftButton })
        {
            player.TapAt(arrow.Node);
            player.Wait(0.3);
            worn.Add(tamsel.Skin?.Name);
        }

        Assert.Equal(["tamsel-silk", "tamsel-ivory", "tamsel-lace", "tamsel-ivory", "tamsel-silk"], worn);

        foreach (var later in new[] { "Scene_448", "Scene_458" })
        {
            player.PlayUntil(() => player.Story?.CurrentSceneId == later && player.Story.IsScenePlaying);
            player.Wait(0.2);
            Assert.Equal("tamsel-silk", ((Skeleton)player.Story!.CurrentSceneBehaviour!.Stage.Actor("tamsel")).Skin?.Name);
        }
    }

    private static RichButton Tool(Scene446_1Behaviour scene, int order) =>
        scene.Buttons.Single(button => Scene446_1Behaviour.OrderOf(button) == order);
}
