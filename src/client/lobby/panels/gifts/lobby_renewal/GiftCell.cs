namespace Pelanware.Lobby.Panels.Gifts.LobbyRenewal;

/// <summary>What the rows of both gift boxes have: the sender, a few words, and the button that receives the gift.</summary>
public abstract class GiftCell<T> : BaseCell<T> where T : new()
{
    string _nick = "";

    public required PlayerFace pic { get; init; }
    public required Label message { get; init; }
    public required Label lbNick { get; init; }
    public required Button receiveButton { get; init; }
    public T _info { get; protected set; } = new();

    public abstract void OnClick();

    public void OnFaceClick() => pic.OpenProfile(_nick);

    protected void ShowSender(string nick, int sex, st00_PHOTO01 photo, string words)
    {
        _nick = nick;
        lbNick.Text = MyanmarText.ToZawgyi(nick);
        message.Text = MyanmarText.ToZawgyi(words);
        pic.ShowSender(nick, photo, sex);
    }

    protected override void OnCreated()
    {
        pic.Owner.Calling(OnFaceClick);
        receiveButton.Clicked += OnClick;
    }
}
