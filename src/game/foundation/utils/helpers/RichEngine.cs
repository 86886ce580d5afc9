namespace Kestrova.Tessaly.Utils;

/// <summary>Questions about the platform and the screen, and small services for labels and lists.</summary>
public static class RichEngine
{
    public const float CanvasWidth = Screen.ReferenceWidth;
    public const float CanvasHeight = Screen.Height;

    private const int MostRecountSteps = 20;

    public static bool IsAndroid() => OperatingSystem.IsAndroid();

    public static bool IsApple() => OperatingSystem.IsIOS();

    public static bool IsAppleTarget() => IsApple();

    /// <summary>A touch screen rather than a mouse: a desktop is neither of the two phones.</summary>
    public static bool IsPhone() => IsAndroid() || IsApple();

    /// <summary>The word that the server knows the platform by; a desktop passes for "android".</summary>
    public static string Platform() => IsApple() ? "apple" : "android";

    public static bool IsTablet() => Screen.Aspect > 0.65f;

    /// <summary>Transparent black for a text that is no colour.</summary>
    public static Color TryParseColor(string? hexString) => Color.TryParse(hexString, out var color) ? color : Color.Clear;

    /// <summary>Inactive copies of a template, under one parent.</summary>
    public static List<T> GetBuffer<T>(int count, Func<T> template, Node spawnPoint)
        where T : INodeOwner => [.. Enumerable.Range(0, count).Select(_ => spawnPoint.Add(template().Inactive()))];

    public static void GoToStore() => GameSettings.OpenPage(GameSettings.Current.StorePage);

    /// <summary>Counts a label from one number to another. Cancelled, it jumps to the target.</summary>
    public static void Recount(
        Label? text, int origin, int target, string format = "{0}", float delay = 0, CancellationToken cancellation = default)
    {
        if (text.IsAlive() && origin != target)
        {
            RecountAsync(value => text.Text = string.Format(format, value), origin, target, delay, cancellation).Forget();
        }
    }

    private static async Task RecountAsync(Action<long> show, long origin, long target, float delay, CancellationToken cancellation)
    {
        var count = Math.Min(Math.Abs(target - origin), MostRecountSteps);
        try
        {
            await (delay > 0 ? Wait.Seconds(delay, cancellation) : Task.CompletedTask);
            for (var i = 0; i < count; i++)
            {
                show(origin + (target - origin) / count * i);
                await Wait.Seconds(Math.Min(0.5 / count, 0.05), cancellation);
            }
        }
        catch (OperationCanceledException error)
        {
            Log.Debug("{Message}", error.Message);
        }

        show(target);
    }
}
