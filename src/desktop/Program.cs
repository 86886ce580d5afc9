/*
 * Starts the game unless help was asked for, and turns a launch failure into console text, a
 * message box and exit code 1.
 */
using Kestrova.Tessaly.Desktop;

try
{
    if (LaunchOptions.AsksForHelp(args))
    {
        Console.WriteLine(LaunchOptions.Help);
        return 0;
    }

    DesktopGame.Prepare();
    DesktopGame.Run(() => LaunchOptions.Parse(args)!);
    return 0;
}
catch (LaunchException error)
{
    Console.Error.WriteLine(error.Message);
    GameWindow.ShowFailure(error.Message);
    return 1;
}
