using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Pelanware.Engine.Drawing;

// A symbol of a sheet filled from a query, as a card's face, is read at its first lookup from a sheet filled and parsed for it
// alone: most of a millisecond each, and a showdown turns a dozen faces in one frame. Those that are soon to be shown are
// read on a thread of their own, which leaves the processor to the frames, and their first lookup takes them as read.
public static partial class Pictures
{
    static readonly BackgroundWork _readers = new("Art read ahead", threads: 1);
    static readonly ConcurrentDictionary<string, VectorPicture> _readAhead = new();

    /// <summary>How many pictures have been read ahead and wait for their first lookup, for tests.</summary>
    internal static int ReadAheadWaiting => _readAhead.Count;

    /// <summary>
    /// Reads ahead the pictures of these names that have not been looked up, so that their first lookup finds them read; as
    /// at any first lookup, their pixels are ordered then. Only names of a filled sheet's symbol are read so, the others at
    /// their lookup as before; and without an easel nothing is, since each lookup then waits for its own pixels anyway.
    /// </summary>
    /// <returns>Ends once they are read; it never faults.</returns>
    public static Task ReadAhead(IEnumerable<string> names)
    {
        if (!Easel.InUse)
            return Task.CompletedTask;
        // The lookups and the providers belong to the main thread.
        string[] wanted = [.. names.Distinct().Where(name => !_byName.ContainsKey(name) && !_readAhead.ContainsKey(name)
            && name.Contains('?') && name.Contains(':') && !_providers.Keys.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))];
        if (wanted.Length == 0)
            return Task.CompletedTask;
        return Task.Factory.StartNew(() => ReadAll(wanted), CancellationToken.None, TaskCreationOptions.None, _readers);
    }

    static void ReadAll(string[] names)
    {
        // The faces of one card in both its looks are symbols of one filled sheet.
        (string Key, XElement? Root) last = ("", null);
        foreach (var name in names)
        {
            try
            {
                var (path, query) = Cut(name, '?');
                var (file, symbolId) = Cut(path, ':');
                var key = $"{file}?{query}";
                if (last.Key != key)
                    last = (key, Read(file, query));
                if (last.Root is not { } root || Symbol(root, symbolId) is not { } symbol)
                    continue;
                // The symbol's own document is small, where the filled sheet is not, and the first drawing reads it.
                var source = Extract(root, symbol);
                _readAhead.TryAdd(name, new VectorPicture(name, symbol, () => source, Rereading(file, query, symbolId)));
            }
            catch (Exception)
            {
                // Its lookup reads it again, and tells what is wrong.
            }
        }
    }

    /// <summary>The picture read ahead under this name, taken once; or null.</summary>
    static VectorPicture? TakeReadAhead(string name) =>
        !_readAhead.IsEmpty && _readAhead.TryRemove(name, out var picture) ? picture : null;
}
