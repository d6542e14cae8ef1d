using Pelanware.Lobby.Panels.Friends;

namespace Pelanware.Lobby.Panels.Messages;

/// <summary>Whom a message is for.</summary>
/// <param name="nBlock">1 when that player is blocked, and the message is to lift the block.</param>
public readonly record struct WriteMessageInfo(string nick, int nBlock);

/// <summary>The form for a message to one player.</summary>
public sealed class PanelWriteMessage : Popup<WriteMessageInfo>
{
    public const string Id = "WriteMessage";

    const int messageLimit = 250;

    WriteMessageInfo _info;

    public required Label Addressee { get; init; }
    public required TextInput field { get; init; }
    public required Button ok { get; init; }
    public required Label limitGuide { get; init; }

    public override void Initialize(WriteMessageInfo info)
    {
        _info = info;
        Addressee.Text = MyanmarText.ToZawgyi(info.nick);
        OnEdit();
        field.Focus();
    }

    public void OnEdit()
    {
        ok.Interactable = field.UnicodeText != "";
        limitGuide.Text = $"{field.UnicodeText.Length}/{messageLimit}";
    }

    public void OnEnter()
    {
        MainReq.SendMessage(_info.nick, field.UnicodeText, _info.nBlock);
        PopupManager.Instance.Dismiss(Owner);
        if (_info.nBlock == 1)
            PopupManager.Instance.Find<PopupFriend>()?.RemoveBlockByNick(_info.nick);
    }

    protected override void OnCreated()
    {
        field.Limit = messageLimit;
        field.Changed += _ => OnEdit();
        ok.Clicked += OnEnter;
    }
}
