namespace Pelanware.Lobby.Panels.Messages;

/// <summary>A message to read, in Zawgyi, and who wrote it.</summary>
public sealed record MessageReadInfo(string nick, string msg);

/// <summary>One message in full. Any but the service's can be answered.</summary>
public sealed class PanelMessageRead : Popup<MessageReadInfo>
{
    public const string Id = "MessageRead";

    string _nick = "";

    public required Label Sender { get; init; }
    public required Label text { get; init; }
    public required Button btn { get; init; }

    public override void Initialize(MessageReadInfo info)
    {
        (_nick, Sender.Text, text.Text) = (info.nick, MyanmarText.ToZawgyi(info.nick), info.msg);
        btn.Owner.SetActive(!PlayerFace.IsAdministrator(info.nick));
    }

    public void OnClick() => PopupManager.Instance.Open(PanelWriteMessage.Id, new WriteMessageInfo(_nick, 0));

    protected override void OnCreated() => btn.Clicked += OnClick;
}
