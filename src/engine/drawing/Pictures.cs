using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// The art by name. "ui/panel" is assets/art/ui/panel.svg; "icons/line:mail" is the symbol "mail" of that sheet; and
/// "ui/button?top=#3CCB8E&amp;rim=2" fills the file's {{top}} and {{rim}}, over its <c>data-defaults="top=#fff;rim=1"</c>.
/// The root or the symbol may carry <c>data-slice</c>, <c>data-bleed</c>, <c>data-soft</c>, <c>data-round</c>, <c>data-hole</c> and
/// <c>data-solid</c>; see
/// <see cref="Picture"/>.
/// </summary>
public static partial class Pictures
{
    static readonly Dictionary<string, VectorPicture?> _byName = [];
    static readonly Dictionary<string, XElement?> _documents = [];

    // A document filled from a query is mostly read for one picture, as a card's face for its rank and suit, and the whole
    // sheet stays in memory for as long as the document is kept: megabytes at a table once its deck has been dealt. Those
    // are kept only while a picture that has not yet read its drawing holds them, and the last few for the pictures that a
    // screen being built looks up beside one another.
    static readonly Dictionary<string, WeakReference<XElement>> _filled = [];
    static readonly XElement?[] _lastFilled = new XElement?[8];
    static int _lastFilledAt;
    static readonly Dictionary<string, Func<string, string?>> _providers = [];

    /// <summary>How long a new scene has to show its art before that of the scenes before it is let go of.</summary>
    public const double SettlingSeconds = 3;

    /// <summary>How often the pixels of sizes that nothing draws are looked for.</summary>
    public const double UndrawnSizesSeconds = 10;

    static long _sceneStart = -1;

    // The pictures first looked up while a scene was built, whose making waits until the earlier scenes' art is let go of.
    static List<VectorPicture>? _deferred;
    static Task? _freeing;
    static double _sweepAt, _undrawnSweepAt;

    // Art painted into a held picture that renews, and the last frame that painted it, as a table's room: shown by nothing
    // else, its pixels go at the next sweep, some 9 MB at a table, and are made again should the picture be painted anew.
    static readonly Dictionary<VectorPicture, long> _paintedIntoHeld = [];

    // The list that the next sweep fills, kept while it stays empty, so that a sweep that finds nothing makes nothing.
    static List<IDisposable> _released = [];

    /// <summary>Raised on the main thread once the pixels of art that a scene no longer shows have been let go of.</summary>
    public static event Action? Released;

    /// <summary>Where several copies of the engine in one process keep the pixels of their art, by name and scale.</summary>
    public static ConcurrentDictionary<(string Name, float Scale), SKImage>? SharedRasters { get; set; }

    static Pictures() => Statics.Register(() =>
    {
        (_undrawnSweepAt, _deferred) = (0, null);
        _paintedIntoHeld.Clear();
    });

    /// <summary>Lets code write the SVG of the names that begin with a prefix. It gets the whole name; null declines.</summary>
    public static void Provide(string prefix, Func<string, string?> svgOf) => _providers[prefix] = svgOf;

    /// <summary>The picture; a missing one is logged and gives null.</summary>
    public static Picture? Get(string name)
    {
        var picture = Find(name);
        if (picture is null)
            Log.MissingAsset("picture", name);
        return picture;
    }

    /// <summary>The picture, or null without complaint.</summary>
    public static Picture? Find(string name)
    {
        if (_byName.TryGetValue(name, out var picture))
            return picture;
        if (TakeReadAhead(name) is { } ahead)
            _byName[name] = picture = ahead;
        else
        {
            _byName[name] = picture = Load(name);
            // A filled document is parsed whole for its one picture, which a frame can feel: some tenths of a millisecond a card.
            FrameCost.Note("a picture read");
        }
        if (Easel.InUse && picture is not null)
        {
            if (_deferred is null)
                picture.Anticipate();
            else
                _deferred.Add(picture);
        }
        return picture;
    }

