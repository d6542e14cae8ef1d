/*
 * Asks for the connection info when the scene starts without an active socket, and watches each
 * frame for a view to enter. Connect hands OfferRetry to Loading, and the watch calls it too; its
 * popup leads back to Connect or to the login scene.
 */
using Pelanware.Lobby.Main;

namespace Pelanware.App;

// What the scene needs from the network when it starts.
public sealed partial class PelanSceneManager
{
    const float gameConnectWaitTime = 10;

    float _viewlessSeconds;

    public void ForceDisconnect() => GameSocket.End();

    protected override void OnStart()
    {
        if (!GameSocket.isActive)
            Connect();
        if (Config.getInt(CONFIGIDX.FRIST_CHECK_3GPHOTODOWN) == 0 && Device.Reachability == Reachability.CarrierData)
        {
            // Saved before the question is shown, so leaving the scene unanswered does not bring
            // it back.
            Config.setInt(CONFIGIDX.FRIST_CHECK_3GPHOTODOWN, 1);
            StartRoutine(AskAboutMobileData());
        }
    }

    static void Connect()
    {
        Loading.On(gameConnectWaitTime, OfferRetry);
        webConnectInfo.Instance.GetConnectInfo(cGlobalInfos._g_strLoginID);
    }

    /// <summary>Only the server lets a view enter, and until then there is no button to ask with.</summary>
    void WatchForView()
    {
        var isStranded = !(isActive && currentSceneName != "") && !HasPopup;
        // An open popup or an entered view sets the count to 0, but Loading does not: if it ends
        // after 12 viewless seconds, the offer can come on the next frame.
        _viewlessSeconds = isStranded ? _viewlessSeconds + Clock.Delta : 0;
        if (_viewlessSeconds < gameConnectWaitTime || Loading.IsOn || PopupManager.Instance.IsPlaying)
            return;
        _viewlessSeconds = 0;
        OfferRetry();
    }

    static void OfferRetry() => PanelMessagePopup.Show(
        STM.Get("T_USERINFOTITLE"), STM.Get("M_CAN_NOT_JOIN_SERVER") + "<br>(Error_3)", false,
        Connect, () => cSceneManager.LoadLevel(cGlobalInfos._g_strLoginSceneName), isLock: true);

    static IEnumerator AskAboutMobileData()
    {
        yield return Wait.Seconds(1);
        var question = PanelConfirm.Show(
            STM.Get("T_TITLE_3G_PHOTO_DOWNLOAD"), STM.Get("M_3G_DOWNLOAD_WARNING"), STM.Get("M_3G_DOWNLOAD_GUIDE"));
        yield return question;
        // Any answer but yes stores 1, which is also the slot's default.
        Config.setInt(CONFIGIDX.OPTION_ONLYDOWN_AT_WIFE, question.answer == EAnswer.yes ? 0 : 1);
        MainTopProfile.Instance.UpdateProfile();
    }
}
