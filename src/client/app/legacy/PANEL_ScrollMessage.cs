/*
 * Queues messages and shows them one after another. ShowMessage starts SlideIn only when the queue
 * was empty; then come the pause, which OnClose can cut short, SlideOut, and OnFinish, which
 * removes the entry and starts the next. A message stays in the list while it is on show, so an
 * empty list means that the ticker is idle. The later steps take their data from _stPlayNowInfo.
 */
namespace Pelanware.App.Legacy;

/// <summary>The older ticker. It drops a text that is queued already, and may reset a connection after a message.</summary>
public sealed class PANEL_ScrollMessage : MonoSingleton<PANEL_ScrollMessage>, IClickHandler
{
    const int JackpotForm = 2, LobbyTarget = 1, RoomTarget = 2;
    const float PhotoSize = 80, SlideSeconds = 0.3f, Margin = 12;

    readonly List<stSCROLLMESSAGE_INFO> _listScollMessage = [];
    stSCROLLMESSAGE_INFO _stPlayNowInfo = new();
    Routine? _pause;

    public required Sprite m_sprBg { get; init; }
    public required Label m_lbMessage { get; init; }
    public required Label m_lbJackPotMessage { get; init; }
    public required Sprite m_texJackPotUser { get; init; }
    public bool _bIsShowMessage { get; private set; }

    public static PANEL_ScrollMessage _g_Instance => Instance;

    /// <summary>The ticker, just above the top of its parent.</summary>
    public static SceneObject Create() =>
        Kit.Surface("OlderTicker", Art.Plate, 900, 56,
                Kit.Label("Text", out var text).Wrapped().Sized(840, 0),
                Kit.Label("Jackpot", out var jackpot, TextStyle.Heading).Wrapped().Sized(700, 0),
                Kit.Portrait("Winner", PhotoSize, out var photo))
            .Blocking().At(Anchor.Top, 0, Margin).Pivoted(Anchor.Bottom).Out(out Sprite back)
            .With(new PANEL_ScrollMessage
            {
                m_sprBg = back,
                m_lbMessage = text,
                m_lbJackPotMessage = jackpot,
                m_texJackPotUser = photo,
            });

    /// <param name="bIsImmediatelyShow">Go ahead of the messages that wait.</param>
    public void ShowMessage(
        string msg, float fPauseTime, int nIsDisconnect = 0, int nIsDisconnectTarget = 0, bool bIsImmediatelyShow = false,
        string strPhoto = "", int nForm = 0)
    {
        // This also drops a repeat of the message on show, which is still in the list.
        if (IsSameMessage(msg))
            return;
        var entry = Entry(msg, fPauseTime, nIsDisconnect, nIsDisconnectTarget, strPhoto, nForm);
        // Index 0 lies ahead even of the message on show. That one still runs to its end, and the
        // new one follows it.
        _listScollMessage.Insert(bIsImmediatelyShow ? 0 : _listScollMessage.Count, entry);
        // A count of 1 means that no other message is on show; otherwise OnFinish will start this
        // one in its turn.
        if (_listScollMessage.Count == 1)
            StartRoutine(SlideIn(entry));
    }

    public bool IsEmpty() => _listScollMessage.Count == 0;

    public bool IsSameMessage(string text) => FindIdx(text) >= 0;

    public int FindIdx(string text) => _listScollMessage.FindIndex(entry => entry._strMessage == text);

    /// <summary>
    /// Replaces the data that the pause and OnFinish read, but leaves the queue and the labels as
    /// they are.
    /// </summary>
    public void SetInfo(string msg, float fPauseTime, int nIsDisconnect, int nIsDisconnectTarget, string? strPhoto, int nForm) =>
        _stPlayNowInfo = Entry(msg, fPauseTime, nIsDisconnect, nIsDisconnectTarget, strPhoto ?? "", nForm);

    public void OnStartPause() => _pause = After(_stPlayNowInfo._fPauseTime, OnPauseTimeIsUp);

    /// <summary>Cuts the pause short.</summary>
    public void OnClose()
    {
        // Only a running pause can be cut, so a click during a slide does not start a second
        // SlideOut.
        if (_pause is not { IsRunning: true })
            return;
        _pause.Stop();
        OnPauseTimeIsUp();
    }

    public void OnPauseTimeIsUp() => StartRoutine(SlideOut());

    public void OnFinish()
    {
        _bIsShowMessage = false;
        if (_stPlayNowInfo._nDisconnect == 1)
            Disconnect(_stPlayNowInfo._nDisconnectTarget);
        // Searched by text, because a message put in ahead may have moved this one from index 0.
        if (FindIdx(_stPlayNowInfo._strMessage) is >= 0 and var index)
            _listScollMessage.RemoveAt(index);
        if (_listScollMessage is [var next, ..])
            StartRoutine(SlideIn(next));
    }

    void IClickHandler.OnClick(PointerEvent pointer) => OnClose();

    static stSCROLLMESSAGE_INFO Entry(string msg, float pause, int disconnect, int target, string photo, int form) => new()
    {
        _strMessage = msg,
        _fPauseTime = pause,
        _nDisconnect = disconnect,
        _nDisconnectTarget = target,
        _strPhoto = photo,
        _nForm = form,
    };

    /// <summary>
    /// Target 1 resets only cSocketProcess and 2 only cGameSocketProcess; any other value, such as
    /// the default 0, resets both.
    /// </summary>
    static void Disconnect(int target)
    {
        if (target != RoomTarget)
            cSocketProcess._g_Instance?.ResetConnection();
        if (target != LobbyTarget)
            cGameSocketProcess._g_Instance?.ResetConnection();
    }

    IEnumerator SlideIn(stSCROLLMESSAGE_INFO entry)
    {
        (_stPlayNowInfo, _bIsShowMessage) = (entry, true);
        // A photo is enough for the jackpot look, whatever the form.
        var jackpot = entry._nForm == JackpotForm || entry._strPhoto != "";
        m_lbMessage.Text = jackpot ? "" : entry._strMessage;
        m_lbJackPotMessage.Text = jackpot ? entry._strMessage : "";
        m_sprBg.Picture = jackpot ? Art.Button(Tone.Lacquer) : Art.Plate;

        var portrait = m_texJackPotUser.Owner.Parent!;
        portrait.SetActive(jackpot);
        if (entry._strPhoto != "")
            cAvtDownloader.g_Instance.reqTexture(
                false, true, entry._strPhoto, null, m_texJackPotUser, PhotoSize, PhotoSize, bFadein: false);
        // Needs the text set above, since its width places the portrait: for a width of 300, x is
        // -150 - 40 - 3 = -193.
        portrait.SetXtoLocalPosition(-(int)(m_lbJackPotMessage.TextBounds.Width / 2) - PhotoSize / 2 - 3);
        // The height must be set before the slide, whose end depends on it: a jackpot is 80 + 2 *
        // 12 = 104 tall and moves to -104 - 12 = -116.
        Owner.Tall((jackpot ? PhotoSize : m_lbMessage.PreferredHeight) + 2 * Margin);
        yield return CC.MoveUI(this, new Vector2(0, -Owner.Size.Y - Margin), SlideSeconds, Curve.EaseOut);
        OnStartPause();
    }

    IEnumerator SlideOut()
    {
        yield return CC.MoveUI(this, new Vector2(0, Margin), SlideSeconds);
        OnFinish();
    }
}
