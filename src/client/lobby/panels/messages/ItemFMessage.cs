/*
 * Draws a mailbox row from a server record and handles its presses: read, delete, and open the
 * sender's profile. UpdateContent keeps the record in _info and the handlers read it there, so
 * they act on the message last put in the cell.
 */
namespace Pelanware.Lobby.Panels.Messages;

/// <summary>The list of messages.</summary>
public sealed class MessageListController : BaseController<st00_MESSAGE01>;

/// <summary>A message in the mailbox.</summary>
public sealed class ItemFMessage : BaseCell<st00_MESSAGE01>
{
    st00_MESSAGE01 _info = new();

    /// <summary>Marks a message from the system.</summary>
    public required SceneObject notice { get; init; }

    public required PlayerFace picture { get; init; }
    public required Sprite back { get; init; }
    public required Picture? greenBack { get; init; }
    public required Picture? systemBack { get; init; }
    public required Label nickName { get; init; }
    public required Label msg { get; init; }
    public required Label time { get; init; }

    public override void UpdateContent(st00_MESSAGE01 item)
    {
        _info = item;
        // A range test: this type and any with a higher number count as system messages, so the
        // order of the enum matters.
        var system = item.nMSGTYPE >= (int)__MSGTYPE.MSGTYPE__SYSTEM_FBSHARE;
        back.Picture = system ? systemBack : greenBack;
        notice.SetActive(system);
        // Line breaks become spaces to suit the row; OnMessageClick passes on the text with its
        // breaks.
        msg.Text = MyanmarText.ToZawgyi(item.szMESSAGE).ReplaceLineEndings(" ");
        time.Text = item.szDATE;
        nickName.Text = MyanmarText.ToZawgyi(item.szNICK);
        picture.ShowSender(item.szNICK, item.stPHOTO, item.nSEX);
    }

    public void OnMessageClick() =>
        PopupManager.Instance.Open(PanelMessageRead.Id, new MessageReadInfo(_info.szNICK, MyanmarText.ToZawgyi(_info.szMESSAGE)));

    public void Delete() => MainReq.DeleteMessageList(0, _info.nIDX_H, _info.nIDX_L);

    public void OnFace()
    {
        if (!PlayerFace.IsAdministrator(_info.szNICK))
            picture.OpenProfile(_info.szNICK);
    }
}
