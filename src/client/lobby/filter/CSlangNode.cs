namespace Pelanware.Lobby.Filter;

/// <summary>A node of the character tree of bad words.</summary>
public sealed class CSlangNode
{
    readonly Dictionary<uint, CSlangNode> _children = [];
    bool _bLeafNode;

    public bool HasChildren => _children.Count > 0;

    public CSlangNode addChild(uint idx) => findChild(idx) ?? (_children[idx] = new CSlangNode());

    public CSlangNode? findChild(uint idx) => _children.GetValueOrDefault(idx);

    /// <summary>A word ends here.</summary>
    public bool isLeafNode() => _bLeafNode;

    public void setLeafNode(bool value) => _bLeafNode = value;
}

/// <summary>The tree of one filter, and the characters that a match steps over.</summary>
public sealed class CIMPL
{
    public readonly CSlangNode nodeRoot = new();

    public static string getPunctuations() => "!\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~";
}
