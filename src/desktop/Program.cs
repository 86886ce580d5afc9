using Kestrova.Tessaly.Desktop;

try
{
    if (LaunchOptions.Parse(args) is not { } options)
    {
        Console.WriteLine(LaunchOptions.Help);
        return 0;
    }

    DesktopGame.Run(options);
    return 0;
}
catch (LaunchException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
