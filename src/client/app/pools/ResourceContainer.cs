namespace Pelanware.App.Pools;

/// <summary>Finds the fixed parts of a scene by exact class, and by id or seat. The first registration wins.</summary>
public sealed class ResourceContainer : MonoSingleton<ResourceContainer>
{
    /// <summary>The ids of the seats; seat 0 is the local player.</summary>
    public static readonly string[] playerstring = [.. Enumerable.Range(0, 13).Select(seat => $"Player{seat}")];

    readonly Dictionary<string, Dictionary<Type, object>> m_dic = [];
    readonly Dictionary<Type, List<object>> m_typeDictionary = [];

    public static void Register(string id, object obj)
    {
        if (Instance.m_dic.GetOrAdd(id).TryAdd(obj.GetType(), obj))
            Instance.m_typeDictionary.GetOrAdd(obj.GetType()).Add(obj);
    }

    /// <summary>The first object of the class that was registered.</summary>
    public static T Get<T>() where T : class =>
        Instance.m_typeDictionary.TryGetValue(typeof(T), out var all)
            ? (T)all[0]
            : throw new KeyNotFoundException($"해당하는 타입의 객체가 등록되어 있지 않습니다. type : {typeof(T).Name}");

    /// <summary>Null for an unknown id; a known id without that class is an error.</summary>
    public static T? Get<T>(string? id) where T : class =>
        id is null ? Get<T>() : (T?)Instance.m_dic.GetValueOrDefault(id)?[typeof(T)];

    public static T? Get<T>(int roomIdx) where T : class => Get<T>(SeatId(roomIdx));

    /// <summary>As <see cref="Get{T}(string?)"/>, for a part that the scene is known to hold.</summary>
    public static T Require<T>(string id) where T : class =>
        Get<T>(id) ?? throw new KeyNotFoundException($"Nothing is registered as \"{id}\".");

    /// <exception cref="SkipException">The scene has no such seat.</exception>
    public static T Require<T>(int roomIdx) where T : class =>
        Get<T>(SeatId(roomIdx)) ?? throw new SkipException($"The table has no seat {roomIdx}.");

    public static T? Find<T>(Func<T, bool> filter) where T : class => AllOf<T>().FirstOrDefault(filter);

    public static IReadOnlyList<T> GetAll<T>(Func<T, bool>? finder = null) where T : class =>
        [.. finder is null ? AllOf<T>() : AllOf<T>().Where(finder)];

    public static IReadOnlyDictionary<Type, object> GetAllByID(string id) => Instance.m_dic[id];

    static string SeatId(int roomIdx) =>
        (uint)roomIdx < playerstring.Length ? playerstring[roomIdx] : throw new SkipException($"There is no seat {roomIdx}.");

    static IEnumerable<T> AllOf<T>() => Instance.m_typeDictionary[typeof(T)].Cast<T>();
}
