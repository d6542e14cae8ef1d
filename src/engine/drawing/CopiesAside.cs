using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>Copies of pictures being made on the <see cref="Easel"/>, which read images that must not be let go of meanwhile.</summary>
static class CopiesAside
{
    static int _making;

    public static bool AreBeingMade => Volatile.Read(ref _making) > 0;

    public static Task<SKImage> Start(Func<SKImage> make)
    {
        Interlocked.Increment(ref _making);
        var made = new TaskCompletionSource<SKImage>(TaskCreationOptions.RunContinuationsAsynchronously);
        Easel.Start(() =>
        {
            try
            {
                made.SetResult(make());
            }
            catch (Exception error)
            {
                made.SetException(error);
            }
            finally
            {
                Interlocked.Decrement(ref _making);
            }
        });
        return made.Task;
    }

    /// <summary>Waits, on a thread that lets pixels go, for the copies being made to be done with the images they read.</summary>
    public static void AwaitAll() => SpinWait.SpinUntil(() => !AreBeingMade);
}
