/*
 * Shows, times and hides one loading panel. EnableShow records the type, takes the time limit from
 * the global settings and lets EnableWindow switch the object, then chooses the parts for that
 * type. While the panel shows, OnUpdate counts towards the limit and turns the circle. StopLoading
 * and AutoHide end in EnableShow with false, whereas the time-out calls EnableWindow directly.
 */
namespace Pelanware.App.Notices;

/// <summary>The older indicator. Hardly anything but its own time-out hides it, so it is small and takes no input.</summary>
public sealed class PANEL_Loading : MonoSingleton<PANEL_Loading>
{
    /// <summary>
    /// The circle turns 5 degrees once at least 0.02 seconds have gathered. At 60 frames a second
    /// that is every second frame, or 150 degrees a second.
    /// </summary>
    const float TurnSeconds = 0.02f, TurnDegrees = -5;

    /// <summary>
    /// A _fTimeout of 0 means no limit. Hiding sets it and _fPasttime back to 0.
    /// </summary>
    float _fTimeout, _fPasttime, _fFrameTick;
    bool _bIsActive, _bPause;
    LOADING_TYPE actionType;
    Routine? _delayedStop;

    public enum LOADING_TYPE { BLOCK_INPUT, CONNECTING, LOADING, ONLY_CIRCLE, MESSAGE_CIRCLE }

    public required AlphaGroup m_panelMain { get; init; }
    public required Visual m_sprCircle { get; init; }
    public required Visual m_sprMessageBack { get; init; }
    public required Label m_lbMsg { get; init; }
    public required Visual m_sprWallScreen { get; init; }

    public static PANEL_Loading GetInstance() => Instance;

    public bool IsLoadingActive() => _bIsActive;

    public void EnableShow(LOADING_TYPE type, bool bShow, string strMessage = "")
    {
        // A countdown left from an earlier AutoHide would otherwise hide the panel that is shown
        // now.
        _delayedStop?.Stop();
        // Set before EnableWindow, which reads it to choose the alpha of the wall.
        actionType = type;
        _fFrameTick = 0;
        if (!bShow)
        {
            m_sprCircle.Enabled = m_lbMsg.Enabled = m_sprWallScreen.Enabled = false;
            EnableWindow(false);
            return;
        }
        _fTimeout = cGlobalInfos._g_fLoadingTime;
        EnableWindow(true);
        m_sprMessageBack.Enabled = type == LOADING_TYPE.MESSAGE_CIRCLE;
        (m_sprCircle.Enabled, m_lbMsg.Enabled) = type switch
        {
            LOADING_TYPE.BLOCK_INPUT => (false, false),
            LOADING_TYPE.CONNECTING or LOADING_TYPE.LOADING => (true, true),
            LOADING_TYPE.ONLY_CIRCLE => (true, false),
            LOADING_TYPE.MESSAGE_CIRCLE => (m_sprCircle.Enabled, true),
            _ => (m_sprCircle.Enabled, m_lbMsg.Enabled),
        };
        if (type == LOADING_TYPE.MESSAGE_CIRCLE)
            SetMessage(strMessage);
    }

    public void EnableWindow(bool bEnable)
    {
        _bIsActive = bEnable;
        m_panelMain.Alpha = bEnable ? 1 : 0;
        if (bEnable)
        {
            SetBlendWallScreen(actionType == LOADING_TYPE.ONLY_CIRCLE ? 0.01f : 0.5f);
        }
        else
        {
            _fTimeout = _fPasttime = 0;
            m_sprMessageBack.Enabled = false;
        }
        Owner.SetActive(bEnable);
    }

    public void SetBlendWallScreen(float blend) => m_sprWallScreen.Tint = Color.White with { A = blend };

    /// <summary>Shows a hidden panel. The label keeps its own text.</summary>
    public void SetMessage(string strMessage)
    {
        if (!Owner.ActiveSelf)
            EnableShow(LOADING_TYPE.LOADING, true, strMessage);
    }

    public void PauseLoading() => SetPaused(true);

    public void ResumeLoading() => SetPaused(false);

    public void StopLoading() => EnableShow(LOADING_TYPE.LOADING, false);

    /// <summary>
    /// The last call wins: AutoHide(5) followed at once by AutoHide(2) hides after 2 seconds.
    /// </summary>
    public void AutoHide(float fHideTime)
    {
        _delayedStop?.Stop();
        _delayedStop = After(fHideTime, StopLoading);
    }

    protected override void OnStart()
    {
        StopLoading();
        if (Stage.Scene.Name is "Main" or "Lobby")
            EnableShow(LOADING_TYPE.ONLY_CIRCLE, true);
    }

    protected override void OnUpdate()
    {
        if (_bPause)
            return;
        // Tested before the frame's time is added, so the frame that passes the limit still shows
        // the panel and the next one hides it.
        if (_fTimeout != 0 && _fPasttime > _fTimeout)
            EnableWindow(false);
        else
            _fPasttime += Clock.Delta;

        _fFrameTick += Clock.Delta;
        if (_fFrameTick < TurnSeconds)
            return;
        _fFrameTick = 0;
        m_sprCircle.Owner.LocalEuler += new Vector3(0, 0, TurnDegrees);
    }

    void SetPaused(bool paused)
    {
        _bPause = paused;
        // Switches the parts' objects and leaves their Enabled flags alone, so resuming brings
        // back what EnableShow chose.
        foreach (var part in (ReadOnlySpan<Visual>)[m_sprCircle, m_lbMsg, m_sprWallScreen])
            part.Owner.SetActive(!paused);
    }
}
