namespace Pelanware.App.Legacy;

/// <summary>The older screens' popup manager: popups register themselves, and each gets a layer above the last.</summary>
public sealed partial class cPopupManager : MonoSingleton<cPopupManager>
{
    readonly List<stPOPUP_INFO> _listPopup = [];
    int m_activePopupCount;

    public static cPopupManager gInstance => Instance;

    /// <summary>Registers and shows a popup; one that is registered already is ignored.</summary>
    /// <param name="Func">Shows or hides it.</param>
    /// <param name="bIsNullClose">A tap on its backdrop sends it "OnNull".</param>
    /// <param name="bDeleteHigh">It may be closed by <see cref="DeleteHighPopup"/>.</param>
    /// <param name="setDepth">A depth to draw it at in place of its layer, unless -1.</param>
    public void AddPopup(
        SceneObject obj, Action<bool>? Func, Visual sprBack, bool bIsNullClose = false, bool bDeleteHigh = true,
        int setDepth = -1)
    {
        if (IsHave(obj))
            return;
        var layer = _listPopup.Count * 100 + 100;
        var panel = obj.GetOrAttach<LegacyPanel>();
        panel.sortingOrder = m_activePopupCount++ * 2 + 10;
        panel.depth = layer;
        Func?.Invoke(true);
        if (setDepth != -1)
            panel.depth = setDepth;
        sprBack.Enabled = false;
        obj.SetActive(true);
        if (bIsNullClose)
            sprBack.Owner.Attach(new SpriteOnClick { onClickEvent = () => obj.Call("OnNull") });
        obj.Get<LegacyPopupAnimation>()?.EnablePopup();
        _listPopup.Add(new stPOPUP_INFO(obj, Func, layer, sprBack, panel, bDeleteHigh));
        SetWallScreen(false);
    }

    public void DeletePopup(SceneObject obj)
    {
        if (FindPopupInfo(obj) is not { } info)
            return;
        m_activePopupCount--;
        _listPopup.Remove(info);
        Hide(info);
        SetWallScreen(true);
    }

    /// <summary>The back key. False when it should go to something else.</summary>
    public bool DeleteHighPopup()
    {
        if (_listPopup is not [var lowest, ..])
            return false;
        if (!lowest._bIsDeleteHigh)
            return true;
        if (_listPopup.Count == 1)
            Init();
        else if (_listPopup.MaxBy(info => info._nLayer) is { OnEnableWindow: not null } highest)
            DeletePopup(highest._objPopup);
        else
            return false;
        return true;
    }

    public bool IsHave(SceneObject obj) => FindPopupInfo(obj) is not null;

    public bool IsHave(stPOPUP_INFO info) => IsHave(info._objPopup);

    public stPOPUP_INFO? FindPopupInfo(SceneObject obj) => _listPopup.Find(info => info._objPopup == obj);

    public bool IsHighPopup(stPOPUP_INFO info) =>
        _listPopup.Count <= 1 || _listPopup.TrueForAll(other => other._nLayer <= info._nLayer);

    /// <summary>Hides the backdrops of all popups but the highest, and may show that one's.</summary>
    public void SetWallScreen(bool bEnable)
    {
        foreach (var info in _listPopup)
            info._sprBack.Enabled = IsHighPopup(info) && (bEnable || info._sprBack.Enabled);
    }

    /// <summary>Hides every popup and notice, and forgets them.</summary>
    public void Init()
    {
        var (popups, notices) = (_listPopup.ToList(), _listSystemPopup.ToList());
        Clear();
        popups.ForEach(Hide);
        notices.ForEach(notice => notice.OnEnableWindow(false, null));
    }

    /// <summary>Forgets every popup and notice without hiding any.</summary>
    public void Clear()
    {
        _listPopup.Clear();
        _listSystemPopup.Clear();
        m_activePopupCount = 0;
    }

    protected override void OnCreated()
    {
        if (Instance == this)
            Stage.SceneLoaded += OnSceneLoaded;
        else
            Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        base.OnDestroyed();
    }

    [StartUp]
    static SceneObject Build() => new SceneObject("LegacyPopups").With(new cPopupManager());

    static void Hide(stPOPUP_INFO info)
    {
        info._sprBack.Owner.Get<SpriteOnClick>()?.Destroy();
        info._sprBack.Enabled = false;
        info.OnEnableWindow?.Invoke(false);
        info._panelMain.sortingOrder = 0;
    }

    void OnSceneLoaded(string scene) => Clear();

    public sealed record stPOPUP_INFO(
        SceneObject _objPopup, Action<bool>? OnEnableWindow, int _nLayer, Visual _sprBack, LegacyPanel _panelMain,
        bool _bIsDeleteHigh);
}
