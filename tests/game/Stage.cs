namespace Kestrova.Tessaly.Tests;

/// <summary>An application with the game's packaged art but no scenes and no server, for tests of single widgets.</summary>
internal static class Stage
{
    private static readonly string Artifacts = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../.."));

    public static HeadlessApp Start() =>
        new(options => options with { ResourceFolder = Path.Combine(Artifacts, "content/app/resources") });

    public static string ShotFile(string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(Artifacts, "shots")).FullName, name + ".png");

    /// <summary>Writes a screenshot to <c>artifacts/shots</c>, and fails when any text on the screen runs out of its box.</summary>
    public static void Inspect(this HeadlessApp app, string name)
    {
        app.Shot(ShotFile(name));
        Assert.Empty(app.Texts.Where(text => text.Label.IsOverflowing).Select(text => text.Text));
    }
}
