/*
 * Parses the beginning of an HTML text with AngleSharp and walks its body once, depth first, to
 * give a flat list of blocks. Visit gathers words in _text and links in _links, and EndBlock moves
 * both into _blocks when a block element or a picture interrupts the text. Pending text has to be
 * flushed before a picture is added, or the reading order is lost. Read makes a new reader for
 * each page, so no state passes between pages.
 */
using System.Text;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Pelanware.Account.Pages;

public enum BlockKind { Heading, Paragraph, Item, Link, Picture }

/// <summary>One piece of a page. Links and pictures have an address.</summary>
public sealed record PageBlock(BlockKind Kind, string Text, Uri? Address = null);

/// <summary>Reduces a page to its texts, links and pictures, in reading order. Scripts and styles are not run.</summary>
public sealed class PageReader
{
    const int MostBlocks = 400, Deepest = 64, MostCharacters = 500_000, MostTags = 4_000;

    readonly Uri _address;
    readonly List<PageBlock> _blocks = [], _links = [];
    readonly StringBuilder _text = new();
    bool _hasOwnWords;

    PageReader(Uri address) => _address = address;

    public static List<PageBlock> Read(string html, Uri address)
    {
        var reader = new PageReader(address);
        if (new HtmlParser().ParseDocument(Beginning(html)).Body is { } body)
            reader.Visit(body, BlockKind.Paragraph, 0);
        return [.. reader._blocks.Take(MostBlocks)];
    }

    // The parser's work grows with the square of a page's depth, and it runs inside a frame.
    static string Beginning(string html)
    {
        var length = 0;
        // Stops right after the '<' that reaches MostTags. Closing tags count as well, so a
        // paragraph with its end tag uses up two.
        for (var tags = 0; length < Math.Min(html.Length, MostCharacters) && tags < MostTags; length++)
            tags += html[length] == '<' ? 1 : 0;
        return html[..length];
    }

    static string Tidy(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    void Visit(INode node, BlockKind kind, int depth)
    {
        if (node is IText words)
        {
            _text.Append(words.Data);
            _hasOwnWords |= words.Data.Any(char.IsLetterOrDigit);
        }
        // Text is taken before this test: words directly inside an element at depth 64 still
        // count, while elements at 65 are dropped.
        if (node is not IElement element || depth > Deepest)
            return;

        switch (element.LocalName)
        {
            case "script" or "style" or "template":
                break;
            case "img":
                EndBlock(kind);
                if (Resolve(element.GetAttribute("src"), localToo: true) is { } picture)
                    _blocks.Add(new PageBlock(BlockKind.Picture, "", picture));
                break;
            // A link without a caption or with a refused address goes on to the next case, so a
            // picture inside it is still found and its words count as plain text.
            case "a" when Tidy(element.TextContent) is not "" and var caption
                && Resolve(element.GetAttribute("href")) is { } target:
                _text.Append(element.TextContent);
                // The caption leaves _hasOwnWords alone: "See" before a link "rules" gives the
                // paragraph "See rules" and then the link, but a lone link gives only the link.
                _links.Add(new PageBlock(BlockKind.Link, caption, target));
                break;
            case "a" or "b" or "i" or "u" or "em" or "strong" or "span" or "small" or "font":
                VisitChildren(element, kind, depth);
                break;
            default:
                EndBlock(kind);
                // Pending text was flushed under the outer kind. From here the element's own kind
                // applies, and a div inside an li stays an Item.
                kind = element.LocalName switch
                {
                    ['h', >= '1' and <= '6'] => BlockKind.Heading,
                    "li" => BlockKind.Item,
                    _ => kind,
                };
                VisitChildren(element, kind, depth);
                EndBlock(kind);
                break;
        }
    }

    void VisitChildren(IElement element, BlockKind kind, int depth)
    {
        foreach (var child in element.ChildNodes)
            Visit(child, kind, depth + 1);
    }

    /// <summary>A text's links follow it; a text of nothing but links is left out.</summary>
    void EndBlock(BlockKind kind)
    {
        if (_hasOwnWords)
            _blocks.Add(new PageBlock(kind, Tidy($"{_text}")));
        _blocks.AddRange(_links);
        _links.Clear();
        _text.Clear();
        _hasOwnWords = false;
    }

    /// <summary>Only web addresses pass, and for a packaged page its own picture beside it.</summary>
    Uri? Resolve(string? reference, bool localToo = false)
    {
        if (reference is null || !Uri.TryCreate(_address, reference, out var address))
            return null;
        // For a page rules.html only rules.jpg in the same folder passes, the picture that
        // WebViewManager.Unpack copies beside it.
        var isOwnPicture = _address.IsFile && address.IsFile
            && address.LocalPath == Path.ChangeExtension(_address.LocalPath, ".jpg");
        return localToo && isOwnPicture ? address : UrlOpener.AsWebAddress(address.AbsoluteUri);
    }
}
