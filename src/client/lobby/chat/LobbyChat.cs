using System.Globalization;
using System.Text;
using Pelanware.Lobby.Filter;

namespace Pelanware.Lobby.Chat;

/// <summary>The chat box of a game's lobby. The player's own line appears only when the server relays it.</summary>
public sealed class LobbyChat : MonoSingleton<LobbyChat>
{
    const float BalloonSeconds = 3;

    readonly StringBuilder stringBuilder = new();

    public required Label text { get; init; }
    public required TextInput input2 { get; init; }
    public LobbyChatShortLog? shortLog { get; init; }
    public ChatBalloon? myChatBalloon { get; init; }

    /// <summary>Which chat the box sends to.</summary>
    public string ChatType { get; init; } = "Lobby";

    public string systemFormat { get; init; } = "<color=red>{0}</color>";
    public string myChat { get; init; } = "<color=yellow>{0}</color> {1}";
    public string otherChat { get; init; } = "<color=#B0B0B0>{0}</color> {1}";

    public void SendChatMessage()
    {
        if (Util.IsEmptyCheck(input2.UnicodeText))
            return;
        var line = MyanmarText.ToUnicode(MyanmarText.ToZawgyi(Slang.Filter(input2.UnicodeText)));
        if (ChatType == "Lobby")
            LobbyReq.ChatMessage(line);
        input2.Text = "";
    }

    public void AddChat(R_00_REF_LOBBYCHAT02 chat) => Add(chat.nCHATTYPE, chat.stUSER.szNICK, chat.szMESSAGE);

    public void AddChat(R_00_MINI_CHAT chat) => Add(chat.nCHATTYPE, chat.szNICK, chat.szMESSAGE);

    public void Clear()
    {
        stringBuilder.Clear();
        text.Text = "";
    }

    [TestMethod]
    public void TestSendChat()
    {
        input2.Text = "tesT";
        SendChatMessage();
    }

    protected override void OnCreated() => input2.Submitted += _ => SendChatMessage();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Enter) && PopupManager.Instance.ActiveCount == 0)
            SendChatMessage();
    }

    void Add(int type, string nick, string message)
    {
        if (Speaker.IsMe(nick))
            myChatBalloon?.Chat(message, BalloonSeconds);
        text.Text = stringBuilder.Append(BuildChatMSG(type, nick, message)).Append('\n').ToString(0, stringBuilder.Length - 1);
    }

    string BuildChatMSG(int type, string nick, string message)
    {
        var (speaker, said) = (RichUtil.WithoutTags(nick), RichUtil.WithoutTags(message));
        var line = type == (int)__CHATTYPE.SYSTEM
            ? string.Format(CultureInfo.InvariantCulture, systemFormat, said)
            : string.Format(CultureInfo.InvariantCulture, Speaker.IsMe(nick) ? myChat : otherChat, speaker, said);
        shortLog?.Push(line);
        return line;
    }
}
