/*
 * Turns WEBURL entries into full addresses and keeps the Google sign-in configuration. Build reads
 * the paths at start-up, but the table stays empty until InitializeURL joins them to the two
 * server addresses. From then on Get_Url looks an entry up by its number, and EditUrl can replace
 * it. Get_UrlStatic and EditUrl reach the table through _g_Instance, which must exist by then.
 */
namespace Pelanware.Account.Web;

/// <summary>Holds the web API's addresses, and what the start-up sequence has done once for the process.</summary>
public sealed partial class cWWWManager : Component
{
    static cWWWManager() => Statics.Remember(typeof(cWWWManager));

    public static cWWWManager _g_Instance = null!;
    public static string _strURL = "", _strURLPhoto = "";
    public static bool _bCompleteGetURL, _bIsCompleteCheckVersion;

    /// <summary>
    /// The position is the entry's number in WEBURL, so the address rows must come in the order of
    /// the enum.
    /// </summary>
    readonly List<string> _listURLList = [];
    GoogleSignInConfiguration? configuration;

    public required StringData _urlListDomain { get; init; }
    public string _strGoogleWebClientId { get; init; } = "pelan-web-client";

    /// <summary>A sign-out of Google is due at the log-out.</summary>
    public bool bGoogleLogin { get; set; }

    public bool bSetGoogleConfig => configuration is not null;

    public static string Get_UrlStatic(WEBURL eUrl) => _g_Instance.Get_Url(eUrl);

    /// <summary>Points an entry at another path of the web server. A text that would leave that server changes nothing.</summary>
    public static void EditUrl(WEBURL eUrl, string strUrl)
    {
        var table = _g_Instance._listURLList;
        // The text is joined first and checked after, because one without a leading slash can run
        // on into the host name and so change the server. Until InitializeURL has run the table is
        // empty, and an edit is refused.
        if ((int)eUrl < table.Count && ServerOf(_strURL + strUrl) is { } server && server == ServerOf(_strURL))
            table[(int)eUrl] = _strURL + strUrl;
        else
            Log.Warning($"Refused an address for {eUrl} that is not on the web server.");
    }

    public static void DoneGetUrl() => _bCompleteGetURL = true;

    public static bool IsCompleteGetURL() => _bCompleteGetURL;

    public static void CompleteCheckVersion() => _bIsCompleteCheckVersion = true;

    public static bool IsCompleteCheckVersion() => _bIsCompleteCheckVersion;

    /// <summary>Empty until the configuration has been applied.</summary>
    public string Get_Url(WEBURL eUrl) => _listURLList.ElementAtOrDefault((int)eUrl) ?? "";

    public void InitializeURL(string url, string photoUrl)
    {
        (_strURL, _strURLPhoto) = (url, photoUrl);
        // A path with a leading slash gets a server in front, the photo server if it contains
        // "upload"; anything else is kept as a complete address. Rows are appended, so this may
        // run only once per instance, or lookups would go on finding the first rows.
        foreach (var path in _urlListDomain.m_dic.Values)
            _listURLList.Add(path.StartsWith('/') ? (path.Contains("upload") ? photoUrl : url) + path : path);
    }

    public void SetGoogleConfiguration()
    {
        if (bSetGoogleConfig)
            return;
        configuration = new GoogleSignInConfiguration(_strGoogleWebClientId, RequestIdToken: true, UseGameSignIn: false);
        Outside.Get<IGoogleSignIn>().Configuration = configuration;
    }

    public GoogleSignInConfiguration? GetGoogleSignConfig() => configuration;

    public string GetGoogleClientId() => _strGoogleWebClientId;

    public void SetGoogleLogin(bool value) => bGoogleLogin = value;

    public bool GetGoogleLogin() => bGoogleLogin;

    protected override void OnCreated()
    {
        // A second copy removes its own object and leaves the first, with its filled table, in
        // place; a dead instance is replaced.
        if (_g_Instance is { IsAlive: true })
            Owner.Destroy();
        else
            _g_Instance = this;
    }

    [StartUp]
    static SceneObject Build()
    {
        var rows = TextFiles.ReadRows(Assets.Find("web/urls.tsv")!).Select(row => new StringItem(row[0], row[1]));
        return new SceneObject("WebApi").With(new cWWWManager { _urlListDomain = new StringData("Addresses", rows) });
    }

    /// <summary>
    /// Gives scheme, host and port, or null for what is not a web address.
    /// </summary>
    static string? ServerOf(string address) => UrlOpener.AsWebAddress(address)?.GetLeftPart(UriPartial.Authority);
}
