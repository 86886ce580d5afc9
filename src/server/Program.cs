/*
 * Runs the game server until SIGINT or SIGTERM arrives. The exit code is 0 after a normal stop, 1
 * when the server cannot start and 2 when the command line does not parse.
 */
using System.Runtime.InteropServices;
using Kestrova.Tessaly.Server;

try
{
    if (CommandLine.Parse(args) is not { } options)
    {
        Console.Error.WriteLine(CommandLine.Usage);
        return 2;
    }

    // Continuations run asynchronously, so the signal handler returns without carrying out the
    // shutdown itself.
    var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
    // Registered before the server starts, so a signal that comes during the start is remembered
    // and ends the wait at once.
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

    await using var server = await GameServer.StartAsync(options);
    Console.WriteLine($"Listening on {server.Address}");
    await stop.Task;
    return 0;

    void Stop(PosixSignalContext signal)
    {
        // Suppresses the default action, which would end the process before the server is
        // disposed.
        signal.Cancel = true;
        stop.TrySetResult();
    }
}
catch (ServerStartException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
