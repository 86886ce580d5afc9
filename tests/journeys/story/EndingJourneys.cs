using Kestrova.Tessaly.Scenes.LiveEvents;
using Kestrova.Tessaly.Scenes.Popups;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The end of the story: its last scenes, and what follows the last of them.</summary>
public sealed class EndingJourneys
{
    [Fact]
    public void The_end_of_the_story_asks_how_the_chapter_was_and_offers_nothing_and_does_not_ask_again_a_picture_later()
    {
        using var player = Player.AtMain(level: 10, prepare: _ => PrefsStorage.Instance.RateUsAlertRenderedCount = 0);
        var last = Db.Instance.Content.Chapters.Last(chapter => !chapter.Fake).CutScenes[^1];
        player.OpenScene(last.Scenes[^1].Id, () => player.SetBalances(gold: 1000, energy: 100));

        // The story's last words are followed by the cheer and the question, and no offer to buy the safe.
        player.PlayUntil(() => player.Story is null || PopupManager.IsOpened<SafeRewardPopup>());
        Assert.False(PopupManager.IsOpened<SafeRewardPopup>());
        player.UntilScene(SceneType.Main);
        player.Until("Do you like");
        player.Look("the-end-rating");
        player.TapNode("Close");

        // A few minutes on the easel after it: the picture raises the level to a multiple of five.
        player.Reach(11);

        Assert.Equal(0, PrefsStorage.Instance.RateUsAlertRenderedCount);
        Assert.False(PopupManager.IsOpened<RateUsPopup>());
    }

    /// <summary>Both endings, the door's and the desert's, are played to the end's own tune, which no other scene has.</summary>
    [Theory]
    [InlineData("1043")]
    [InlineData("40025")]
    public void An_ending_is_played_to_the_end_s_own_tune(string id)
    {
        using var player = new Player();
        player.OpenScene(id, () => player.SetBalances(gold: 1000, energy: 100));
        player.PlayUntil(() => player.Story?.IsWaitingForTap == true);

        Assert.True(player.TryUntil(HearsTheEnd, seconds: 2));
    }

    /// <summary>
    /// A bubble over a photograph's two rows points down at one column of heads; if two who speak from there stand in it, one in
    /// front and one behind, the words of the one in front read as those of the one behind.
    /// </summary>
    [Fact]
    public void In_the_last_photograph_nobody_else_who_speaks_stands_under_a_speaker_s_bubble()
    {
        using var player = new Player();
        player.OpenScene("1043");
        var stage = player.Story!.CurrentSceneBehaviour!.Stage;
        var people = stage.Cast.Select(person => person.Node).ToList();
        List<(string Speaker, Dictionary<string, float> Columns)> lines = [];
        player.PlayUntil(() =>
        {
            if (player.Story?.IsWaitingForTap == true
                && people.FirstOrDefault(person => player.Texts.Any(text => text.Text == Titled(person.Name))) is { } speaker
                && lines.LastOrDefault().Speaker != speaker.Name)
            {
                lines.Add((speaker.Name, people.ToDictionary(person => person.Name, person => person.WorldPosition.X)));
            }

            return player.Story is null;
        });

        // Who speaks from where: standing in a speaker's column is no harm to one who never speaks from that spot.
        var spokenFrom = lines.ToLookup(line => line.Speaker, line => line.Columns[line.Speaker]);
        Assert.Contains("sigrid", spokenFrom.Select(group => group.Key));
        Assert.All(lines, line => Assert.DoesNotContain(
            line.Columns.Where(other => other.Key != line.Speaker && Math.Abs(other.Value - line.Columns[line.Speaker]) < 1),
            other => spokenFrom[other.Key].Any(x => Math.Abs(x - other.Value) < 1)));
    }

    private static bool HearsTheEnd() =>
        MonoAudioBehaviour.Instance.Playing.Any(clip => clip.Name.StartsWith("music-finale", StringComparison.Ordinal));

    private static string Titled(string key) => char.ToUpperInvariant(key[0]) + key[1..];
}
