using System.Runtime.InteropServices;
using Pelanware.Desktop.Window;

namespace Pelanware.Tests.Desktop;

public sealed class NativeHeapTests
{
    [Fact]
    public void Once_bound_the_heap_maps_a_pictures_pixels_on_their_own_even_after_a_larger_block_was_freed()
    {
        // It reads the C library's own marks.
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Bound();
        // Left to itself, the heap would now keep blocks of up to this size in its arenas.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(8 << 20));
        var pixels = Marshal.AllocHGlobal(1280 * 720 * 4);
        try
        {
            // The size word before a block has its second bit set when the block is mapped on its own.
            Assert.NotEqual(0, Marshal.ReadInt64(pixels, -8) & 2);
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }
    }
}
