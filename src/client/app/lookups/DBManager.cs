namespace Pelanware.App.Lookups;

/// <summary>What the client itself knows about a game.</summary>
public sealed record GameLocalInfo(string gameCode, int tutorialPage, Color gameColor)
{
    public string gameName => STM.Get($"T_GAME_NAME_{gameCode}");
}

/// <summary>Default portraits, VIP frames, and each game's name, colour and tutorial.</summary>
public sealed class DBManager : MonoSingleton<DBManager>
{
    static DBManager() => Statics.Remember(typeof(DBManager));

    public const int FirstFramedVip = 3;

    static readonly Dictionary<string, string> st_tutorialURlDic = [];

    Dictionary<string, GameLocalInfo> dic = [];

    public required Picture? logo { get; init; }
    public required Picture?[] maleSprites { get; init; }
    public required Picture?[] femaleSprites { get; init; }

    // From the first framed level up.
    public required Picture?[] vipSpriteList { get; init; }
    public required Picture?[] vipOverSpriteList { get; init; }
    public required float[] vipScale { get; init; }

    public required StringColorDictionary colorDictionary { get; init; }
    public required IReadOnlyList<GameLocalInfo> gameInfoList { get; init; }

    /// <summary>The picture of whoever was tapped, kept for the user-info panel.</summary>
    public Picture? tempTexture { get; set; }

    public R_00_DATA_MAINGUIDEINFO01? guideInfo { get; set; }

    /// <summary>Shows the frame of a VIP level, or hides it. A level beyond the last frame gets that one.</summary>
    public static void SetVIPImage(UGUIButtonChildImageSwap badge, int vip)
    {
        badge.Owner.SetActive(vip >= FirstFramedVip);
        if (vip < FirstFramedVip)
            return;
        var lookups = Instance;
        var index = Math.Min(vip - FirstFramedVip, lookups.vipSpriteList.Length - 1);
        badge.image.Picture = badge.normal = lookups.vipSpriteList[index];
        badge.highLight = lookups.vipOverSpriteList[index];
        badge.FillAuto();
        badge.Owner.Scaled(lookups.vipScale[index]);
    }

    public static void SetTutorialURL(string gameCode, string url) =>
        st_tutorialURlDic[gameCode] = TutorialURLCheckUtil.IsMultiURL(url) ? TutorialURLCheckUtil.MakeUrlFormat(url) : url;

    public static string GetTutorialURL(string? gameCode = null) => st_tutorialURlDic[gameCode ?? cGlobalInfos._g_strGameCode];

    public static int GetTutorialPage() => Instance.GetGameInfo().tutorialPage;

    public static TutorialInfo GetTutorialInfo(string? gameCode = null)
    {
        var game = Instance.GetGameInfo(gameCode);
        return new TutorialInfo { code = game.gameCode, url = GetTutorialURL(game.gameCode), page = game.tutorialPage };
    }

    /// <summary>One at random; sex 0 is male.</summary>
    public Picture GetDefaultSprite(int sex) => Chance.Pick(PortraitsOf(sex))!;

    public Picture GetDefaultSprite(int sex, int index) => PortraitsOf(sex)[index]!;

    /// <summary>0 for a picture that is no default portrait.</summary>
    public int GetIdxOfDefaultSprite(int sex, Picture? texture) => Math.Max(Array.IndexOf(PortraitsOf(sex), texture), 0);

    public Color GetColor(string name) => colorDictionary[name];

    /// <summary>Without a code, the current game's.</summary>
    public GameLocalInfo GetGameInfo(string? gameCode = null) => dic[gameCode ?? cGlobalInfos._g_strGameCode];

    /// <summary>Null for a game that this client does not have.</summary>
    public GameLocalInfo? FindGameInfo(string gameCode) => dic.GetValueOrDefault(gameCode);

    public void SetTempProfileTexture(Picture? texture) => tempTexture = texture;

    public Picture? GetTempProfileTexture() => tempTexture;

    protected override void OnCreated()
    {
        if (Instance != this)
            Owner.Destroy();
    }

    protected override void OnEnabled() => dic = gameInfoList.ToDictionary(game => game.gameCode);

    Picture?[] PortraitsOf(int sex) => sex == 0 ? maleSprites : femaleSprites;
}