    /// <summary>
    /// Makes the pictures that are first looked up from now on wait to be made until the art of the scenes before is let go of
    /// (<see cref="ForgetEarlierScenesNow"/>) or <see cref="AnticipateDeferred"/>: for a scene built behind a cover, whose
    /// pixels would otherwise be made while the old scene's are all still held, some 20 MB more at a table's entrance.
    /// </summary>
    public static void DeferAnticipation()
    {
        if (Easel.InUse)
            _deferred ??= [];
    }

    /// <summary>
    /// Lets go now of the pixels of all the art, for a loader whose opaque cover hides the whole screen, under which nothing
    /// is drawn: the old scene's pixels then go before the new scene is built and its art made, where they were held beside
    /// both, some 30 MB at a table's entrance. What the new scene shares with the old is made again behind the cover.
    /// </summary>
    public static void ForgetAllBehindCover()
    {
        if (!Easel.InUse || SharedRasters is not null)
            return;
        FrameCost.Note("art let go of behind a cover");
        var released = _released;
        foreach (var picture in _byName.Values)
            picture?.Release(long.MaxValue, released);
        if (released.Count == 0)
            return;
        _released = [];
        _freeing = Free(_freeing ?? Task.CompletedTask, released);
    }

    /// <summary>Starts on the pictures whose making <see cref="DeferAnticipation"/> held back.</summary>
    public static void AnticipateDeferred()
    {
        var deferred = _deferred;
        _deferred = null;
        foreach (var picture in deferred ?? [])
            picture.Anticipate();
    }

    /// <summary>Lets go, once the new scene has settled, of the pixels of all the art that it has not shown.</summary>
    internal static void ForgetOnSettling()
    {
        _sceneStart = Clock.Frame;
        _sweepAt = Clock.UnscaledTime + SettlingSeconds;
    }

    /// <summary>
    /// Lets go at this frame's end, rather than once the new scene has settled, of the pixels of the art that it has not
    /// asked for: for a loader that has had the new scene's art listed while a cover hides the screen, so that the old
    /// scene's pixels and the new one's are not held together while the new one's are made. Without an easel the listing
    /// asks for nothing, and the settling decides as before.
    /// </summary>
    public static void ForgetEarlierScenesNow()
    {
        if (_sceneStart >= 0 && Easel.InUse)
            _sweepAt = Clock.UnscaledTime;
    }

    internal static void SweepIfSettled()
    {
        if (!_madeAhead.IsEmpty)
            AdoptMadeAhead();
        if (_freeing is { IsCompleted: true })
        {
            _freeing = null;
            Released?.Invoke();
        }
        if (Clock.UnscaledTime >= _undrawnSweepAt && _freeing is null)
            SweepUndrawnSizes();
        if (_sceneStart < 0 || Clock.UnscaledTime < _sweepAt)
            return;
        FrameCost.Note("art of earlier scenes let go of");
        List<IDisposable> released = [];
        foreach (var picture in _byName.Values)
            picture?.Release(_sceneStart, released);
        _sceneStart = -1;
        if (released.Count > 0)
        {
            // Freeing a scene's pixels hands their pages back to the system one picture at a time, which took a frame tens of
            // milliseconds; nothing draws them any more, so a worker frees them, and the frame after it tells.
            _freeing = Free(_freeing ?? Task.CompletedTask, released);
        }
        AnticipateDeferred();
    }

    /// <summary>Notes that a held picture that renews has painted this art in this frame.</summary>
    internal static void PaintedIntoHeld(VectorPicture picture) => _paintedIntoHeld[picture] = Clock.Frame;

