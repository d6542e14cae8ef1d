using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Pelanware.Engine.Drawing;

// A symbol of a sheet filled from a query, as a card's face, is read at its first lookup from a sheet filled and parsed for it
// alone: most of a millisecond each, and a showdown turns a dozen faces in one frame. Those that are soon to be shown are
// read on a thread of their own, which leaves the processor to the frames, and their first lookup takes them as read. Those
// whose size on the screen is known have their pixels made ahead too, so that the frame that first shows them waits for none.
public static partial class Pictures
{
    // Pictures made ahead are handed to the main thread a few a frame: each one's sizes and its order cost some microseconds.
    const int AdoptedInAFrame = 8;

    static readonly BackgroundWork _readers = new("Art read ahead", threads: 1);
    static readonly ConcurrentDictionary<string, VectorPicture> _readAhead = new();
    static readonly ConcurrentQueue<(VectorPicture Picture, float Size)> _madeAhead = new();

    /// <summary>Whether the picture of that name has been read ahead and waits for its first lookup, for tests.</summary>
    internal static bool IsReadAhead(string name) => _readAhead.ContainsKey(name);

    /// <summary>
    /// Reads ahead the pictures of these names that have not been looked up, so that their first lookup finds them read. Those
    /// that <paramref name="shownAt"/> gives a size for are then kept as looked up, and with an easel their pixels for that
    /// size are ordered, in the background, at a low priority; as with the art that a scene shows, they are let go of with
    /// the scene. The others' pixels are ordered at their first lookup, as any picture's. Only names of a filled sheet's
    /// symbol are read so, the others at their lookup as before.
    /// </summary>
    /// <param name="shownAt">The size on the screen, to its own, at which the picture is to be shown; 0 for none known.</param>
    /// <returns>Ends once they are read; it never faults.</returns>
    public static Task ReadAhead(IEnumerable<string> names, Func<string, float>? shownAt = null)
    {
        // The lookups and the providers belong to the main thread.
        List<string> wanted = [];
        List<float> sizes = [];
        foreach (var name in names.Distinct())
        {
            if (!name.Contains('?') || !name.Contains(':') || _providers.Keys.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))
                continue;
            var size = shownAt?.Invoke(name) ?? 0;
            // One that an earlier screen looked up, or read ahead without a size, has only its pixels to be made.
            if (_byName.TryGetValue(name, out var known) || _readAhead.TryRemove(name, out known))
            {
                if (known is not null && size > 0)
                    _madeAhead.Enqueue((known, size));
                else if (known is not null && !_byName.ContainsKey(name))
                    _readAhead.TryAdd(name, known);
                continue;
            }
            wanted.Add(name);
            sizes.Add(size);
        }
        if (wanted.Count == 0)
            return Task.CompletedTask;
        return Task.Factory.StartNew(() => ReadAll([.. wanted], [.. sizes]), CancellationToken.None, TaskCreationOptions.None, _readers);
    }

    static void ReadAll(string[] names, float[] sizes)
    {
        // The faces of one card in both its looks are symbols of one filled sheet.
        (string Key, XElement? Root) last = ("", null);
        for (var i = 0; i < names.Length; i++)
        {
            var name = names[i];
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
                var picture = new VectorPicture(name, symbol, () => source, Rereading(file, query, symbolId));
                if (sizes[i] > 0)
                    _madeAhead.Enqueue((picture, sizes[i]));
                else
                    _readAhead.TryAdd(name, picture);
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

    /// <summary>
    /// Keeps a few of the pictures read ahead for a size as looked up, and orders their pixels for it; on the main thread,
    /// which the lookups and the pixels' sizes belong to. A scene being built waits with them as with its own art.
    /// </summary>
    static void AdoptMadeAhead()
    {
        for (var adopted = 0; adopted < AdoptedInAFrame && _deferred is null && _madeAhead.TryDequeue(out var ahead); adopted++)
        {
            var (picture, size) = ahead;
            // One looked up meanwhile is the picture that the screen draws; one found missing there has nothing to make.
            if (!_byName.TryAdd(picture.Name, picture))
            {
                if (_byName[picture.Name] is not { } known)
                    continue;
                picture = known;
            }
            if (Easel.InUse)
                picture.Anticipate(Screen.Scale * size);
        }
    }
}
