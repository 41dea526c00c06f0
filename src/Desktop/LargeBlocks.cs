using System.Runtime.InteropServices;

namespace Lantern.Desktop;

/// <summary>Has the C allocator hand large blocks, the pixels of pictures and textures, back to the system as soon as they are freed.</summary>
static partial class LargeBlocks
{
    /// <summary>The allocator's option for the size from which a block gets a mapping of its own.</summary>
    const int MappingThresholdOption = -3;

    const int OwnMappingFrom = 1 << 20;

    /// <summary>
    /// Left to itself, glibc raises that size to the largest block ever freed, so that the pixels of each table visited stay in the
    /// process as free space after it closes; a fixed size keeps them out of the shared heap.
    /// </summary>
    public static void ReturnWhenFreed()
    {
        if (OperatingSystem.IsLinux())
            _ = SetOption(MappingThresholdOption, OwnMappingFrom);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
