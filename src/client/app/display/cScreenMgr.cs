namespace Pelanware.App.Display;

/// <summary>The reference size of a game's <see cref="UIRoot"/> on a tablet-shaped screen.</summary>
public sealed record ScreenData(string gameCode, int width, bool bWidthFit, int height, bool bHeightFit);

/// <summary>
/// Sets the window up at start, and fits an older screen's <see cref="UIRoot"/> to it in every scene. All other screens
/// hang under a <see cref="ScreenRoot"/>, which follows the window's shape by itself.
/// </summary>
public sealed class cScreenMgr : MonoSingleton<cScreenMgr>
{
    /// <summary>The stored setting that is 0 on a phone too slow for 720 lines.</summary>
    public const string PerformanceKey = "Performance";

    const float SettingDelay = 0.3f;

    /// <summary>Raised a second after <see cref="SetResulution"/>, for pictures that must be shown afresh.</summary>
    public event Action? ResolutionSettled;

    public static cScreenMgr self => Instance;

    public IReadOnlyList<ScreenData> screenDataList { get; init; } = [];

    /// <summary>A screen with less width to its height than this is tablet-shaped.</summary>
    public float screenPadRatioCut { get; init; } = 1.6f;

    public float setWidth { get; private set; }
    public float setHeight { get; private set; }
    public float nativeWidth { get; private set; }
    public float nativeHeight { get; private set; }

    // The screen's shape in lowest terms, as of the last CalScreenRate.
    public int war { get; private set; }
    public int har { get; private set; }

    /// <summary>Asks for so many lines at the screen's present shape.</summary>
    public void SetResulution(int height)
    {
        Request(height * Screen.PixelWidth / (float)Screen.PixelHeight, height);
        After(1, () => ResolutionSettled?.Invoke());
    }

    public void ScreenSetting() => cGlobalInfos._g_ePlatformCode = Device.Platform switch
    {
        DevicePlatform.Android => __PLATFORMCODE.ANDROID,
        DevicePlatform.IPhone => __PLATFORMCODE.IOS,
        _ => __PLATFORMCODE.PC,
    };

    public void OnResultWebPlatform(string platform)
    {
        cGlobalInfos._g_bIsFacebookWebClient |= platform == "FACEBOOK";
        After(SettingDelay, ScreenSetting);
    }

    public (int War, int Har) CalScreenRate()
    {
        var divisor = (int)BigInteger.GreatestCommonDivisor(Screen.PixelWidth, Screen.PixelHeight);
        return (war, har) = (Screen.PixelWidth / divisor, Screen.PixelHeight / divisor);
    }

    public int GetNowWar() => CalScreenRate().War;

    public int GetNowHar() => CalScreenRate().Har;

    public bool IsPad() => CalScreenRate() == (4, 3);

    /// <param name="fixedScreen">A new value to store for FIXED_SCREEN.</param>
    public void SetScreenFixed(int? fixedScreen = null)
    {
        if (fixedScreen is { } flag)
            Config.setInt(CONFIGIDX.FIXED_SCREEN, flag);
        if (UIRoot.Find() is not { } root)
            return;
        if (IsPad())
            root.Constrain(1600, true, 900, true);
        else if (Config.getInt(CONFIGIDX.FIXED_SCREEN) == 1)
            root.Constrain(1280, true, 720, true);
        else
            root.Flex(Math.Min(900, Screen.PixelHeight * 1280 / Screen.PixelWidth), 900);
    }

    /// <summary>Covers what lies outside 16:9 on the widths of some phones, and outside 3:2 on all others, with bars.</summary>
    public void UpdateResolution()
    {
        var shape = Screen.PixelWidth is 1136 or 1334 or 1920 ? new Vector2(16, 9) : new Vector2(3, 2);
        var units = Screen.Size / shape;
        var bar = (Screen.Size - shape * Math.Min(units.X, units.Y)) / 2;
        SceneObject[] bars = units.X > units.Y
            ? [Bar().Down(Anchor.Left, bar.X), Bar().Down(Anchor.Right, bar.X)]
            : [Bar().Across(Anchor.Top, bar.Y), Bar().Across(Anchor.Bottom, bar.Y)];
        Stage.Scene.Find("Letterbox")?.Destroy();
        Stage.Instantiate(ScreenRoot.Create("Letterbox", Layer.GameUI, 850, bars));

        static SceneObject Bar() => new SceneObject("Bar").With(new Solid { Tint = Color.Black, TakesHits = true });
    }

    protected override void OnCreated()
    {
        if (Instance != this)
        {
            Owner.Destroy();
            return;
        }
        (nativeWidth, nativeHeight) = (Screen.PixelWidth, Screen.PixelHeight);
        Device.Window.KeepsAwake = true;
        if (cGlobalInfos.IsPlatformPC())
            Request(Screen.DesignSize.X, Screen.DesignSize.Y);
        else
            SetResulution(Settings.GetInt(PerformanceKey, 1) != 0 ? 720 : 480);
        After(SettingDelay, ScreenSetting);
        Stage.SceneLoaded += FitInterfaceRoot;
    }

    protected override void OnDestroyed()
    {
        Stage.SceneLoaded -= FitInterfaceRoot;
        base.OnDestroyed();
    }

    [StartUp(Order = -50)]
    static SceneObject Build() => new SceneObject("Screen").With(new cScreenMgr());

    void Request(float width, float height)
    {
        (setWidth, setHeight) = (width, height);
        Device.Window.RequestResolution((int)width, (int)height, fullScreen: cGlobalInfos.IsPlatformMobile());
    }

    void FitInterfaceRoot(string scene)
    {
        if (UIRoot.Find() is not { } root)
            return;
        if (ScreenShape.Aspect >= screenPadRatioCut)
            root.Constrain(720 * Screen.PixelWidth / Screen.PixelHeight, true, 720, true);
        else if (screenDataList.FirstOrDefault(data => data.gameCode == cGlobalInfos._g_strGameCode) is { } data)
            root.Constrain(data.width, data.bWidthFit, data.height, data.bHeightFit);
        else
            root.Constrain(1600, false, 900, true);
    }
}
