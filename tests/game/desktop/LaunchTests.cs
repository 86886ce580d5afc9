using Kestrova.Tessaly.Desktop;

namespace Kestrova.Tessaly.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_command_line_wins_over_the_settings_file()
    {
        WriteSettings("""{ "server": "https://file.example", "cdn": "https://covers.example", "software": true, "remotes": { "a": "1" } }""");

        var options = LaunchOptions.Parse(["--data", folder, "--server", "https://line.example"])!;

        Assert.Equal(("https://line.example", "https://covers.example", "1"), (options.Game.Server, options.Game.Cdn, options.Game.Remotes["a"]));
        Assert.True(options.Software);
        Assert.NotEmpty(options.Game.AppKey);
    }

    [Theory]
    [InlineData("{}", "--fullscreen", "no option")]
    [InlineData("{}", "--server", "needs a value")]
    [InlineData("{ oops", "--software", "settings.json")]
    [InlineData("""{ "server": "http://far.example" }""", "--software", "https://")]
    [InlineData("""{ "sandbox": "maybe" }""", "--software", "neither true nor false")]
    public void Bad_input_gives_one_plain_sentence(string settings, string option, string expected)
    {
        WriteSettings(settings);

        var message = Assert.Throws<LaunchException>(() => LaunchOptions.Parse(["--data", folder, option])).Message;

        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using (DataFolderLock.Take(folder))
        {
            Assert.Contains("Another copy", Assert.Throws<LaunchException>(() => DataFolderLock.Take(folder)).Message);
        }

        DataFolderLock.Take(folder).Dispose();
    }

    [Fact]
    public void The_art_read_while_the_window_opens_is_all_packaged() =>
        Assert.All(TessalyGame.FirstArt, path => Assert.NotNull(Resources.Locate(BuiltContent.Resources, path + ".svg")));

    private void WriteSettings(string json) => File.WriteAllText(Path.Combine(folder, "settings.json"), json);
}
