namespace Pelanware.Lobby.Main;

/// <summary>Counts by key what is new, and tells the badges. A new scene's manager starts every count at 0.</summary>
public sealed class NewManager : Component
{
    static NewManager() => Statics.Remember(typeof(NewManager));

    static Dictionary<string, int> st_dic = [];
    static Dictionary<string, List<NewImage>> st_imageDic = [];

    public required IReadOnlyList<string> keyList { get; init; }

    public static void Set(string key, int count)
    {
        var badges = BadgesOf(key);
        st_dic[key] = count;
        foreach (var badge in badges)
            badge.SetView(count);
    }

    public static void Clear(string key) => Set(key, 0);

    /// <returns>The count, which the badge now shows.</returns>
    public static int Subscribe(string key, NewImage image)
    {
        BadgesOf(key).Add(image);
        image.SetView(st_dic[key]);
        return st_dic[key];
    }

    public static void Unsubscribe(string key, NewImage image) => st_imageDic.GetValueOrDefault(key)?.Remove(image);

    protected override void OnCreated()
    {
        st_dic = keyList.ToDictionary(key => key, _ => 0);
        st_imageDic = keyList.ToDictionary(key => key, _ => new List<NewImage>());
    }

    static List<NewImage> BadgesOf(string key) =>
        st_imageDic.GetValueOrDefault(key) ?? throw new KeyNotFoundException("잘못된 키. key " + key);
}
