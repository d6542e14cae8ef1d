/*
 * Shows one game with its name, load gauge and status icon, and sends a click on to
 * GameButtonManager. SetInfo and SetCCU store what is to be shown; the gauge and icon change when
 * UpdateVisual clears them and starts Reveal. Call those two first, or Reveal works with the
 * default state, no flags and an empty gauge.
 */
namespace Pelanware.Lobby.Main;

/// <summary>One game's medallion in the picker.</summary>
public sealed class GameButton : Component
{
    const float time = 0.3f;

    MainGameButtonFlag m_flags;
    int m_state;
    /// <summary>
    /// -1 until SetCCU is called; Reveal clamps it to 0, so the gauge stays empty.
    /// </summary>
    float m_ccu = -1;

    public required Button button { get; init; }
    public required Label labelImage { get; init; }
    public required RigPlayer mainImage { get; init; }
    public required Sprite ccuGauge { get; init; }
    public required Sprite assetDownProgress { get; init; }
    public required SceneObject newIcon { get; init; }
    public required SceneObject hotIcon { get; init; }
    public required SceneObject soonIcon { get; init; }
    public string GameCode { get; private set; } = "";

    public bool Interactable
    {
        set => button.Interactable = value;
    }

    public void SetInfo(string gameCode, int state, GameButtonManager.BTVisualSet vInfo, MainGameButtonFlag flags)
    {
        mainImage.Rig = vInfo.rig;
        mainImage.Play("animation", loop: true);
        labelImage.Text = STM.Get(vInfo.nameKey);
        (GameCode, m_state, m_flags) = (gameCode, state, flags);
        UGUIUtil.SetState(button, state);
    }

    /// <param name="ccu">How busy the game is, from 0 to 1.</param>
    public void SetCCU(float ccu) => m_ccu = ccu;

    /// <summary>
    /// Clears first, so an icon from earlier flags does not remain beside the new one.
    /// </summary>
    public Routine? UpdateVisual(Action? callback = null)
    {
        ClearVisual();
        return StartRoutine(Reveal(callback));
    }

    public void ClearVisual()
    {
        newIcon.SetActive(false);
        hotIcon.SetActive(false);
        soonIcon.SetActive(false);
        ccuGauge.FillAmount = 0;
    }

    public void OnClick()
    {
        // Tests the single flag, so a game that is coming soon shows the message even when other
        // flags are set too.
        if (m_flags.HasFlag(MainGameButtonFlag.ComingSoon))
            GameButtonManager.Instance.OnCommingSoonMsg();
        else
            GameButtonManager.Instance.EnterLobbyReq(GameCode);
    }

    protected override void OnCreated()
    {
        button.Clicked += OnClick;
        ClearVisual();
    }

    IEnumerator Reveal(Action? callback)
    {
        // Not awaited, so the gauge fills while the icon grows, both over 0.3 seconds.
        CC.FillTween(ccuGauge, 0, Math.Clamp(m_ccu, 0, 1), time, CommonCurve.EaseIO);
        UGUIUtil.SetState(button, m_state);
        var icon = m_flags switch
        {
            MainGameButtonFlag.ComingSoon => soonIcon,
            MainGameButtonFlag.New => newIcon,
            MainGameButtonFlag.Hot => hotIcon,
            _ => null,
        };
        if (icon is not null)
        {
            icon.SetActive(true);
            yield return CC.Scale(icon, Vector3.Zero, Vector3.One, time, CommonCurve.EaseIO);
        }
        // With an icon, this runs once it has grown to full size; without one, it does not wait
        // for the gauge.
        callback?.Invoke();
    }
}
