/*
 * Finds and masks bad words with a tree of letters: addSlang puts lower-case words in, and match
 * walks a text along them. hasSlang loads the word file while the tree is empty, then tries match
 * from each position. filterSlang calls it before filter, which loads nothing itself and relies on
 * the words being there.
 */
namespace Pelanware.Lobby.Filter;

/// <summary>Finds bad words even with punctuation between their letters. It loads its word file on first use.</summary>
public abstract class SlangTree(string wordFile) : Component
{
    const int LongestWord = 256;

    readonly CIMPL _Impl = new();

    public static bool isPunctutation(char c) => CIMPL.getPunctuations().Contains(c);

    public bool addSlangFile(string pFileName)
    {
        var lines = WordFile.Lines(WordFile.Read(pFileName));
        foreach (var line in lines.Where(line => !line.StartsWith("//", StringComparison.Ordinal)))
            addSlang(line.ToLowerInvariant());
        return true;
    }

    public void addSlang(string slang)
    {
        // match skips punctuation in the text, so a word that holds any could not be reached and
        // is left out.
        if (slang.Length <= LongestWord && !slang.Any(isPunctutation))
            slang.Aggregate(_Impl.nodeRoot, (node, c) => node.addChild(KeyOf(c))).setLeafNode(true);
    }

    /// <summary>The length of the longest word that the text begins with, punctuation inside it included; 0 for none.</summary>
    public uint match(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty || isPunctutation(text[0]))
            return 0;
        var node = _Impl.nodeRoot;
        var length = 0;
        for (var i = 0; i < text.Length && node is { HasChildren: true }; i++)
        {
            if (isPunctutation(text[i]))
                continue;
            node = node.findChild(KeyOf(text[i]));
            // The walk goes on after a hit, so a longer word wins. With the word "bad" and the dot
            // as punctuation, "b.a.d" gives 5.
            if (node?.isLeafNode() == true)
                length = i + 1;
        }
        return (uint)length;
    }

    public bool hasSlang(string original)
    {
        if (!_Impl.nodeRoot.HasChildren)
            addSlangFile(wordFile);
        var low = original.ToLowerInvariant();
        return Enumerable.Range(0, low.Length).Any(start => match(low.AsSpan(start)) > 0);
    }

    public string filter(string original)
    {
        var low = original.ToLowerInvariant();
        var shown = original.ToCharArray();
        for (var i = 0; i < low.Length;)
        {
            var length = (int)match(low.AsSpan(i));
            shown.AsSpan(i, length).Fill('O');
            // A masked word is jumped over whole; without a hit the step is still 1, or the loop
            // would not end.
            i += Math.Max(length, 1);
        }
        return new string(shown);
    }

    public string filterSlang(string pText) => hasSlang(pText) ? filter(pText) : pText;

    /// <summary>
    /// Adding and matching must both take their key from here to meet at the same node.
    /// </summary>
    static uint KeyOf(char c) => (byte)c;
}
