using System.Runtime.InteropServices;

namespace Sunmantle.Desktop;

/// <summary>Sees that what the game no longer needs goes back to the system.</summary>
public static class Memory
{
    private const int MapThresholdOption = -3;
    private const int MapThreshold = 128 * 1024;

    /// <summary>Left alone, glibc soon takes textures from its heap, where the holes that they leave stay ours.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (OperatingSystem.IsLinux())
            SetAllocatorOption(MapThresholdOption, MapThreshold);
    }

    /// <summary>Gathers all the garbage at once: the whole of a scene that has just gone, say.</summary>
    public static void Tidy() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetAllocatorOption(int option, int value);
}
