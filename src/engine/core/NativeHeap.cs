using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>
/// Gives the memory of released pixels back to the system. Left alone, the GNU allocator keeps for each thread the most that
/// it ever had, which in half an hour of play is five times what is in use. Other allocators need no help.
/// </summary>
public static class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private static readonly bool IsGnu = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    /// <summary>Returns at once; the work is done on another thread, when the finalisers that are due have run.</summary>
    public static void TrimSoon()
    {
        if (IsGnu)
        {
            ThreadPool.UnsafeQueueUserWorkItem(Trim, null);
        }
    }

    /// <summary>Fixes two limits that otherwise rise with each large block. Both leave room for a layer that every frame needs.</summary>
    internal static void Configure()
    {
        if (IsGnu)
        {
            _ = SetOption(TrimThreshold, 3 << 20);
            _ = SetOption(MapThreshold, 16 << 20);
        }
    }

    private static void Trim(object? state)
    {
        GC.WaitForPendingFinalizers();
        _ = TrimHeap(0);
    }

    [DllImport(Library, EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport(Library, EntryPoint = "malloc_trim")]
    private static extern int TrimHeap(nuint spare);
}
