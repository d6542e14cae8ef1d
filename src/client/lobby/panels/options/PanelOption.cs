/*
 * Loads the stored settings into pairs of toggles, applies sound and quality as the player changes
 * them, and writes all of them back in OnDisabled. Initialize has to run before anything is
 * stored, which _filled keeps track of. OnEnabled decides from the remembered login whether the
 * password button shows.
 */
namespace Pelanware.Lobby.Panels.Options;

/// <summary>The player's settings. Sound and resolution change at once; everything is stored when the popup closes.</summary>
public sealed class PanelOption : Popup<R_00_SHOW_OPTION01>
{
    public const string Id = "Option";

    /// <summary>
    /// Set once Initialize has filled the toggles. Until then OnDisabled returns early, or it would
    /// overwrite the stored settings with toggles that hold none of them.
    /// </summary>
    bool _filled;

    public required Toggle soundOn { get; init; }
    public required Toggle soundOff { get; init; }

    /// <summary>On: photos load only over Wi-Fi.</summary>
    public required Toggle photo3gOn { get; init; }

    public required Toggle photo3gOff { get; init; }
    public required Toggle performanceLow { get; init; }
    public required Toggle performanceHigh { get; init; }
    public required Label version { get; init; }
    public required Button changePWButton { get; init; }

    public override void Initialize(R_00_SHOW_OPTION01 info)
    {
        version.Text = cGlobalInfos._g_strVersion;
        // The toggle that stands for 0 comes first and the one for 1 second, in this call and the
        // two after it.
        Show(soundOff, soundOn, Config.getInt(CONFIGIDX.SOUND_BGM));
        Show(photo3gOff, photo3gOn, Config.getInt(CONFIGIDX.OPTION_ONLYDOWN_AT_WIFE));
        Show(performanceLow, performanceHigh, Settings.GetInt(cScreenMgr.PerformanceKey, 1));
        _filled = true;
    }

    public void UpdateSound(bool sound) => SoundManager.Instance.SetSound(sound);

    /// <param name="pf">True for low performance.</param>
    public void UpdatePerformance(bool pf) => cScreenMgr.Instance.SetResulution(pf ? 480 : 720);

    public void OpenChangePassword() => PopupManager.Instance.Open(ChangePasswordPopup.Id, new R_00_SHOW_OPTION01());

    public void OnLogout() => QNetwork.Logout();

    public void OnClose() => PopupClose();

    protected override void OnEnabled()
    {
        // Google, Facebook and guest logins are asked first and hide the button, even if an
        // account login is remembered too. With none of the four remembered, the button stays as
        // it was.
        if (Remembers(CONFIGIDX.GOOGLELOGIN_BEFORE) || Remembers(CONFIGIDX.FACEBOOKLOGIN_BEFORE)
            || Remembers(CONFIGIDX.GUESTLOGIN_BEFORE))
            changePWButton.Owner.SetActive(false);
        else if (Remembers(CONFIGIDX.ACCOUNTLOGIN_BEFORE))
            changePWButton.Owner.SetActive(true);

        static bool Remembers(CONFIGIDX method) => Config.getInt(method) == 1;
    }

    protected override void OnDisabled()
    {
        if (!_filled)
            return;
        Config.setInt(CONFIGIDX.SOUND_BGM, soundOn.IsOn ? 1 : 0);
        Config.setInt(CONFIGIDX.OPTION_ONLYDOWN_AT_WIFE, photo3gOn.IsOn ? 1 : 0);
        // Low is stored as 0 and high as 1, the reverse of the flag that UpdatePerformance takes.
        Settings.SetInt(cScreenMgr.PerformanceKey, performanceLow.IsOn ? 0 : 1);
        // A desktop window that the player has enlarged keeps its size.
        if (performanceLow.IsOn || cGlobalInfos.IsPlatformMobile())
            UpdatePerformance(performanceLow.IsOn);
        // Inverted, because the toggle means Wi-Fi only: on gives false here.
        cAvtDownloader.g_b3GPhotoDownload = !photo3gOn.IsOn;
    }

    static void Show(Toggle zero, Toggle one, int setting)
    {
        // Set silently, so that filling the pair does not pass for a choice by the player. A
        // setting other than 0 or 1 leaves both off.
        zero.SetSilently(setting == 0);
        one.SetSilently(setting == 1);
    }
}

/// <summary>The tabs of the options; they only turn its pages.</summary>
public sealed class OptionTab : TabBase;
