/*
 * Runs the older chat's two pop-up windows and stands between the player's input and the socket.
 * Both windows open and close through Show, which also sets the _eChatState that OnClose reads to
 * choose the one to shut. Submitted text and pressed emoticons go out as requests unless their
 * block flag is set. OnCreated publishes the instance and hooks the input; OnStart then runs Init,
 * which closes both windows and lifts both blocks.
 */
namespace Pelanware.Lobby.Chat.Older;

public enum CHAT_STATE { NONE, CHAT_WINDOW, EMOTICON_WINDOW }

/// <summary>The older chat: a list with an input window, a preview of two lines, and a window of emoticons.</summary>
public sealed partial class cChatManager : Component
{
    static cChatManager() => Statics.Remember(typeof(cChatManager));

    const int ClosedDepth = -100, AboveList = 10, ButtonsInRow = 3;
    const float ButtonDelay = 0.1f;

    public static cChatManager? _g_Instance { get; private set; }

    public required SceneObject m_panelChatWindow { get; init; }
    public required SceneObject m_panelChatList { get; init; }
    public required SceneObject m_panelEmoticonWindow { get; init; }
    public required TextInput m_inputMessage { get; init; }
    public required IReadOnlyList<ItemChatEmoticonButton> m_arrEmoticonButton { get; init; }
    public CHAT_STATE _eChatState { get; private set; }
    public bool _bEmoticonBlock { get; private set; }
    public bool _bChatBlock { get; private set; }

    public static cChatManager? GetInstance() => _g_Instance;

    public void Init()
    {
        EnableChatWindow(false);
        EndEmoticonAnimation();
        SetEmoticonBlock(false);
        SetChatBlock(false);
    }

    /// <summary>
    /// On mobile the method ends before the focus calls, so opening the window leaves the field for
    /// the player to select.
    /// </summary>
    public void EnableChatWindow(bool bEnable)
    {
        Show(m_panelChatWindow, CHAT_STATE.CHAT_WINDOW, bEnable);
        if (cGlobalInfos.IsPlatformMobile())
            return;
        if (bEnable)
            m_inputMessage.Focus();
        else
            m_inputMessage.Unfocus();
    }

    public void EnableEmoticonWindow(bool bEnable)
    {
        Show(m_panelEmoticonWindow, CHAT_STATE.EMOTICON_WINDOW, bEnable);
        if (!bEnable)
            return;
        // The delay grows with row plus column, so the buttons appear in a diagonal wave from the
        // first. Index 5 is row 1, column 2, and waits 0.3 seconds; index 11, the last of twelve,
        // waits 0.5.
        foreach (var (index, button) in m_arrEmoticonButton.Index())
            button.ShowAnimation(true, ButtonDelay * (index / ButtonsInRow + index % ButtonsInRow));
    }

    public void EndEmoticonAnimation() => EnableEmoticonWindow(false);

    public bool IsEnableChatWindow() => m_panelChatWindow.ActiveSelf;

    public bool IsEnableEmoticonWindow() => m_panelEmoticonWindow.ActiveSelf;

    public void SetChatBlock(bool bBlock) => _bChatBlock = bBlock;

    public void SetInputLock(bool bLock) => m_inputMessage.Interactable = !bLock;

    /// <summary>
    /// The flag and the buttons change together: the buttons stop taking presses, and OnEmoticon
    /// checks the flag for a call that arrives by another way.
    /// </summary>
    public void SetEmoticonBlock(bool bBlock)
    {
        _bEmoticonBlock = bBlock;
        foreach (var button in m_arrEmoticonButton)
            button.SetEnableCollider(!bBlock);
    }

    /// <summary>An emoticon has begun. The balloon that plays it frees the buttons again.</summary>
    public void ShowEmoticon(string strNick, int nIdx)
    {
        SetEmoticonBlock(true);
        EnableEmoticonWindow(false);
    }

    public void OnEmoticon(int nIdx)
    {
        if (!_bEmoticonBlock)
            cSocketProcess._g_Instance.req_ChatEmoticon(nIdx);
    }

    public void OnChatWindow() => EnableChatWindow(true);

    public void OnEmoticonWindow() => EnableEmoticonWindow(true);

    /// <summary>
    /// While chat is blocked the typed text stays in the field. Otherwise the field is emptied,
    /// even when the text counted as empty and nothing was sent.
    /// </summary>
    public void OnInputSubmit()
    {
        if (_bChatBlock)
            return;
        if (!Util.IsEmptyCheck(m_inputMessage.UnicodeText))
            cSocketProcess._g_Instance.req_ChatMessage(m_inputMessage.UnicodeText);
        m_inputMessage.Text = "";
    }

    public void OnClose()
    {
        if (_eChatState == CHAT_STATE.EMOTICON_WINDOW)
            EnableEmoticonWindow(false);
        else if (_eChatState == CHAT_STATE.CHAT_WINDOW)
            EnableChatWindow(false);
    }

    protected override void OnCreated()
    {
        _g_Instance = this;
        m_inputMessage.Submitted += _ => OnInputSubmit();
    }

    protected override void OnStart() => Init();

    protected override void OnDestroyed()
    {
        // Another manager may have been created before this one is destroyed; without the check,
        // the newer one would be lost to GetInstance.
        if (_g_Instance == this)
            _g_Instance = null;
    }

    void Show(SceneObject window, CHAT_STATE state, bool open)
    {
        _eChatState = open ? state : CHAT_STATE.NONE;
        // A list without a sort order counts as 0. With the list at 5 an open window sorts at 15,
        // and a closed one drops to -100.
        window.SortOrder = open ? (m_panelChatList.SortOrder ?? 0) + AboveList : ClosedDepth;
        window.SetActive(open);
    }
}
