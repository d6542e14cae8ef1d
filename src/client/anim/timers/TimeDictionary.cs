namespace Pelanware.Anim.Timers;

/// <summary>The scene's durations in seconds by key, as the server announces them.</summary>
public sealed class TimeDictionary : MonoSingleton<TimeDictionary>
{
    public List<InitValue> m_testInitValueList = [];
    public bool useTestValue;

    /// <summary>Lets <see cref="Register"/> replace a value that is known already.</summary>
    public bool overrideValue;

    readonly Dictionary<int, float> m_dic = [];

    /// <summary>0 for an unknown key.</summary>
    public static float GetValue(int key) => Instance.m_dic.GetValueOrDefault(key);

    public static void Register(int key, float value)
    {
        if (Instance.overrideValue || !Instance.m_dic.ContainsKey(key))
            Instance.m_dic[key] = value;
    }

    protected override void OnCreated()
    {
        if (useTestValue)
            m_testInitValueList.ForEach(item => m_dic[item.enumValue] = item.value);
    }

    public sealed record InitValue(int enumValue, float value, string memo = "");
}
