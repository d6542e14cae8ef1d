namespace Pelanware.App;

/// <summary>The client's entry. The host calls <see cref="Start"/> once on an empty stage, and then runs frames.</summary>
public static class ClientApp
{
    static ClientOptions? _options;

    public static ClientOptions Options => _options ?? throw new InvalidOperationException("The client has not been started.");

    public static void Start(ClientOptions options)
    {
        Configure(options);
        CodeAheadOfScreens.Ask();
        // The servers answer in the stored language.
        Config.setInt(CONFIGIDX.LANGUAGE, (int)(options.Language == ELANGUAGE.ENGLISH ? __LANGCODE.EN : __LANGCODE.LOCAL));
        StartScene.Load(options);
    }

    /// <summary>Takes the options over without loading a scene.</summary>
    public static void Configure(ClientOptions options)
    {
        _options = options;
        CryptAES.key = options.Variant.CipherKey;
        CryptAES.IV = options.Variant.CipherIv;
        cGlobalInfos._g_strPartnerID = options.Variant.PartnerId;
        StringTableManager.StartLanguage = options.Language;
        Outside.HostServices = options.Services;
        GuildMarks.Register();
        Config.Init();
    }
}
