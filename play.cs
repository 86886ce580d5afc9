// Plays the game: `dotnet run play.cs [-- OPTIONS]`, from the repository's root or with the path to this file.
//
// The build's own check that nothing has changed takes several seconds, most of them restoring and walking the projects'
// references, while the game opens in half a second. So this notes every file that the game is built from, and what the
// build made of them, and when all are as they were after its last build the game starts at once. Anything else, a file
// changed, added or removed under src/ or content/, or in the root's build settings, or the built game touched, and it
// builds first, as `dotnet run --project src/desktop` would.

using System.Diagnostics;
using System.IO.Enumeration;
using System.Runtime.InteropServices;
using System.Text;

var root = (string)AppContext.GetData("EntryPointFileDirectoryPath")!;
var game = Path.Combine(root, "artifacts", "bin", "Tessaly", "release", OperatingSystem.IsWindows() ? "Tessaly.exe" : "Tessaly");
var record = Path.Combine(root, "artifacts", "obj", "Tessaly", "release", "played.txt");

// Taken before building, so that whatever changes while the build runs is built the next time.
var sources = Sources(root);
if (!File.Exists(game) || !File.Exists(record) || File.ReadAllText(record) != sources + Built(root))
{
    var build = Run(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        ["build", "-c", "Release", Path.Combine(root, "src", "desktop", "Tessaly.csproj"), "-nologo"]);
    if (build != 0)
    {
        return build;
    }

    File.WriteAllText(record + ".new", sources + Built(root));
    File.Move(record + ".new", record, overwrite: true);
}

if (!OperatingSystem.IsWindows())
{
    // The game takes this process's place, so that signals, the exit code and the terminal are its own.
    Execute(game, [game, .. args, null]);
    Console.Error.WriteLine($"Could not start {game}: error {Marshal.GetLastPInvokeError()}.");
}

return Run(game, args);

// Each file that a build of the game reads: its path, length and time of writing. The runtime stands for the SDK.
static string Sources(string root)
{
    var list = new StringBuilder($"runtime {Environment.Version}\n");
    Walk(list, root, ".", recurse: false);
    Walk(list, root, "src", recurse: true);
    Walk(list, root, "content", recurse: true);
    return list.ToString();
}

// What the last build made: the game's folder and the built content.
static string Built(string root)
{
    var list = new StringBuilder();
    Walk(list, root, "artifacts/bin/Tessaly/release", recurse: true);
    Walk(list, root, "artifacts/content", recurse: true);
    return list.ToString();
}

static void Walk(StringBuilder list, string root, string folder, bool recurse)
{
    list.Append($"{folder}/\n");
    var path = Path.Combine(root, folder);
    if (!Directory.Exists(path))
    {
        return;
    }

    // Nothing is hidden from the build, but a project built without the shared artifacts folder, or an editor, may leave
    // output of its own among the sources.
    var options = new EnumerationOptions { AttributesToSkip = 0, IgnoreInaccessible = false, RecurseSubdirectories = recurse };
    var files = new FileSystemEnumerable<string>(
        path,
        (ref entry) => $"{Path.GetRelativePath(root, entry.ToFullPath())} {entry.Length} {entry.LastWriteTimeUtc.UtcTicks}",
        options)
    {
        ShouldIncludePredicate = (ref entry) => !entry.IsDirectory && !(folder == "." && entry.FileName is ".git"),
        ShouldRecursePredicate = (ref entry) =>
            entry.FileName is not ("bin" or "obj") && !entry.FileName.StartsWith('.'),
    };
    foreach (var file in files.Order(StringComparer.Ordinal))
    {
        list.Append(file).Append('\n');
    }
}

static int Run(string program, string[] arguments)
{
    using var process = Process.Start(new ProcessStartInfo(program, arguments))!;
    process.WaitForExit();
    return process.ExitCode;
}

[DllImport("libc", EntryPoint = "execv", SetLastError = true)]
static extern int Execute(string path, string?[] arguments);
