/*
 * Runs text through a transform of the ICU library, bound at run time. Open tries the candidate
 * libraries in turn and keeps the first that creates the transform. Apply then calls it on a
 * buffer that grows until the result fits. The native handle is shared by all calls on an
 * instance, so they take turns under a lock.
 */
using System.Runtime.InteropServices;

namespace Pelanware.Engine.Text;

/// <summary>One of the transforms of the system's ICU library.</summary>
sealed class Transliterator
{
    /// <summary>
    /// Both versions are included in the search, which goes from the newest down.
    /// </summary>
    const int BufferOverflow = 15, OldestVersion = 58, NewestVersion = 120;

    readonly Lock _gate = new();
    readonly nint _handle;
    readonly TransformCall _transform;

    Transliterator(nint handle, TransformCall transform) => (_handle, _transform) = (handle, transform);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    delegate nint OpenCall(string id, int idLength, int direction, nint rules, int rulesLength, nint parseError, ref int status);

    /// <summary>
    /// The text is rewritten in place; length and limit come back changed.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    delegate void TransformCall(
        nint handle, [In, Out] char[] text, ref int length, int capacity, int start, ref int limit, ref int status);

    /// <summary>Null where the system has no such library, or one too old to know the transform.</summary>
    public static Transliterator? Open(string id)
    {
        foreach (var (file, suffix) in Libraries())
        {
            // Both symbols must be found before either is called, or the next library is tried.
            if (!NativeLibrary.TryLoad(file, out var library)
                || !NativeLibrary.TryGetExport(library, $"utrans_openU{suffix}", out var open)
                || !NativeLibrary.TryGetExport(library, $"utrans_transUChars{suffix}", out var transform))
                continue;
            var status = 0;
            var handle = Marshal.GetDelegateForFunctionPointer<OpenCall>(open)(id, id.Length, 0, 0, 0, 0, ref status);
            // ICU reports errors as positive codes and warnings as negative ones, so only a status
            // above 0 means failure.
            if (status <= 0)
                return new Transliterator(handle, Marshal.GetDelegateForFunctionPointer<TransformCall>(transform));
        }
        return null;
    }

    /// <summary>
    /// Gives the text back unchanged if the transform fails. For 10 characters the buffer holds 36,
    /// then 72, and so on while it overflows.
    /// </summary>
    public string Apply(string text)
    {
        for (var capacity = 2 * text.Length + 16; ; capacity *= 2)
        {
            var buffer = new char[capacity];
            // Each attempt starts from the original text, since a failed one may have altered its
            // buffer.
            text.CopyTo(buffer);
            int length = text.Length, limit = length, status = 0;
            lock (_gate)
                _transform(_handle, buffer, ref length, capacity, 0, ref limit, ref status);
            if (status != BufferOverflow)
                return status <= 0 ? new string(buffer, 0, length) : text;
        }
    }

    // On Linux the version is part of both the file's name and its symbols.
    static IEnumerable<(string File, string Suffix)> Libraries() =>
        OperatingSystem.IsWindows() ? [("icu.dll", "")]
        : OperatingSystem.IsMacOS() ? [("/usr/lib/libicucore.dylib", "")]
        : Enumerable.Range(OldestVersion, NewestVersion - OldestVersion + 1)
            .Reverse()
            .Select(version => ($"libicui18n.so.{version}", $"_{version}"));
}
