using System.Runtime.InteropServices;

namespace Plonkaroo.Desktop;

internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3;
    private const int LargeBlock = 512 * 1024;

    /// <summary>
    /// Has Linux's allocator give large blocks back to the system. Left to itself it learns that they are common, and keeps
    /// the memory of every decoded picture for good.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "mallopt", out nint set))
            ((delegate* unmanaged[Cdecl]<int, int, int>)set)(MapThreshold, LargeBlock);
    }
}
