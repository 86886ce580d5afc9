/*
 * Plans and runs the HouseStep on an economy, a list of styles and the drawing that a test
 * supplies, then looks at the files or at the message of the ContentException. Build joins the
 * styles and the drawing into one source, so the line numbers expected here count from the first
 * style.
 */
using Kestrova.Tessaly.ContentBuilder.House;

namespace Kestrova.Tessaly.ContentBuilder.Tests;

public sealed class HouseStepTests
{
    private const string Economy = """
        styles: [Provence]
        rooms: [{ areas: [{ id: Fireplace, objects: [{ id: Vase }] }] }]
        """;

    private const string Styles = "style Default wood #808080\nstyle Provence wood #FF0000\npart rod h\n  box 0 0 2 h/2+1 wood\n";

    [Fact]
    public void Drawing_gives_a_bundle_to_each_style_and_takes_its_numbers_and_colours_from_parameters()
    {
        var files = Build("drawing Vase 20 20\n  Provence: rod 10\npicture Sky 10 10\n  in Default rod 6");

        Assert.Equal(
            ["kit/vasekit", "preview/vasedefaultpreview", "preview/vaseprovencepreview", "vasedefault", "vaseprovence"],
            files.Keys.Where(path => path.StartsWith(OutputTree.Streaming))
                .Select(path => path.Split("fireplace/", 2)[1].Split('.')[0]).Order());
        // The rod is called with h = 6, so its box is 6/2+1 = 4 high, and wood takes the grey of
        // the Default style.
        Assert.Contains("""height="4" rx="0" fill="#808080" """, System.Text.Encoding.UTF8.GetString(files[OutputTree.Resources + "house/Sky.svg"]));
    }

    [Theory]
    [InlineData("drawing Urn 20 20", "no drawing of Vase")]
    [InlineData("drawing Vase 20 20\n  dot 0 0 4 mauve", "(6): \"mauve\" is no colour")]
    [InlineData("drawing Vase 20 20\n  rod", "(6): rod takes 1")]
    [InlineData("drawing Vase 20 20\n  Baroque: rod 2", "(6): The line names a style")]
    [InlineData("drawing Vase 20 20\n  both Vase", "draws itself")]
    public void Mistake_fails_the_build_at_its_line(string source, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Build(source)).Message);

    private static Dictionary<string, byte[]> Build(string source)
    {
        var output = new JobOutput();
        new HouseStep().Plan(new([new("economy/house.yaml", Economy), new("house/room.draw", Styles + source)])).Single().Run(output);
        return output.Files.ToDictionary(file => file.Path, file => file.Bytes);
    }
}
