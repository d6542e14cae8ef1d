namespace Pelanware.Account.Photos;

// Players' photos by their name on the photo server, with a default picture where there is none to show.
public sealed partial class PelanImageCache
{
    /// <summary>The default picture that stood for a photo which the Wi-Fi option kept from being downloaded.</summary>
    readonly Dictionary<string, int> m_3gDefaultStored = [];

    public enum EPhotoType { Profile, Room, Zoom }

    /// <summary>The player wants photos over Wi-Fi only, and this is the carrier's network.</summary>
    public static bool IsSavingData =>
        Config.getInt(CONFIGIDX.OPTION_ONLYDOWN_AT_WIFE) == 1 && Device.Reachability == Reachability.CarrierData;

    public static string AddressOf(string photo, EPhotoType type)
    {
        var folder = type switch
        {
            EPhotoType.Room => "roomphoto/",
            EPhotoType.Zoom => "zoomphoto/",
            _ => "",
        };
        return cWWWManager.Get_UrlStatic(WEBURL.URL_AUTH_PHOTO) + folder + Uri.EscapeDataString(photo);
    }

    public Order? LoadProfileTexture(
        st00_PHOTO01 photo, Action<Picture>? onComplete, bool isMan, Picture? defaultTexture = null) =>
        LoadTexture(photo.szPHOTO, EPhotoType.Profile, isMan, onComplete, defaultTexture);

    public Order? LoadProfileTexture(stPHOTO_INFO photo, Action<Picture>? onComplete, bool isMan) =>
        LoadTexture(photo.szPHOTO, EPhotoType.Profile, isMan, onComplete);

    public Order? LoadRoomTexture(st00_PHOTO01 photo, Action<Picture>? onComplete, bool isMan, Picture? defaultTexture = null) =>
        LoadTexture(photo.szPHOTO, EPhotoType.Room, isMan, onComplete, defaultTexture);

    /// <summary>The same nick name always gets the same default picture.</summary>
    public Order? LoadRoomTexture(string photo, string nick, Action<Picture>? onComplete)
    {
        var hash = nick.Aggregate(0u, (sum, letter) => sum * 31 + letter);
        var fallback = DBManager.Instance.GetDefaultSprite(0, (int)(hash % DBManager.Instance.maleSprites.Length));
        return LoadTexture(photo, EPhotoType.Room, isMan: true, onComplete, fallback);
    }

    public Order? LoadTexture(
        string path, EPhotoType type, bool isMan, Action<Picture>? onComplete,
        Picture? defaultTexture = null, bool forceLoad = false)
    {
        var sex = isMan ? 0 : 1;
        var fallback = defaultTexture ?? DBManager.Instance.GetDefaultSprite(sex);
        if (path == "")
            onComplete?.Invoke(fallback);
        else if (IsSavingData && !forceLoad)
            onComplete?.Invoke(WithoutDownload(path, sex, fallback));
        else
            return LoadTexture(AddressOf(path, type), onComplete, fallback);
        return null;
    }

    Picture WithoutDownload(string path, int sex, Picture fallback)
    {
        if (m_stored.GetValueOrDefault(path) is { } stored)
            return stored;
        if (m_3gDefaultStored.TryGetValue(path, out var index))
            return DBManager.Instance.GetDefaultSprite(sex, index);
        m_3gDefaultStored[path] = DBManager.Instance.GetIdxOfDefaultSprite(sex, fallback);
        return fallback;
    }
}
