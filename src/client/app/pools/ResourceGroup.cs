namespace Pelanware.App.Pools;

/// <summary>Lists of pooled items for each seat.</summary>
public sealed class ResourceGroup : MonoSingleton<ResourceGroup>
{
    readonly Dictionary<(int Seat, Type Class), List<PoolItemBase>> m_dic = [];

    public static void Register<T>(T itemBase, int roomIdx) where T : PoolItemBase => ListOf<T>(roomIdx).Add(itemBase);

    public static bool Exist<T>(int idx) where T : PoolItemBase => Instance.m_dic.GetValueOrDefault((idx, typeof(T))) is [_, ..];

    public static IReadOnlyList<PoolItemBase> Get<T>(int roomIdx) where T : PoolItemBase => ListOf<T>(roomIdx);

    /// <summary>Forgets the seat's items without returning them to their pool.</summary>
    public static void Release<T>(int roomIdx) where T : PoolItemBase => ListOf<T>(roomIdx).Clear();

    static List<PoolItemBase> ListOf<T>(int roomIdx) => Instance.m_dic.GetOrAdd((roomIdx, typeof(T)));
}