    /// <summary>
    /// Lets go of the art that only held pictures that renew show: not of any that another visual shows, though it may not
    /// have drawn it since, as the frames paint only what changed; nor of any drawn since.
    /// </summary>
    static void ReleaseWhatOnlyHeldShows(List<IDisposable> released)
    {
        foreach (ref readonly var item in DrawList.LastBuilt)
        {
            if (item.Visual is HeldPicture { Renews: false } held)
            {
                for (var i = 0; i < held.HeldCount; i++)
                    KeepShown(held.HeldVisual(i));
            }
            else
                KeepShown(item.Visual);
        }
        foreach (var (picture, paintedIn) in _paintedIntoHeld)
            picture.Release(paintedIn + 1, released);
        _paintedIntoHeld.Clear();

        static void KeepShown(Visual visual)
        {
            var (front, back) = visual switch
            {
                Sprite sprite => (sprite.Picture, sprite.BackPicture),
                MeshSheet sheet => (sheet.Picture, sheet.BackPicture),
                Clips.Particles particles => (particles.Picture, null),
                _ => (null, null),
            };
            foreach (var picture in (ReadOnlySpan<Picture?>)[front, back])
            {
                if (picture is VectorPicture vector)
                    _paintedIntoHeld.Remove(vector);
            }
        }
    }

    static void SweepUndrawnSizes()
    {
        _undrawnSweepAt = Clock.UnscaledTime + UndrawnSizesSeconds;
        var released = _released;
        if (_paintedIntoHeld.Count > 0)
            ReleaseWhatOnlyHeldShows(released);
        foreach (var picture in _byName.Values)
        {
            if (picture is null)
                continue;
            if (picture.HasUndrawnSizes)
                picture.ReleaseUndrawnSizes(released);
            picture.ForgetDrawing(released);
        }
        if (released.Count == 0)
            return;
        _released = [];
        FrameCost.Note("art of sizes not drawn let go of");
        _freeing = Free(Task.CompletedTask, released);
    }

    // Apart, so that the frames that free nothing make no closure. On a thread of its own: the pool's threads may all be
    // making the new scene's art, and on one or two cores the pool waits a while before it adds one, which held the old
    // scene's pixels beside the new one's until those were all made.
    static Task Free(Task after, List<IDisposable> released) => after.ContinueWith(_ => ThreadStarter.Run("Freeing", () =>
    {
        CopiesAside.AwaitAll();
        foreach (var pixels in released)
            pixels.Dispose();
    }), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default).Unwrap();

