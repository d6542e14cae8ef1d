namespace Pelanware.App.Strings;

/// <summary>Groups the keyed labels below its object, so that a change of language reaches them.</summary>
public sealed class StringTable : Component
{
    List<StringInfo> m_strInfo = [];

    public void FindAllStrKey() =>
        m_strInfo = Owner.GetAllInChildren<StringKey>(includeInactive: true)
            .ConvertAll(key => new StringInfo(key, key.strItem.id));

    public void AllStrSetValue()
    {
        foreach (var info in m_strInfo)
            info.m_strKey.Show(SetValue(info.id));
    }

    public string SetValue(string key) => StringTableManager.Current.Texts.GetValueOrDefault(key, "");

    public List<StringKey> GetStringKeys() => m_strInfo.ConvertAll(info => info.m_strKey);
}

public sealed record StringInfo(StringKey m_strKey, string id);
