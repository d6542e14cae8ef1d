namespace Pelanware.Account.Pages;

/// <summary>The desktop's web view: a scrolling panel that shows a page's text, pictures and links.</summary>
public sealed class PagePanel : Component, IWebView
{
    const int LinkWidth = 256, LinkGap = 12;

    readonly Stack<string> _history = [];

    public required ScrollView Scroll { get; init; }

    /// <summary>Keeps a page out of sight while its texts are painted, a share a frame, behind the spinner.</summary>
    public required AlphaGroup Look { get; init; }

    public required SceneObject Spinner { get; init; }
    public required SceneObject Failure { get; init; }
    public required Button Back { get; init; }

    /// <summary>The panel, hidden, over its whole parent.</summary>
    public static SceneObject Create(out PagePanel panel)
    {
        var built = Kit.Well("Page", 0, 0,
            Kit.Scroll("Scroll", out var scroll, Kit.Column().Spaced(10).Padded(10, 8)).Fill(10, 6, 6, 6)
                .With(new AlphaGroup(), out var look),
            Kit.Spinner(48).Out(out SceneObject spinner),
            Kit.Empty("Failure", "M_PAGE_FAILED", "globe").Out(out SceneObject failure),
            Kit.IconButton("Back", "back", out var back, size: 44).At(Anchor.TopRight, -28, -10));
        built.Blocking().Fill().Inactive()
            .With(new PagePanel { Scroll = scroll, Look = look, Spinner = spinner, Failure = failure, Back = back }, out panel);
        back.Clicked += panel.GoBack;
        return built;
    }

    public void SetMargins(float left, float top, float right, float bottom) => Owner.Fill(left, top, right, bottom);

    public void SetVisibility(bool visible) => Owner.SetActive(visible);

    public void LoadURL(string url)
    {
        _history.Clear();
        Follow(url);
    }

    public void GoBack()
    {
        if (_history.Count < 2)
            return;
        _history.Pop();
        Follow(_history.Pop());
    }

    /// <param name="read">Reads the answer off the main thread, from the network or a file alike: a page's parse or a
    /// picture's decoding takes a frame's time or more.</param>
    static IEnumerator Fetch<T>(Uri address, Func<byte[], T?> read, Action<T> done) where T : class
    {
        if (address.IsFile)
        {
            // On a worker too: the parser is loaded and compiled on the first page that a player opens, not at the start.
            var path = address.LocalPath;
            var reading = Task.Run(() => File.Exists(path) ? read(File.ReadAllBytes(path)) : null);
            yield return Wait.For(reading);
            if (reading is { IsCompletedSuccessfully: true, Result: { } fromFile })
                done(fromFile);
            yield break;
        }
        var request = WebRequest.Get(address.AbsoluteUri).ReadingWith(bytes => read(bytes));
        request.Headers["Accept-Language"] = StringTableManager.Current.GetLanguage() == ELANGUAGE.MYANMAR ? "my" : "en";
        yield return request.Send();
        if (request is { Error: null, Read: T made })
            done(made);
    }

    static SceneObject Text(PageBlock block)
    {
        var style = block.Kind == BlockKind.Heading ? TextStyle.Heading with { Size = 22 } : TextStyle.Paragraph;
        var built = Kit.Label("Text", out var label, style);
        label.Text = (block.Kind == BlockKind.Item ? "•  " : "") + MyanmarText.ToZawgyi(block.Text);
        built.Wrapped().AlignLeft();
        return block.Kind == BlockKind.Heading ? Kit.Column(Kit.Spacer(2), built).Spaced(4).AlignLeft() : built;
    }

    void Follow(string url)
    {
        _history.Push(url);
        StopAllRoutines();
        foreach (var old in Scroll.Content.Children)
            old.Inactive().Destroy();
        Back.Owner.SetActive(_history.Count > 1);
        StartRoutine(Load(url));
    }

    IEnumerator Load(string url)
    {
        Failure.SetActive(false);
        Spinner.SetActive(true);
        List<PageBlock>? blocks = null;
        if (Uri.TryCreate(url, UriKind.Absolute, out var address))
            yield return Fetch(address, bytes => PageReader.Read(System.Text.Encoding.UTF8.GetString(bytes), address), read => blocks = read);
        (Look.Alpha, Look.TakesHits) = (0, false);
        Show(blocks ?? []);
        Scroll.ScrollToStart();
        // A page comes whole, and its texts painted in the frame that shows it would be that frame's work many times over.
        yield return Stage.PaintTextsAheadInShares(Look.Owner);
        yield return null;
        (Look.Alpha, Look.TakesHits) = (1, true);
        Spinner.SetActive(false);
        Failure.SetActive(blocks is null);
    }

    void Show(List<PageBlock> blocks)
    {
        SceneObject? links = null;
        foreach (var block in blocks)
        {
            if (block.Kind != BlockKind.Link)
            {
                links = null;
                Scroll.Content.Add(block.Kind == BlockKind.Picture ? Picture(block.Address!) : Text(block));
                continue;
            }
            if (links is null || (links.Children.Count + 1) * (LinkWidth + LinkGap) > Scroll.Content.Size.X)
                Scroll.Content.Add(links = Kit.Row().Named("Links").Spaced(LinkGap).AlignLeft());
            links.Add(Link(block));
        }
    }

    SceneObject Link(PageBlock block)
    {
        var built = Kit.Button("Link", Tone.Night, "", out var button).Sized(LinkWidth, 44).FontSize(18);
        button.Caption().Text = MyanmarText.ToZawgyi(block.Text);
        button.Clicked += () => Follow(block.Address!.AbsoluteUri);
        return built;
    }

    SceneObject Picture(Uri address)
    {
        var built = new SceneObject("Picture").With(new Sprite { Fit = PictureFit.Contain, CornerRadius = 10 }, out var sprite);
        StartRoutine(Fetch(address, bytes => BitmapPicture.Decode("page picture", bytes), picture =>
        {
            sprite.Picture = picture;
            if (sprite.Picture?.Size is { } size)
                built.Tall(size.Y * Math.Min(1, (Scroll.Content.Size.X - 20) / size.X));
        }));
        return built;
    }
}
