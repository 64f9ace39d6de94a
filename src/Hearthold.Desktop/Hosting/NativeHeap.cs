using System.Runtime.InteropServices;

namespace Hearthold.Desktop;

/// <summary>Left to itself, glibc keeps the hundred megabytes that drawing the art and compiling shaders have freed.</summary>
static class NativeHeap
{
    const int mmap_threshold_option = -3, largest_pooled_block = 512 << 10, arena_count_option = -8, most_arenas = 4;
    static readonly TimeSpan trim_interval = TimeSpan.FromSeconds(1);

    /// <summary>Returns freed memory to the system until the result is disposed. Other allocators need no help.</summary>
    public static IDisposable? KeepLean()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "malloc_trim", out _)) return null;

        // A fixed threshold also stops the heaps' spare room from growing with the largest block ever freed.
        _ = mallopt(mmap_threshold_option, largest_pooled_block);
        _ = mallopt(arena_count_option, most_arenas);
        return new Timer(state => _ = malloc_trim(0), null, trim_interval, trim_interval);
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int option, int value);

    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint spare);
}
