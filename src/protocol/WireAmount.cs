namespace Pelanware.Protocol;

/// <summary>
/// A 64-bit amount travels as two int32 halves: high × 100000000 + low, both with the amount's sign. A class that declares a
/// pair of fields <c>nX_H</c> and <c>nX_L</c> gets a generated <c>long</c> property <c>nX</c> over them.
/// </summary>
public static class WireAmount
{
    const long Unit = 100_000_000;

    public static long Join(int high, int low) => high * Unit + low;

    public static (int High, int Low) Split(long amount) => ((int)(amount / Unit), (int)(amount % Unit));
}
