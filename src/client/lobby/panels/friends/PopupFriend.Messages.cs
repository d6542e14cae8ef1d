/*
 * Keeps the message list, its counter and the delete-all button in step with the server's records.
 * Each handler changes the list through the shared helpers of the class, then calls
 * UpdateMessegeDown. The counter shows the server's numbers from _msgInfo, not the number of rows
 * loaded.
 */
using Pelanware.Lobby.Panels.Messages;

namespace Pelanware.Lobby.Panels.Friends;

// The tab of messages.
public sealed partial class PopupFriend
{
    R_00_REF_MESSAGELIST01 _msgInfo = new();

    public required MessageListController messageListController { get; init; }
    public required SceneObject messageNolistGo { get; init; }
    public required Label lbMessageCount { get; init; }
    public required Button btAlldel { get; init; }

    List<st00_MESSAGE01> _stMsgList => messageListController.CellData;

    public void RefreshMessageList(R_00_REF_MESSAGELIST01 rec)
    {
        _msgInfo = rec;
        Replace(messageListController, messageNolistGo, rec.lMESSAGELIST);
        UpdateMessegeDown();
    }

    public void AddMessageList(R_00_REF_ADDMESSAGELIST01 rec)
    {
        _stMsgList.AddRange(rec.lMESSAGELIST);
        Reload(messageListController, messageNolistGo);
        UpdateMessegeDown();
    }

    public void RecDeleteMessage(R_00_REF_DELMESSAGE01 rec)
    {
        (_msgInfo.nCURRENTCOUNT, _msgInfo.nMAXCOUNT) = (rec.nCURRENTCOUNT, rec.nMAXCOUNT);
        if (rec.nDELETEALL == 1)
            Replace(messageListController, messageNolistGo, []);
        else
            Remove(messageListController, messageNolistGo, message => message.nIDX == rec.nMESSAGEIDX);
        UpdateMessegeDown();
    }

    /// <summary>
    /// Only sends the request; the rows go when RecDeleteMessage gets the answer.
    /// </summary>
    public void DelAll() => MainReq.DeleteMessageList(1, 0, 0);

    void UpdateMessegeDown()
    {
        lbMessageCount.Text = STM.Get("M_MAX_MESSAGE_COUNT_EXPLANATION")
            .Replace("@count1", $"{_msgInfo.nCURRENTCOUNT}").Replace("@count2", $"{_msgInfo.nMAXCOUNT}");
        // Goes by the rows in the list, so it has to run after the list has changed.
        btAlldel.Interactable = _stMsgList.Count > 0;
    }
}
