namespace Pelanware.App.Legacy;

// Server notices, shown one at a time in the order of arrival, above every popup.
public sealed partial class cPopupManager
{
    const int NoticeLayer = 1000;

    // The one on screen comes first.
    readonly List<stSYSTEM_POPUP_INFO> _listSystemPopup = [];

    /// <summary>Queues a notice, unless it may be skipped and its like is queued already.</summary>
    public void AddSystemMessage(
        SceneObject obj, Visual strBack, Action<bool, R_00_SHOW_NOTICEMSG01?> Func, R_00_SHOW_NOTICEMSG01 info,
        int nDisConnectTarget)
    {
        if (info.nSKIP == 1 && _listSystemPopup.Exists(queued => Gist(queued._infoNotice).Equals(Gist(info))))
            return;
        var panel = obj.GetOrAttach<LegacyPanel>();
        (panel.depth, panel.sortingOrder) = (NoticeLayer, 10);
        strBack.Enabled = true;
        obj.SetActive(true);
        _listSystemPopup.Add(new stSYSTEM_POPUP_INFO(obj, Func, info, nDisConnectTarget));
        if (_listSystemPopup.Count == 1)
            Func(true, info);
    }

    /// <summary>Ends a notice, does what the one on screen names, and shows the next.</summary>
    public void DeleteSystemMessage(R_00_SHOW_NOTICEMSG01 info)
    {
        if (_listSystemPopup is not [var shown, ..])
            return;
        if (_listSystemPopup.Find(queued => queued._infoNotice == info) is { } ended)
            _listSystemPopup.Remove(ended);
        FollowUp(shown._infoNotice);
        if (_listSystemPopup is [var next, ..])
            next.OnEnableWindow(true, next._infoNotice);
        else
            shown.OnEnableWindow(false, null);
    }

    static object Gist(R_00_SHOW_NOTICEMSG01 n) =>
        (n.szTITLE, n.szMESSAGE, n.nDISCONNECT, n.nOKBTNACTION, n.szNEXTSCENE, n.szOPENURL, n.nCLOSESEC);

    static void FollowUp(R_00_SHOW_NOTICEMSG01 notice)
    {
        if ((__OKBTNACTION)notice.nOKBTNACTION == __OKBTNACTION.LOADSCENE)
        {
            PANEL_Loading.GetInstance().EnableShow(PANEL_Loading.LOADING_TYPE.ONLY_CIRCLE, true);
            cSceneManager.LoadForServer(notice.szNEXTSCENE);
        }
        else if (!NoticeActions.AsksFirst(notice))
        {
            NoticeActions.For(notice)?.Invoke();
        }
    }

    public sealed record stSYSTEM_POPUP_INFO(
        SceneObject _objPopup, Action<bool, R_00_SHOW_NOTICEMSG01?> OnEnableWindow, R_00_SHOW_NOTICEMSG01 _infoNotice,
        int _nDisTarget);
}
