using System.Globalization;
using Pelanware.Minigames;
using Pelanware.Minigames.HighLow;

namespace Pelanware.Lobby.Chat;

/// <summary>The chat box of a game's lobby. The player's own line appears only when the server relays it.</summary>
public sealed class LobbyChat : ChatBox<LobbyChat>
{
    const float BalloonSeconds = 3;

    public LobbyChatShortLog? shortLog { get; init; }
    public ChatBalloon? myChatBalloon { get; init; }

    /// <summary>Which chat the box sends to.</summary>
    public string ChatType { get; init; } = "Lobby";

    public override void SendChatMessage()
    {
        if (Util.IsEmptyCheck(input2.UnicodeText))
            return;
        if (ChatType == "Lobby")
            LobbyReq.ChatMessage(TypedLine);
        else if (ChatType == "HighLow")
            MiniReq.SendChat(HighLowReq.gameCode, TypedLine);
        input2.Text = "";
    }

    public void AddChat(R_00_REF_LOBBYCHAT02 chat) => Add(chat.nCHATTYPE, chat.stUSER.szNICK, chat.szMESSAGE);

    public void AddChat(R_00_MINI_CHAT chat) => Add(chat.nCHATTYPE, chat.szNICK, chat.szMESSAGE);

    protected override void OnCreated() => input2.Submitted += _ => SendChatMessage();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Enter) && PopupManager.Instance.ActiveCount == 0)
            SendChatMessage();
    }

    void Add(int type, string nick, string message)
    {
        message = RichUtil.WithoutMarkup(message);
        // The balloon stands over the short log's newer line, which another line makes the older one.
        if (Speaker.IsMe(nick))
            myChatBalloon?.Chat(message, BalloonSeconds);
        else
            myChatBalloon?.Hide();
        ShowLine(BuildChatMSG(type, nick, message));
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
