namespace Pelanware.Lobby.Panels.Events;

/// <summary>One page of the popup "Event", with the state of both tabs.</summary>
/// <param name="btnEvent">A <see cref="BTN_STATE"/>, as is <paramref name="btnNotice"/>; the page shown is disabled.</param>
public sealed record NoticeInfo(
    int btnEvent, int btnNotice, int newEventCount, int newNoticeCount, List<st00_NOTICE_ITEM> noticeItem);
