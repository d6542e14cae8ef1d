/*
 * Shows the server's notices and opens the web and event pages it asks for. Plain links go through
 * OpenWeb or straight to UrlOpener, and a notice becomes a popup or a scrolling line according to
 * its form. The event and notice lists share PanelEvent: ShowEventPage opens it if needed, then
 * hands over the content in a routine once the panel can be found.
 */
using Pelanware.Lobby.Panels.Events;

namespace Pelanware.Net;

// Notices, and the pages that the server asks to open.
public sealed partial class cSocketProcess
{
    [Receives]
    void _rec_EventWeb(R_00_EVENTWEBVIEW01 message) => OpenWeb(message.szLINK_URL);

    [Receives]
    void _rec_ShowReviewWeb(R_00_DATA_APPREVIEWURL01 message) => UrlOpener.Open(message.szREVIEWURL);

    [Receives]
    void _rec_WebView(R_00_SHOW_WEBURL01 message)
    {
        // Only the first entry is opened; a null or empty list does not match the pattern, and
        // nothing happens.
        if (message.lOPENURLLIST is [var first, ..])
            OpenWeb(NoticeActions.PageAddress(first.szURL));
    }

    [Receives]
    void _rec_NoticeMessage(R_00_SHOW_NOTICEMSG01 message)
    {
        // Done ahead of the switch, so the connection is reset whatever form the notice takes,
        // even one that shows nothing.
        if (message.nDISCONNECT == 1)
            ResetConnection();
        switch ((__MESSAGEFORM)message.nMESSAGEFORM)
        {
            case __MESSAGEFORM.POPUP:
                PanelMessagePopup.Show(message);
                break;
            case __MESSAGEFORM.TOPSCROLL:
                Tick(message.szMESSAGE, 0, "");
                break;
            // A jackpot line takes its text and photo from fields of its own and is pushed as type
            // 1, an ordinary one as type 0 without a photo.
            case __MESSAGEFORM.JACKPOT:
                Tick(message.szJACKPOT_MESSAGE, 1, message.szJACKPOT_PHOTO);
                break;
        }

        void Tick(string text, int type, string photo) =>
            MessageScroll.PushMessage(MyanmarText.ToZawgyi(text), message.nCLOSESEC, message.nSKIP == 1, type, photo);
    }

    [Receives]
    void _rec_NOTICE_EVENT(R_00_NOTICE_EVENT message) => ShowEventPage(panel => panel.SetEvent(new(message.nEVENTBTN, message.nNOITCEBTN, message.nEVENT_NEWCNT, message.nNOTICE_NEWCNT, message.lEVENT)));

    [Receives]
    void _rec_NOTICE_LIST(R_00_NOTICE_LIST message) => ShowEventPage(panel => panel.SetNotice(new(message.nEVENTBTN, message.nNOITCEBTN, message.nEVENT_NEWCNT, message.nNOTICE_NEWCNT, message.lNOTICE)));

    void ShowEventPage(Action<PanelEvent> show)
    {
        // Opened with null because the content comes later through the callback; a page that is
        // already open is kept and only told the new content.
        if (!IsPopupOpen(PanelEvent.Id))
            OpenPopup(PanelEvent.Id, null);
        StartRoutine(Deliver());

        IEnumerator Deliver()
        {
            // The popup waits its turn while another is opening, and would then stay empty.
            while (!IsPopupOpen(PanelEvent.Id) && PopupManager.Instance.IsPlaying)
                yield return null;
            // If the wait ended without the page opening, the content is dropped.
            if (Opened<PanelEvent>() is { } panel)
                show(panel);
        }
    }

    /// <summary>
    /// Only an address that AsWebAddress accepts, on a mobile platform, goes to JavaOpenWeb; all
    /// else goes to UrlOpener.
    /// </summary>
    static void OpenWeb(string url)
    {
        // The opener also turns down, and logs, whatever is no web address.
        if (cGlobalInfos.IsPlatformMobile() && UrlOpener.AsWebAddress(url) is not null)
            JavaCallTest.Instance.JavaOpenWeb(url);
        else
            UrlOpener.Open(url);
    }
}
