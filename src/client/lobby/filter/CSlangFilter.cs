namespace Pelanware.Lobby.Filter;

/// <summary>The character-tree filter for chat.</summary>
public sealed class CSlangFilter() : SlangTree("Slang")
{
    public static CSlangFilter? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;
}

/// <summary>The character-tree filter for names.</summary>
public sealed class CSlangFilterName() : SlangTree("SlangName")
{
    public static CSlangFilterName? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;
}
