using System.Reflection.PortableExecutable;

namespace Pelanware.Tests.Desktop;

/// <summary>The libraries whose first calls fall in a frame come compiled to machine code.</summary>
public sealed class PrecompiledTests
{
    [Theory]
    [InlineData(typeof(Stage))]
    [InlineData(typeof(SkiaSharp.SKCanvas))]
    // The dice and the chips of Show's pot: some fifty methods on the first fall.
    [InlineData(typeof(Jitter2.World))]
    public void A_library_that_a_frame_calls_is_precompiled(Type library)
    {
        using var file = File.OpenRead(library.Assembly.Location);
        using var reader = new PEReader(file);
        Assert.True(reader.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0,
            $"{library.Assembly.GetName().Name} has no precompiled code.");
    }
}
