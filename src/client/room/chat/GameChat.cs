using System.Globalization;
using Pelanware.Lobby.Chat;

namespace Pelanware.Room.Chat;

/// <summary>The room's chat log and its input line. A line shows when the server sends it back, the player's own too.</summary>
public sealed class GameChat : ChatBox<GameChat>
{
    public GameChattingTab? menu { get; init; }

    /// <summary>For a scene with the lobby's kind of panel, which every line turns to its chat page.</summary>
    public LobbyChattingPopup? mainHandler { get; init; }

    public override void SendChatMessage()
    {
        if (Util.IsEmptyCheck(input2.Text))
            return;
        Common_SendPk.Req_97_REQ_CHAT(GameUtils.MyNick, TypedLine);
        menu?.OpenChat();
        input2.Text = "";
    }

    /// <summary>Appends a player's line, whose text is in Zawgyi already.</summary>
    public void AddChat(R_97_CHAT chat) => Append(BuildChatMSG(chat));

    public void AddSystemMsg(R_97_CHATSTATE msg) => Append(BuildSystemMSG(msg));

    public string BuildChatMSG(R_97_CHAT chat) => string.Format(
        CultureInfo.InvariantCulture, chat.szMSGID == GameUtils.MyNick ? myChat : otherChat,
        RichUtil.WithoutTags(MyanmarText.ToZawgyi(chat.szMSGID)), RichUtil.WithoutTags(chat.szMSG));

    public string BuildSystemMSG(R_97_CHATSTATE msg) =>
        string.Format(CultureInfo.InvariantCulture, systemFormat, MyanmarText.ToZawgyi(msg.szMSG));

    protected override void OnStart() => input2.Submitted += _ => SendChatMessage();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Enter) && input2.IsActive)
            SendChatMessage();
    }

    void Append(string line)
    {
        mainHandler?.OnSideChat();
        ShowLine(line);
    }
}
