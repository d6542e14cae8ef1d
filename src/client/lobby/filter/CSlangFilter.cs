/*
 * Defines two SlangTree filters that differ in the name passed to the base and in the Instance
 * each publishes, so chat and names have separate trees. Instance is null until that filter's
 * OnCreated has run.
 */
namespace Pelanware.Lobby.Filter;

/// <summary>The character-tree filter for chat.</summary>
public sealed class CSlangFilter() : SlangTree("Slang")
{
    static CSlangFilter() => Statics.Remember(typeof(CSlangFilter));

    public static CSlangFilter? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;
}

/// <summary>The character-tree filter for names.</summary>
public sealed class CSlangFilterName() : SlangTree("SlangName")
{
    static CSlangFilterName() => Statics.Remember(typeof(CSlangFilterName));

    public static CSlangFilterName? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;
}
