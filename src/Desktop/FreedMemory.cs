using System.Runtime.InteropServices;

namespace Lantern.Desktop;

/// <summary>Has the C allocator give the memory that pictures and textures free back to the system, and not keep it as free space.</summary>
public static partial class FreedMemory
{
    /// <summary>The allocator's option for the size from which a block gets a mapping of its own.</summary>
    const int MappingThresholdOption = -3;

    const int OwnMappingFrom = 1 << 20;

    static readonly TimeSpan SceneSettles = TimeSpan.FromSeconds(2);

    static bool isGnu = OperatingSystem.IsLinux();

    /// <summary>
    /// Left to itself, glibc raises that size to the largest block ever freed, so that the pixels of each table visited stay in the
    /// process as free space after it closes; a fixed size keeps them out of the shared heap.
    /// </summary>
    public static void ReturnLargeBlocks() => Call(() => SetOption(MappingThresholdOption, OwnMappingFrom));

    /// <summary>Gives back the free pages among the small blocks too: worth its few milliseconds after much has been freed at once.</summary>
    public static void ReturnFreePages() => Call(() => Trim(0));

    /// <summary>
    /// A moment after a scene has begun, when the last one has gone, collects the whole managed heap and gives back what it held. A
    /// still screen makes no garbage, so without this the garbage of the table just left would stay until the next one.
    /// </summary>
    public static void CollectSoon() => _ = Task.Delay(SceneSettles).ContinueWith(
        _ =>
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            ReturnFreePages();
        },
        TaskScheduler.Default);

    // Other C libraries than glibc may lack either function.
    static void Call(Func<int> function)
    {
        try
        {
            if (isGnu)
                _ = function();
        }
        catch (EntryPointNotFoundException)
        {
            isGnu = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
