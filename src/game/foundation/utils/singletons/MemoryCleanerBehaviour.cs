namespace Kestrova.Tessaly.Utils;

/// <summary>Collects garbage once a second on the one platform that needs it.</summary>
public sealed class MemoryCleanerBehaviour : DontDestroyableSingleton<MemoryCleanerBehaviour>
{
    protected override void OnFrame()
    {
        if (RichEngine.IsApple() && Clock.Frame % Clock.FramesPerSecond == 0)
        {
            GC.Collect();
        }
    }
}
