using System.Diagnostics;
using Kestrova.Tessaly.Desktop;
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Root;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace Kestrova.Tessaly.Bench;

/// <summary>
/// A second run's way to the start screen, against an empty window and an empty server. A start is mostly loading and
/// compiling, so each one is timed in a process of its own. It needs a display.
/// </summary>
public sealed class StartupBenchmarks : IBenchmarkGroup
{
    public const string ProbeOption = "--startup-probe";

    private const string Ready = "ready";
    private const int Runs = 7;

    public string Name => "startup";

    /// <summary>Starts one thing, and says when it is up.</summary>
    public static void Probe(string kind, string folder)
    {
        switch (kind)
        {
            case "window":
                using (var window = new GameWindow(software: false))
                {
                    window.Present((_, _) => { });
                    Console.WriteLine(Ready);
                }

                break;
            case "server":
                var builder = WebApplication.CreateBuilder();
                builder.Logging.ClearProviders();
                builder.WebHost.UseUrls("http://127.0.0.1:0");
                builder.Build().StartAsync().Wait();
                Console.WriteLine(Ready);
                break;
            default:
                DesktopGame.Prepare();
                DesktopGame.Run(() => LaunchOptions.Parse(["--data", folder])!, afterDraw: () =>
                {
                    if (App.Current.Scenes.Find<StartScreenBehaviour>(includeInactive: false) is not null)
                    {
                        Console.WriteLine(Ready);
                        App.Current.Quit();
                    }
                });
                break;
        }
    }

    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory();
        Player.AtMain(options: new() { DataFolder = folder.FullName }).Dispose();

        // The three take turns, so that a change in the machine's pace during the runs touches each of them alike.
        var times = new Dictionary<string, List<double>> { ["game"] = [], ["window"] = [], ["server"] = [] };
        for (var run = 0; run < Runs; run++)
        {
            foreach (var (kind, list) in times)
            {
                list.Add(TimeProbe(kind, folder.FullName));
            }
        }

        folder.Delete(recursive: true);
        var ratio = times["game"].Median() / (times["window"].Median() + times["server"].Median());
        return [new("start_screen_over_empty_window_and_server", ratio, 1.5)];
    }

    private static double TimeProbe(string kind, string folder)
    {
        var watch = Stopwatch.StartNew();
        using var probe = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [ProbeOption, kind, folder]) { RedirectStandardOutput = true })!;
        while (probe.StandardOutput.ReadLine() is var line && line != Ready)
        {
            if (line is null)
            {
                throw new InvalidOperationException($"The {kind} did not start.");
            }
        }

        var time = watch.Elapsed.TotalMilliseconds;
        probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        return time;
    }
}
