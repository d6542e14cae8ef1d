/*
 * Turns a label's text into a flat list of measured pieces, which TextLayout is built on. Split
 * empties the list, lets RichText take the tags and gives each other character the style then in
 * force. Join runs last, because it compares neighbours and changes pieces in place: it sets how
 * tightly each holds to the one before, and kerns. Indices count UTF-16 units of the text with its
 * tags, so they can skip between pieces.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Pelanware.Engine.Text;

/// <summary>What may happen just before a piece, from the tightest bond to the loosest.</summary>
enum Joint : byte { WithinCluster, Cluster, Syllable, Word }

/// <summary>One character or inline picture of a text, measured in the label's units before any shrinking.</summary>
record struct Piece(int Index, int Code, PieceStyle Style, Glyph Glyph, Picture? Picture = null)
{
    /// <summary>Ems: an inline picture's height, the height of its middle over the baseline, and the gap after it.</summary>
    public const float PictureHeight = 1.15f, PictureMiddle = 0.35f, PictureGap = 0.15f;

    const int PictureCode = 0xFFFC, ZeroWidthSpace = 0x200B;

    public float Advance { get; set; } = Glyph.Advance * Style.Size;
    public Joint Joint { get; set; }
    public readonly bool IsBlank => Code is ' ' or '\n' or '\t' or ZeroWidthSpace;
    public readonly bool HasInk => !IsBlank && Advance + Glyph.Id > 0;

    public static Piece Of(int index, int code, PieceStyle style)
    {
        // A line feed is a control character too, so it gets no width; a tab is tested first and
        // takes the space's glyph.
        var unseen = Rune.GetUnicodeCategory(new Rune(code)) is UnicodeCategory.Control or UnicodeCategory.Format
            || code is >= 0xFE00 and <= 0xFE0F;
        var glyph = code == '\t' ? FontFace.Find(style.Font, ' ')
            : unseen ? new Glyph(FontFace.Of(style.Font), 0, 0)
            : FontFace.Find(style.Font, code);
        return new Piece(index, code, style, glyph);
    }

    /// <summary>Refills a list with the pieces of a text.</summary>
    public static void Split(string text, PieceStyle style, bool rich, List<Piece> pieces)
    {
        pieces.Clear();
        var tags = rich && text.AsSpan().ContainsAny('<', '[') ? new RichText(style) : null;
        for (int at = 0, length; at < text.Length; at += length)
        {
            // A length of 0 means no tag, so the bracket becomes an ordinary piece. A sprite
            // without a picture is consumed and leaves nothing.
            if (tags is not null && (length = tags.Read(text, at, out var breaksLine, out var sprite)) > 0)
            {
                style = tags.Style;
                if (breaksLine)
                    pieces.Add(Of(at, '\n', style));
                else if (sprite is not null && InlinePictures.Get(sprite) is { } picture)
                    pieces.Add(OfPicture(at, picture, style));
                continue;
            }
            // A lone surrogate decodes to U+FFFD with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out length);
            pieces.Add(Of(at, rune.Value, style));
        }
        Join(CollectionsMarshal.AsSpan(pieces));
    }

    static Piece OfPicture(int index, Picture picture, PieceStyle style)
    {
        // A picture twice as wide as high takes 1.15 * 2 + 0.15 = 2.45 ems, or 49 units at size
        // 20.
        var advance = PictureHeight * picture.Size.X / picture.Size.Y + PictureGap;
        return new Piece(index, PictureCode, style, new Glyph(FontFace.Of(style.Font), 0, advance), picture);
    }

    static void Join(Span<Piece> pieces)
    {
        for (int i = 1, cluster = 0; i < pieces.Length; i++)
        {
            ref var before = ref pieces[i - 1];
            ref var piece = ref pieces[i];
            piece.Joint = JointBetween(before, piece);
            // A closing sign shows that its cluster belongs to the syllable before, so the looser
            // joint at the cluster's start is taken back. A Word joint stays.
            if (piece.Joint != Joint.WithinCluster)
                cluster = i;
            else if (Zawgyi.ClosesSyllable(piece.Code) && pieces[cluster].Joint == Joint.Syllable)
                pieces[cluster].Joint = Joint.Cluster;
            // Glyph ids mean something only within one face. The earlier piece's advance carries
            // the kerning.
            if (before.Glyph.Face == piece.Glyph.Face && before.HasInk && piece.HasInk)
                before.Advance += piece.Glyph.Face.Kerning(before.Glyph.Id, piece.Glyph.Id) * before.Style.Size;
        }
    }

    static Joint JointBetween(in Piece before, in Piece piece)
    {
        // Blanks come first: in "a b" the space gets Cluster and the b gets Word.
        if (piece.IsBlank)
            return Joint.Cluster;
        if (before.IsBlank)
            return Joint.Word;
        if (Zawgyi.IsMyanmar(piece.Code) ? Zawgyi.IsMark(piece.Code) || Zawgyi.IsPrefix(before.Code) : piece.Advance == 0)
            return Joint.WithinCluster;
        if (before.Code is 0x104A or 0x104B)
            return Joint.Word;
        var opens = Zawgyi.MayOpenSyllable(piece.Code) && Zawgyi.IsMyanmar(before.Code);
        // "well-known" gets a Syllable joint after its hyphen, but "3-5" does not.
        return opens || before.Code == '-' && piece.Code is >= 'A' and <= 'z' ? Joint.Syllable : Joint.Cluster;
    }
}
