namespace Pelanware.App.Strings;

/// <summary>A downloaded table that takes the place of the Myanmar interface table on a phone.</summary>
public interface IReplacementText
{
    /// <summary>Null while nothing is downloaded.</summary>
    StringData? ReplacementTable { get; }
}

/// <summary>Merges the scene's string tables into one map for each language. The first table wins a key.</summary>
public sealed class StringTableManager : MonoSingleton<StringTableManager>
{
    static StringTableManager() => Statics.Remember(typeof(StringTableManager));

    const string ReplaceableTable = "L_TEXT_UI_Myanmar";

    static StringTableManager? _outsideScenes;

    readonly List<Dictionary<string, string>> mergeDic = [];
    readonly List<StringTable> m_strTableList = [];
    ELANGUAGE m_language = StartLanguage;

    /// <summary>The language that every scene starts in.</summary>
    public static ELANGUAGE StartLanguage
    {
        get;
        set
        {
            field = value;
            _outsideScenes = null;
        }
    } = ELANGUAGE.MYANMAR;

    /// <summary>The scene's manager, or one over the shipped tables while no scene has any.</summary>
    public static StringTableManager Current => Instance ?? (_outsideScenes ??= new StringTableManager());

    public List<StringData> m_strDatas { get; init; } = [.. TextFiles.Tables];

    /// <summary>Keys outside any <see cref="StringTable"/> that a change of language should refresh too.</summary>
    public List<StringKeyInfo> m_strKeyInfo { get; } = [];

    public IReadOnlyDictionary<string, string> Texts => GetMergeDic(m_language);

    public ELANGUAGE GetLanguage() => m_language;

    public string GetString(string key)
    {
        if (Texts.TryGetValue(key, out var text))
            return text;
        if (key != "")
            Log.MissingAsset("text", key);
        return "";
    }

    public IReadOnlyDictionary<string, string> GetMergeDic(ELANGUAGE language)
    {
        if (mergeDic.Count == 0)
            MergeData();
        return mergeDic[(int)language];
    }

    public void MergeData()
    {
        if (cGlobalInfos.IsPlatformMobile() && Stage.Find<IReplacementText>()?.ReplacementTable is { } replacement)
        {
            if (m_strDatas.Find(table => table.name == ReplaceableTable) is { } replaced)
                m_strDatas.Remove(replaced);
            m_strDatas.Add(replacement);
        }
        mergeDic.Clear();
        for (var language = ELANGUAGE.DEFAULT; language < ELANGUAGE.MAX; language++)
        {
            var entries = m_strDatas.Where(table => table.BelongsTo(language)).SelectMany(table => table.m_dic);
            mergeDic.Add(entries.DistinctBy(entry => entry.Key).ToDictionary());
        }
    }

    public void ChangeLanguage(ELANGUAGE language)
    {
        m_language = language;
        foreach (var table in m_strTableList)
            table.AllStrSetValue();
        AllStrKeyValueSet();
    }

    public void ClickTestChangeLanguage() => ChangeLanguage(m_language == ELANGUAGE.MYANMAR ? ELANGUAGE.ENGLISH : m_language + 1);

    /// <summary>Collects the tables below this object, and their keys, for the next change of language.</summary>
    public void StrTableManagerSetting()
    {
        m_strTableList.Clear();
        m_strTableList.AddRange(Owner.GetAllInChildren<StringTable>(includeInactive: true));
        foreach (var table in m_strTableList)
            table.FindAllStrKey();
    }

    public void AllStrKeyValueSet()
    {
        foreach (var info in m_strKeyInfo)
        {
            if (Texts.TryGetValue(info.id, out var text))
                info.strKey.Show(info.value = text);
        }
    }

    protected override void OnCreated() => MergeData();
}