    static VectorPicture? Load(string name)
    {
        foreach (var (prefix, svgOf) in _providers)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal) && svgOf(name) is { } svg)
                return new VectorPicture(name, XElement.Parse(svg), () => svg);
        }

        var (path, query) = Cut(name, '?');
        var (file, symbolId) = Cut(path, ':');
        if (Document(file, query) is not { } root)
            return null;
        // A filled document is read again rather than held for the drawing calls that are let go of.
        var again = query == "" ? null : Rereading(file, query, symbolId);
        if (symbolId == "")
            return new VectorPicture(name, root, () => root.ToString(SaveOptions.DisableFormatting), again);
        var symbol = Symbol(root, symbolId);
        return symbol is null ? null : new VectorPicture(name, symbol, () => Extract(root, symbol), again);
    }

    static XElement? Symbol(XElement root, string id) =>
        root.Descendants(root.Name.Namespace + "symbol").FirstOrDefault(element => IdOf(element) == id);

    // Apart, so that the closure holds the names alone and not the document, as one made beside the first source would.
    static Func<string> Rereading(string file, string query, string symbolId) => () => Reread(file, query, symbolId);

    /// <summary>A filled document's source as it was first given, read from its file on whichever thread makes pixels.</summary>
    static string Reread(string file, string query, string symbolId)
    {
        var root = Read(file, query) ?? throw new FileNotFoundException($"The art {file} is gone.");
        if (symbolId == "")
            return root.ToString(SaveOptions.DisableFormatting);
        return Symbol(root, symbolId) is { } symbol ? Extract(root, symbol) : throw new FormatException($"{file} lost {symbolId}.");
    }

    static XElement? Document(string file, string query)
    {
        if (query == "")
        {
            if (!_documents.TryGetValue(file, out var sheet))
                _documents[file] = sheet = Read(file, query);
            return sheet;
        }
        var key = $"{file}?{query}";
        if (_filled.TryGetValue(key, out var kept) && kept.TryGetTarget(out var root))
            return root;
        if ((root = Read(file, query)) is null)
            return null;
        if (_filled.Count >= _filledPruneAt)
            PruneFilled();
        _filled[key] = new WeakReference<XElement>(root);
        _lastFilled[_lastFilledAt++ % _lastFilled.Length] = root;
        return root;
    }

    static int _filledPruneAt = 64;

    /// <summary>Forgets the documents that have been collected, so that their names do not pile up.</summary>
    static void PruneFilled()
    {
        foreach (var (key, kept) in _filled)
        {
            if (!kept.TryGetTarget(out _))
                _filled.Remove(key);
        }
        _filledPruneAt = Math.Max(64, 2 * _filled.Count);
    }

    static XElement? Read(string file, string query) =>
        Assets.ReadText($"art/{file}.svg") is { } text ? XElement.Parse(Fill(text, query)) : null;

    /// <summary>Whether a picture of that name has been looked up, so that looking it up again reads nothing, for tests.</summary>
    internal static bool WasLookedUp(string name) => _byName.ContainsKey(name);

    /// <summary>How many documents filled from a query are still held, beyond the last few, for tests.</summary>
    internal static int FilledDocumentsHeld =>
        _filled.Values.Count(kept => kept.TryGetTarget(out var root) && Array.IndexOf(_lastFilled, root) < 0);

    static string Fill(string text, string query)
    {
        Dictionary<string, string> values = [];
        foreach (var pair in Defaults().Match(text).Groups[1].Value.Split(';').Concat(query.Split('&')))
        {
            var (key, value) = Cut(pair, '=');
            values[key.Trim()] = value;
        }
        return Placeholder().Replace(text, match => values.GetValueOrDefault(match.Groups[1].Value, ""));
    }

    /// <summary>A document of one symbol and only what it refers to, because parsing a whole sheet for each is slow.</summary>
    static string Extract(XElement sheet, XElement symbol)
    {
        var ns = sheet.Name.Namespace;
        var size = VectorPicture.SizeOf(symbol);
        var body = new XElement(ns + "g", Inheritable(symbol), symbol.Nodes());
        var definitions = new XElement(ns + "defs", sheet.Descendants(ns + "style"));
        var known = body.Descendants().Select(IdOf).ToHashSet();
        for (Queue<XElement> pending = new([body, .. definitions.Elements()]); pending.TryDequeue(out var element);)
        {
            foreach (Match reference in Reference().Matches(element.ToString(SaveOptions.DisableFormatting)))
            {
                var id = reference.Groups[1].Value;
                if (known.Add(id) && sheet.Descendants().FirstOrDefault(other => IdOf(other) == id) is { } target)
                {
                    definitions.Add(target);
                    pending.Enqueue(target);
                }
            }
        }
        return new XElement(ns + "svg",
            new XAttribute("width", size.X), new XAttribute("height", size.Y), symbol.Attribute("viewBox"), Inheritable(sheet),
            definitions, body).ToString(SaveOptions.DisableFormatting);
    }

    static IEnumerable<XAttribute> Inheritable(XElement element) =>
        element.Attributes()
            .Where(attribute => attribute.Name.LocalName is not ("id" or "width" or "height" or "viewBox" or "xmlns"));

    static string? IdOf(XElement element) => (string?)element.Attribute("id");

    static (string Before, string After) Cut(string text, char mark) =>
        text.IndexOf(mark) is >= 0 and var at ? (text[..at], text[(at + 1)..]) : (text, "");

    [GeneratedRegex("data-defaults=\"([^\"]*)\"")]
    private static partial Regex Defaults();

    [GeneratedRegex(@"\{\{([\w-]+)\}\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("(?:url\\(|href=\")#([\\w.-]+)")]
    private static partial Regex Reference();
}
