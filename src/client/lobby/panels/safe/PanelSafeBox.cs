namespace Pelanware.Lobby.Panels.Safe;

/// <summary>The open safe: moves gold in and out, and lists the past moves.</summary>
public sealed class PanelSafeBox : Popup<R_00_SHOW_SAFE01>
{
    public const string Id = "SafeBox";

    const float CountSeconds = 0.25f;

    List<long> m_btnSetNumberList = [];
    long m_current, m_mygold, m_safegold;
    R_00_SHOW_SAFE01 _info = new();
    R_00_REF_SAFEHISTORY01 _historyInfo = new();

    public required Label lbCurrentGold { get; init; }
    public required Label lbSafeGold { get; init; }
    public required Label lbMyGold { get; init; }
    public required Label lbNickName { get; init; }
    public required Label lbLimit { get; init; }
    public required IReadOnlyList<Label> buttonSetList { get; init; }
    public required SceneObject goSafeBox { get; init; }
    public required SceneObject goHistory { get; init; }
    public required Button btDeposit { get; init; }
    public required Button btDepositAll { get; init; }
    public required Button btWithdraw { get; init; }
    public required Button btWithdrawAll { get; init; }
    public required SafeHistoryListController safeHistoryListController { get; init; }
    public required Button btMore { get; init; }
    public required SceneObject noImage { get; init; }

    bool HasMoreHistory => _historyInfo.nCURRENTPAGE < _historyInfo.nMAXPAGE;

    public override void Initialize(R_00_SHOW_SAFE01 info)
    {
        _info = info;
        UpdateUI();
        UpdateButtonSet();
    }

    public void RefreshSafeBox(R_00_REF_SAFESAFE01 info)
    {
        (_info.nSAFEMONEY, _info.nMYMONEY, _info.nREMAINCOUNT) = (info.nSAFEMONEY, info.nMYMONEY, info.nREMAINCOUNT);
        _info.lMONEYITEMLIST = info.lMONEYITEMLIST;
        Initialize(_info);
    }

    public void SuccessInOut(R_00_SUCC_SAFEINOUT01 info)
    {
        (_info.nSAFEMONEY, _info.nMYMONEY, _info.nREMAINCOUNT) = (info.nSAFEMONEY, info.nMYMONEY, info.nREMAINCOUNT);
        UpdateUI();
        OnClear();
    }

    public void LoadHistory(R_00_REF_SAFEHISTORY01 info)
    {
        _historyInfo = info;
        SetTab(1);
        noImage.SetActive(info.lSAFEHISTORYLIST is []);
        btMore.Interactable = info.lSAFEHISTORYLIST is not [] && HasMoreHistory;
        safeHistoryListController.CellData = info.lSAFEHISTORYLIST;
    }

    public void AddHistory(R_00_ADD_SAFEHISTORY01 info)
    {
        _historyInfo.nCURRENTPAGE = info.nADDEDPAGE;
        safeHistoryListController.CellData.AddRange(info.lSAFEHISTORYLIST);
        safeHistoryListController.ReloadData();
        btMore.Interactable = HasMoreHistory;
    }

    public void OnButtonSet(int idx) => Compose(m_current + m_btnSetNumberList[idx]);

    public void OnClear() => Compose(0);

    /// <param name="idx">A <see cref="__SAFEMOVETYPE"/>.</param>
    public void OnBtnDW(int idx) => MainReq.SafeInOut(idx, _info.szSAFESESSIONID, m_current);

    public void OnMore() => MainReq.MoreSafeHistory(_historyInfo.nCURRENTPAGE + 1);

    public void OnTabClick(int idx)
    {
        if (idx == 0)
            SetTab(0);
        else
            MainReq.SafeHistory();
    }

    public void ChangePW() => PopupManager.Instance.Open(PanelPWChange.Id, "");

    public void SetTab(int idx)
    {
        goSafeBox.SetActive(idx == 0);
        goHistory.SetActive(idx == 1);
        if (Owner.GetInChildren<SafeTab>() is { isPlaying: false } tabs)
            tabs.Setup(idx);
    }

    public void UpdateUI()
    {
        m_btnSetNumberList = AmountPresets.Show(buttonSetList, _info.lMONEYITEMLIST);
        (m_mygold, m_safegold) = (_info.nMYMONEY, _info.nSAFEMONEY);
        lbMyGold.Text = m_mygold.ToNumberString();
        lbSafeGold.Text = m_safegold.ToNumberString();
        lbNickName.Text = cGlobalInfos._g_pacMainMyInfo?.szNICK ?? "";
        lbLimit.Text = $"{_info.nREMAINCOUNT}";
        SetTab(0);
    }

    public void UpdateButtonSet()
    {
        btDeposit.Interactable = m_current != 0 && m_mygold >= m_current;
        btWithdraw.Interactable = m_current != 0 && m_safegold >= m_current;
        btDepositAll.Interactable = m_mygold != 0;
        btWithdrawAll.Interactable = m_safegold != 0;
    }

    protected override void OnCreated()
    {
        btDeposit.Clicked += () => OnBtnDW((int)__SAFEMOVETYPE.DEPOSIT);
        btDepositAll.Clicked += () => OnBtnDW((int)__SAFEMOVETYPE.DEPOSITALL);
        btWithdraw.Clicked += () => OnBtnDW((int)__SAFEMOVETYPE.RETRIEVAL);
        btWithdrawAll.Clicked += () => OnBtnDW((int)__SAFEMOVETYPE.RETRIEVALALL);
        btMore.Clicked += OnMore;
    }

    void Compose(long amount)
    {
        m_current = amount;
        // The label is on the page that the history hides, which would end a count of its own half way.
        var shown = CC.LongParse(lbCurrentGold);
        StopAllRoutines();
        StartRoutine(Ramp.Over(CountSeconds, t => lbCurrentGold.Text = LongUtil.Lerp(shown, amount, t).ToNumberString()));
        UpdateButtonSet();
    }
}

/// <summary>The safe's two tabs.</summary>
public sealed class SafeTab : TabBase
{
    public required PanelSafeBox owner { get; init; }

    protected override void OnClickedStartEvent(int idx) => owner.OnTabClick(idx);
}
