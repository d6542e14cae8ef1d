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
        // Space that other tests freed before the bound may still serve a few blocks; it cannot serve all of these.
        var pictures = Enumerable.Range(0, 16).Select(_ => Marshal.AllocHGlobal(1280 * 720 * 4)).ToArray();
        try
        {
            // The size word before a block has its second bit set when the block is mapped on its own.
            Assert.Contains(pictures, pixels => (Marshal.ReadInt64(pixels, -8) & 2) != 0);
        }
        finally
        {
            foreach (var pixels in pictures)
                Marshal.FreeHGlobal(pixels);
        }
    }
}
