/*
 * Runs commands from standard input against a headless player, exiting with 0 on success, 1 when
 * the run or launch fails, and 2 on unusable arguments.
 */
using Kestrova.Tessaly.Desktop;
using Kestrova.Tessaly.Drive;
using Serilog.Events;

// A seed that is no integer, as in "--data d --seed x", matches no pattern and gives null.
PlayerOptions? options = args switch
{
    ["--data", var folder] => new() { DataFolder = folder },
    ["--data", var folder, "--seed", var text] when int.TryParse(text, out var seed) => new() { DataFolder = folder, Seed = seed },
    _ => null,
};
if (options is null)
{
    Console.Error.WriteLine("Usage: drive --data DIR [--seed N] < script    (docs/testing.md lists the commands)");
    return 2;
}

try
{
    // Declared before the player, so the lock outlasts it: usings are disposed in reverse order.
    using var folderLock = DataFolderLock.Take(options.DataFolder);
    using var player = new Player(options with { Platform = PrintingErrors() });
    return new Commands(player, Console.Out).Run(Console.In) ? 0 : 1;
}
catch (LaunchException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static HeadlessPlatform PrintingErrors()
{
    var platform = new HeadlessPlatform();
    platform.Logged += (level, text) => (level >= LogEventLevel.Error ? Console.Error : TextWriter.Null).WriteLine(text);
    return platform;
}
