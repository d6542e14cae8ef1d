namespace Pelanware.Lobby.Main;

/// <summary>
/// The top bar. It keeps no copy of the player: write the global record first, then ask for a redraw. A bar of a new scene
/// shows what the last one showed, and counts on from there.
/// </summary>
public sealed class MainTopProfile : MonoSingleton<MainTopProfile>
{
    static MainTopProfile() => Statics.Remember(typeof(MainTopProfile));

    const float CountSeconds = 0.5f;

    // What the last bar showed, and for whom.
    static (string Nick, long Gold, Picture? Photo)? st_shown;

    Picture? defaultTex;
    int _photoRequest;

    /// <summary>How full the savings jar is: 1 when full, and not a number for a jar without a size.</summary>
    public static float st_currentPercent { get; private set; }

    public required UGUIButtonChildImageSwap vip { get; init; }
    public required Sprite profileImage { get; init; }
    public required Label labelGold { get; init; }
    public required Label labelNick { get; init; }
    public required Label labelLv { get; init; }
    public required Sprite progressLv { get; init; }
    public RigPlayer? feeUI { get; init; }
    public R_00_REF_MAINMYINFO01? _info { get; private set; }
    public long m_currentFee { get; private set; }
    public long m_maxFee { get; private set; }

    static R_00_REF_MAINMYINFO01 Me => cGlobalInfos._g_pacMainMyInfo ?? new();

    /// <summary>Stores the player's gold, and counts the top bar to it where there is one.</summary>
    public static void ShowGold(long gold)
    {
        Me.nMYMONEY = gold;
        Instance?.UpdateGold();
    }

    public void Initialize(R_00_REF_MAINMYINFO01 info)
    {
        _info = info;
        UpdateAll();
    }

    public void UpdateAll()
    {
        UpdateNickName();
        UpdateGold();
        UpdateLv();
        UpdateProfile();
    }

    public void UpdateNickName() => labelNick.Text = Me.szNICK;

    public void UpdateGold() => CC.NumberTween(labelGold, Me.nMYMONEY, CountSeconds);

    public void UpdateLv()
    {
        labelLv.Text = $"{Me.stMYLEVEL.nCURLEVEL}";
        progressLv.FillAmount = Me.stMYLEVEL.nCURLEVELPER / 100f;
    }

    public void UpdateProfile()
    {
        var request = ++_photoRequest;
        DBManager.SetVIPImage(vip, Me.stPHOTO.nVIPTYPE);
        // The portrait that is shown stays until the new one comes.
        profileImage.Picture ??= DBManager.Instance.GetDefaultSprite(Me.nSEX);
        PelanImageCache.Instance.LoadProfileTexture(Me.stPHOTO, Show, Me.nSEX == 0, defaultTex);

        void Show(Picture? photo)
        {
            if (request == _photoRequest)
                profileImage.Picture = defaultTex = photo;
        }
    }

    public Picture? GetMyProfileTexture() => profileImage.Picture;

    public void SetFeeInfo(R_00_REF_MYFEEINFO01 info)
    {
        if (feeUI is null)
            return;
        (m_currentFee, m_maxFee) = (info.nCURMONEY, info.nMAXMONEY);
        st_currentPercent = (float)m_currentFee / m_maxFee;
        if (float.IsNaN(st_currentPercent))
            return;
        var clip = st_currentPercent < 0.5f ? "save_money_2" : st_currentPercent < 0.99f ? "save_money_3" : "save_money_4";
        feeUI.Play(clip, loop: true);
    }

    public void RefreshImage()
    {
        profileImage.Owner.SetActive(false);
        profileImage.Owner.SetActive(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (cGlobalInfos._g_pacMainMyInfo is not { } known)
            return;
        UpdateNickName();
        UpdateLv();
        DBManager.SetVIPImage(vip, known.stPHOTO.nVIPTYPE);
        // The first bar of a session counts its gold up from nothing as the scene appears.
        var before = st_shown is { } shown && shown.Nick == known.szNICK ? shown : (known.szNICK, 0, null);
        labelGold.Text = before.Gold.ToNumberString();
        defaultTex = before.Photo;
        profileImage.Picture = before.Photo ?? DBManager.Instance.GetDefaultSprite(known.nSEX);
    }

    protected override void OnEnabled() => cScreenMgr.Instance?.ResolutionSettled += RefreshImage;

    protected override void OnDisabled()
    {
        cScreenMgr.Instance?.ResolutionSettled -= RefreshImage;
        st_shown = (labelNick.Text, CC.LongParse(labelGold), defaultTex);
    }

    protected override void OnStart() => StartRoutine(FillOnEntrance());

    // At a login the record arrives before this scene does, and the gold would count up behind the black screen.
    IEnumerator FillOnEntrance()
    {
        yield return Wait.Until(() => PelanSceneManager.Instance.isActive);
        if (cGlobalInfos._g_pacMainMyInfo is { } known)
            Initialize(known);
    }
}
