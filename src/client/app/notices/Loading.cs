namespace Pelanware.App.Notices;

/// <summary>Holds the pointer back while an answer is awaited, until <see cref="Off"/> or a time-out.</summary>
public sealed class Loading : MonoSingleton<Loading>
{
    // Most answers come sooner than this, and an indicator that flashes for each would be a nuisance.
    const float UnseenSeconds = 0.25f, FadeSeconds = 0.2f;

    Action? m_fail;
    Component? _asker;
    double _shownAt;

    public required AlphaGroup Look { get; init; }

    public static bool IsOn => Instance is { IsActive: true };

    /// <summary>Shows the indicator, or restarts its time-out.</summary>
    /// <param name="fail">Runs if <paramref name="sec"/> seconds pass without <see cref="Off"/>.</param>
    public static void On(float sec = 10, Action? fail = null)
    {
        if (Instance is not { } indicator)
            return;
        indicator.Owner.SetActive(true);
        (indicator.m_fail, indicator._asker) = (fail, null);
        indicator.StopAllRoutines();
        indicator.After(sec, indicator.TimeOut);
    }

    /// <summary>For an answer that dies with its asker, as when the back key closes a popup: the indicator goes too.</summary>
    public static void OnFor(Component asker, float sec)
    {
        On(sec);
        Instance?._asker = asker;
    }

    public static void Off()
    {
        if (Instance is not { } indicator)
            return;
        (indicator.m_fail, indicator._asker) = (null, null);
        indicator.Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        _shownAt = Clock.Time;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (_asker is { IsAlive: false })
            Off();
        // Some refusals come as a message with the indicator still on, and the player must be able to read and answer it.
        var givesWay = PopupManager.Instance is { ActiveTopName: PanelMessagePopup.Id };
        Look.TakesHits = !givesWay;
        Look.Alpha = givesWay ? 0 : Math.Clamp(((float)(Clock.Time - _shownAt) - UnseenSeconds) / FadeSeconds, 0, 1);
    }

    void TimeOut()
    {
        try
        {
            m_fail?.Invoke();
        }
        finally
        {
            Off();
        }
    }
}
