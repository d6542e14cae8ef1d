using Pelanware.Lobby.Chat;
using Pelanware.Lobby.Panels.Options;
using Pelanware.Lobby.Panels.Rewards;

namespace Pelanware.App;

// The back key.
public sealed partial class PelanSceneManager
{
    const float ExitPause = 1;

    bool isBackSeq;

    /// <summary>Popups that the back key leaves alone in the main menu.</summary>
    public List<string> exceptionPopup { get; init; } = [];

    static bool HasPopup => PopupManager.Instance.ActiveCount > 0;

    public void BackSeq()
    {
        // On the way to a table, leaving the lobby would open a second session beside the room's.
        if (isBackSeq || !cSceneManager.loadDone || SubGameSocket.isActive)
            return;
        // The reward panel covers everything, and is no popup: going back from it must not log out.
        if (ForwardCanvasManager.Instance?.rewardPanel is { IsActive: true } reward)
            reward.OnOkForward();
        else if (currentSceneName == MainView)
            BackInMain();
        else if (IsLobbyView)
            BackInLobby();
    }

    protected override void OnUpdate()
    {
        WatchForView();
        if (Input.WasPressed(Key.Escape))
            BackSeq();
    }

    void BackInMain()
    {
        if (WebViewManager.Instance is { isOpen: true })
            return;
        if (!HasPopup)
        {
            isBackSeq = true;
            QNetwork.Logout();
            return;
        }

        var top = PopupManager.Instance.ActiveTopName;
        if (top is PanelConfirm.Id or PanelInappProgress.Id || exceptionPopup.Contains(top))
            return;
        if (top == PanelNickNameSetter.Id)
            OfferLogout();
        else if (top == PanelMessagePopup.Id)
            PopupManager.Instance.ActiveTopGameObject?.Get<PanelMessagePopup>()?.OnBack();
        else
            PopupManager.Instance.Close();
    }

    void OfferLogout()
    {
        isBackSeq = true;
        PanelMessagePopup.Show(STM.Get("T_LOGOUT"), STM.Get("M_WANT_LOGOUT"), false,
            LogOut, () => isBackSeq = false, isLock: true);

        void LogOut()
        {
            QNetwork.Logout();
            isBackSeq = false;
        }
    }

    void BackInLobby()
    {
        if (HasPopup)
        {
            PopupManager.Instance.Close();
            return;
        }
        if (Stage.Find<LobbyChattingPopup>() is { IsActive: true } sidePanel)
        {
            sidePanel.Close();
            return;
        }
        isBackSeq = true;
        LobbyReq.ExitLobby();
        After(ExitPause, () => isBackSeq = false);
    }
}
